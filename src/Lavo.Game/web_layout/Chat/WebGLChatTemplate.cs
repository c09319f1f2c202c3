/*
 * Builds the two chat views of the browser layout: a fixed panel with user lists and messages, and
 * a window with messages only. Both take their message list from ChatList and their input field
 * and send button from the helpers below, and pass these parts to the view. Nothing is filled or
 * wired to clicks here; the views receive builder functions for the lines and users to come.
 */
using Assets.Game.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.WebGL;

internal static class WebGLChatTemplate
{
    /// <summary>
    /// Shared by the field and the send button, so that the two stay level in their row.
    /// </summary>
    private const float InputHeight = 46;

    public static WebGLGameChatView BuildGameChat()
    {
        var (roomChat, roomUsers) = (Shortcut("Salon Sohbeti", "Chat"), Shortcut("Salondakiler", "Friends"));
        var (players, spectators) = (Kit.Column(4), Kit.Column(4));
        // The heading sits in the same root as the spectators' column, so hiding SpectatorsRoot
        // removes both at once.
        var spectatorsRoot = Kit.Column(4, IngameChatUserItemTemplate.Heading("İzleyiciler"), spectators);
        var users = Kit.List(spacing: 6, padding: 8).Stretch();
        // Players and spectators share one scrolling list, with the players on top; each group has
        // a column of its own and can be refilled without touching the other.
        users.Content.With(players, spectatorsRoot);

        var (lines, input, send) = (ChatList.Build().Stretch(), Input(), SendButton());
        // The rows of 40, 250 and 46 and the three gaps of 8 take 360 of the height; the flexible
        // message paper gets whatever remains.
        var content = Kit.Column(
            8,
            Kit.Row(6, roomChat, roomUsers),
            Kit.Paper().Sized(0, 250).With(users),
            Kit.Paper().Flexible().With(lines),
            Kit.Row(6, input, send));
        return new WebGLGameChatView
        {
            Input = input,
            SendButton = send,
            RoomUserListButton = roomUsers,
            RoomChatButton = roomChat,
            MessageArea = lines,
            MessagePrefab = ChatList.BuildLine,
            UserList = users,
            UserContainer = players,
            SpectatorsRoot = spectatorsRoot,
            SpectatorContainer = spectators,
            UserPrefab = () => IngameChatUserItemTemplate.Build().Sized(0, 36),
            Children = { Kit.Panel().Stretch(), content.Fixed().Stretch(10) },
        };
    }

    /// <summary>It lies within the fitted table frame, and so is scaled back up to the page's size.</summary>
    public static WebGLIngameRoomChatView BuildRoomChat()
    {
        var (lines, input, send) = (ChatList.Build().Stretch(), Input(), SendButton());
        var window = Kit.Window(440, 380, "Salon Sohbeti", "Chat")
            .Holding(Kit.Column(10, Kit.Paper().Flexible().With(lines), Kit.Row(6, input, send)).Fixed().Stretch(-6));
        // The pointer handlers go on the close button's parent, so the window must have placed
        // that button before this point. The size given to the view is the window's 440 by 380
        // before scaling; at 1.25 it covers 550 by 475.
        return new WebGLIngameRoomChatView
        {
            Scale = new Vector2(1.25f),
            Input = input,
            SendButton = send,
            CloseButton = window.CloseButton,
            MoverButton = window.CloseButton.Parent!.Attach(new UIPointerHandlers()),
            MessageArea = lines,
            MessagePrefab = ChatList.BuildLine,
            Children = { window },
        }.Sized(window.Width, window.Height).At(Anchor.Center, 0, 90);
    }

    private static TextField Input() => Kit.Field("Mesajınızı giriniz...", height: InputHeight).Flexible();

    private static Button SendButton() => Kit.IconButton("Send", ButtonTone.Confirm, InputHeight);

    /// <summary>
    /// Two of these at 163 with the gap of 6 make a row 332 wide.
    /// </summary>
    private static Button Shortcut(string caption, string icon) => Kit.Button(ButtonTone.Neutral, caption, 163, 40, icon);
}
