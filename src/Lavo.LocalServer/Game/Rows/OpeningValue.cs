namespace Lavo.LocalServer.Game;

/// <summary>Counts groups that are laid together.</summary>
/// <remarks>
/// The client counts a long run whole and then sends it in pieces of fixed sizes, in the order of the rack: an ascending
/// run's pieces as they lie, a descending run's pieces each turned to ascend. A piece of one stone and both lavo tiles lies
/// on the table as a set, which is never turned, but was counted as part of its run. So a set counts as part of a run only
/// where it and the groups beside it are exactly the pieces of one valid run. The same groups may also have lain apart on
/// the rack, the set beside the run, and then the set was counted as a set: the two racks send the same.
/// </remarks>
internal static class OpeningValue
{
    /// <summary>How the client cuts a run of more than five stones, by its length.</summary>
    private static readonly Dictionary<int, int[]> Cuts = new()
    {
        [6] = [3, 3],
        [7] = [4, 3],
        [8] = [4, 4],
        [9] = [3, 3, 3],
        [10] = [4, 3, 3],
        [11] = [4, 4, 3],
        [12] = [3, 3, 3, 3],
        [13] = [4, 3, 3, 3],
    };

    private static readonly bool[] Directions = [true, false];

    private static readonly int MostPieces = Cuts.Values.Max(sizes => sizes.Length);

    /// <summary>What the client counted: a set that can be a piece of a run, as part of that run.</summary>
    public static int Of(IReadOnlyList<Row> rows) => rows.Select((row, index) => AsPiece(rows, index) ?? row.Value).Sum();

    /// <summary>The most that the groups are worth by either count: a rack of them may have been laid out either way.</summary>
    public static int Most(IReadOnlyList<Row> rows) =>
        rows.Select((row, index) => Math.Max(row.Value, AsPiece(rows, index) ?? 0)).Sum();

    /// <summary>The value of a set of one stone and both lavo tiles as a piece of a run; null when it is none.</summary>
    private static int? AsPiece(IReadOnlyList<Row> rows, int index)
    {
        if (rows[index] is not SetRow set || set.Stones.Count(stone => stone == set.Lavo) != 2)
            return null;

        var values =
            from first in Enumerable.Range(Math.Max(0, index - MostPieces + 1), Math.Min(index + 1, MostPieces))
            let fewest = Math.Max(2, index - first + 1)
            from count in Enumerable.Range(fewest, Math.Min(MostPieces, rows.Count - first) - fewest + 1)
            from rising in Directions
            select ValueInRun(rows.Skip(first).Take(count).ToList(), index - first, rising);
        return values.Max();
    }

    /// <summary>The value of one of the pieces, where they are the pieces of one run as the client sends them.</summary>
    /// <param name="rising">Whether the run ascended on the rack; otherwise each piece but the set was turned.</param>
    private static int? ValueInRun(List<Row> pieces, int piece, bool rising)
    {
        var sizes = pieces.Select(row => row.Stones.Length).ToList();
        if (!Cuts.TryGetValue(sizes.Sum(), out var cut) || !cut.SequenceEqual(sizes))
            return null;

        // As they lay on the rack, and then from the lowest number up.
        var onRack = pieces.Select(row => rising || row is SetRow ? row.Stones : [.. row.Stones.Reverse()]).ToList();
        var stones = onRack.SelectMany(row => row).ToList();
        var start = sizes.Take(piece).Sum();
        if (!rising)
        {
            stones.Reverse();
            start = stones.Count - start - sizes[piece];
        }

        var set = pieces[piece];
        return RunRow.ReadAscending(set.Owner, set.Lavo, [.. stones]) is { } run
            ? Enumerable.Range(run.First + start, sizes[piece]).Sum()
            : null;
    }
}
