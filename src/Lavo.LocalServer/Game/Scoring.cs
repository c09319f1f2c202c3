namespace Lavo.LocalServer.Game;

/// <summary>One seat's points in a hand; fewer is better.</summary>
public sealed record SeatScore(int Seat, int HandPoints, int PenaltyPoints)
{
    public int Total => HandPoints + PenaltyPoints;
}

/// <summary>How a hand ended.</summary>
/// <param name="Scores">By seat, from seat 1.</param>
/// <param name="Ranking">The seats from first place to last, partners side by side.</param>
/// <param name="Winners">Several on a tie or with partners; none when nobody opened.</param>
/// <param name="Finisher">Null when the deck ran out.</param>
/// <param name="PotBreakers">The finisher and his partner, after a finish with pairs or with the lavo tile.</param>
public sealed record HandResult(
    IReadOnlyList<SeatScore> Scores,
    IReadOnlyList<int> Ranking,
    IReadOnlyList<int> Winners,
    int? Finisher,
    IReadOnlyList<int> PotBreakers);

/// <summary>Scores a hand that has ended.</summary>
public static class Scoring
{
    private const int FinisherPoints = -101;
    private const int UnopenedPoints = 202;
    private const int LavoPoints = 101;
    private const int PenaltyPoints = 101;

    /// <param name="rules">The table's rules.</param>
    /// <param name="lavo">The hand's lavo tile.</param>
    /// <param name="seats">From seat 1, after the last discard; the finisher is the one with an empty rack.</param>
    public static HandResult Score(Rules rules, Stone lavo, IReadOnlyList<SeatState> seats)
    {
        var finisher = rules.SeatNumbers.Cast<int?>().FirstOrDefault(seat => seats[seat!.Value - 1].Rack.IsEmpty);
        var doubled = seats.Any(seat => seat.Rack.IsEmpty && (seat.Opening?.Kind == GroupKind.Pairs || seat.TopOfPile == lavo));
        var scores = seats
            .Select((seat, index) =>
                new SeatScore(index + 1, HandPoints(seat, lavo) * (doubled ? 2 : 1), seat.Penalties * PenaltyPoints))
            .ToList();

        var teams = scores
            .OrderBy(score => score.Total)
            .GroupBy(score => rules.TeamOf(score.Seat))
            .Select(team => (Total: team.Sum(score => score.Total), Seats: team.Select(score => score.Seat).ToList()))
            .OrderBy(team => team.Total)
            .ToList();
        var anyoneOpened = seats.Any(seat => seat.Opening is not null);
        return new HandResult(
            scores,
            [.. teams.SelectMany(team => team.Seats)],
            [.. teams.Where(team => anyoneOpened && team.Total == teams[0].Total).SelectMany(team => team.Seats)],
            finisher,
            doubled ? teams.Single(team => team.Seats.Contains(finisher!.Value)).Seats : []);
    }

    private static int HandPoints(SeatState seat, Stone lavo) => seat switch
    {
        { Rack.IsEmpty: true } => FinisherPoints,
        { Opening: null } => UnopenedPoints,
        _ => seat.Rack.Sum(stone => stone == lavo ? LavoPoints : stone.CountsAs(lavo).Number) * (seat.PlaysPairs ? 2 : 1),
    };
}
