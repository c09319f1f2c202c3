/*
 * Adds the password field and the login, sign-up and forgotten-password buttons to what the member
 * dialogs share; MemberDialogTemplate.BuildLogin fills them in, and TamsirelLoginViewMediator
 * handles them.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The members' login dialog.</summary>
public sealed class TamsirelLoginView : MemberDialogView
{
    public required TextField PasswordInputField { get; init; }
    public required Button LoginButton { get; init; }
    public required Button TamsirelSignupButton { get; init; }
    public required Button TamsirelForgotPasswordButton { get; init; }

    public Label LoginButtonText => LoginButton.Caption;
    public Label TamsirelSignupButtonText => TamsirelSignupButton.Caption;
    public Label TamsirelForgotPasswordButtonText => TamsirelForgotPasswordButton.Caption;
}
