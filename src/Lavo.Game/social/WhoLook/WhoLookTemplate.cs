/*
 * Builds the window that lists the lookers, and the rows inside it. Build makes only the frame and
 * an empty list, and hands over BuildRow as the list's ItemPrefab. WhoLookUserListViewMediator
 * calls that once for each new looker, when the reply has come.
 */
using Assets.Game.Scripts.Views.WhoLookViews;

namespace Assets.Game.Scripts.Views;

internal static class WhoLookTemplate
{
    [Template]
    public static WhoLookView Build()
    {
        var scroller = Kit.List();
        var window = Kit.Window(540, 620, icon: "Eye").Holding(Kit.Well().Stretch().With(scroller.Stretch()));
        // Also a way out: a press on the scrim closes the window, as the frame's own button does.
        var overlay = Kit.Scrim();
        var list = new WhoLookUserListView
        {
            Scroller = scroller,
            ItemPrefab = BuildRow,
            UserListText = window.Title,
            CloseButton = window.CloseButton,
            Children = { window },
        };
        return new WhoLookView { OverlayButton = overlay, WhoLookUserListView = list, Children = { overlay, list } };
    }

    private static WhoLookUserListItemView BuildRow()
    {
        // Has no style yet; the row's mediator picks one of the two below by the looker's gender.
        var background = new Box().Stretch();
        var picture = Kit.Avatar(56).At(Anchor.Left, 12);
        // The picture reaches from 12 to 68, so a mark that starts at 52 overlaps its lower right
        // corner.
        var online = Kit.Picture("Online").At(Anchor.BottomLeft, 52, 6);
        var name = Kit.Heading(size: 21).Aligned(Anchor.Left).Stretch(left: 84, right: 52);
        // The button holds everything in the row, so a press anywhere on it opens the card.
        var button = new Button().Stretch()
            .With(background, picture, online, name, Kit.Icon("ChevronRight", 26).Tinted(Theme.Gold).At(Anchor.Right, -14));
        return new WhoLookUserListItemView
        {
            Button = button,
            Background = background,
            ProfilePictureRawImage = picture,
            UsernameText = name,
            Online = online,
            UserNormal = Theme.Row,
            UserFemaleNormal = Theme.FemaleRow,
            Children = { button },
        }.Sized(0, 72);
    }
}
