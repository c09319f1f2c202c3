/*
 * Runs the form that turns the current guest into a member. Opening it requests a captcha at once,
 * and CaptchaCommand delivers the picture through CaptchaSignal. A request for another picture, or
 * the sign-up itself, hides the form by way of MemberRequestMediator.AwaitAnswer before it is
 * sent. The picture, a SignupFailedSignal, or the base class after a refusal, a lost line or
 * silence brings it back with its fields kept.
 */
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Sends the sign-up form as it was typed: the server checks it, and answers with a system message.</summary>
public sealed class TamsirelSignupViewMediator : MemberRequestMediator<TamsirelSignupView>
{
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SavedLogins SavedLogins { get; init; }
    [Inject] public required CaptchaSignal CaptchaSignal { get; init; }
    [Inject] public required SignupFailedSignal SignupFaied { get; init; }

    protected override void OnRegister()
    {
        // Both listeners are in place before the first captcha is requested below, so its reply
        // cannot be missed.
        Listen(SignupFaied, OnSignupFaied);
        Listen(CaptchaSignal, OnCaptcha);
        OnClick(View.CaptchaButton, () => GetCaptcha(force: false));
        OnClick(View.SignupButton, OnSignupButtonClicked);

        View.FemaleText.Text = _("Kadın");
        View.MaleText.Text = _("Erkek");
        View.SignupButtonText.Text = _("ÜYE OL");
        GetCaptcha(force: true);
        ShowGuestInfo();
        Open(
            _("Üye Ol"),
            View.UsernameInputField,
            View.EmailInputField,
            View.PasswordInputField,
            View.RePasswordInputField,
            View.CaptchaInputField);
    }

    private void ShowGuestInfo()
    {
        // With no saved guest name the label is switched off; the empty string below then only
        // gives the format an argument.
        View.GuestInfo.Active = SavedLogins.GuestName is not null;
        View.GuestInfo.Text = _(
            "{0} ile giriş yaptınız.\nÜye olmak için formu doldurunuz. "
            + "Aldığınız kullanıcı adı ile tüm Tamsirel oyunlarımıza giriş yapabilirsiniz.",
            SavedLogins.GuestName ?? "");
    }

    /// <summary>
    /// With force the form stays in view and no wait is started, as when the dialog opens; without
    /// it the form is hidden until the reply.
    /// </summary>
    private void GetCaptcha(bool force)
    {
        // A captcha reply without a picture answers too, and brings the form back as the picture would.
        if (!force)
            AwaitAnswer(SmartFoxExtensionCommands.Captcha, showsForm: true);
        SmartFoxService.Send(SmartFoxExtensionCommands.Captcha, new DataObject { ["f"] = force });
    }

    private void OnCaptcha(byte[] picture)
    {
        // Stops the wait and brings the form back after a refresh. For the first picture the form
        // was never hidden, so nothing is animated.
        Activate(true);
        View.Captcha.Sprite = Sprite.Decode(picture);
    }

    private void OnSignupButtonClicked()
    {
        ViewManagerService.ShowLoading();
        // Started before the send, so that the reply finds a wait. Without showsForm an accepted
        // answer ends the wait but leaves the form hidden; it is the failure signal that brings it
        // back.
        AwaitAnswer(SmartFoxExtensionCommands.SystemMessage, CheckSystemMessageCommand.EndsSignup);
        // Both passwords go out as typed, with no comparison here. With no gender chosen "g" is an
        // empty string, otherwise "f" or "m".
        SmartFoxService.Send(SmartFoxExtensionCommands.Guest2User, new DataObject
        {
            ["u"] = View.UsernameInputField.Text,
            ["e"] = View.EmailInputField.Text,
            ["p"] = View.PasswordInputField.Text,
            ["r"] = View.RePasswordInputField.Text,
            ["g"] = View.GenderToggleGroup.Chosen()?.Value ?? "",
            ["c"] = View.CaptchaInputField.Text,
        });
    }

    /// <summary>
    /// Also ends a wait that is still running; if the form is already in view, it stays as it is.
    /// </summary>
    private void OnSignupFaied() => Activate(true);
}
