/*
 * Builds the card for one table of the salon: the table in the middle, four seats round it, and
 * the number, type, stake, pot and buttons along the edges. Build makes the parts first because
 * most are used twice, as named members of the view and as children in its layout. Numbers and
 * names are left empty for the mediators to fill in. Seat makes each place look free until
 * RoomSeatViewMediator draws its occupant.
 */
namespace Assets.Game.Scripts.Views.RoomViews;

internal static class RoomListItemTemplate
{
    /// <summary>
    /// Build does not apply this size itself, but its offsets rely on it: the top seat's name plate
    /// ends at 78 + 42 + 11 = 131 above the middle, within the half height of 138.
    /// </summary>
    public const float Width = 300;
    public const float Height = 276;

    private const float SeatSize = 58;
    private const float SideRackInset = 41;
    private const float Corner = 10;

    public static RoomListItemView Build()
    {
        var number = Kit.Heading(size: 20).Tinted(Theme.Cocoa);
        var type = Kit.Heading(size: 15).Tinted(Theme.Sky);
        var (stake, pot) = (Kit.Amount(18).Shadowed(), Kit.Amount(16));
        var spectate = Kit.Button(ButtonTone.Neutral, "İzle", 82, 38).At(Anchor.BottomRight, -Corner, Corner + 2);
        // Sits under the type's box, which ends 10 + 32 = 42 below the top edge, and so leaves a
        // gap of 6.
        var delete = Kit.IconButton("Trash", ButtonTone.Decline, 34).At(Anchor.TopRight, -Corner, -48);
        var (top, bottom) = (Seat(0, 78, nameY: 42), Seat(0, -78, nameY: -42));
        var (right, left) = (Seat(100, 0, nameY: -42), Seat(-100, 0, nameY: -42));

        // The side racks go with their seats, which a table for two does not have.
        right.Add(Kit.Picture("Room-Side-Rack").At(Anchor.Center, -SideRackInset));
        left.Add(Kit.Picture("Room-Side-Rack").At(Anchor.Center, SideRackInset));
        return new RoomListItemView
        {
            NoText = number,
            CooperativeText = type,
            ChipsText = stake,
            PotText = pot,
            SpectateButton = spectate,
            DeleteButton = delete,
            SeatTop = top,
            SeatRight = right,
            SeatBottom = bottom,
            SeatLeft = left,
            Children =
            {
                new Box(Theme.Panel).Stretch(),
                Kit.Picture("Room-Table"),
                Kit.Picture("Chip", 26, 26).At(Anchor.Center, 0, 14),
                stake.Sized(96, 24).At(Anchor.Center, 0, -12),
                new Box(Theme.GoldFill with { Radius = 10 }).Sized(48, 34).At(Anchor.TopLeft, Corner, -Corner)
                    .With(number.Stretch(3)),
                new Box(Theme.Well).Sized(78, 32).At(Anchor.TopRight, -Corner, -Corner).With(type.Stretch(3)),
                Kit.Picture("Pot", 36, 36).At(Anchor.BottomLeft, Corner + 25, 34),
                pot.Sized(86, 22).At(Anchor.BottomLeft, Corner, Corner),
                spectate,
                delete,
                top,
                right,
                bottom,
                left,
            },
        };
    }

    /// <summary>
    /// The x and y are measured from the middle of the card, nameY from the middle of the seat. A
    /// seat of 58 reaches 29 from its middle, and a plate 22 high at 42 begins at 31, just clear of
    /// it.
    /// </summary>
    private static RoomSeatView Seat(float x, float y, float nameY)
    {
        var button = new Button().Stretch().Backed(Theme.FaceOf(ButtonTone.Confirm) with { Radius = Theme.Round });
        var sit = button.Add(Kit.Heading(size: 15).Shadowed().Stretch(4));
        var name = Kit.Text(size: 14).Sized(90, 20).At(Anchor.Center, 0, nameY).Hidden();
        var plate = new Box(Theme.NamePlate).Sized(96, 22).At(Anchor.Center, 0, nameY);
        // The plate is a child of the picture and is hidden with it, whereas the name is a sibling
        // and has to be switched separately.
        var picture = Kit.Avatar(SeatSize).With(plate).Hidden();
        return new RoomSeatView
        {
            Button = button,
            SitText = sit,
            ProfilePicture = picture,
            NameText = name,
            DefaultProfilePicture = "Avatar-Male",
            DefaultProfilePictureFemale = "Avatar-Female",
            Children = { button, picture, name },
        }.Sized(SeatSize, SeatSize).At(Anchor.Center, x, y);
    }
}
