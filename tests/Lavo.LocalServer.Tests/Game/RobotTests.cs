/*
 * Lets robots play a thousand seeded hands against themselves and checks the referee, the robots
 * and the payout together. After each move no stone may be missing or doubled, and after each hand
 * the chips paid in must equal those paid out or kept. What happens is counted by name along the
 * way, so that the run also proves that the robots use the finer moves. A failure names its seed,
 * which deals the same hand again.
 */
using Lavo.LocalServer.Game;
using Xunit.Abstractions;

namespace Lavo.LocalServer.Tests.Game;

public class RobotTests(ITestOutputHelper output)
{
    [Fact]
    public void Robots_play_a_thousand_hands_without_a_refused_move_a_lost_stone_or_a_lost_chip()
    {
        const int stake = 1003;
        var seen = new Dictionary<string, int>();
        // Carried from hand to hand, so each payout starts with what the last one left.
        var pot = 0;
        for (var seed = 0; seed < 1000; seed++)
        {
            // Mixes the options by remainders of the seed: every fifth hand has two seats, and
            // seed 6, for instance, has four seats with the second option, folding and penalties
            // all on.
            var rules = new Rules(seed % 5 == 0 ? 2 : 4, seed % 5 == 1, Folding: seed % 2 == 0, Penalties: seed % 3 == 0);
            var referee = new Referee(rules, Deal.Shuffled(rules.Seats, starter: (seed % rules.Seats) + 1, new Random(seed)));
            while (referee.ActiveSeat is { } seat)
            {
                var move = Robot.Choose(referee.Turn);
                var verdict = referee.Play(seat, move);
                if (verdict.Refusal is not null || !HasEveryStone(referee))
                {
                    Assert.Fail($"Seed {seed}, {move}: {verdict.Refusal}\n{referee.Picture()}");
                }

                // Runs after the move was played, because an addition is told from a swap by what
                // now lies last in the turn.
                Note(Describe(move, referee.Turn));
            }

            var payout = Payout.For(referee.Result!, stake, pot);
            // With four seats and an empty pot, 4012 chips go in, and prizes and new pot must add
            // up to just that.
            Assert.Equal(pot + (stake * rules.Seats), payout.Pot + payout.Prizes.Sum());
            pot = payout.Pot;
            // The first arm that fits wins, so a hand that breaks the pot is not counted as
            // finished as well.
            Note(referee.Result switch
            {
                { PotBreakers.Count: > 0 } => "pot broken",
                { Finisher: not null } => "finished",
                { Winners.Count: > 0 } => "deck out",
                _ => "nobody opened",
            });
        }

        output.WriteLine(string.Join(", ", seen));
        // Demands ten of each feat, as robots that merely drew and discarded would pass all the
        // checks above.
        Assert.All(
            ["Series", "Pairs", "Side", "added", "swapped", "finished", "pot broken", "deck out"],
            feat => Assert.True(seen.GetValueOrDefault(feat) >= 10, $"Robots rarely manage: {feat}"));

        void Note(string feat) => seen[feat] = seen.GetValueOrDefault(feat) + 1;
    }

    private static string Describe(Move move, Turn after) => move switch
    {
        Move.Open open => open.Kind.ToString(),
        Move.Draw draw => draw.Source.ToString(),
        Move.Add => after.Laid[^1] is Laying.OfStone { Fit.Place: Place.OfLavo } ? "swapped" : "added",
        _ => "discarded",
    };

    private static bool HasEveryStone(Referee referee)
    {
        // Gathers every place where a stone can lie; the indicator is added on its own, as it is
        // not part of the deck.
        var stones = referee.Rules.SeatNumbers.SelectMany(seat => referee[seat].Rack.Concat(referee[seat].Pile))
            .Concat(referee.Layout.Stones).Concat(referee.Deck).Append(referee.Indicator);
        var copies = new int[53];
        foreach (var stone in stones)
        {
            // Slot 0 counts the fake stones and slots 1 to 52 the others, 13 to a suit: number 5
            // of the second suit goes to 13 + 5 = 18.
            copies[stone.IsFake ? 0 : (((int)stone.Suit - 1) * 13) + stone.Number]++;
        }

        // True only if all 53 slots hold exactly 2, which catches a lost stone as well as a
        // doubled one.
        return !copies.AsSpan().ContainsAnyExcept(2);
    }
}
