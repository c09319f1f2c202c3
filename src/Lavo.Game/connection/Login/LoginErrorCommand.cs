using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Lavo.Protocol;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Forgets the saved login that the server has just refused.</summary>
public sealed class LoginErrorCommand : Command
{
    [Payload] public required short Code { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required ReloginAfterLoss ReloginAfterLoss { get; init; }

    public override void Execute()
    {
        // The login screen tries again with the same login, and the next start should find it too.
        if (ReloginAfterLoss.WaitsOut(Code))
            return;

        var method = LoginService.Info?.Type ?? LoginType.NONE;

        // These say nothing against the credentials, and a guest's cannot be typed in again. A server that explains its refusal
        // says what to do instead: a guest's key that has become a member's is kept, or the next guest login would make a new
        // account of it.
        var mayStillBeGood = Code is LoginErrors.NoSuchZone or LoginErrors.AlreadyOnline or LoginErrors.Explained;
        LoginService.ClearAuthenticationData(deep: method != LoginType.NONE && !mayStillBeGood, method);
    }
}
