/*
 * Shows one partner's conversation and keeps it current. A selection arrives as a signal: its
 * handler stores the name, marks the row, fills in the name and picture, redraws the stored lines
 * and unlocks the input if the partner is in the current room. An incoming message adds its line
 * to that drawing, while a partner who enters or leaves the room makes the whole selection run
 * again.
 */
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// The active conversation: its partner, whether he can be reached, and its lines.
public sealed partial class PrivateChatViewMediator
{
    /// <summary>The user name of the partner whose conversation is shown.</summary>
    private string? _activeUser;

    /// <summary>The indices of his stored lines that are drawn.</summary>
    private readonly HashSet<int> _messages = [];

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required PrivateMessageSignal PrivateMessage { get; init; }
    [Inject] public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    [Inject] public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }

    private void SetUpConversation()
    {
        Listen(PrivateMessage, OnPrivateMessage);
        Listen(UserEnterRoom, OnUserCameOrWent);
        Listen(UserExitRoom, OnUserCameOrWent);
    }

    private void OnSwitchToUsersChatPanel(string id)
    {
        // This comes before the early return, so that choosing the row that is already active
        // brings back a minimized chat.
        View.ChatPanel.Active = true;
        if (id == _activeUser)
            return;

        _activeUser = id;
        var partner = SmartFoxService.Client.GetUserByName(id);
        if (_buttons.TryGetValue(id, out var row))
            row.SetActive(true);
        else if (partner is not null)
            CreateUserRow(partner, unread: true);

        // The row still knows the name of a partner who has left.
        View.UsernameText.Text = UserHelper.ScreenName(partner) ?? row?.UsernameText.Text ?? "";
        // For a partner who can no longer be looked up, the gender comes from the user stored with
        // the chat, and no picture is loaded.
        View.ProfilePicture.ShowPlayer(
            UserHelper.Gender(partner ?? ChatService.GetPrivateChat(id)?.User),
            partner is null ? null : ProfilePictureService.Load(partner, thumb: false));
        ShowBlockState();
        UpdateChatMessages(clear: true);
        SetReachable(partner is not null && RoomService.CurrentRoom is { } salon && salon.Contains(partner));
    }

    private void OnUserCameOrWent(Room room, User user, ClientEvent cause)
    {
        if (room != RoomService.CurrentRoom || user.Name != _activeUser)
            return;

        // Clearing the name gets the signal past the early return in OnSwitchToUsersChatPanel;
        // otherwise the picture, the lines and the locked controls would stay as they were.
        _activeUser = null;
        SwitchToUsersChatPanel.Dispatch(user.Name);
    }

    private void SetReachable(bool isReachable)
    {
        if (!isReachable)
        {
            // Typing has to be ended explicitly: this lowers the window and switches the field
            // off, which locking the buttons below would not do.
            OnOverlayClicked();
            View.ChatInputField.Text = "";
        }

        View.ChatInputField.Placeholder.Text = isReachable ? _("Mesajınızı giriniz...") : _("Bu kullanıcı şuan çevrimdışı.");
        // ReportButton is not in this list, so it stays usable after the partner has left.
        foreach (var button in (Button[])[View.ActivateButton, View.SendButton, View.BlockButton, View.VibrationButton])
            button.Interactable = isReachable;
    }

    private void OnPrivateMessage(User partner, PrivateChatMessageVO line)
    {
        if (SmartFoxService.IsItMe(partner))
            return;

        Play(Sounds.Instance.Chat);
        // This does nothing if the partner has a row already; that row's own mediator then starts
        // the blinking.
        CreateUserRow(partner, unread: true);
        if (partner.Name == _activeUser)
            UpdateChatMessages(clear: false);
    }

    /// <summary>Draws the lines that are new or, from scratch, the latest ones.</summary>
    private void UpdateChatMessages(bool clear)
    {
        // Without an active partner or a stored chat the list is empty, so a clearing call leaves
        // the view blank.
        var lines = (_activeUser is null ? null : ChatService.GetPrivateChat(_activeUser))?.Messages ?? [];
        if (clear)
        {
            View.ChatListScroller.Content.Children.DestroyAll();
            _messages.Clear();
        }

        // Lines are numbered before the cut, so an index counts from the start of the stored list.
        // If MaxLines were 50, 60 lines would draw 10 to 59; after one more, 11 to 60 are visited
        // and just 60 is new. This holds as long as stored lines keep their index.
        foreach (var (index, line) in lines.Index().TakeLast(ChatList.MaxLines))
        {
            if (_messages.Add(index))
                AddLine(ChatLine.Compose(line.Name, line.Message, line.NickColor, line.Color));
        }
    }

    /// <summary>Nothing is trimmed for as long as the conversation stays selected.</summary>
    private void AddLine(string text) => View.ChatListScroller.AddChatLine(View.ChatItemPrefab, text, limit: int.MaxValue);
}
