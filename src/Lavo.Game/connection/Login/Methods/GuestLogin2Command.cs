using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Logs in as this device's guest, or as a new one.</summary>
public sealed class GuestLogin2Command() : LoginMethodCommand(LoginType.GUEST)
{
    /// <summary>Names no account, so the server makes one.</summary>
    private const string NewGuestName = "asd";

    [Inject] public required SavedLogins SavedLogins { get; init; }

    public override void Execute()
    {
        SOManager.isGuest = true;
        base.Execute();
    }

    protected override void Gather()
    {
        var name = SavedLogins.GuestName ?? NewGuestName;
        ReportSuccess(id: name, username: name);
    }
}
