using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>The board: rack, discard piles, indicator, deck, the opened sets and the play buttons.</summary>
public sealed class IngameView : View
{
    /// <summary>Makes a stone that has no face yet.</summary>
    public required Func<StoneView> StonePrefab { get; init; }

    /// <summary>The rack's opening sum, or its hand value once I have opened.</summary>
    public required Label ScoreText { get; init; }

    public required Node ScorePlate { get; init; }

    /// <summary>The sum that an opening with series must reach.</summary>
    public required Label PrimaryScoreText { get; init; }

    /// <summary>The number of pairs that an opening with pairs must reach.</summary>
    public required Label SecondaryScoreText { get; init; }

    /// <summary>The panel under both table areas.</summary>
    public required Node SetsPanel { get; init; }

    public required StoneContainer StoneContainer { get; init; }
    public required StoneContainer StoneContainerDouble { get; init; }

    public required Node YourTurnPanel { get; init; }

    /// <summary>Takes the place of <see cref="YourTurnPanel"/> while that is hidden.</summary>
    public required Node TilesContainer { get; init; }

    public required Button OpenSerialButton { get; init; }
    public required Button OpenDoubleButton { get; init; }
    public required Button AdditionalButton { get; init; }
    public required Button GetBackButton { get; init; }
    public required Button SortSerialButton { get; init; }
    public required Button SortDoubleButton { get; init; }
    public required Button GoDoubleButton { get; init; }
    public required Button GiveBackStoneButton { get; init; }

    public Label OpenSerialButtonText => OpenSerialButton.Caption;
    public Label OpenDoubleButtonText => OpenDoubleButton.Caption;
    public Label AdditionalButtonText => AdditionalButton.Caption;
    public Label GetBackButtonText => GetBackButton.Caption;
    public Label SortSerialButtonText => SortSerialButton.Caption;
    public Label SortDoubleButtonText => SortDoubleButton.Caption;
    public Label GiveBackStoneButtonText => GiveBackStoneButton.Caption;

    /// <summary>My discard pile.</summary>
    public required StonePlace BottomContainer { get; init; }

    public required StonePlace RightContainer { get; init; }
    public required StonePlace TopContainer { get; init; }

    /// <summary>The pile that I may take the side stone from.</summary>
    public required StonePlace LeftContainer { get; init; }

    public required IReadOnlyList<SlotVO> BoardSlots { get; init; }

    /// <summary>The parent of stones while they are dragged.</summary>
    public required Node BoardDragSlot { get; init; }

    /// <summary>All that shows only during a hand: the indicator, the deck, the thresholds and the score.</summary>
    public required Node Tiles { get; init; }

    /// <summary>The place of the indicator stone, on which the last stone is dropped to finish.</summary>
    public required StonePlace LavoContainer { get; init; }

    public required DeckView TableTilesContainer { get; init; }

    /// <summary>The sprite of a stone whose face is not known.</summary>
    public required string StoneBlank { get; init; }

    /// <summary>The sprite of the fake lavo tile.</summary>
    public required string StoneJoker { get; init; }

    // The sprites of each colour's faces, from 1 to 13.
    public required IReadOnlyList<string> StoneBlack { get; init; }
    public required IReadOnlyList<string> StoneBlue { get; init; }
    public required IReadOnlyList<string> StoneRed { get; init; }
    public required IReadOnlyList<string> StoneYellow { get; init; }

    /// <summary>The series rows, then the pairs rows.</summary>
    public IEnumerable<StoneGroupContainer> Rows =>
        StoneContainer.StoneGroupContainer.Concat(StoneContainerDouble.StoneGroupContainer);

    public IEnumerable<StoneContainerStoneVO> Cells => Rows.SelectMany(row => row.StoneContainerStone);

    public StoneContainer Area(GroupKind kind) => kind == GroupKind.Series ? StoneContainer : StoneContainerDouble;
}
