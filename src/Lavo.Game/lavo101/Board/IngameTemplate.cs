/*
 * Builds the whole node tree of the board in one call and returns it as an IngameView. Build first
 * makes the nodes in one initializer, with small helpers for piles, slots and buttons. It then
 * nests them: the play buttons in their panel, the things of a hand in Tiles, and the rest in the
 * content of a TableArea. The nesting has to come second, because it reads members and widths of
 * the finished view.
 */
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Lays the board out. Positions are measured from the top left corner of the <see cref="TableArea"/>.</summary>
internal static class IngameTemplate
{
    /// <summary>
    /// The rack picture and the slots are both placed from this corner, so they move together. The
    /// sort buttons beside the rack have positions of their own and would have to be moved by hand.
    /// </summary>
    private const float RackLeft = 103;
    private const float RackTop = 609;

    /// <summary>The left edge of the column of indicator, deck and play buttons, and its width.</summary>
    private const float ColumnLeft = 942;
    private const float ColumnWidth = 130;

    /// <summary>The strip between the opened sets and the rack, which the own seat and the turn timer share.</summary>
    private const float StripTop = 540;
    /// <summary>
    /// The strip ends at 540 + 57 = 597, which leaves 12 above the rack's top at 609.
    /// </summary>
    private const float StripHeight = 57;

    [Template(Config.ViewFolder)]
    public static IngameView Build()
    {
        // Creating a node here does not put it on the board; it also needs a parent below. The
        // members are required, so a new one in IngameView fails to compile until it is set here.
        var view = new IngameView
        {
            SortOrder = SortOrders.Board,
            SetsPanel = new Box(Theme.TableWell).OnTable(200, 92, 730, 412).With(Kit.Picture("Table-Emblem")),
            StoneContainer = new StoneContainer(GroupKind.Series, columns: 2).OnTable(210, 102),
            StoneContainerDouble = new StoneContainer(GroupKind.Pairs, columns: 3).OnTable(778, 102),
            PrimaryScoreText = Kit.Amount(18).Snug(),
            SecondaryScoreText = Kit.Amount(18).Snug(),
            ScorePlate = new Box(Theme.Panel with { Radius = 12 }).OnTable(830, StripTop, 100, StripHeight).Hidden(),
            ScoreText = Kit.Amount(26).AlongBottom(34, 3, 6, 6),

            TopContainer = Pile().OnTable(118, 90),
            RightContainer = Pile().OnTable(1086, 90),
            LeftContainer = Pile().OnTable(118, 507),
            BottomContainer = Pile("Discard-Place-Own").OnTable(1086, 507),
            Tiles = new Node().Stretch().Hidden(),
            LavoContainer = new StonePlace { SizeDelta = StoneView.RackSize }.OnTable(ColumnLeft, 96),
            TableTilesContainer = new DeckView().OnTable(1011, 96),

            YourTurnPanel = new Column { Spacing = 10 }.OnTable(ColumnLeft, 208, ColumnWidth, 286).Hidden(),
            TilesContainer = new Box(Theme.TableWell).OnTable(ColumnLeft, 208, ColumnWidth, 286),
            OpenSerialButton = PlayButton(ButtonTone.Confirm),
            OpenDoubleButton = PlayButton(ButtonTone.Confirm),
            AdditionalButton = PlayButton(ButtonTone.Buy),
            GetBackButton = PlayButton(ButtonTone.Decline),
            GiveBackStoneButton = StripButton(ButtonTone.Decline, "", 104).OnTable(200, StripTop).Hidden(),
            GoDoubleButton = StripButton(ButtonTone.Neutral, "ÇİFTE GİT", ColumnWidth).OnTable(ColumnLeft, StripTop).Hidden(),
            SortDoubleButton = SortButton("Blue-7", "Blue-7").OnTable(10, 640).Hidden(),
            SortSerialButton = SortButton("Red-1", "Red-2", "Red-3").OnTable(1186, 640).Hidden(),

            BoardSlots = [.. Enumerable.Range(0, Rack.SlotCount).Select(Slot)],
            BoardDragSlot = new Node().Stretch(),

            StonePrefab = () => new StoneView(),
            StoneBlank = "Stones-Back",
            StoneJoker = "Stones-Joker",
            StoneBlack = Faces(StoneColor.Black),
            StoneBlue = Faces(StoneColor.Blue),
            StoneRed = Faces(StoneColor.Red),
            StoneYellow = Faces(StoneColor.Yellow),
        };

        // Four buttons of 64 with three gaps of 10 take 4 * 64 + 3 * 10 = 286, exactly the panel's
        // height. A fifth button, or a taller one, needs a new height here and in TilesContainer,
        // which covers the same rectangle.
        view.YourTurnPanel.With(view.OpenSerialButton, view.OpenDoubleButton, view.AdditionalButton, view.GetBackButton);
        // Hiding Tiles hides these together, while ScorePlate also starts hidden by itself and has
        // to be shown separately. The captions take their widths from the two stone containers, so
        // they follow a change in the number of columns.
        view.Tiles.With(
            view.LavoContainer,
            view.TableTilesContainer,
            Threshold("Seri barajı", view.PrimaryScoreText).OnTable(210, 506, view.StoneContainer.Width, 24),
            Threshold("Çift barajı", view.SecondaryScoreText).OnTable(778, 506, view.StoneContainerDouble.Width, 24),
            view.ScorePlate.With(Kit.Note("Toplam", 14).AlongTop(19, 4), view.ScoreText));

        view.Add(new TableArea()).Content
            .With(view.SetsPanel, view.StoneContainer, view.StoneContainerDouble, view.Tiles)
            .With(view.TopContainer, view.RightContainer, view.LeftContainer, view.BottomContainer)
            .With(view.TilesContainer, view.YourTurnPanel, view.GiveBackStoneButton, view.GoDoubleButton)
            .With(Kit.Picture("Rack").OnTable(RackLeft, RackTop), view.SortDoubleButton, view.SortSerialButton)
            .With([.. view.BoardSlots, view.BoardDragSlot]);
        return view;
    }

