using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tables;

/// <summary>The end of a hand and its scoreboard. One hand is one game, so a scoreboard has a single line.</summary>
internal static class ResultMessages
{
    private const string NameSeparator = " ve ";

    /// <summary>A scoreboard has four seats at any table; those that do not exist have no hands.</summary>
    private static readonly int[] AllSeats = [1, 2, 3, 4];

    /// <param name="result">How the hand ended.</param>
    /// <param name="payout">Where its chips went.</param>
    /// <param name="players">Who played it, from seat 1.</param>
    public static TableMessage Finished(HandResult result, Payout payout, IReadOnlyList<Player> players)
    {
        var data = new DataObject
        {
            ["sb"] = Scoreboard(result, players),
            ["rnk"] = result.Ranking.ToArray(),
            ["wp"] = StoneWire.BySeat(result.Ranking.Order(), seat => new DataObject
            {
                ["w"] = result.Winners.Contains(seat),
                ["p"] = result.Winners.Count > 0 ? payout.Prizes[seat - 1] : 0,
            }),
        };
        if (result.Winners.Count > 0)
        {
            data[result.Winners.Count == 1 ? "un" : "unm"] =
                string.Join(NameSeparator, result.Winners.Select(seat => players[seat - 1].Account.ScreenName));
        }

        if (result.PotBreakers.Count > 0)
        {
            data["r"] = true;
            data["cid"] = result.PotBreakers.Select(seat => players[seat - 1].Name).ToArray();
        }

        return new TableMessage(TableCodes.GameFinished, data);
    }

    /// <summary>A hand that ended without scores or winners.</summary>
    public static TableMessage Abandoned() => new(TableCodes.GameFinished, []);

    public static DataObject Scoreboard(HandResult result, IReadOnlyList<Player> players) =>
        StoneWire.BySeat(AllSeats, seat => new DataObject
        {
            ["s"] = DataArray.Of(
                result.Scores.Where(score => score.Seat == seat),
                score => new DataArray { score.Total, score.PenaltyPoints, score.HandPoints }),
            ["un"] = players.ElementAtOrDefault(seat - 1)?.Account.ScreenName ?? "",
        });
}
