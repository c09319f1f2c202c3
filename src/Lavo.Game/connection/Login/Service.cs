/*
 * Holds the record of the current login and turns the saved method back into a running one.
 * TryLogin only dispatches that method's signal; the outcome comes back through LoginResult, whose
 * listener fills Info. Clearing removes what SavedLogins stores but leaves Info as it is.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;

namespace Assets.Game.Scripts.LoginService.Services;

/// <inheritdoc cref="ILoginService"/>
public sealed class Service : ILoginService
{
    [Inject] public required GameSettings Settings { get; init; }
    [Inject] public required SavedLogins SavedLogins { get; init; }
    [Inject] public required IFacebook Facebook { get; init; }
    [Inject] public required LoginResultSignal LoginResult { get; init; }
    [Inject] public required FacebookLoginSignal FacebookLogin { get; init; }
    [Inject] public required TamsirelLoginSignal TamsirelLogin { get; init; }
    [Inject] public required GuestLoginSignal GuestLogin { get; init; }

    /// <summary>
    /// A failed result leaves the earlier record in place, so a non-null value does not prove that
    /// the latest attempt succeeded.
    /// </summary>
    public LoginInfoVO? Info { get; private set; }

    // Listeners run before commands, so the zone login already finds the new record here.
    [PostConstruct]
    public void PostConstruct() => LoginResult.AddListener((status, info) => Info = status ? info : Info);

    public bool HasLoginInfo() => SavedLogins.Method != LoginType.NONE;

    /// <summary>
    /// True means only that a login was started, not that it succeeded.
    /// </summary>
    public bool TryLogin()
    {
        switch (SavedLogins.Method)
        {
            case LoginType.FACEBOOK:
                FacebookLogin.Dispatch();
                return true;
            case LoginType.TAMSIREL:
                // The empty request makes the member command read the saved credentials.
                TamsirelLogin.Dispatch(new TamsirelLoginRequestVO());
                return true;
            case LoginType.GUEST:
                GuestLogin.Dispatch();
                return true;
            default:
                return false;
        }
    }

    public bool IsCustomLoginEnabled() => Settings.UseCustomLogin;

    public LoginInfoVO GetCustomLoginInfo() => Settings.CustomLoginInfo;

    public void ClearAuthenticationData(bool deep, LoginType target)
    {
        if (target == LoginType.FACEBOOK)
            Facebook.LogOut();

        // The method goes even in a shallow clear, so TryLogin then returns false, while a guest's
        // name stays for the next guest login.
        SavedLogins.ForgetMethod();
        if (deep)
            SavedLogins.ForgetCredentials(target);
    }
}
