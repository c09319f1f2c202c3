namespace Lavo.LocalServer.Game;

/// <summary>Counts groups that are laid together.</summary>
internal static class OpeningValue
{
    public static int Of(IReadOnlyList<Row> rows) => rows.Select((row, index) => Math.Max(row.Value, AsPiece(rows, index))).Sum();

    /// <summary>
    /// The client counts a long run whole and then sends it in pieces. A piece of one stone and both lavo tiles lies on the
    /// table as a set, but was counted as part of the run that goes on in the group next to it.
    /// </summary>
    private static int AsPiece(IReadOnlyList<Row> rows, int index)
    {
        if (rows[index] is not SetRow set)
            return 0;

        var neighbours = new[] { rows.ElementAtOrDefault(index - 1), rows.ElementAtOrDefault(index + 1) }.OfType<RunRow>();
        RunRow?[] readings =
        [
            RunRow.ReadAscending(set.Owner, set.Lavo, set.Stones),
            RunRow.ReadAscending(set.Owner, set.Lavo, [.. set.Stones.Reverse()]),
        ];
        return readings.Max(run => run is not null && neighbours.Any(run.Adjoins) ? run.Value : 0);
    }
}
