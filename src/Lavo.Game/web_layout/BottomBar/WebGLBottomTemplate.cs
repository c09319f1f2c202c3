/*
 * Builds the node tree of the bottom bar and hands its parts to a WebGLBottomView. Build lays out
 * two tabs on the left, an invitation button on the right and two lists in the same well between
 * them, of which the mediator shows one at a time. BuildRow is passed on as ListItemPrefab and
 * makes a new row on each call. Texts and pictures that depend on the player are left empty here
 * for the mediators to fill.
 */
using Assets.Game.Scripts.WebGL.BottomViews;

namespace Assets.Game.Scripts.WebGL;

internal static class WebGLBottomTemplate
{
    /// <summary>
    /// Two tabs of 45 with 7 between them take 97, just what 121 leaves after the tab column's
    /// insets of 14 and 10. Change these numbers together.
    /// </summary>
    public const float Height = 121;

    private const float SideWidth = 150;
    /// <summary>
    /// The picture starts at 12 and is 62 wide, so it ends at 74; the text begins 10 after that.
    /// </summary>
    private const float TextLeft = 84;

    public static WebGLBottomView Build()
    {
        var (top, friends) = (Tab("Trophy", "İlk 25"), Tab("Friends", "Arkadaşlar"));
        var (topList, friendsList) = (List(), List());
        var (inviteText, winText) = (Kit.Heading(size: 18).Shadowed(), Kit.Title(size: 18));
        // The button has no caption of its own: its texts are separate labels, returned through
        // InviteButtonText and WinText so that they can be set later.
        var invite = new Button().AlongRight(SideWidth, 16, 16, 10).Backed(Theme.FaceOf(ButtonTone.Social)).With(
            Kit.Icon("Facebook", 30).At(Anchor.Top, 0, -8),
            inviteText.AlongBottom(24, 31, 6, 6),
            Kit.Row(6, Kit.Picture("Chip", 20, 20), winText.Snug(100)).AlongBottom(24, 7));
        return new WebGLBottomView
        {
            ButtonActive = Theme.SelectedRow,
            ButtonDeactive = Theme.AlternateRow,
            Top25Button = top,
            FriendsButton = friends,
            Top25Scroller = topList,
            FriendsScroller = friendsList,
            ListItemPrefab = BuildRow,
            InviteButton = invite,
            InviteButtonText = inviteText,
            WinText = winText,
            Children =
            {
                Kit.Panel().Stretch(6, 4, 6, 0),
                Kit.Column(7, top, friends).Fixed().AlongLeft(SideWidth, 16, 14, 10),
                Kit.Well().Stretch(SideWidth + 24, 10, SideWidth + 24, 6).With(topList, friendsList),
                invite,
            },
        }.Sized(0, Height);
    }

    private static Button Tab(string icon, string caption) => new Button { Height = 45 }.Backed(Theme.AlternateRow).With(
        Kit.Icon(icon, 24).Tinted(Theme.Gold).At(Anchor.Left, 12),
        Kit.Heading(caption, 17).Aligned(Anchor.Left).Stretch(44, 0, 8, 0));

    /// <summary>
    /// The row sets its own width from its children, so the content grows sideways with each player
    /// and the view scrolls horizontally.
    /// </summary>
    private static ScrollView List() =>
        new ScrollView(new Row { Spacing = 6, AutoWidth = true, StretchesChildren = true }.Padded(0, 5), horizontal: true)
            .Stretch(5, 0, 5, 0);

    private static WebGLBottomListItemView BuildRow()
    {
        var background = new Box().Stretch();
        var picture = Kit.Avatar(62).At(Anchor.Left, 12, -4);
        var order = Kit.Title(size: 16).Aligned(Anchor.Left).Sized(30, 22).At(Anchor.TopLeft, 7, -2);
        var name = Kit.Heading(size: 17).Aligned(Anchor.Left);
        var points = Kit.Amount(16).Aligned(Anchor.Left).Flexible();
        var (invite, send) = (Kit.Button(ButtonTone.Social, height: 28), Kit.Button(ButtonTone.Confirm, height: 28));
        // Both buttons are put into the column, and the row's mediator later leaves at most one of
        // them active.
        var details = Kit.Column(2, name, Kit.Row(5, Kit.Picture("Chip", 18, 18), points), invite, send)
            .Fixed().Aligned(Anchor.Center);
        // The background stays outside this node. Hiding Container when the row is off screen
        // therefore leaves the row's own node and its background in place.
        var content = new Node().Stretch().With(picture, order, details.Stretch(TextLeft, 4, 10, 0));
        return new WebGLBottomListItemView
        {
            Container = content,
            Background = background,
            OrderText = order,
            PointsText = points,
            ProfilePicture = picture,
            NameText = name,
            InviteButton = invite,
            SendButton = send,
            Background1 = Theme.AlternateRow,
            Background2 = Theme.Row,
            Children = { background, content },
        }.Sized(212, 0);
    }
}
