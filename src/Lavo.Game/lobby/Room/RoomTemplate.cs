/*
 * Lays out the salon: a top bar, the floor with its tables, the user list at the right, a bottom
 * bar with two big buttons, and the chat panel between them. Build creates the controls, places
 * them with the shared measures below, and hands them to RoomView, so that changing one measure
 * moves everything that depends on it. ChatPanel builds its own controls, which Build passes on
 * one by one. Lists start empty and get the methods that build their items.
 */
using Assets.Game.Scripts.Views.PrivateChatViews;
using Assets.Game.Scripts.Views.RoomViews;

namespace Assets.Game.Scripts.Views;

internal static class RoomTemplate
{
    private const float Margin = 12;
    private const float ButtonHeight = 52;
    /// <summary>
    /// The buttons' height with a margin above and below: 52 + 2 * 12 = 76. The floor and the user
    /// list start below it.
    /// </summary>
    private const float TopBarHeight = ButtonHeight + 2 * Margin;
    /// <summary>
    /// Holds the lag meter's strip, a button and a margin: 32 + 56 + 12 = 100. A taller button or
    /// meter needs a larger value here, or the buttons reach into the floor.
    /// </summary>
    private const float BottomBarHeight = 100;
    private const float LagMeterHeight = 32;
    private const float RadioWidth = 102;
    private const float UserListWidth = 296;
    private const float ChatWidth = 660;

    [Template]
    public static RoomView Build()
    {
        var back = Kit.IconButton("Back").Sized(80, ButtonHeight);
        var title = Kit.Title(size: 32).Aligned(Anchor.Left).Flexible();
        var privateChat = PrivateChatButtonTemplate.Build(Kit.Button(ButtonTone.Social, "", 180, ButtonHeight, "Chat"));
        var admin = Kit.Button(ButtonTone.Neutral, "Yönetim", 150, ButtonHeight, "Shield");
        var report = Kit.Button(ButtonTone.Neutral, "", 143, ButtonHeight, "Flag");
        var buy = Kit.Button(ButtonTone.Buy, "", 143, ButtonHeight, "Cart");
        // The empty node keeps a gap of the radio's width between the back button and the title.
        // The radio container is a separate node stretched over the whole view, so nothing else
        // would hold that place free.
        var topBar = Kit.Row(10, back, new Node { Width = RadioWidth }, title, privateChat, admin, report, buy)
            .AlongTop(TopBarHeight, 0, Margin, Margin);

        var tablesTitle = Kit.Heading("Masalar", 20).Tinted(Theme.Mint).Aligned(Anchor.Left);
        var tables = Kit.Tiles(RoomListItemTemplate.Width, RoomListItemTemplate.Height, spacing: 10);
        var noTables = NoTablesNotice();
        // The right inset is the user list's width with a margin on either side, 296 + 2 * 12 =
        // 320, so a gap of 12 remains between the floor and the list.
        var floor = new Box(Theme.FeltWell).Stretch(Margin, BottomBarHeight, UserListWidth + 2 * Margin, TopBarHeight).With(
            Kit.Row(10, Kit.Icon("Table", 26).Tinted(Theme.Mint), tablesTitle.Flexible()).AlongTop(36, 5, 18, 18),
            tables.Stretch(bottom: 8, top: 34),
            noTables);
        var users = new Node().AlongRight(UserListWidth, Margin, BottomBarHeight, TopBarHeight);

        // Raised by the lag meter's height, so both buttons span 32 to 88 above the screen's
        // bottom edge and leave the strip below them free.
        var create = Kit.BigButton(ButtonTone.Buy, width: 284, height: 56).At(Anchor.BottomLeft, 0, LagMeterHeight);
        var playNow = Kit.BigButton(ButtonTone.Confirm, width: 284, height: 56).At(Anchor.BottomRight, 0, LagMeterHeight);
        var bottomBar = new Node().AlongBottom(BottomBarHeight, 0, Margin, Margin).With(create, playNow);

        var (radio, overlay, chat) = (new Node().Stretch(), Kit.Scrim(), new ChatPanel());
        // The two prefab properties receive the builder methods themselves, not nodes, so that a
        // new item can be built for each table or chat line. Among the children the overlay comes
        // after the salon's parts and before the chat, which puts the scrim behind the chat and in
        // front of the rest.
        return new RoomView
        {
            TitleText = title,
            BackButton = back,
            AdminButton = admin,
            BuyButton = buy,
            ReportButton = report,
            BottomButtonContainer = bottomBar,
            CreateGameButton = create,
            PlayNowButton = playNow,
            RoomList = tables,
            RoomItemPrefab = RoomListItemTemplate.Build,
            NoRoomsNotice = noTables,
            RadioContainer = radio,
            ChatContainer = chat,
            ChatOverlay = overlay,
            ChatActivateButton = chat.Activate,
            ChatSendButton = chat.Send,
            ChatInput = chat.Input,
            NotificationToggle = chat.Notifications,
            ChatMessageContainer = chat.Messages,
            ChatScroller = chat.Lines,
            ChatItemPrefab = ChatList.BuildLine,
            UserListContainer = users,
            GameRoomsText = tablesTitle,
            ChatTitleText = chat.Title,
            NotificationsText = chat.Notifications.Caption,
            SendButtonText = chat.Send.Caption,
            CreateGameButtonText = create.Caption,
            PlayNowButtonText = playNow.Caption,
            PrivateChatButtonText = privateChat.Button.Caption,
            BuyButtonText = buy.Caption,
            ReportButtonText = report.Caption,
            Children = { topBar, floor, users, bottomBar, radio, overlay, chat },
        };
    }

