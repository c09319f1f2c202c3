using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Rules;

/// <summary>Where a stone goes in a table row.</summary>
/// <param name="Cell">The cell that takes it.</param>
/// <param name="FreesLavo">It covers a lavo tile, which goes to the player's rack.</param>
/// <param name="Extends">The end of a run that it lengthens.</param>
public readonly record struct Fit(int Cell, bool FreesLavo = false, Side Extends = Side.None);

/// <summary>
/// An opened group as it lies in its row, and which stones fit it. A run lies under its numbers (a 1 in cell 0), a set
/// beside its number, a pair in the first two cells.
/// </summary>
public sealed class TableRow
{
    public const int SeriesCells = StoneVO.Highest;
    public const int PairCells = GroupCheck.PairSize;

    /// <summary>How many stones a player may add to one end of a run in one turn.</summary>
    public const int AdditionsPerSide = 2;

    /// <summary>Sets of higher numbers end at their number and grow to the left, so that they always fit the row.</summary>
    private const int HighestSetGrowingRight = 9;

    private readonly StoneVO?[] _cells;
    private readonly StoneVO _lavo;

    /// <param name="kind">The area that the row belongs to.</param>
    /// <param name="cells">The face on top of each cell.</param>
    /// <param name="lavo">The lavo tile of the hand.</param>
    public TableRow(GroupKind kind, IEnumerable<StoneVO?> cells, StoneVO lavo)
    {
        Kind = kind;
        _cells = [.. cells];
        _lavo = lavo;
        Check = GroupCheck.IsPer(_cells.OfType<StoneVO>(), lavo);
    }

    public GroupKind Kind { get; }

    public IsPerVO Check { get; }

    private int FirstCell => Array.FindIndex(_cells, face => face is not null);

    private int LastCell => Array.FindLastIndex(_cells, face => face is not null);

    /// <summary>For a set: it grows at its left end.</summary>
    private bool addStoneLeft => Check.stones[0].Number > HighestSetGrowingRight;

    /// <summary>For a set: the number that its first cell stands under.</summary>
    private int addStoneNumber => FirstCell + 1;

    private Fit? LavoPlace => Array.IndexOf(_cells, _lavo) is >= 0 and var cell ? new Fit(cell, FreesLavo: true) : null;

    /// <summary>The cell for each stone of a group that is being opened; none for a group that no row can hold.</summary>
    public static int[] CellsFor(GroupKind kind, IReadOnlyList<StoneVO> faces, StoneVO lavo)
    {
        if (kind == GroupKind.Pairs)
            return faces.Count == PairCells ? [0, 1] : [];

        var check = GroupCheck.IsPer(faces, lavo);
        if (!check.IsSet)
            return check.IsRun ? [.. check.stones.Select(stone => stone.Number - 1)] : [];

        var number = check.stones[0].Number;
        return [.. Enumerable.Range(number > HighestSetGrowingRight ? number - faces.Count : number - 1, faces.Count)];
    }

    /// <summary>The half of the group that a cell lies in.</summary>
    public Side SideOf(int cell) => (Side)Math.Sign(cell - (FirstCell + LastCell) / 2);

    /// <summary>The control values that the row can take: for its wildcards first, then at its ends.</summary>
    public IEnumerable<StoneVO> NeededStones()
    {
        var stones = Check.stones;
        if (Kind == GroupKind.Pairs)
            return Check.lavoCount > 0 ? stones.Where(stone => !stone.IsLavo) : [];

        if (Check.IsSet)
            return Check.usableColors.Select(color => new StoneVO(color, stones[0].Number));

        if (!Check.IsRun)
            return [];

        StoneVO[] ends = [new(stones[0].Color, stones[0].Number - 1), new(stones[0].Color, stones[^1].Number + 1)];
        return stones.Where(stone => stone.IsLavo)
            .Concat(ends.Where(end => end.Number is >= StoneVO.Lowest and <= StoneVO.Highest));
    }

    /// <summary>Where the stone fits, if it does.</summary>
    /// <param name="face">The stone to add.</param>
    /// <param name="side">The end of a run that a lavo tile is meant for; other stones have only one place.</param>
    public Fit? FitOf(StoneVO face, Side side = Side.None)
    {
        var stone = face.ControlValue(_lavo);
        if (!stone.IsWildcard && !NeededStones().Contains(stone))
            return null;

        if (Kind == GroupKind.Pairs)
            return stone.IsWildcard ? null : LavoPlace;

        if (Check.IsSet)
            return FitInSet(stone);

        return Check.IsRun ? FitInRun(stone, side) : null;
    }

    private Fit? FitInSet(StoneVO stone)
    {
        if (Check.stoneCount == GroupCheck.FullSet)
            return stone.IsWildcard ? null : LavoPlace;

        var number = addStoneLeft ? addStoneNumber - 1 : addStoneNumber + Check.stoneCount;
        return new Fit(number - 1);
    }

    private Fit? FitInRun(StoneVO stone, Side side)
    {
        var cell = !stone.IsWildcard ? stone.Number - 1 : side switch
        {
            Side.Left => FirstCell - 1,
            Side.Right => LastCell + 1,
            _ => -1,
        };

        if (cell is < 0 or >= SeriesCells)
            return null;

        return _cells[cell] is null ? new Fit(cell, Extends: SideOf(cell)) : new Fit(cell, FreesLavo: true);
    }
}
