/*
 * Tests the referee's rules on arranged hands: which moves are refused, what counts as an opening,
 * how moves are taken back, and how penalties and the end of a hand come about. Most tests deal
 * with Start, bring the table to a position with Accept and then examine a verdict, the events or
 * the state. Seat 1 begins without drawing, so a first "discard" passes the turn to seat 2. Rows
 * are numbered from 0 in the order they were laid.
 */
using Lavo.LocalServer.Game;
using static Lavo.LocalServer.Tests.Game.Hands;

namespace Lavo.LocalServer.Tests.Game;

public class RefereeTests
{
    private const string Open = $"series {Opener}";
    /// <summary>
    /// The starter's 22 stones: the opener's 13 and nine more that fit its rows, form y1 y2 y3 or
    /// serve as discards.
    /// </summary>
    private const string First = $"{Opener} r9 r8 r7 r13 y1 y1 y2 y3 b1";
    private const string FivePairs = "y4 y4 | y5 y5 | y6 y6 | y7 y7 | y8 y8";
    /// <summary>
    /// Seat 2's 21 stones, one fewer than the starter's, as this seat has to draw first. Besides
    /// the five pairs it holds k9 to fit the opener's row 2 and enough series to reach 107.
    /// </summary>
    private const string Second = $"{FivePairs} | k12 k12 k13 y13 b13 r12 y12 b12 k9 k10 k11";
    /// <summary>
    /// Twenty-one stones worth only 45: six runs of 6 and one of 9.
    /// </summary>
    private const string SevenRuns = "r1 r2 r3 | r1 r2 r3 | y1 y2 y3 | y1 y2 y3 | k1 k2 k3 | k1 k2 k3 | b2 b3 b4";

    /// <summary>
    /// The moves in "before" must all be legal, as Accept asserts each of them; only the last move
    /// is expected to fail. BelowThreshold, for example, comes from 33 + 33 + 26 + 6 = 98.
    /// TooManyAtOneEnd comes from r7 being the third stone at the low end after r9 and r8, while
    /// r13 at the high end does not count.
    /// </summary>
    [Theory]
    [InlineData("", "deck", Refusal.AlreadyDrawn)]
    [InlineData("", "back", Refusal.NoSideStone)]
    [InlineData("", "discard k1", Refusal.StoneNotOnRack)]
    [InlineData("", "auto k1", Refusal.StoneNotOnRack)]
    [InlineData("", "series r10 r11 r12 | r10 r11 r12 | y11 k11 b11 | y1 y2 y3", Refusal.StoneNotOnRack)]
    [InlineData("", $"{Open} | y1 y1 y2", Refusal.InvalidGroup)]
    [InlineData("", "series r10 r11 r12 | y11 k11 b11 | k5 k6 k7 k8 | y1 y2 y3", Refusal.BelowThreshold)]
    [InlineData("", "unopen", Refusal.NothingToTakeBack)]
    [InlineData("double", Open, Refusal.PlayingForPairs)]
    [InlineData(Open, "pairs y1 y1", Refusal.NoPairsOnTable)]
    [InlineData(Open, "add r13>0 y1>0", Refusal.DoesNotFit)]
    [InlineData(Open, "add r13>9", Refusal.DoesNotFit)]
    [InlineData($"{Open}; add r9>0 r13>0 r8>0", "add r7>0", Refusal.TooManyAtOneEnd)]
    [InlineData($"{Open}; unopen; {Open}", "unopen", Refusal.AlreadyCollectedBack)]
    [InlineData("discard y1", "discard y4", Refusal.NotDrawn)]
    [InlineData("discard y1", $"pairs {FivePairs}", Refusal.NotDrawn)]
    [InlineData("discard y1; side", "discard y1", Refusal.SideStoneDiscarded)]
    [InlineData($"discard y1; side; pairs {FivePairs}", "discard k9", Refusal.SideStoneNotLaid)]
    [InlineData($"{Open}; discard r9; side; pairs {FivePairs}; add r9>0", "back", Refusal.StoneNotOnRack)]
    [InlineData($"{Open}; discard y1; deck", "add k9>2", Refusal.NotOpened)]
    [InlineData("discard y1; deck; double", "pairs y4 y4 | y5 y5 | y6 y6 | y7 y7", Refusal.NoPairsOnTable)]
    [InlineData($"discard y1; deck; pairs {FivePairs}", "series k9 k10 k11", Refusal.PlayingForPairs)]
    public void An_illegal_move_is_refused_and_changes_nothing(string before, string move, Refusal refusal)
    {
        var referee = Start(First, Second);
        referee.Accept(before);
        // Taken after the preparing moves, so it shows just what the refused move might have
        // altered.
        var picture = referee.Picture();

        Assert.Equal(refusal, referee.Try(move).Refusal);
        Assert.Equal(picture, referee.Picture());
    }

