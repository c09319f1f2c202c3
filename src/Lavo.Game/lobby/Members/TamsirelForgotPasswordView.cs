namespace Assets.Game.Scripts.Views;

/// <summary>The form on which a member asks for a new password.</summary>
public sealed class TamsirelForgotPasswordView : MemberDialogView
{
    public required TextField EmailInputField { get; init; }
    public required Button DoneButton { get; init; }

    public Label DoneButtonText => DoneButton.Caption;

    protected override Node Fading => Container;
}
