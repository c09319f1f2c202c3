/*
 * Builds the panel that explains diamonds and VIP, and the one that lists the operator's games.
 * The first stacks three pages in one window, all made by Page and all filling the same area, so
 * the mediator passes the wanted one to FeaturesPanel.Show. Most labels are created without text
 * and handed over through the returned panel, where PurchaseViewMediator fills them in and
 * connects the buttons.
 */
namespace Assets.Game.Scripts.Views;

/// <summary>The two panels that open over the store.</summary>
internal static class PurchasePanelTemplates
{
    private const float PosterWidth = 270;

    public static FeaturesPanel Features()
    {
        // Only the colours line is rich, because its text carries color tags around the two
        // phrases that it demonstrates.
        Label rooms = Benefit(), visibility = Benefit(), colors = Benefit().Rich(), visitors = Benefit(), pot = Benefit();
        var vipTitle = Kit.Title(size: 28);
        var benefits = Kit.Column(
            8, Line("Table", rooms), Line("Shield", visibility), Line("Edit", colors),
            Line("Eye", visitors), Line("Trophy", pot));
        var vipPage = Page(vipTitle, Theme.VipCard, "Store-Vip", benefits.Fixed());

        var gemTitle = Kit.Title(size: 28);
        var gemText = Paragraphs();
        var gemPage = Page(gemTitle, Theme.GemCard, "Store-Gems-6", Kit.Well().With(gemText.Stretch(26)));

        var vornText = Paragraphs();
        var toVipPage = Kit.Button(ButtonTone.Buy, width: 230, icon: "Crown");
        var toGames = Kit.Button(ButtonTone.Social, width: 230, icon: "Star");
        // The text leaves 104 free above and 86 below. The game pictures take the top, ending at
        // 22 + 74 = 96, and the two buttons stand 22 above the bottom.
        var vornPage = Page(Kit.Title("Vorn VIP Nedir?", 28), Theme.VipCard, "Store-Vip", Kit.Well().With(
            Kit.Row(8, [.. OperatorGame.All.Select(game => Kit.Picture(game.Sprite, 74, 74))]).At(Anchor.Top, 0, -22),
            vornText.Stretch(26, 86, 26, 104),
            Kit.Row(16, toVipPage, toGames).At(Anchor.Bottom, 0, 22)));

        var window = Kit.Window(880, 500);
        window.With(vipPage, gemPage, vornPage);
        return new FeaturesPanel
        {
            VIPFeaturesCloseButton = window.CloseButton,
            VIPPanelContainer = vipPage,
            VipTitleText = vipTitle,
            LimitlessRoomsText = rooms,
            VisibilityText = visibility,
            ColorsText = colors,
            ChatText = visitors,
            AlertsText = pot,
            GemPanelContainer = gemPage,
            GemTitleText = gemTitle,
            GemText = gemText,
            VornVIPFeaturesContainer = vornPage,
            VornVIPText = vornText,
            VIPFeaturesButtonInFeatures = toVipPage,
            OurGamesButtonInFeature = toGames,
            Children = { Kit.Scrim(), window },
        }.Stretch();
    }

    public static GamesPanel Games()
    {
        // The array is needed because the query would create new buttons each time it is
        // enumerated. The tiles and GameButton must share the same instances, in the order of
        // OperatorGame.All, by which the mediator pairs them with links.
        var buttons = OperatorGame.All.Select(_ => Kit.Button(ButtonTone.Confirm, height: 46)).ToArray();
        // Three columns take 3 * 250 + 2 * 12 = 774 of the window's 820.
        var grid = new Grid { CellSize = new Vector2(250, 230), Spacing = 12, Columns = 3 };
        var window = Kit.Window(820, 580, icon: "Star")
            .Holding(grid.Stretch().With([.. OperatorGame.All.Zip(buttons, GameTile)]));
        return new GamesPanel
        {
            OurGamesTitle = window.Title,
            OurGamesButton = window.CloseButton,
            GameButton = buttons,
            Children = { Kit.Scrim(), window },
        }.Stretch();
    }

    /// <summary>
    /// Measured from the bottom, the button covers 14 to 60 and the name 68 to 100. In a cell 230
    /// high the picture ends at 230 - 14 - 112 = 104, just above the name.
    /// </summary>
    private static Node GameTile(OperatorGame game, Button go) => new Box(Theme.Row).With(
        Kit.Picture(game.Sprite, 112, 112).At(Anchor.Top, 0, -14),
        Kit.Heading(game.Name).AlongBottom(32, 68),
        go.AlongBottom(46, 14, 40, 40));

    /// <summary>Covers the whole window, since each page has a title of its own.</summary>
    private static Node Page(Label title, BoxStyle style, string sprite, Node content)
    {
        var poster = new Box(style).AlongLeft(PosterWidth)
            .With(Kit.Picture("Rays", PosterWidth, PosterWidth), Kit.Picture(sprite, 250, 220));
        // The top inset of 86 clears the title row, which ends at 7 + 64 = 71. The content starts
        // 270 + 14 = 284 from the left, beside the poster.
        var body = new Node().Stretch(22, 22, 22, 86).With(poster, content.Stretch(left: PosterWidth + 14));
        return new Node().Stretch().With(Kit.TitleRow("Info", title).AlongTop(64, 7, 80, 80), body);
    }

    /// <summary>On paper, since one of the benefits is written in the colours of the chat.</summary>
    private static Node Line(string icon, Label text) => Kit.Paper().Flexible().With(
        new Box(Theme.VipCard with { Radius = Theme.Round }).Sized(52, 52).At(Anchor.Left, 12)
            .With(Kit.Icon(icon, 28).Tinted(Theme.Gold)),
        text.Stretch(left: 78, right: 12));

    private static Label Benefit() => Kit.Heading(size: 20).Tinted(Theme.Ink).Aligned(Anchor.Left).Wrapped();

    private static Label Paragraphs() => Kit.Text(size: 22).Wrapped();
}