    [Fact]
    public void Only_going_for_pairs_is_allowed_out_of_turn()
    {
        var referee = Start(First, Second);

        // Calls Play with the seat, since Try would move for seat 1, whose turn it is.
        Assert.Equal(Refusal.NotYourTurn, referee.Play(2, new Move.Discard(Stone.Parse("y4"))).Refusal);
        Assert.Null(referee.Play(2, new Move.GoForPairs()).Refusal);
        // Brings the turn to seat 2, where the choice made during seat 1's turn must still hold.
        referee.Accept("discard y1; deck");
        Assert.True(referee.Turn.PlaysPairs);
    }

    [Fact]
    public void A_whole_rack_opens_below_the_threshold_but_must_leave_a_stone_to_finish_with()
    {
        var referee = Start($"{SevenRuns} b5");
        // With b5 the last run becomes b2 to b5 and all 22 stones would lie on the table.
        Assert.Equal(Refusal.NothingLeftToDiscard, referee.Try($"series {SevenRuns} b5").Refusal);

        referee.Accept($"series {SevenRuns}");
        // Row 6 is the last of the seven runs. The stone fits there, but it is the only one left
        // on the rack.
        Assert.Equal(Refusal.NothingLeftToDiscard, referee.Try("add b5>6").Refusal);

        referee.Accept("discard b5");
        // The finisher gets -101, and each of the three seats that never opened gets 202.
        Assert.Equal([-101, 202, 202, 202], referee.Result!.Scores.Select(score => score.Total));
        Assert.Equal(Refusal.HandIsOver, referee.Try("deck").Refusal);
    }

    /// <summary>As one run, red 7 to 12 makes 57 and the whole 101; read alone, the piece with both lavo tiles is a set.</summary>
    [Theory]
    [InlineData("r7 b1 b1 | r10 r11 r12 | y11 k11 b11 r11", false)]
    [InlineData("b1 b1 r9 | r10 r11 r12 | y11 k11 b11 r11", false)]
    [InlineData("r10 r11 r12 | r9 b1 b1 | y11 k11 b11 r11", false)]

    // Laid out on the rack as a set of three 9s beside a run, the same is worth 104, which beats the 101 before it.
    [InlineData("b1 b1 r9 | r10 r11 r12 | y11 k11 b11 r11", true)]
    public void Both_lavo_tiles_in_one_piece_of_a_long_run_count_as_they_did_in_the_run(string pieces, bool after101)
    {
        const string other101 = "y10 y11 y12 y13 | k9 k10 k11 k12 k13";
        // On a folding table with two seats the turn comes back after one opponent, whose opening
        // raises what seat 1 has to beat.
        var referee = Start(pieces, other101, rules: new Rules(Seats: 2, Folding: true));
        if (after101)
        {
            // Seat 1 discards, then seat 2 draws and opens with 46 + 55 = 101. The discarded stone
            // is the rack's last, which must not be one that the pieces need.
            referee.Accept($"discard {referee.Turn.Now.Rack[^1]}; deck; series {other101}");
            referee.Accept($"discard {referee.Turn.Now.Rack[^1]}; deck");
        }

        // Accept fails the test if the opening is refused. In the case after 101, only the reading
        // as a set, 27 + 33 + 44 = 104, gets past this line.
        referee.Accept($"series {pieces}");
        var events = referee.Accept($"discard {referee.Turn.Now.Rack[^1]}");

        // The value is settled at the discard and is that of the run in every case: 57 + 44 = 101,
        // even where 104 got the opening accepted.
        Assert.Contains(new HandEvent.OpeningSettled(1, new Opening(GroupKind.Series, 101)), events);
    }

