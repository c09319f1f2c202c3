/*
 * Builds the nodes of the table's chat panel and hands the parts that change at run time to an
 * IngameChatPanelView. From the top come the tabs, then one page that either the chats or the user
 * list fills, then the quick phrases, the input row and the foot. The heights are constants added
 * up from the bottom, so a change to one moves everything above it. Nothing here reacts to clicks;
 * the mediator wires the parts and decides which are shown.
 */
namespace Assets.Game.Scripts.Views.IngameViews;

internal static class IngameChatPanelTemplate
{
    public const float Width = 480;

    private const float Margin = 24;
    private const float TabsHeight = 50;
    private const float InputHeight = 52;
    private const int Phrases = 10;
    private const int PhraseColumns = 2;
    private const float PhraseHeight = 36;
    private const float PhraseSpacing = 8;
    /// <summary>
    /// Ten phrases in two columns make 5 rows, so this is 5 * (36 + 8) - 8 = 212, as no gap follows
    /// the last row. The division is of integers: an odd number of phrases would get no height for
    /// its last row.
    /// </summary>
    private const float PhrasesHeight = (Phrases / PhraseColumns * (PhraseHeight + PhraseSpacing)) - PhraseSpacing;
    private const float Gap = 10;
    private const float FootHeight = 40;
    /// <summary>
    /// Where the input row begins: 24 + 40 + 10 = 74 above the panel's bottom edge.
    /// </summary>
    private const float AboveFoot = Margin + FootHeight + Gap;

