using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>Lays the board out. Positions are measured from the top left corner of the <see cref="TableArea"/>.</summary>
internal static class IngameTemplate
{
    private const float RackLeft = 103;
    private const float RackTop = 609;

    /// <summary>The left edge of the column of indicator, deck and play buttons, and its width.</summary>
    private const float ColumnLeft = 942;
    private const float ColumnWidth = 130;

    [Template(Config.ViewFolder)]
    public static IngameView Build()
    {
        var view = new IngameView
        {
            SortOrder = SortOrders.Board,
            SetsPanel = new Box(Theme.FeltWell).OnTable(200, 92, 730, 412),
            StoneContainer = new StoneContainer(GroupKind.Series, columns: 2).OnTable(210, 102),
            StoneContainerDouble = new StoneContainer(GroupKind.Pairs, columns: 3).OnTable(778, 102),
            PrimaryScoreText = Kit.Amount(16).Snug(),
            SecondaryScoreText = Kit.Amount(16).Snug(),
            ScoreText = Kit.Amount(26).Stretch(6, 0, 6, 0),

            TopContainer = Pile().OnTable(118, 90),
            RightContainer = Pile().OnTable(1086, 90),
            LeftContainer = Pile().OnTable(118, 507),
            BottomContainer = Pile().OnTable(1086, 507),
            Tiles = new Node().Stretch().Hidden(),
            LavoContainer = new StonePlace { SizeDelta = StoneView.RackSize }.OnTable(ColumnLeft, 96),
            TableTilesContainer = new DeckView().OnTable(1011, 96),

            YourTurnPanel = new Column { Spacing = 10 }.OnTable(ColumnLeft, 208, ColumnWidth, 286).Hidden(),
            TilesContainer = new Box(Theme.FeltWell).OnTable(ColumnLeft, 208, ColumnWidth, 286),
            OpenSerialButton = PlayButton(ButtonTone.Confirm),
            OpenDoubleButton = PlayButton(ButtonTone.Confirm),
            AdditionalButton = PlayButton(ButtonTone.Buy),
            GetBackButton = PlayButton(ButtonTone.Decline),
            GiveBackStoneButton = Kit.Button(ButtonTone.Decline, width: 104, height: 60).OnTable(200, 537).Hidden(),
            GoDoubleButton = Kit.Button(ButtonTone.Neutral, "ÇİFTE GİT", width: ColumnWidth, height: 42)
                .OnTable(ColumnLeft, 554).Hidden(),
            SortDoubleButton = SortButton().OnTable(10, 640).Hidden(),
            SortSerialButton = SortButton().OnTable(1186, 640).Hidden(),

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

        view.YourTurnPanel.With(view.OpenSerialButton, view.OpenDoubleButton, view.AdditionalButton, view.GetBackButton);
        view.Tiles.With(
            view.LavoContainer,
            view.TableTilesContainer,
            Threshold("Seri", view.PrimaryScoreText).OnTable(210, 506, view.StoneContainer.Width, 24),
            Threshold("Çift", view.SecondaryScoreText).OnTable(778, 506, view.StoneContainerDouble.Width, 24),
            new Box(Theme.Panel with { Radius = 12 }).OnTable(830, 554, 100, 44).With(view.ScoreText));

        view.Add(new TableArea()).Content
            .With(view.SetsPanel, view.StoneContainer, view.StoneContainerDouble, view.Tiles)
            .With(view.TopContainer, view.RightContainer, view.LeftContainer, view.BottomContainer)
            .With(view.TilesContainer, view.YourTurnPanel, view.GiveBackStoneButton, view.GoDoubleButton)
            .With(Kit.Picture("Rack").OnTable(RackLeft, RackTop), view.SortDoubleButton, view.SortSerialButton)
            .With([.. view.BoardSlots, view.BoardDragSlot]);
        return view;
    }

    private static string[] Faces(StoneColor color) =>
        [.. Enumerable.Range(StoneVO.Lowest, StoneVO.Highest).Select(number => $"Stones-{color}-{number}")];

    private static StonePlace Pile() => new StonePlace { Sprite = "Discard-Place".ToSprite() }.Sized(72, 90);

    private static SlotVO Slot(int id)
    {
        var (row, column) = Math.DivRem(id, Rack.RowLength);
        return new SlotVO(id) { SizeDelta = StoneView.RackSize }.OnTable(RackLeft + 10 + 62 * column, RackTop + 11 + 89 * row);
    }

    private static Button PlayButton(ButtonTone tone) => Kit.Button(tone, width: ColumnWidth, height: 64);

    private static Button SortButton() => Kit.Button(ButtonTone.Neutral, width: 84, height: 130);

    private static Row Threshold(string caption, Label value) =>
        Kit.Row(6, Kit.Heading(caption, 16).Tinted(Theme.Mint).Snug(), value);
}
