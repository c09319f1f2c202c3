/*
 * Builds the store window with its tabs, pages and footer, and lays the two explaining panels over
 * it, hidden. The shelves start empty: PurchaseViewMediator fills them with tiles from the prefab
 * functions and picks their pictures from the sprite arrays by ImageId. It also writes most of the
 * texts and switches pages, so everything it touches is handed over in the returned PurchaseView.
 */
namespace Assets.Game.Scripts.Views;

internal static class PurchaseTemplate
{
    private const float TabsHeight = 62;
    private const float FooterHeight = 52;
    private const float Gap = 14;

    /// <summary>The window stands this much below the middle, clear of the radio's button, which stays on top of it.</summary>
    private const float BelowRadio = 26;

    [Template]
    public static PurchaseView Build()
    {
        // The mediator casts a tab's index to TamsirelPurchaseTab and shows the panel of the same
        // index, so the tabs and the panels below must keep one order. The diamond tab has no
        // caption yet; the mediator sets it through GemButtonText, which is tabs[1].
        Button[] tabs = [Tab("VIP", "Vip"), Tab("", "Diamond"), Tab("QX (Chip)", "Chip"), Tab("Vorn VIP", "Crown")];
        Shelf vips = new(perRow: 4), gems = new(perRow: 3), chips = new(perRow: 3), vipAlls = new(perRow: 4);
        Node[] panels = [Page(vips), Page(gems).With(NotForSale()), Page(chips), Page(vipAlls)];
        var withGem = WithGemButton();

        var receiver = Kit.Heading(size: 19).Tinted(Theme.Mint);
        // The side insets of 244 leave room for the 230 wide footer buttons and a gap of 14.
        var other = new Box(Theme.SelectedRow with { Radius = Theme.Round }).AlongBottom(FooterHeight, 0, 244, 244)
            .With(Kit.Picture("Gift-0", 42, 42).At(Anchor.Left, 14), receiver.Stretch(62, 0, 20, 0));
        var explain = Kit.Button(ButtonTone.Social, width: 230, height: FooterHeight, icon: "Info").At(Anchor.BottomLeft);
        var games = Kit.Button(ButtonTone.Neutral, width: 230, height: FooterHeight, icon: "Star").At(Anchor.BottomRight);

        var overlay = Kit.Scrim();
        var window = Kit.Window(1160, 704, icon: "Cart").At(Anchor.Center, 0, -BelowRadio).Holding(panels)
            .Holding(Kit.Row(10, tabs).At(Anchor.TopLeft), withGem, explain, other, games);
        // Both panels come after the window among the children and start hidden, until the
        // mediator activates one.
        var features = PurchasePanelTemplates.Features();
        var ourGames = PurchasePanelTemplates.Games();
        return new PurchaseView
        {
            BackButton = window.CloseButton,
            Overlay = overlay,
            TitleText = window.Title,
            Text = receiver,
            Other = other,
            TabButton = tabs,
            TabPanel = panels,
            TabButtonNormal = Theme.AlternateRow,
            TabButtonSelected = Theme.LitRow,
            GemButtonText = tabs[1].Caption,
            WithGemButton = withGem,
            ChipContainer = chips,
            GemContainer = gems,
            VIPContainer = vips,
            VIPAllContainer = vipAlls,
            ChipItemPrefab = PurchaseItemTemplate.ChipPack,
            GemItemPrefab = PurchaseItemTemplate.GemPack,
            VIPItemPrefab = PurchaseItemTemplate.Membership,
            Chips = Numbered("Store-Chips", 7),
            Gems = Numbered("Store-Gems", 6),
            VIPs = ["", "Store-Vip"],
            VIPFeaturesButton = explain,
            VIPFeaturesContainer = features,
            GamesButton = games,
            OurGames = ourGames,
            Children = { overlay, window, features.Hidden(), ourGames.Hidden() },
        };
    }

    private static Button Tab(string caption, string sprite) => TabFace(205).With(
        Kit.Picture(sprite, 44, 44).At(Anchor.Left, 14),
        Kit.Heading(caption, 21).Shadowed().Stretch(left: 58, right: 12));

    /// <summary>
    /// The backing is the same style as TabButtonNormal, so a button looks unselected until
    /// Highlight swaps the style of its Box.
    /// </summary>
    private static Button TabFace(float width) => new Button().Sized(width, TabsHeight).Backed(Theme.AlternateRow);

    /// <summary>
    /// The shelf keeps 52 + 14 = 66 free at the bottom for the footer and 62 + 14 = 76 at the top
    /// for the tabs.
    /// </summary>
    private static Node Page(Shelf shelf) => new Node().Stretch().With(shelf.Stretch(0, FooterHeight + Gap, 0, TabsHeight + Gap));

    /// <summary>
    /// Stands in the tab row's top right corner, where the diamond payment button is on the other
    /// tabs. They do not collide, because the mediator hides that button on the diamond tab, the
    /// only one whose page holds this note.
    /// </summary>
    private static Label NotForSale() =>
        Kit.Note("Elmas paketleri şu anda satışta değil.", 17).Wrapped().Sized(240, TabsHeight).At(Anchor.TopRight);

    /// <summary>The caption's text names its own font size, which is too large for this button unless it is scaled.</summary>
    private static Button WithGemButton()
    {
        var caption = Kit.Heading(size: 42).Rich().Shadowed().Sized(350, 80);
        // Halves the 350 by 80 label to 175 by 40, which fits the 190 by 62 button; a text size of
        // 50 appears as 25.
        caption.Scale = new Vector2(0.5f);
        return TabFace(190).At(Anchor.TopRight).With(caption);
    }

    /// <summary>Pictures are numbered from 1.</summary>
    private static string[] Numbered(string family, int count) =>
        ["", .. Enumerable.Range(1, count).Select(id => $"{family}-{id}")];
}
