/*
 * Builds the ranking window: a side column with two tabs and a poster, and beside it two pages
 * that cover the same area. Build makes both pages in full, each with its list and its note for
 * when it is empty, and BuildRow is passed on as the factory for the rows. LeaderboardViewMediator
 * fills the lists and brings a page forward by sending the other one to the back, so the pages
 * rely on their order among their siblings.
 */
using Assets.Game.Scripts.Views.LeaderboardViews;

namespace Assets.Game.Scripts.Views;

internal static class LeaderboardTemplate
{
    private const float SideWidth = 240;

    [Template]
    public static LeaderboardView Build()
    {
        var tabs = new ToggleGroup();
        var (topTab, friendsTab) = (Kit.Tab("", tabs, height: 64), Kit.Tab("", tabs, height: 64));
        topTab.Caption.FontSize = friendsTab.Caption.FontSize = 22;
        // Must agree with the page that lies in front at the start, which is the top players'
        // page.
        topTab.IsOn = true;
        // The rays come first and the trophy second, so the trophy is drawn over them.
        var cup = new Node { Height = SideWidth }.With(Kit.Picture("Rays", 236, 236), Kit.Picture("Trophy", 176, 176));
        var poster = Kit.Column(0, cup, Kit.Heading("En zengin oyuncular", 20).Shadowed())
            .Fixed().Aligned(Anchor.Center).Backed(Theme.ChipCard);
        var side = Kit.Column(12, topTab, friendsTab, poster.Flexible());

        var (topList, friendsList) = (Kit.List(spacing: 6), Kit.List(spacing: 6));
        var topNote = Kit.EmptyNote("Trophy", "Sıralama henüz hazır değil.");
        var friendsNote = Kit.EmptyNote("Friends", "Arkadaş ekleyin, aranızdaki sıralamayı burada görün.");
        var (topPage, friendsPage) = (Page(topList, topNote), Page(friendsList, friendsNote));
        // The later child lies in front, so the top players' page is seen first. The left inset of
        // 240 + 18 = 258 keeps the pages clear of the side column.
        var pages = new Node().Stretch(left: SideWidth + 18).With(friendsPage, topPage);

        var overlay = Kit.Scrim();
        var window = Kit.Window(940, 690, "Sıralama", "Trophy").Holding(side.Fixed().AlongLeft(SideWidth), pages);
        return new LeaderboardView
        {
            Container = window,
            ListItemPrefab = BuildRow,
            Overlay = overlay,
            CloseButton = window.CloseButton,
            Top25Container = topPage,
            Top25Button = topTab,
            Top25Scroller = topList,
            Top25EmptyNote = topNote,
            FriendsContainer = friendsPage,
            FriendsButton = friendsTab,
            FriendsScroller = friendsList,
            FriendsEmptyNote = friendsNote,
            Children = { overlay, window },
        };
    }

    /// <summary>Opaque, since the other page lies right behind it.</summary>
    private static Box Page(ScrollView list, Node emptyNote) =>
        Kit.Panel(Theme.Field with { Edge = Theme.Well.Edge }).Stretch().With(list.Stretch(), emptyNote);

    /// <summary>
    /// Builds an unfilled row; its mediator chooses the background style, the medal or number, and
    /// the texts.
    /// </summary>
    private static LeaderboardListItemView BuildRow()
    {
        var background = new Box().Stretch();
        var order = Kit.Heading().Tinted(Theme.Muted).AlongLeft(52, 8);
        // The sprite given here is only a start: the row's mediator replaces it for places 1 to 3
        // and clears it for the others.
        var medal = Kit.Picture("Medal-1").At(Anchor.Left, 10);
        var picture = Kit.Avatar(50).At(Anchor.Left, 68);
        // Fits between its neighbours: the picture ends at 68 + 50 = 118, 14 before the name, and
        // the purse takes 156 + 12 = 168 from the right, 8 after it.
        var name = Kit.Heading(size: 21).Aligned(Anchor.Left).Stretch(left: 132, right: 176);
        var points = Kit.Amount();
        return new LeaderboardListItemView
        {
            Background = background,
            OrderText = order,
            Medal = medal,
            ProfilePicture = picture,
            NameText = name,
            PointsText = points,
            Background1 = Theme.AlternateRow,
            Background2 = Theme.Row,
            Children = { background, order, medal, picture, name, Kit.Purse("Chip", points, 156, 36).At(Anchor.Right, -12) },
        }.Sized(0, 64);
    }
}
