/*
 * Connects the chat panel with the room's events: messages and arrivals become lines, and the base
 * class keeps the user rows. OnRegister wires everything once and leaves the panel inactive, yet
 * its listeners go on filling the lists, so nothing is missed while it is closed. Select is the
 * one place that decides what is visible, from the tab and the HideChat toggle together. Whatever
 * changes either of them must end in a call to it.
 */
using Assets.Game.Scripts.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>Runs the table's chat panel. This file holds its tabs and lines; typing has its own.</summary>
public sealed partial class IngameChatPanelViewMediator : TableUsersMediator<IngameChatPanelView>
{
    private enum Tab
    {
        GameChat,
        RoomChat,
        UserList,
    }

    [Inject] public required CloseIngameChatPanelSignal CloseIngameChatPanel { get; init; }
    [Inject] public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    [Inject] public required SystemMessageSignal SystemMessage { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, OnCloseClicked);
        View.TabSwitcherGameChatButton.Clicked += () => Select(Tab.GameChat);
        View.TabSwitcherRoomChatButton.Clicked += () => Select(Tab.RoomChat);
        View.TabSwitcherUserListButton.Clicked += () => Select(Tab.UserList);
        View.HideChat.Changed += OnHideChatChanged;
        SetUpTyping();

        Listen(PublicMessage, OnPublicMessage);
        Listen(UserEnterRoom, (room, user, _) => OnPresenceChanged(room, user, entered: true));
        Listen(UserExitRoom, (room, user, _) => OnPresenceChanged(room, user, entered: false));
        Listen(SystemMessageToChat, OnSystemMessageToChat);
        Listen(SystemMessage, _ => StopTyping());

        SetCaptions();
        // Users who were at the table before the listeners were added are picked up here.
        UpdateUsers();
        View.Active = false;
        // A stored 0 means hidden. Without settings the comparison is false, and the chat is
        // shown.
        View.HideChat.IsOn = SmartFoxService.Settings?.TableChat == 0;
        Select(Tab.GameChat);
    }

    protected override void OnEnabled()
    {
        ScrollToNewest();
        FixChatInput();
    }

    protected override void OnDisabled() => StopTyping();

    /// <summary>
    /// A hidden root gets a row only while he plays. The base class does not remember a refusal and
    /// asks again at each update, so he is listed at the first update after he takes a seat.
    /// </summary>
    protected override IngameChatUserItemView? CreateRow(User user, bool isPlayer) =>
        IsHiddenRoot(user) && !isPlayer ? null : RowsOf(isPlayer).Add(View.UserItemPrefab());

    /// <summary>
    /// The base class also compares a row's parent with this node to find users who changed sides,
    /// so it must return the same node for the same argument.
    /// </summary>
    protected override Node RowsOf(bool isPlayer) => isPlayer ? View.UserContainer : View.SpectatorContainer;

    private static bool IsHiddenRoot(User user) =>
        PrivilegeCapabilities.IsRoot(user) && !UserHelper.IsVisible(user) && !UserHelper.IsRobot(user.Name);

    private void SetCaptions()
    {
        View.SendButtonText.Text = _("Gönder");
        View.GameChatLabelText.Text = View.GameChatLabelSelectedText.Text = _("Masa Sohbeti");
        View.RoomChatLabelText.Text = View.RoomChatLabelSelectedText.Text = _("Salon Sohbeti");
        View.UserListLabelText.Text = View.UserListLabelSelectedText.Text = _("Masa Listesi");
        View.SpectatorsLabelText.Text = _("İzleyiciler");
        View.TableHiddenText.Text = _("Masa sohbetiniz gizli!");
        View.ChatInputField.Placeholder.Text = _("Mesajınızı giriniz...");
    }

    private void Select(Tab tab)
    {
        StopTyping();
        View.GameChatSelected.Active = tab == Tab.GameChat;
        // With the chat hidden, the notice replaces the list. The input stays, as it depends on
        // the tab alone.
        View.GameChatScroller.Active = tab == Tab.GameChat && !View.HideChat.IsOn;
        View.TableHiddenText.Active = tab == Tab.GameChat && View.HideChat.IsOn;
        View.RoomChatSelected.Active = View.RoomChatScroller.Active = tab == Tab.RoomChat;
        View.UserListSelected.Active = View.UserListContainer.Active = tab == Tab.UserList;
        View.ChatInputBackgroundCanvas.Active = View.ChatInputCanvas.Active = tab != Tab.UserList;

        // A list that was hidden has grown unseen, and the table may have changed hands while nobody came or went.
        ScrollToNewest();
        if (tab == Tab.UserList)
            UpdateUsers();
    }

    private void OnHideChatChanged(bool isHidden)
    {
        SmartFoxService.Settings?.TableChat = isHidden ? 0 : 1;
        SmartFoxService.SaveSettings();
        // Applies the toggle at once, and brings the player to the table's chat if he was on
        // another tab.
        Select(Tab.GameChat);
    }

    private void OnCloseClicked()
    {
        StopTyping();
        CloseIngameChatPanel.Dispatch();
    }

    private void OnPublicMessage(Room room, User sender, string text, PublicMessageEvent message)
    {
        // The table is tested first; the salon's messages count only while there is a current
        // table. Messages from other rooms are dropped, as are those for which Compose returns
        // null.
        if (IsCurrentTable(room))
            AddChatLine(View.GameChatScroller, ChatLine.Compose(sender, text, message.Data));
        else if (RoomService.CurrentGame is not null && room.Name == RoomService.CurrentRoom?.Name)
            AddChatLine(View.RoomChatScroller, ChatLine.Compose(sender, text, message.Data));
    }

    private void OnPresenceChanged(Room room, User user, bool entered)
    {
        if (!IsCurrentTable(room))
            return;

        // UpdateUsers adds and moves rows but does not remove any, so a leaver's row has to go
        // here.
        if (!entered)
            RemoveRow(user);
        // Runs for hidden roots too, and refreshes the removal buttons in case the owner has
        // changed. Only the line in the chat is withheld for them.
        UpdateUsers();
        if (!IsHiddenRoot(user))
            AddChatLine(View.GameChatScroller, TablePresenceLine(user, entered));
    }

    private void OnSystemMessageToChat(string text, int target)
    {
        if (target == ChatTarget.Table && RoomService.CurrentGame is not null)
            AddChatLine(View.GameChatScroller, SystemLine(text));
    }

    private void AddChatLine(ScrollView list, string? line) => list.AddChatLine(View.ChatItemPrefab, line);

    /// <summary>
    /// Scrolls both lists, whichever is shown, so a later change of tab also finds the newest line.
    /// </summary>
    private void ScrollToNewest()
    {
        View.GameChatScroller.ScrollToNewest();
        View.RoomChatScroller.ScrollToNewest();
    }
}