    /// <summary>
    /// Range takes a start and a count, so the list ends at Highest only while Lowest is 1. The
    /// face with number n is then at index n - 1.
    /// </summary>
    private static string[] Faces(StoneColor color) =>
        [.. Enumerable.Range(StoneVO.Lowest, StoneVO.Highest).Select(number => $"Stones-{color}-{number}")];

    /// <summary>
    /// The default sprite serves the three other seats; only the own pile passes another one.
    /// </summary>
    private static StonePlace Pile(string sprite = "Discard-Place") => new StonePlace { Sprite = sprite.ToSprite() }.Sized(72, 90);

    /// <summary>
    /// Slots are numbered row by row from the upper left, and the id doubles as the index in
    /// BoardSlots.
    /// </summary>
    private static SlotVO Slot(int id)
    {
        // The quotient is the row and the remainder the column. Slot 0 lies at (113, 620), slot 1
        // at (175, 620), and the slot with id RowLength starts the second row at (113, 709).
        var (row, column) = Math.DivRem(id, Rack.RowLength);
        return new SlotVO(id) { SizeDelta = StoneView.RackSize }.OnTable(RackLeft + 10 + 62 * column, RackTop + 11 + 89 * row);
    }

    /// <summary>
    /// Made without a caption; the text goes in later through the Caption that IngameView exposes
    /// for these buttons.
    /// </summary>
    private static Button PlayButton(ButtonTone tone) => Kit.Button(tone, width: ColumnWidth, height: 64);

    /// <summary>Has room for a caption of two lines.</summary>
    private static Button StripButton(ButtonTone tone, string caption, float width)
    {
        var button = Kit.Button(tone, caption, width, StripHeight);
        button.Caption.FontSize = 17;
        return button;
    }

    /// <summary>Shows, over its caption, a group of the kind that it sorts into.</summary>
    private static Button SortButton(params string[] stones)
    {
        var button = Kit.Button(ButtonTone.Neutral, width: 84, height: 130);
        button.Caption.Stretch(6, 10, 6, 54);
        // Names are completed to small sprites, so "Red-1" becomes "Stones-Red-1-Small". The pairs
        // button passes the same stone twice to show a pair.
        var sample = Kit.Row(1, [.. stones.Select(stone => Kit.Picture($"Stones-{stone}-Small"))]);
        return button.With(sample.At(Anchor.Top, 0, -22));
    }

    /// <summary>
    /// The label passed in is the one that the view keeps, so its text can change later without
    /// touching this row.
    /// </summary>
    private static Row Threshold(string caption, Label value) =>
        Kit.Row(6, Kit.Heading(caption, 15).Tinted(Theme.Mint).Snug(), value);
}