    /// <summary>Stands along its parent's right edge; at an x of <see cref="Width"/> it is out of sight.</summary>
    public static IngameChatPanelView Build()
    {
        var (gameTab, roomTab, usersTab) = (new Tab(), new Tab(), new Tab());
        var close = Kit.CloseButton();
        var tabs = Kit.Row(6, gameTab, roomTab, usersTab, close).AlongTop(TabsHeight, Margin, Margin, Margin);

        // Both lists and the notice for a hidden chat share one page and overlap, so at most one
        // of the three may be active at a time. The mediator's Select sees to that.
        var (gameChat, roomChat) = (ChatList.Build().Stretch(), ChatList.Build().Stretch());
        var hidden = Kit.Heading(size: 20).Tinted(Theme.FadedInk)
            .With(Kit.Icon("Block", 56).Tinted(Theme.FadedInk).At(Anchor.Center, 0, 52));
        // The page ends at 74 + 52 + 212 + 20 = 358. The phrases reach from 136 to 348, which
        // leaves one gap of 10 between them and the page.
        var chats = Page(bottom: AboveFoot + InputHeight + PhrasesHeight + 2 * Gap).With(gameChat, roomChat, hidden);

        var (players, spectators, spectatorsLabel) = (Kit.Column(6), Kit.Column(6), IngameChatUserItemTemplate.Heading());
        var users = Kit.List(spacing: 10, padding: 16).Stretch();
        users.Content.With(IngameChatUserItemTemplate.Heading("Oyuncular"), players, spectatorsLabel, spectators);
        var usersPage = Page(bottom: AboveFoot).With(users);

        var hide = Kit.Check("Masa sohbetini gizle", width: 270).At(Anchor.BottomLeft, Margin, Margin);
        // The phrases stand in cells of one size, wide enough that every caption keeps the same type.
        var phrases = Enumerable.Range(0, Phrases).Select(_ => Kit.Button(ButtonTone.Neutral, height: PhraseHeight)).ToArray();
        // The width is (480 - 48 - 8) / 2 = 212, so two cells and their gap fill the panel between
        // its margins.
        var cell = new Vector2((Width - (2 * Margin) - PhraseSpacing) / PhraseColumns, PhraseHeight);
        var shortcuts = new Grid { CellSize = cell, Columns = PhraseColumns, Spacing = PhraseSpacing }.With(phrases)
            .AlongBottom(PhrasesHeight, AboveFoot + InputHeight + Gap, Margin, Margin);

        // The button is stretched over the field and added after it, so it takes the first tap in
        // the field's place until the mediator deactivates it.
        var (field, activate) = (Kit.Field(), new Button().Stretch());
        field.Placeholder.Color = Theme.Text;
        var send = Kit.Button(ButtonTone.Confirm, width: 112, height: InputHeight);
        var input = Kit.Row(8, new Node { Height = InputHeight }.Flexible().With(field.Stretch(), activate), send)
            .AlongBottom(InputHeight, AboveFoot, Margin, Margin);

        // The movable parts stand in two containers, apart from the panel's backing. The mediator
        // can thus lift both above a keyboard while the backing keeps its place.
        var content = new Node().Stretch().With(tabs, chats, usersPage);
        var inputs = new Node().Stretch().With(shortcuts, input, hide);
        return new IngameChatPanelView
        {
            CloseButton = close,
            GameChatScroller = gameChat,
            RoomChatScroller = roomChat,
            TabSwitcherGameChatButton = gameTab,
            TabSwitcherRoomChatButton = roomTab,
            TabSwitcherUserListButton = usersTab,
            AutoButton = phrases,
            AutoButtonText = Array.ConvertAll(phrases, phrase => phrase.Caption),
            ChatPanelContainer = content,
            ChatInputContainer = inputs,
            ChatContainer = chats,
            GameChatSelected = gameTab.Selected,
            RoomChatSelected = roomTab.Selected,
            UserListSelected = usersTab.Selected,
            ChatInputField = field,
            SendButton = send,
            ChatItemPrefab = ChatList.BuildLine,
            ChatInputBackgroundCanvas = shortcuts,
            ChatInputCanvas = input,
            ActivateButton = activate,
            OverlayPrefab = Kit.TapCatcher,
            HideChat = hide,
            UserItemPrefab = IngameChatUserItemTemplate.Build,
            UserListContainer = usersPage,
            UserContainer = players,
            SpectatorContainer = spectators,
            GameChatLabelText = gameTab.Text,
            GameChatLabelSelectedText = gameTab.SelectedText,
            RoomChatLabelText = roomTab.Text,
            RoomChatLabelSelectedText = roomTab.SelectedText,
            UserListLabelText = usersTab.Text,
            UserListLabelSelectedText = usersTab.SelectedText,
            SendButtonText = send.Caption,
            SpectatorsLabelText = spectatorsLabel,
            TableHiddenText = hidden,
            Children = { Kit.Panel(Theme.Dialog).Stretch(8), content, inputs },
        }.AlongRight(Width);
    }

    /// <summary>A button for the free corner at the panel's foot.</summary>
    public static Button FootButton(ButtonTone tone, string icon) =>
        Kit.Button(tone, "", 136, FootHeight, icon).At(Anchor.BottomRight, -Margin, Margin);

    /// <summary>
    /// The top inset is 24 + 50 + 10 = 84, just under the tabs, so pages differ only in where they
    /// end.
    /// </summary>
    private static Box Page(float bottom) => Kit.Paper().Stretch(Margin, bottom, Margin, Margin + TabsHeight + Gap);

    /// <summary>A tab whose gold face, with a caption of its own, covers it while it is selected.</summary>
    private sealed class Tab : Button
    {
        public Tab()
        {
            // The initializers of Text and SelectedText have run before this body, so both labels
            // exist here. Selected must be set before the next line adds it, after Text, so that
            // it covers the plain caption.
            Selected = new Box(Theme.FlatFaceOf(ButtonTone.Buy)).Stretch().With(SelectedText);
            this.Sized(0, TabsHeight).Flexible().Backed(Theme.Well).With(Text, Selected);
        }

        public Label Text { get; } = Kit.Heading(size: 15).Stretch(6);

        public Label SelectedText { get; } = Kit.Heading(size: 15).Tinted(Theme.Cocoa).Stretch(6);

        public Node Selected { get; }
    }
}
