/*
 * Scores each stone that the turn lets go by adding up weights for its uses, and returns the
 * lowest, the first on the rack if several tie.
 */
namespace Lavo.LocalServer.Game;

/// <summary>Picks the stone that a robot will miss least.</summary>
internal static class DiscardChoice
{
    private const int LavoWorth = 1000;
    private const int FittingWorth = 300;
    private const int SeriesWorth = 200;
    private const int NeighbourWorth = 8;
    private const int TwinWorth = 100;

    /// <summary>With this many pairs in hand it pays to keep them together.</summary>
    private const int PromisingPairs = 4;

    public static Stone From(Turn turn)
    {
        var rack = turn.Now.Rack;
        var inSeries = turn.PlaysPairs ? [] : SeriesFinder.Best(rack, turn.Lavo).SelectMany(series => series).ToList();
        var twins = rack.CountBy(stone => stone).Where(face => face.Value == 2).Select(face => face.Key).ToList();
        var keepsTwins = turn.PlaysPairs || (turn.Now.Opening is null && twins.Count >= PromisingPairs);
        // MinBy throws on an empty sequence of stones, so at least one must pass CheckDiscard;
        // Robot.Choose tests this first.
        return rack.Where(stone => turn.CheckDiscard(stone) is null).MinBy(Worth);

        int Worth(Stone stone)
        {
            var face = stone.CountsAs(turn.Lavo);
            var neighbours = rack.Count(other => CouldJoin(face, other.CountsAs(turn.Lavo)));
            var isTwin = twins.Contains(stone);
            // A twin is needed only if the series use both copies; with one used, the spare may
            // go.
            var isNeeded = inSeries.Count(used => used == stone) >= (isTwin ? 2 : 1);
            // Before opening, a 5 with one neighbour scores 8 + 5 = 13 and a 12 with none scores
            // 12, so the 12 goes.
            return (stone == turn.Lavo ? LavoWorth : 0)
                + (turn.FitsTable(stone) ? FittingWorth : 0)
                + (isNeeded ? SeriesWorth : 0)
                + (isTwin && keepsTwins ? TwinWorth : 0)
                + (turn.PlaysPairs || isTwin ? 0 : NeighbourWorth * neighbours)

                // High numbers help to open; afterwards they only cost points.
                + (turn.Now.Opening is null ? face.Number : -face.Number);
        }
    }

    /// <summary>
    /// Equal stones differ by 0, so neither the stone itself nor its copy counts as a neighbour.
    /// </summary>
    private static bool CouldJoin(Stone one, Stone other) =>
        one.Suit == other.Suit ? Math.Abs(one.Number - other.Number) is 1 or 2 : one.Number == other.Number;
}
