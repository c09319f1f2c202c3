using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Lavo.Protocol;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Forgets the saved login that the server has just refused.</summary>
public sealed class LoginErrorCommand : Command
{
    [Payload] public required short Code { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }

    public override void Execute()
    {
        var method = LoginService.Info?.Type ?? LoginType.NONE;

        // These two say nothing against the credentials, and a guest's cannot be typed in again.
        var mayStillBeGood = Code is LoginErrors.NoSuchZone or LoginErrors.AlreadyOnline;
        LoginService.ClearAuthenticationData(deep: method != LoginType.NONE && !mayStillBeGood, method);
    }
}
