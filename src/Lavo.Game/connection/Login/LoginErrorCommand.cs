using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Forgets the saved login that the server has just refused.</summary>
public sealed class LoginErrorCommand : Command
{
    [Inject] public required ILoginService LoginService { get; init; }

    public override void Execute()
    {
        if (LoginService.Info is { } info)
            LoginService.ClearAuthenticationData(deep: info.Type != LoginType.NONE, info.Type);
    }
}
