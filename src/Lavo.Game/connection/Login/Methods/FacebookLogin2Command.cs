/*
 * Gets an access token from Facebook and reports it as the login's Id. Gather initializes the
 * platform if needed, SignIn opens the dialog, and each path ends in Finish, which picks success
 * or failure.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.LoginService.Services.Enums;

namespace Assets.Game.Scripts.LoginService.Commands;

/// <summary>Logs in with a Facebook access token; one from an earlier sign-in serves even if the dialog is cancelled.</summary>
public sealed class FacebookLogin2Command() : LoginMethodCommand(LoginType.FACEBOOK)
{
    private static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    [Inject] public required IFacebook Facebook { get; init; }

    protected override void Gather()
    {
        if (Facebook.IsInitialized)
            SignIn();
        else
            Facebook.Init(SignIn);
    }

    private void SignIn()
    {
        // Also reached as the callback of Init, so initialization is tested again before the calls
        // that depend on it.
        if (!Facebook.IsInitialized)
        {
            LogFailure(new() { ["message"] = "not initialized" });
            Finish();
            return;
        }

        Facebook.ActivateApp();
        Facebook.LogInWithReadPermissions(Permissions, OnSignedIn);
    }

    private void OnSignedIn(FacebookLoginResult result)
    {
        var hasError = !string.IsNullOrEmpty(result.Error);
        if (hasError || result.Cancelled)
            LogFailure(new() { ["message"] = hasError ? result.Error : "cancelled", ["cancelled"] = result.Cancelled });
        Finish();
    }

    private void Finish()
    {
        // The token alone decides: a cancelled dialog is logged as a failure, yet still reports
        // success if a token is present.
        if (Facebook.AccessToken is { } token)
            ReportSuccess(id: token, username: null);
        else
            ReportFailure();
    }
}