    /// <summary>
    /// A set of one stone and both lavo tiles counts as a piece of a run only where the groups beside it are the other pieces,
    /// of the sizes and in the order that a long run is sent in; where they could be either, as the run.
    /// </summary>
    [Theory]
    [InlineData("b8 b1 b1 | b9 b10 b11", 54)]
    [InlineData("r9 b1 b1 | r10 r11 r12", 60)]
    [InlineData("b1 b1 r5 | r1 r2 r3 r4", 25)]
    [InlineData("r1 r2 r3 r4 | b1 b1 r7", 28)]
    [InlineData("r6 r7 r8 r9 | r5 b1 b1", 42)]
    [InlineData("r1 r2 r3 | r4 r5 r6 | b1 b1 r9", 45)]
    [InlineData("r4 r5 r6 | b1 b1 r9 | r10 r11 r12", 72)]
    [InlineData("b1 b1 r3 | r4 r5 r6", 21)]
    public void Both_lavo_tiles_and_a_stone_count_as_a_piece_only_beside_the_other_pieces_of_their_run(string groups, int value)
    {
        // Worth 46 + 55 = 101 by itself, so the opening passes the threshold whatever the groups
        // under test count.
        const string padding = "y10 y11 y12 y13 | k9 k10 k11 k12 k13";
        var referee = Start($"{groups} | {padding}");

        referee.Accept($"series {groups} | {padding}");
        var events = referee.Accept($"discard {referee.Turn.Now.Rack[^1]}");

        // For "b1 b1 r3 | r4 r5 r6" the lavo tiles stand for r1 and r2, which gives 6 + 15 = 21; a
        // set of 3s would give 24. For "r9 b1 b1 | r10 r11 r12" the order does not suit a run, so
        // the set counts: 27 + 33 = 60.
        Assert.Contains(new HandEvent.OpeningSettled(1, new Opening(GroupKind.Series, value + 101)), events);
    }

    /// <summary>
    /// Accept does the asserting. In the first case seat 2 has laid nothing and may still add k9 to
    /// the run k5 to k8; in the second, seat 1 lays a single pair beside seat 2's five.
    /// </summary>
    [Theory]
    [InlineData($"{Open}; discard y1; deck; double; add k9>2")]
    [InlineData($"discard r13; deck; pairs {FivePairs}; discard k9; pass; pass; deck; double; pairs y1 y1")]
    public void Going_for_pairs_counts_as_having_opened_for_additions_and_for_pairs_beside_pairs(string moves) =>
        Start(First, Second).Accept(moves);

