/*
 * Keeps the salon's chat panel closed, showing its messages, or lifted for typing. SetUpChat,
 * called from OnRegister, wires the signals and taps and puts the panel into the closed state. The
 * taps then move it between the three, with ChatOverlay.Active telling whether a tap on the input
 * is the first or the second. Incoming messages, entries and system lines are filtered to this
 * salon and meet in AddChatLine, whatever the state of the panel.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// The salon's chat, which opens in two taps: the first shows the messages, the second lifts the panel for typing.
public sealed partial class RoomViewMediator
{
    private const float RestingY = -70;
    private const float LiftedY = 375;
    private const float MessagesShownY = -9;
    private const float MessagesClearance = 30;
    private const float LowerSeconds = 0.4f;
    private const float HideMessagesSeconds = 0.5f;
    private const float ShowMessagesSeconds = 0.3f;

    [Inject] public required SmartFoxPublicMessageSignal PublicMessage { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SystemMessageToChatSignal SystemMessageToChat { get; init; }

    /// <summary>
    /// Read afresh each time, so it follows the container's height: one that is 300 high is parked
    /// at -(300 + 30) = -330.
    /// </summary>
    private float MessagesParkedY => -(View.ChatMessageContainer.Height + MessagesClearance);

    private void SetUpChat()
    {
        Listen(PublicMessage, OnPublicMessage);
        Listen(UserEnterRoom, OnUserEnterRoom);
        Listen(SystemMessageToChat, OnSystemMessageToChat);

        // Placed outright before the closing runs, so that the messages do not visibly slide away
        // as the screen opens.
        View.ChatMessageContainer.AnchoredPosition = new Vector2(0, MessagesParkedY);
        OnChatOverlayClicked();

        View.ChatOverlay.Clicked += OnChatOverlayClicked;
        View.ChatActivateButton.Clicked += OnChatActivateClicked;
        View.ChatSendButton.Clicked += Send;
        View.ChatInput.Submitted += Send;
    }

    private void OnChatOverlayClicked()
    {
        View.ChatOverlay.Active = false;
        SetTyping(false);
        // The panel comes down first, then the messages slide away, and only then are they
        // deactivated; doing that sooner would cut the slide short.
        Lower().Then(() => View.ChatMessageContainer.MoveYTo(MessagesParkedY, HideMessagesSeconds).Eased(Ease.InBack)
            .Then(() => View.ChatMessageContainer.Active = false));
    }

    private void OnChatActivateClicked()
    {
        if (View.ChatOverlay.Active)
            StartTyping();
        else
            ShowMessages();
    }

    private void ShowMessages()
    {
        // A closing that is still under way must bring the panel down, but not go on to hide the messages.
        Lower();
        View.ChatOverlay.Active = View.ChatMessageContainer.Active = true;
        View.ChatMessageContainer.MoveYTo(MessagesShownY, ShowMessagesSeconds).Eased(Ease.OutBack);
        View.ChatScroller.ScrollToNewest();
    }

    private void StartTyping()
    {
        // A lowering still in progress would go on moving the panel away from the position set
        // next.
        View.ChatContainer.StopTweens();
        View.ChatContainer.AnchoredPosition = new Vector2(0, LiftedY);
        SetTyping(true);
        View.ChatInput.Focus();
    }

    private Tween Lower()
    {
        // Both are stopped, because a closing may be in either of its two steps.
        View.ChatContainer.StopTweens();
        View.ChatMessageContainer.StopTweens();
        return View.ChatContainer.MoveYTo(RestingY, LowerSeconds).Eased(Ease.InBack);
    }

    private void SetTyping(bool isTyping)
    {
        View.ChatActivateButton.Active = !isTyping;
        View.ChatInput.Interactable = isTyping;
        View.ChatInput.Placeholder.Text = isTyping ? _("Mesajınızı giriniz...") : _("Sohbet etmek için tıklayınız...");
    }

    private void Send()
    {
        PlayClick();
        TrySend(View.ChatInput, text => View.Room is { } salon ? ChatService.Send(salon, text) : ChatSendResult.None);
    }

    private void OnPublicMessage(Room room, User sender, string text, PublicMessageEvent message)
    {
        if (room.Name == SalonName)
            AddChatLine(ChatLine.Compose(sender, text, message.Data));
    }

    private void OnUserEnterRoom(Room room, User user, ClientEvent entry)
    {
        // The toggle is read at each entry, so switching it affects only the lines still to come.
        if (room.Name == SalonName && View.NotificationToggle.IsOn)
            AddChatLine(SystemLine(_("{0} odaya girdi.", UserHelper.ScreenName(user)), ChatLine.PresenceColor));
    }

    private void OnSystemMessageToChat(string text, int target)
    {
        if (target == ChatTarget.Salon)
            AddChatLine(SystemLine(text));
    }

    private void AddChatLine(string? line) => View.ChatScroller.AddChatLine(View.ChatItemPrefab, line);
}
