/*
 * Picks one pair of member credentials, typed or saved, and reports it for the zone login. A pair
 * with an empty half is logged and reported as a failure.
 */
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Logs in as a member, with the typed credentials or else the saved ones. The server checks the password.</summary>
public sealed class TamsirelLogin2Command() : LoginMethodCommand(LoginType.TAMSIREL)
{
    [Payload] public required TamsirelLoginRequestVO Request { get; init; }
    [Inject] public required SavedLogins SavedLogins { get; init; }

    protected override void Gather()
    {
        // The pairs are never mixed: a typed name with an empty password is dropped whole in
        // favour of the saved pair.
        var credentials = Request is { Username.Length: > 0, Password.Length: > 0 } ? Request : SavedLogins.ReadMember();
        if (credentials is { Username: { Length: > 0 } name, Password: { Length: > 0 } password })
        {
            ReportSuccess(id: name, username: name, password);
            return;
        }

        // With nothing saved, credentials is null and both flags are true.
        LogFailure(new()
        {
            ["message"] = "username or password empty",
            ["isUsernameNull"] = string.IsNullOrEmpty(credentials?.Username),
            ["isPasswordNull"] = string.IsNullOrEmpty(credentials?.Password),
        });
        ReportFailure();
    }
}
