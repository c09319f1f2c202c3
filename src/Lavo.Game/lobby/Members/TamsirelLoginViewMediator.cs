/*
 * Runs the member login dialog, which has three ways out: a login with name and password, or a
 * guest login that carries the errand of signing up or of resetting the password. Errands are left
 * as flags in SOManager before the guest login is dispatched. Whichever login is chosen, its
 * LoginResultSignal comes back here and closes the dialog on success; LoginViewMediator hears the
 * same signal and goes on to wait for the server.
 */
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.Views;

/// <summary>Logs a member in, or starts the way to signing up or to a new password.</summary>
public sealed class TamsirelLoginViewMediator : MemberDialogMediator<TamsirelLoginView>
{
    [Inject] public required TamsirelLoginSignal TamsirelLogin { get; init; }
    [Inject] public required GuestLoginSignal GuestLogin { get; init; }
    [Inject] public required LoginResultSignal LoginResult { get; init; }

    protected override void OnRegister()
    {
        Listen(LoginResult, OnLoginResult);
        // Subscribed directly because the handler plays the click itself, and only once both
        // fields are filled; an empty field gives a shake instead.
        View.LoginButton.Clicked += OnLoginButtonClicked;
        // Return in the password field logs in. Open gives that field no successor, since it is
        // the last one passed, while Return in the name field moves the focus on to it.
        View.PasswordInputField.Submitted += OnLoginButtonClicked;
        OnClick(View.TamsirelSignupButton, OnTamsirelSignupButtonClicked);
        OnClick(View.TamsirelForgotPasswordButton, OnTamsirelForgotPasswordClicked);

        View.LoginButtonText.Text = _("GİRİŞ");
        View.TamsirelSignupButtonText.Text = _("Üye Ol");
        View.TamsirelForgotPasswordButtonText.Text = _("Şifremi Unuttum");
        Open(_("Üye Girişi"), View.UsernameInputField, View.PasswordInputField);
    }

    private void OnLoginButtonClicked()
    {
        View.UsernameInputField.Unfocus();
        View.PasswordInputField.Unfocus();
        var (name, password) = (View.UsernameInputField.Text, View.PasswordInputField.Text);
        // Only the length is checked, and nothing is trimmed: an empty name with the password
        // "abc" shakes the form and sends nothing.
        if (name.Length == 0 || password.Length == 0)
        {
            View.Shake();
            return;
        }

        TamsirelLogin.Dispatch(new TamsirelLoginRequestVO { Username = name, Password = password });
        PlayClick();
    }

    // The server takes either form only from someone who is logged in, so both go by way of the guest's home screen.
    private void OnTamsirelSignupButtonClicked()
    {
        // The flag is set before the dispatch, so that it is already there for whatever the guest
        // login triggers. LoginViewMediator clears it when the server refuses the login.
        SOManager.signup = true;
        GuestLogin.Dispatch();
    }

    private void OnTamsirelForgotPasswordClicked()
    {
        SOManager.forgotPassword = true;
        GuestLogin.Dispatch();
    }

    private void OnLoginResult(bool status, LoginInfoVO info)
    {
        // A failure leaves the dialog open with its fields as typed; LoginViewMediator then takes
        // the loading overlay down.
        if (status)
            Close();
    }
}
