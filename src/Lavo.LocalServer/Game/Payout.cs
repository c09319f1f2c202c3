namespace Lavo.LocalServer.Game;

/// <summary>Where the stakes of a hand go. No chip is made or lost: what cannot be shared evenly stays in the pot.</summary>
/// <param name="Prizes">The chips that each seat receives, from seat 1.</param>
/// <param name="Pot">The table's pot afterwards.</param>
/// <param name="BrokenPot">What was in the pot when it broke; 0 when it did not.</param>
public sealed record Payout(IReadOnlyList<int> Prizes, int Pot, int BrokenPot = 0)
{
    private const int PotPercent = 10;

    public static Payout For(HandResult result, int stake, int pot)
    {
        var seats = result.Scores.Count;
        if (result.Winners.Count == 0)
            return new Payout([.. Enumerable.Repeat(stake, seats)], pot);

        var prizes = new int[seats];
        var potShare = (int)((long)stake * PotPercent / 100) * seats;
        pot += potShare + Share((stake * seats) - potShare, result.Winners, prizes);
        return new Payout(prizes, Share(pot, result.PotBreakers, prizes), result.PotBreakers.Count > 0 ? pot : 0);
    }

    /// <summary>A hand that a player walked out of: the others get their stakes back and share his.</summary>
    public static Payout ForAbandoned(Rules rules, int leaver, int stake, int pot)
    {
        var prizes = new int[rules.Seats];
        return new Payout(prizes, pot + Share(stake * rules.Seats, [.. rules.SeatNumbers.Except([leaver])], prizes));
    }

    /// <returns>The chips left over.</returns>
    private static int Share(int chips, IReadOnlyList<int> seats, int[] prizes)
    {
        foreach (var seat in seats)
            prizes[seat - 1] += chips / seats.Count;

        return seats.Count == 0 ? chips : chips % seats.Count;
    }
}
