/*
 * Checks the scoring of a hand and the payout of its stakes on hand-built seats, without a server.
 * Two theories pass four seats to Scoring.Score, one with a seat that has emptied its rack and one
 * where nobody has; the third skips scoring and hands Payout.For a result with only winners and
 * pot breakers filled in. Rankings, winners and breakers name seats from 1, while totals and
 * prizes stand in seat order.
 */
using Lavo.LocalServer.Game;

namespace Lavo.LocalServer.Tests.Game;

public class ScoringTests
{
    private static readonly Stone Wild = Stone.Parse("b7");

    [Theory]
    [InlineData(GroupKind.Series, "r1", new[] { -101, 111, 119, 202 }, new int[0])]
    [InlineData(GroupKind.Series, "b7", new[] { -202, 222, 137, 404 }, new[] { 1 })]
    [InlineData(GroupKind.Pairs, "r1", new[] { -202, 222, 137, 404 }, new[] { 1 })]
    public void A_finish_with_pairs_or_the_lavo_tile_doubles_the_hand_and_breaks_the_pot(
        GroupKind opening, string lastDiscard, int[] totals, int[] breakers)
    {
        // Doubling leaves the penalty alone: seat 3 goes from 119 to 137, which is 18 + 101 and
        // then 36 + 101, where 18 is already twice 4 + 5 for a pairs opening. The second row
        // doubles because the last discard equals Wild, the third because the finisher opened with
        // pairs.
        var result = Scoring.Score(new Rules(), Wild,
        [
            Seat("", opening) with { Pile = [Stone.Parse(lastDiscard)] },
            Seat("b7 f r3", GroupKind.Series),
            Seat("r4 r5", GroupKind.Pairs) with { Penalties = 1 },
            Seat("r1", opening: null),
        ]);

        Assert.Equal(totals, result.Scores.Select(score => score.Total));
        Assert.Equal(breakers, result.PotBreakers);
        Assert.Equal([1], result.Winners);
    }

    [Theory]
    [InlineData(false, new[] { 3, 2, 4, 1 }, new[] { 3 })]
    [InlineData(true, new[] { 2, 4, 3, 1 }, new[] { 2, 4 })]
    public void When_the_deck_runs_out_the_lowest_seat_or_pair_of_partners_wins(bool partners, int[] ranking, int[] winners)
    {
        // Seat 1 holds the lowest stone but has not opened, so it ranks last, and as a partner it
        // drags seat 3 down with it.
        var result = Scoring.Score(new Rules(Partners: partners), Wild,
        [
            Seat("r1", opening: null),
            Seat("r5", GroupKind.Series),
            Seat("r2", GroupKind.Series),
            Seat("r9", GroupKind.Series),
        ]);

        Assert.Equal(ranking, result.Ranking);
        Assert.Equal(winners, result.Winners);
    }

    [Theory]
    [InlineData(new[] { 2 }, new int[0], new[] { 0, 3600, 0, 0 }, 900)]
    [InlineData(new[] { 1, 3 }, new[] { 1, 3 }, new[] { 2250, 0, 2250, 0 }, 0)]
    [InlineData(new int[0], new int[0], new[] { 1000, 1000, 1000, 1000 }, 500)]
    public void Winners_share_the_stakes_after_the_pot_has_had_its_tenth(int[] winners, int[] breakers, int[] prizes, int pot)
    {
        var result = new HandResult(new SeatScore[4], [], winners, null, breakers);

        // Four stakes make 4000, of which 400 go to the pot: one winner gets 3600 and the pot
        // grows to 900. Breakers also take the pot, so two share 3600 + 900 as 2250 each. Without
        // a winner the stakes go back and the pot stays at 500.
        var payout = Payout.For(result, stake: 1000, pot: 500);

        Assert.Equal(prizes, payout.Prizes);
        Assert.Equal(pot, payout.Pot);
    }

    private static SeatState Seat(string rack, GroupKind? opening) =>
        new([.. Stone.ParseAll(rack)]) { Opening = opening is { } kind ? new Opening(kind, 0) : null };
}
