using Assets.Core.AdService;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Starts the chosen or the saved login, waits for the server's answer, and opens the home screen.</summary>
public sealed class LoginViewMediator : GameMediator<LoginView>
{
    private const float TimeoutSeconds = 20;

    private Tween? _timer;

    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required ReloginAfterLoss ReloginAfterLoss { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GuestLoginSignal GuestLogin { get; init; }
    [Inject] public required FacebookLoginSignal FacebookLogin { get; init; }
    [Inject] public required LoginStartSignal LoginStart { get; init; }
    [Inject] public required LoginResultSignal LoginResult { get; init; }
    [Inject] public required SmartFoxLoginErrorSignal SmartFoxLoginError { get; init; }
    [Inject] public required SmartFoxLoginResultSignal SmartFoxLoginResult { get; init; }
    [Inject] public required DisconnectSignal Disconnect { get; init; }

    protected override void OnRegister()
    {
        ForgetGuestErrands();
        Listen(LoginStart, OnLoginStart);
        Listen(LoginResult, OnLoginResult);
        Listen(SmartFoxLoginError, OnSmartFoxLoginError);
        Listen(SmartFoxLoginResult, OnSmartFoxLoginResult);

        OnClick(View.GuestLoginButton, OnGuestLoginButtonClicked);
        OnClick(View.FacebookLoginButton, OnFacebookLoginButtonClicked);
        OnClick(View.TamsirelLoginButton, OnTamsirelLoginButtonClicked);
        View.TamsirelLoginButtonText.Text = _("Tamsirel Giriş");
        View.FacebookLoginButtonText.Text = _("Facebook Giriş");
        View.GuestLoginButtonText.Text = _("Misafir Giriş");
        View.InitAnimation();

        if (LoginService.IsCustomLoginEnabled())
        {
            LoginResult.Dispatch(true, LoginService.GetCustomLoginInfo());
        }
        else if (LoginService.HasLoginInfo())
        {
            ViewManagerService.ShowLoading();
            LoginService.TryLogin();
        }
    }

    private static void ForgetGuestErrands() => SOManager.isGuest = SOManager.signup = SOManager.forgotPassword = false;

    private void OnGuestLoginButtonClicked() => GuestLogin.Dispatch();

    private void OnFacebookLoginButtonClicked() => FacebookLogin.Dispatch();

    private void OnTamsirelLoginButtonClicked() => ViewManagerService.Create<TamsirelLoginView>();

    private void OnLoginStart(LoginType type) => ViewManagerService.ShowLoading();

    private void OnLoginResult(bool status, LoginInfoVO info)
    {
        if (!status)
        {
            // The login service forgets the saved login of the method that failed, and keeps the others'.
            ViewManagerService.HideLoading();
            return;
        }

        WaitForTheServer();
    }

    private void WaitForTheServer()
    {
        _timer?.Kill();
        _timer = View.After(TimeoutSeconds, SmartFoxLoginTimeout);
    }

    /// <summary>Sends the zone login again for the same method result, which the login service still holds.</summary>
    private void LogInAgain()
    {
        SmartFoxService.Login();
        WaitForTheServer();
    }

    private void SmartFoxLoginTimeout()
    {
        ViewManagerService.ShowLoading();
        Disconnect.Dispatch();
    }

    private void OnSmartFoxLoginResult(User user, DataObject? data, ClientEvent login)
    {
        SOManager.TestUser = data?.GetBool("tu") ?? false;
        AdConfig.InitProvider(data?.GetString("ap") switch
        {
            "un" => AdConfig.AdProvider.VideoAds,
            "g" => AdConfig.AdProvider.Google,
            _ => AdConfig.AdProvider.None,
        });
        dl("Firebase : LoginViewMediator -> Send DeviceToken");
        FirebaseManager.SendToken(nameof(LoginViewMediator));

        ViewManagerService.HideLoading();
        Close();
        ViewManagerService.Create<HomeView>();
        ViewManagerService.Create<LagView>();
    }

    private void OnSmartFoxLoginError(short code, string message, ClientEvent refusal)
    {
        _timer?.Kill();

        // The server may still hold the session that the lost line left behind, until it notices the silence.
        if (ReloginAfterLoss.WaitsOut(code))
        {
            _timer = View.After(ReloginAfterLoss.RetrySeconds, LogInAgain);
            return;
        }

        // The next attempt may be a member's, who must not be taken for the refused guest.
        ForgetGuestErrands();
        ViewManagerService.HideLoading();

        // A refusal that the server explains, as when a guest's account has become a member's, is useless without the words.
        ShowAlert.Notice(code switch
        {
            LoginErrors.Banned => _("Banlandığınız için giriş yapılamadı.\nMisafir girişi yaparak iletişime geçebilirsiniz."),
            LoginErrors.Explained => Markup.Escape(message),
            _ => _("Giriş yapılamadı.\nLütfen bilgilerinizi kontrol edip tekrar deneyiniz."),
        });
    }
}
