/*
 * Builds the cards of the two invitation prompts: one for calls to a table, one for calls from a
 * friend. Each Build method makes its own Parts, lets Parts.Card stack them into a card, and hands
 * the same label, timer and button objects to the view, so that the prompt's mediator reaches them
 * by property. The button captions and the texts are filled in by the mediators when they
 * register.
 */
namespace Assets.Game.Scripts.Views;

internal static class InvitePromptTemplate
{
    private const float Margin = 18;
    private const float DetailsHeight = 72;

    [Template]
    public static InviteRequestView BuildForTable()
    {
        // One node serves twice: it lies in the card and is the view's SettingsContainer, whose
        // children are replaced for each invitation. Its height is fixed here because Card adds up
        // the heights before anything is put in.
        var settings = new Node { Height = DetailsHeight };
        var parts = new Parts();
        var card = parts.Card("Table", settings);
        return new InviteRequestView
        {
            SortOrder = SortOrders.Prompt,
            Card = card,
            UsernameText = parts.Name,
            InfoText = parts.Info,
            SettingsContainer = settings,
            Timer = parts.Timer,
            AcceptButton = parts.Accept,
            DeclineButton = parts.Decline,
            Children = { card.At(Anchor.Center, y: 90) },
        };
    }

    [Template]
    public static InviteMyFriendRequestView BuildForFriend()
    {
        var parts = new Parts();
        // Gets no anchor here, unlike the table's card: TakeFreePlace positions it by its width
        // and height once the prompt is registered.
        var card = parts.Card("Friends");
        return new InviteMyFriendRequestView
        {
            SortOrder = SortOrders.Prompt,
            Card = card,
            UsernameText = parts.Name,
            InfoText = parts.Info,
            Timer = parts.Timer,
            AcceptButton = parts.Accept,
            DeclineButton = parts.Decline,
            Children = { card },
        };
    }

    private sealed class Parts
    {
        private const float Spacing = 14;

        public Label Name { get; } = Kit.Title(size: 24).Aligned(Anchor.Left);
        public Label Info { get; } = Kit.Body(size: 17).Aligned(Anchor.Left);
        public PromptTimerBar Timer { get; } = new();
        public Button Accept { get; } = Kit.Button(ButtonTone.Confirm, width: 187, height: 52, icon: "Check");
        public Button Decline { get; } = Kit.Button(ButtonTone.Decline, width: 187, height: 52, icon: "Close");

        /// <summary>Has its final height at once, for whoever places it.</summary>
        public Column Card(string icon, params ReadOnlySpan<Node> details)
        {
            var emblem = new Box(Theme.GoldFill).Sized(64, 64).At(Anchor.Left).With(Kit.Icon(icon, 38).Tinted(Theme.Cocoa));
            var words = Kit.Column(0, Name, Info).Fixed().Aligned(Anchor.Center).Stretch(left: 78);
            var head = new Node { Height = 68 }.With(emblem, words);
            Node[] content = [head, .. details, Timer, Kit.Row(12, Accept, Decline)];

            var card = Kit.Column(Spacing, content).Padded(Margin, Margin).Backed(Theme.Floating);
            (card.Width, card.BlocksPointer) = (PromptTimerBar.FullWidth + 2 * Margin, true);
            // Each part brings its height and one gap, the last gap is taken off again, and the
            // margins are added. With the four parts of the table's card that is 3 * 14 + 2 * 18 =
            // 78 on top of the parts' own heights. A part that grows later is not counted.
            card.Height = content.Sum(part => part.Height + Spacing) - Spacing + 2 * Margin;
            return card;
        }
    }
}
