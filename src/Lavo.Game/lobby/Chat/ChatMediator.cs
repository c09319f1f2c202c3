using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>The base of every screen with a chat input: it holds the send rule and words the system's own lines.</summary>
public abstract class ChatMediator<TView> : GameMediator<TView>
    where TView : View
{
    private const double SecondsBetweenSends = 1.5;

    private double _lastSentTime = double.NegativeInfinity;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IChatService ChatService { get; init; }
    [Inject] public required ShowChatResultMessageSignal ShowChatResultMessage { get; init; }

    /// <summary>Whether a send would come too soon after the last, and be ignored.</summary>
    protected bool IsThrottled => Stage.Time - _lastSentTime < SecondsBetweenSends;

    /// <summary>
    /// Hands the typed text to <paramref name="send"/> and reports the result, unless it is too soon or there is no text.
    /// An input that is interactable keeps the caret. It plays no sound.
    /// </summary>
    protected bool TrySend(TextField input, Func<string, ChatSendResult> send)
    {
        input.Focus();
        if (IsThrottled)
            return false;

        var text = input.Text;
        if (text.Length == 0)
        {
            input.Unfocus();
            ShowAlert.Notice(_("Mesaj alanını boş bıraktınız."), _("KAPAT"), input.Focus);
            return false;
        }

        (_lastSentTime, input.Text) = (Stage.Time, "");
        ShowChatResultMessage.Dispatch(send(text));
        return true;
    }

    /// <summary>Sends the typed text to a salon or a table; it clicks even when nothing is sent.</summary>
    protected void SendTo(Room? room, TextField input)
    {
        PlayClick();
        TrySend(input, text => room is null ? ChatSendResult.None : ChatService.Send(room, text));
    }

    protected string? SystemLine(string text, string color = ChatLine.SystemColor) =>
        text.Length > 0 ? ChatLine.Compose(_("Sistem"), text, color, color) : null;

    protected string? TablePresenceLine(User user, bool entered)
    {
        var name = UserHelper.ScreenName(user);
        return SystemLine(entered ? _("{0} masaya girdi.", name) : _("{0} masadan ayrıldı.", name), ChatLine.PresenceColor);
    }
}
