/*
 * Sends the name and e-mail of a member who forgot the password, and hides the form until the
 * server answers. OnRegister wires the dialog; a click on the done button starts the wait in
 * MemberRequestMediator and then sends the request. A SignupFailedSignal brings the form back for
 * another try, as the base class does after a refusal, a lost line or a long silence.
 */
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Asks for a password reset. The guest login that carries the request ends with this dialog.</summary>
public sealed class TamsirelForgotPasswordViewMediator : MemberRequestMediator<TamsirelForgotPasswordView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SignupFailedSignal SignupFaied { get; init; }
    [Inject] public required DisconnectSignal Disconnect { get; init; }

    protected override void OnRegister()
    {
        // The failure signal is the one the sign-up dialog listens to as well; here it reports a
        // failed reset.
        Listen(SignupFaied, OnSignupFaied);
        OnClick(View.DoneButton, OnDoneButtonClicked);
        View.DoneButtonText.Text = _("GÖNDER");
        Open(_("Şifremi Unuttum"), View.UsernameInputField, View.EmailInputField);
    }

    /// <summary>
    /// Replaces the base class's fade and Close: the connection is given up instead, since it was
    /// opened only to carry this request.
    /// </summary>
    protected override void OnCloseButtonClicked() => Disconnect.Dispatch();

    private void OnDoneButtonClicked()
    {
        ViewManagerService.ShowLoading();
        // The wait starts before the request is sent, so that no reply can come ahead of it.
        // EndsReset picks out the system messages that answer a reset; others leave the form
        // hidden and the wait running.
        AwaitAnswer(SmartFoxExtensionCommands.SystemMessage, CheckSystemMessageCommand.EndsReset);
        SmartFoxService.Send(
            SmartFoxExtensionCommands.ForgetPassword,
            new DataObject { ["u"] = View.UsernameInputField.Text, ["e"] = View.EmailInputField.Text });
    }

    private void OnSignupFaied() => Activate(true);
}
