using Assets.Core.AudioService.Signals;
using Assets.Core.LocalizationService.Services;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.LoginService.Services.Enums;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

/// <summary>Takes what the server tells the player to the chat, the board, an invitation or an alert, as its keys say.</summary>
public sealed class CheckSystemMessageCommand() : ReplyCommand(SmartFoxExtensionCommands.SystemMessage)
{
    private const string AlertId = "SystemMessage";
    private const int FriendInvitationCode = 2;
    private const float PlainAlertDelay = 0.1f;

    private enum Outcome
    {
        UpdateNeeded = 1,
        SignedUp = 2,
        FormRefused = 3,
        ResetMailSent = 4,
    }

    [Inject] public required Stage Stage { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required ILocalizationService LocalizationService { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required ShowAlertSignal ShowAlert { get; init; }
    [Inject] public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }
    [Inject] public required SystemMessageSignal SystemMessage { get; init; }
    [Inject] public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    [Inject] public required SystemMessageToGameSignal SystemMessageToGame { get; init; }
    [Inject] public required PlayAudioSignal PlayAudio { get; init; }
    [Inject] public required DisconnectSignal Disconnect { get; init; }
    [Inject] public required SignupFailedSignal SignupFaied { get; init; }

    /// <summary>Whether a reply is a system message that becomes a plain alert, and so also ends the player's wait.</summary>
    public static bool IsPlainAlert(string command, DataObject data) =>
        command == SmartFoxExtensionCommands.SystemMessage
        && MessageOf(data) is not null
        && !data.ContainsKey("type") && !data.ContainsKey("code") && !data.ContainsKey("ecode");

    /// <summary>Whether a system message tells how a sign-up went: done, or refused with the server's reason.</summary>
    public static bool EndsSignup(DataObject data) => OutcomeOf(data) is Outcome.SignedUp or Outcome.FormRefused;

    /// <summary>Whether a system message tells how a password reset went: mail sent, or refused with the reason.</summary>
    public static bool EndsReset(DataObject data) => OutcomeOf(data) is Outcome.ResetMailSent or Outcome.FormRefused;

    protected override void Handle()
    {
        if (MessageOf(Data) is not { } message)
            return;

        // An alert shows the server's text as it was written, tags and all: the server may format it. Labels bound the size
        // that a tag asks for, and an alert scrolls a text that is too long for it.
        SystemMessage.Dispatch(message);
        if (Data.ContainsKey("type"))
            HandleType(Data.GetString("type"), message);
        else if (Data.ContainsKey("code"))
            HandleCode(Data.GetInt("code"), message);
        else if (Data.ContainsKey("ecode"))
            HandleOutcome((Outcome)Data.GetInt("ecode"), message);
        else
            ShowPlainAlert(message);
    }

    private void HandleType(string? type, string message)
    {
        if (type == "chat")
            SystemMessageToChat.Dispatch(message, ChatTarget.Salon);
    }

    private void HandleCode(int code, string message)
    {
        if (code != FriendInvitationCode)
        {
            SystemMessageToGame.Dispatch(code, message);
        }
        else if (ViewManagerService.Create<InviteMyFriendRequestView>() is { } invitation)
        {
            invitation.Time = Data.GetInt("t");
            invitation.ScreenName = Data.GetString("sn") ?? "";
            invitation.RoomGroup = Data.GetString("rg") ?? "";
            invitation.RoomName = Data.GetString("rn") ?? "";
            invitation.Message = message;
        }
    }

    private void HandleOutcome(Outcome outcome, string message)
    {
        switch (outcome)
        {
            case Outcome.UpdateNeeded:
                Prompt(message, _("Güncelle"), OpenUpdateLink);
                break;
            case Outcome.SignedUp:
                LoginService.ClearAuthenticationData(deep: true, LoginType.NONE);
                ViewManagerService.Destroy<TamsirelSignupView>();
                Acknowledge(
                    _("Üyelik İşleminiz Tamamlandı.\nGönderdiğimiz e-posta onay linkine tıklayarak üyeliğinizi aktive edip "
                        + "kullanıcı adı ve şifreniz ile giriş yapabilirsiniz."),
                    Disconnect);
                break;
            case Outcome.FormRefused:
                Acknowledge(message, SignupFaied);
                ViewManagerService.HideLoading();
                break;
            case Outcome.ResetMailSent:
                Acknowledge(_("Şifre yenileme bilgileriniz e-posta adresinize gönderildi."), Disconnect);
                break;
        }
    }

    // The system would just as well run a local file or another program's scheme.
    private void OpenUpdateLink()
    {
        if (Uri.TryCreate(Data.GetString("url"), UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            Stage.Window.OpenLink(link.OriginalString);
    }

    private void Acknowledge(string text, Signal afterwards) => Prompt(text, _("Tamam"), () =>
    {
        afterwards.Dispatch();
        PlayAudio.Dispatch(Sounds.Instance.Click, 1);
    });

    private void Prompt(string text, string caption, Action action) =>
        ShowAlert.Dispatch(AlertVO.Prompt(text, caption, action) with { Id = AlertId });

    private void ShowPlainAlert(string message)
    {
        DestroyAlertViewWithId.Dispatch(AlertId);
        Delay.Call(PlainAlertDelay, () =>
        {
            ShowAlert.Dispatch(AlertVO.Notice(message) with { Id = AlertId });
            ViewManagerService.HideLoading();
        });
    }

    private static Outcome? OutcomeOf(DataObject data) =>
        MessageOf(data) is not null && !data.ContainsKey("type") && !data.ContainsKey("code") && data.ContainsKey("ecode")
            ? (Outcome)data.GetInt("ecode")
            : null;

    private static string? MessageOf(DataObject data) => data.GetString("message")?.Trim() is { Length: > 0 } text ? text : null;

    private string _(string text) => LocalizationService._(text);
}