    [Fact]
    public void Additions_taken_back_after_going_for_pairs_are_no_wrong_opening()
    {
        var referee = Start(First, Second, rules: new Rules(Penalties: true));

        // Seat 2 takes back an addition but never laid an opening, so the penalty for a wrong
        // opening must not apply.
        var events = referee.Accept($"{Open}; discard y1; deck; double; add k9>2; unadd; discard y12");

        Assert.Empty(events.OfType<HandEvent.Penalised>());
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, Refusal.BelowThreshold)]
    public void On_a_folding_table_an_opening_must_beat_all_that_the_last_one_laid(bool folding, Refusal? refusal)
    {
        var referee = Start(First, Second, rules: new Rules(Folding: folding));
        // Seat 1 lays 101 and then 6 more. Seat 2's reply is 39 + 42 + 26, an equal 107, which is
        // enough on a plain table but does not beat the total on a folding one.
        referee.Accept($"{Open}; series y1 y2 y3; discard y1; deck");

        // 107 each.
        Assert.Equal(refusal, referee.Try("series k13 y13 b13 | k9 k10 k11 k12 | y5 y6 y7 y8").Refusal);
    }

    [Fact]
    public void Collecting_back_restores_the_turn_even_after_a_freed_lavo_tile_was_laid_again()
    {
        var referee = Start(First);
        var picture = referee.Picture();
        // b1 first stands for r8 in row 4, returns to the rack when the real r8 takes its place,
        // and is then laid as y3. Undoing has to follow the lavo tile through both rows.
        referee.Accept($"{Open}; series r7 b1 r9; add r8>4; series y1 y2 b1");

        var events = referee.Accept("unadd; unopen");

        // Two moves take stones back, but the start of collecting is told only once.
        Assert.Equal(
            [new HandEvent.BeganCollecting(1), new HandEvent.TookBackAdditions(1), new HandEvent.TookBackOpenings(1)], events);
        Assert.Equal(picture, referee.Picture());
    }

    [Fact]
    public void The_limit_at_the_ends_of_a_run_lasts_one_turn()
    {
        var referee = Start(First);

        // r9 and r8 use up the low end in the first turn. After the other three seats have passed,
        // r7 and b1 as a 6 may go to the same end.
        referee.Accept($"{Open}; add r9>0 r8>0; discard y1; pass; pass; pass; deck; add r7>0 b1>0>6");

        Assert.Equal("b1 r7 r8 r9 r10 r11 r12", referee.Layout.Series[0].ToString());
    }

    [Fact]
    public void The_side_stone_can_be_given_back_while_an_opening_without_it_stays()
    {
        var referee = Start(First, Second, deck: "r1");

        // Seat 2 takes y1 from the side, lays five pairs without it and gives it back. It then
        // owes a draw from the deck, where r1 was placed on top for it to discard.
        referee.Accept($"discard y1; side; pairs {FivePairs}; back; deck; discard r1");

        Assert.Equal("y1", Stone.Format(referee[1].Pile));
        Assert.Equal(new Opening(GroupKind.Pairs, 5), referee[2].Opening);
    }

    [Fact]
    public void The_side_stone_may_not_be_discarded_even_when_it_is_the_last()
    {
        var referee = Start("r13", SevenRuns);

        // All 21 stones of seat 2's rack go down in the runs, so r13 from the side is the only one
        // left to discard.
        referee.Accept($"discard r13; side; series {SevenRuns}");

        Assert.Equal(Refusal.SideStoneDiscarded, referee.Try("discard r13").Refusal);
    }

    [Fact]
    public void Auto_play_takes_everything_back_and_tells_each_step()
    {
        var referee = Start(First, Second, deck: "r1");
        referee.Accept($"{Open}; discard r9; side; pairs {FivePairs}; add r9>0");

        // r1 is not on the rack yet but on top of the deck; it arrives by the draw that replaces
        // the returned side stone.
        var events = referee.Accept("auto r1");

        // The order undoes the turn backwards: r9 lies on the table as an addition, so it must
        // come back to the rack before it can be returned to the side.
        Assert.Equal(
            [
                new HandEvent.TookBackAdditions(2),
                new HandEvent.TookBackOpenings(2),
                new HandEvent.GaveBack(2, Stone.Parse("r9")),
                new HandEvent.Drew(2, DrawSource.Deck),
                new HandEvent.Discarded(2, Stone.Parse("r1")),
            ],
            events);
        // One stone drawn and one discarded leave the 21 that seat 2 was dealt.
        Assert.Equal((21, null, 3), (referee[2].Rack.Length, referee[2].Opening, referee.ActiveSeat));
    }

    /// <summary>
    /// Lavo is lost when seat 2's k9 takes the place of the b1 that seat 1 laid as a 9. The cases
    /// without a penalty are an opening that is laid again, an r7 that would fit but is the third
    /// at its end, and a lavo tile that the player frees for himself.
    /// </summary>
    [Theory]
    [InlineData($"{Open}; discard r13", Penalty.DiscardedFittingStone)]
    [InlineData("discard b1", Penalty.DiscardedLavo)]
    [InlineData($"{Open}; unopen; discard y1", Penalty.OpenedWrongly)]
    [InlineData($"{Open}; add b1>2>9; discard y1; deck; pairs {FivePairs}; add k9>2; discard y13", Penalty.LostLavo)]
    [InlineData($"{Open}; unopen; {Open}; discard y1", null)]
    [InlineData($"{Open}; add r9>0 r8>0; discard r7", null)]
    [InlineData($"{Open}; series r7 b1 r9; add r8>4; discard y1", null)]
    public void Careless_moves_cost_the_first_seat_a_penalty_only_where_the_table_has_them(string moves, Penalty? penalty)
    {
        // The same moves run on two tables that differ only in the rule, so the lenient one shows
        // that the moves stay legal there and cost nothing.
        var strict = Start(First, Second, rules: new Rules(Penalties: true)).Accept(moves).OfType<HandEvent.Penalised>();
        var lenient = Start(First, Second).Accept(moves).OfType<HandEvent.Penalised>();

        Assert.Equal(penalty is { } given ? [new HandEvent.Penalised(1, given)] : [], strict);
        Assert.Empty(lenient);
    }

    /// <summary>
    /// There are 106 stones, one of them the indicator. Four seats hold 22 + 3 * 21 = 85, which
    /// leaves 20 to draw, and the starter's turn without a draw makes 21 turns. Two seats hold 43,
    /// which leaves 62 and makes 63 turns.
    /// </summary>
    [Theory]
    [InlineData(4, 21)]
    [InlineData(2, 63)]
    public void The_hand_ends_with_the_discard_after_the_last_draw(int seats, int turns)
    {
        var referee = Start("", rules: new Rules(seats));

        referee.Accept(string.Concat(Enumerable.Repeat("pass;", turns)));

        // Nobody opened, so the hand ends without a winner.
        Assert.Empty(referee.Result!.Winners);
    }
}
