/*
 * Builds the panel that lists the salon's users and, through BuildRow, its rows. Build returns the
 * panel with an empty list and hands over BuildRow as the prefab for the rows. A row starts with
 * its content hidden, and RoomUserListItemViewMediator shows it once a user has been drawn.
 */
namespace Assets.Game.Scripts.Views.RoomViews;

internal static class RoomUserListTemplate
{
    private const float HeaderHeight = 48;
    private const float RowHeight = 62;
    /// <summary>
    /// The picture begins at 8 and is 46 wide, so it ends at 54 and the texts start 8 after it.
    /// </summary>
    private const float TextLeft = 62;

    /// <summary>
    /// Indexed by privilege id, hence the + 1 to take in the highest. Ids below root's get an empty
    /// name rather than being left out, which would shift the later ones.
    /// </summary>
    private static readonly string[] PrivilegeIcons =
    [
        .. Enumerable.Range(0, PrivilegeCapabilities.HighestOperatorId + 1)
            .Select(id => id < PrivilegeCapabilities.RootId ? "" : $"Privilege-{id}"),
    ];

    [Template]
    public static RoomUserListView Build()
    {
        var title = Kit.Title(size: 22).Snug(200);
        // Lies in the header and is also given to the view, so that the panel is dragged by its
        // head and not by its list.
        var mover = new UIPointerHandlers();
        var header = new Box(Theme.Header).AlongTop(HeaderHeight, 6, 6, 6).With(mover)
            .With(Kit.Row(10, Kit.Icon("Friends").Tinted(Theme.Gold), title).Stretch());
        var list = Kit.List(spacing: 6, padding: 8).Stretch(0, 8, 0, HeaderHeight + 8);
        return new RoomUserListView
        {
            Scroller = list,
            ItemPrefab = BuildRow,
            UserListText = title,
            MoverButton = mover,
            Children = { Kit.Panel().Stretch(), header, list },
        };
    }

    private static RoomUserListItemView BuildRow()
    {
        var background = new Box().Stretch();
        var picture = Kit.Avatar(46).At(Anchor.Left, 8);
        // The right inset of 52 clears the mark even when it is shifted for a VIP: its middle is
        // then 22 + 15 = 37 from the edge, and half its width of 28 brings it to 51.
        var name = Kit.Heading(size: 17).Aligned(Anchor.Left).AlongTop(24, 7, TextLeft, 52);
        // On the left, the chip picture takes 18 of the extra 22. On the right, the table's pill
        // reaches 8 + 58 = 66 inwards, so 72 leaves 6 between them.
        var chips = Kit.Amount(15).Aligned(Anchor.Left).AlongBottom(22, 8, TextLeft + 22, 72);
        var number = Kit.Heading(size: 14).Stretch(24, 0, 4, 0);
        var table = new Box(Theme.FeltPill).Sized(58, 22).At(Anchor.BottomRight, -8, 6)
            .With(Kit.Icon("Table", 16).Tinted(Theme.Mint).At(Anchor.Left, 8), number);
        // The icon gets a small holder of its own below, so that ShowMark can shift it by X alone,
        // with 0 as the holder's place.
        var icon = new Image { Fit = ImageFit.Contain }.Sized(28, 28);
        var content = new Node().Stretch().Hidden().With(
            picture,
            name,
            Kit.Picture("Chip", 18, 18).At(Anchor.BottomLeft, TextLeft, 10),
            chips,
            table,
            new Node().CenteredAt(Anchor.TopRight, -22, -18).With(icon));
        var button = new Button().Stretch().With(background, content);
        return new RoomUserListItemView
        {
            Button = button,
            Background = background,
            DefaultProfilePicture = "Avatar-Male",
            DefaultProfileFemalePicture = "Avatar-Female",
            ProfilePictureRawImage = picture,
            GameContainer = table,
            GameNumberText = number,
            UsernameText = name,
            ChipsText = chips,
            Icon = icon,
            UserNormal = Theme.Row,
            UserFemaleNormal = Theme.FemaleRow,
            UserVipMale = Theme.VipRow,
            UserVipMaleIcon = "Vip-Male",
            UserVipFemale = Theme.VipFemaleRow,
            UserVipFemaleIcon = "Vip-Female",
            PrivilegeIcons = PrivilegeIcons,
            Container = content,
            Children = { button },
        }.Sized(0, RowHeight);
    }
}
