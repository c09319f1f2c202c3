namespace Assets.Game.Scripts.Views;

/// <summary>The form on which a guest becomes a member.</summary>
public sealed class TamsirelSignupView : MemberDialogView
{
    public required TextField EmailInputField { get; init; }
    public required TextField PasswordInputField { get; init; }
    public required TextField RePasswordInputField { get; init; }
    public required TextField CaptchaInputField { get; init; }
    public required Label GuestInfo { get; init; }
    public required Button CaptchaButton { get; init; }
    public required Button SignupButton { get; init; }

    /// <summary>Each toggle carries its gender code in a <see cref="UIItemValue"/>.</summary>
    public required ToggleGroup GenderToggleGroup { get; init; }

    public required Image Captcha { get; init; }
    public required Label FemaleText { get; init; }
    public required Label MaleText { get; init; }

    public Label SignupButtonText => SignupButton.Caption;
}