    private static Column NoTablesNotice() => Kit.Column(
        16,
        Kit.Picture("Room-Table", 280, 210),
        Kit.Body("Bu salonda henüz masa yok. İlk masayı siz açın!").Tinted(Theme.Mint)).Sized(640, 0);

    /// <summary>
    /// At rest it is a bar just above the screen's bottom edge, level with the buttons beside it; lifted, it floats with the
    /// messages over the salon. Below the bar its node keeps an empty foot, which at rest lies out of sight.
    /// </summary>
    private sealed class ChatPanel : Node
    {
        // The salon lowers the panel to this height; its foot is as deep, and the margin more.
        private const float RestingY = -70;
        /// <summary>
        /// 70 + 12 = 82, so at rest the bar's lower edge is at -70 + 82 = 12 above the screen's
        /// bottom, one margin.
        /// </summary>
        private const float FootHeight = -RestingY + Margin;
        /// <summary>
        /// At rest the bar reaches from 12 to 12 + 76 = 88, where the tops of the big buttons
        /// beside it are: 32 + 56 = 88. Change either and the other must follow to keep them level.
        /// </summary>
        private const float BarHeight = 76;
        private const float MessagesHeight = 266;

        /// <summary>
        /// Property initializers run before this body, so Title, Lines, Input and the other
        /// controls already exist here. Messages has none and is assigned below, before it is added
        /// to the panel.
        /// </summary>
        public ChatPanel()
        {
            var hint = Kit.Note("Göndermek için Enter'a basın, kapatmak için dışarıya tıklayın.");

            // Its ground reaches down behind the bar, so that no gap opens when the slide overshoots.
            Messages = new Node().Sized(ChatWidth, MessagesHeight).At(Anchor.Top).With(
                Kit.Panel(Theme.Dialog).Stretch(bottom: -40),
                Kit.Row(10, Kit.Icon("Chat", 26).Tinted(Theme.Gold), Title.Flexible(), Notifications).AlongTop(40, 6, 18, 14),
                Kit.Paper().Stretch(14, 44, 14, 50).With(Lines),
                hint.AlongBottom(24, 14, 18, 18));
            // Anchored at the panel's top but held by its own bottom edge, the message area stands
            // on the bar instead of covering it: at rest from 88 to 88 + 266 = 354.
            Messages.Pivot = Anchor.Bottom;

            Input.Placeholder.Color = Theme.Text;
            // The field and the Activate button fill the same node, the button on top, so while it
            // is active it takes the clicks meant for the field. The node is given the field's
            // height because both children stretch to it.
            var input = new Node { Height = Input.Height }.Flexible().With(Input.Stretch(), Activate);
            var bar = Kit.Panel(Theme.Dialog).AlongTop(BarHeight).With(Kit.Row(10, input, Send).Stretch(16, 0, 16, 0));

            // The height is the foot and the bar, 82 + 76 = 158; the messages stand outside it,
            // above the top edge.
            this.Sized(ChatWidth, FootHeight + BarHeight).At(Anchor.Bottom, 0, RestingY).With(Messages, bar);
        }

        public Node Messages { get; }
        public Label Title { get; } = Kit.Title(size: 22).Aligned(Anchor.Left);
        public Toggle Notifications { get; } = Kit.Check("", width: 124);
        public ScrollView Lines { get; } = ChatList.Build().Stretch();
        public TextField Input { get; } = Kit.Field(icon: "Chat");
        /// <summary>
        /// Has neither caption nor icon, as it only covers the input field.
        /// </summary>
        public Button Activate { get; } = new Button().Stretch();
        public Button Send { get; } = Kit.Button(ButtonTone.Confirm, width: 124, height: 52);
    }
}
