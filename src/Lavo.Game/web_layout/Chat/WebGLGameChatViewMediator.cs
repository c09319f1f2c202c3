/*
 * Shows the chat, players and spectators of the table that the player is at. Room signals drive
 * it: his own join turns the view on and his own exit turns it off, while messages and other
 * people's comings and goings count just for the current table. Presence changes go through
 * Announce, which refreshes the rows before it writes the line. The rows themselves are built by
 * the base class, which calls back into CreateRow and RowsOf.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Shows the table's chat while the player is at a table, and empties it when he leaves.</summary>
public sealed class WebGLGameChatViewMediator : TableUsersMediator<WebGLGameChatView>
{
    [Inject] public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    [Inject] public required SystemMessageToChatSignal SystemMessageToChat { get; init; }
    [Inject] public required OpenIngameChatPanelSignal OpenIngameChatPanel { get; init; }

    protected override void OnRegister()
    {
        Listen(PublicMessage, OnPublicMessage);
        // The join signal brings no user, so the player himself is passed as the one who entered
        // and takes the same path as anybody else.
        Listen(RoomJoin, (room, join) => OnUserEnterRoom(room, SmartFoxService.Me!, join));
        Listen(UserEnterRoom, OnUserEnterRoom);
        Listen(UserExitRoom, OnUserExitRoom);
        Listen(SystemMessageToChat, OnSystemMessageToChat);

        View.Input.Submitted += Send;
        View.SendButton.Clicked += Send;
        View.RoomChatButton.Clicked += OpenIngameChatPanel.Dispatch;
        View.RoomUserListButton.Clicked += ToggleRoomUserList;
        View.SpectatorsRoot.Active = View.Active = false;
    }

    /// <summary>
    /// Returning null gives a user who is not to be seen no row at all. A nick colour is applied
    /// when the setting is neither null nor empty; otherwise the label keeps the colour of its
    /// prefab.
    /// </summary>
    protected override IngameChatUserItemView? CreateRow(User user, bool isPlayer)
    {
        if (!UserHelper.IsVisible(user))
            return null;

        var row = RowsOf(isPlayer).Add(View.UserPrefab());
        VipMarks.Show(user, row.VIPIconMale, row.VIPIconFemale);
        row.ScoreText.Text = UserHelper.Points(user).ToCasual(full: false);
        if (new UserSettingsHelper(user).NickColor is { Length: > 0 } color)
            row.UsernameText.Color = HexToColorHelper.ToColor(color);
        return row;
    }

    protected override Node RowsOf(bool isPlayer) => isPlayer ? View.UserContainer : View.SpectatorContainer;

    private void Send() => SendTo(RoomService.CurrentGame, View.Input);

    private void OnPublicMessage(Room room, User sender, string text, PublicMessageEvent message)
    {
        if (IsCurrentTable(room))
            AddChatLine(ChatLine.Compose(sender, text, message.Data));
    }

    private void OnSystemMessageToChat(string text, int target)
    {
        // System messages carry a target, and those meant for another chat are dropped here, as
        // are those that arrive while there is no current table.
        if (target == ChatTarget.Table && RoomService.CurrentGame is not null)
            AddChatLine(SystemLine(text));
    }

    private void OnUserEnterRoom(Room room, User user, ClientEvent entry)
    {
        if (room.IsGame && SmartFoxService.IsItMe(user))
            View.Active = true;
        if (IsCurrentTable(room))
            Announce(user, entered: true);
    }

    private void OnUserExitRoom(Room room, User user, ClientEvent exit)
    {
        if (room.IsGame && SmartFoxService.IsItMe(user))
        {
            View.Active = false;
            // Clears when no table is current any more or when the current one is the table just
            // left. If CurrentGame is already a different table, the lines and rows stay.
            if (RoomService.CurrentGame is null || IsCurrentTable(room))
                Clear();
        }
        else if (IsCurrentTable(room))
        {
            // The leaver's row goes first, so that the spectator count taken in Announce no longer
            // includes him.
            RemoveRow(user);
            Announce(user, entered: false);
        }
    }

    private void Announce(User user, bool entered)
    {
        UpdateUsers();
        // Must follow UpdateUsers, because the heading is shown by the number of rows that the
        // update has left: with none, it is hidden.
        View.SpectatorsRoot.Active = View.SpectatorContainer.Children.Count > 0;
        AddChatLine(TablePresenceLine(user, entered));
    }

    private void Clear()
    {
        View.MessageArea.Content.Children.DestroyAll();
        RemoveAllRows();
        View.SpectatorsRoot.Active = false;
    }

    private void ToggleRoomUserList()
    {
        if (ViewManagerService.GetOnly<RoomUserListView>() is not { Parent: { } dock } list)
            return;

        // The list itself is kept active and its parent is what opens and closes, so the list is
        // visible whenever the dock is. Without a list, or with one that has no parent, the click
        // does nothing.
        list.Active = true;
        dock.Active = !dock.Active;
    }

    private void AddChatLine(string? line) => View.MessageArea.AddChatLine(View.MessagePrefab, line);
}
