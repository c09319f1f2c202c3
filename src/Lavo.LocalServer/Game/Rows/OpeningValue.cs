namespace Lavo.LocalServer.Game;

/// <summary>Counts groups that are laid together.</summary>
/// <remarks>
/// The client counts a long run whole and then sends it in pieces. A piece of one stone and both lavo tiles lies on the
/// table as a set, but was counted as part of the run that goes on in the group next to it. The same groups may also have
/// lain apart on the rack, the set beside the run, and then the set was counted as a set: the two racks send the same.
/// </remarks>
internal static class OpeningValue
{
    /// <summary>What the client counted for a long run sent in pieces: each piece as part of the run that it continues.</summary>
    public static int Of(IReadOnlyList<Row> rows) => rows.Select((row, index) => AsPiece(rows, index) ?? row.Value).Sum();

    /// <summary>The most that the groups are worth by either count: a rack of them may have been laid out either way.</summary>
    public static int Most(IReadOnlyList<Row> rows) =>
        rows.Select((row, index) => Math.Max(row.Value, AsPiece(rows, index) ?? 0)).Sum();

    /// <summary>The value of a set of one stone and both lavo tiles as part of a run beside it; null when it joins none.</summary>
    private static int? AsPiece(IReadOnlyList<Row> rows, int index)
    {
        if (rows[index] is not SetRow set)
            return null;

        var neighbours = new[] { rows.ElementAtOrDefault(index - 1), rows.ElementAtOrDefault(index + 1) }.OfType<RunRow>();
        RunRow?[] readings =
        [
            RunRow.ReadAscending(set.Owner, set.Lavo, set.Stones),
            RunRow.ReadAscending(set.Owner, set.Lavo, [.. set.Stones.Reverse()]),
        ];
        var joined = readings.OfType<RunRow>().Where(run => neighbours.Any(run.Adjoins)).ToList();
        return joined.Count > 0 ? joined.Max(run => run.Value) : null;
    }
}
