/*
 * Checks the messages of a card table: what each seat and a spectator are told at the deal, during
 * a turn, after a refused move and at the end of a hand. Deal sets up known racks and returns the
 * clients of the first two seats with the table, and Join adds a spectator. Codes gives the
 * sequence of messages a client has heard, so tests clear the events first and then compare order
 * as well as content. Run moves the clock in small steps, which lets the server play for the other
 * seats.
 */
using Lavo.LocalServer.Tables;
using Lavo.Protocol;
using static Lavo.LocalServer.Tests.Game.Hands;

namespace Lavo.LocalServer.Tests.Tables;

public class HandMessageTests : TableTestBase
{
    /// <summary>
    /// Holds an opening hand, one stone to add to it and one to throw, which is what a complete
    /// turn needs.
    /// </summary>
    private const string Rack = $"{Opener} r9 y1";
    /// <summary>
    /// Seven sets of three, 21 stones. With one more the first rack is full at 22, so opening with
    /// these leaves a single stone to finish with.
    /// </summary>
    private const string Everything = "r1 r2 r3 | r1 r2 r3 | y1 y2 y3 | y1 y2 y3 | k1 k2 k3 | k1 k2 k3 | b2 b3 b4";

    [Fact]
    public void The_deal_shows_each_his_own_rack_once_the_game_counts_as_running()
    {
        var (first, second, _) = Deal(Rack);

        var (mine, his) = (first.Received("$SS").Single(), second.Received("$SS").Single());
        // The starter gets 22 stones and the others 21, because he throws without drawing first.
        Assert.Equal((22, true, 1), (mine.GetArray("s")!.Count, mine.GetBool("psd"), mine.GetInt("slt")));
        Assert.Equal((21, false, 2), (his.GetArray("s")!.Count, his.GetBool("psd"), his.GetInt("slt")));
        Assert.Equal((21, 1, 0), (his.GetInt("rs"), his.GetInt("np"), his.GetObject("p")!.Count));
        Assert.Equal(Wire("b1"), his["o"]);
        Assert.False(mine.ContainsKey("ds") || his.ContainsKey("ds"));
        Assert.Equal(2, RoomOf(first)!.Variables["GameState"].AsInt());
        // The last change of the game state must come before the first rack, so a client never
        // receives stones for a game it does not yet count as running.
        Assert.True(
            first.Events.FindLastIndex(heard => heard is RoomVariablesEvent { Names: ["GameState"] })
            < first.Events.FindIndex(heard => heard is ExtensionResponseEvent { Command: "$SS" }));
    }

    /// <summary>
    /// The stone in "ds" is the one the next player would draw, so it is secret. Only he gets it,
    /// unless the table plays with open hands and a spectator watches that rack.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_deck_stone_goes_only_to_those_who_see_the_rack_it_is_for(bool openHand)
    {
        var (first, second, table) = Deal(Rack, deck: "k1", settings: new TableSettings { Stake = Stake, OpenHand = openHand });
        var spectator = Join(table);

        first.Send("$TS", Throwing("y1"));
        Assert.Equal(Wire("k1"), second.Received("$TS").Single()["ds"]);
        Assert.All([first, spectator], other => Assert.False(other.Received("$TS").Single().ContainsKey("ds")));

        second.Send("$AP", Throwing("k1"));
        // Gives the server time to move for the remaining seats, until it is the first player's
        // turn again.
        Server.Run(25);
        Assert.Equal(1, spectator.Received("$TS")[^1].GetInt("np"));
        Assert.Equal(openHand, spectator.Received("$TS")[^1].ContainsKey("ds"));
        // An open table shows the spectator the first seat's 22 stones, and a closed one shows
        // none.
        Assert.Equal(openHand ? 22 : 0, spectator.Received("$SS").Single().GetArray("s")!.Count);
    }

    [Fact]
    public void Accepted_moves_reach_the_whole_table_as_they_were_sent()
    {
        var (first, second, _) = Deal(Rack);
        first.Events.Clear();
        second.Events.Clear();

        first.Send("$OS", Opening(Opener));
        first.Send("$AS", Adding("r9", row: 0));
        // Takes back the added stone and the next line the opening, so the same opening can be
        // laid again.
        first.Send("$CAS");
        first.Send("$COS");
        first.Send("$OS", Opening(Opener));
        first.Send("$TS", Throwing("y1"));

        // The score message $OSC is missing after the first opening and appears only with the
        // throw, once nothing can be taken back any more.
        Assert.All([first, second], client => Assert.Equal("$GI $OS $AS $GI $CAS $COS $GI $OS $OSC $TS", Codes(client)));
        Assert.Equal(Opening(Opener), second.Received("$OS")[0]);
        Assert.Equal(Adding("r9", row: 0), second.Received("$AS").Single());
        Assert.Equal(new DataObject { ["c"] = 101, ["s"] = 1 }, second.Received("$OSC").Single());
    }

    /// <summary>
    /// The second player has taken a stone, opened and added when he switches to auto-play. The
    /// others hear each step undone in reverse, then a draw from the deck and the throw of the
    /// drawn k1, so their boards need no rule of their own for it.
    /// </summary>
    [Fact]
    public void Auto_play_is_spelled_out_for_the_other_boards()
    {
        var (first, second, _) = Deal("r13", Rack, deck: "k1");
        first.Send("$TS", Throwing("r13"));
        second.Send("$RS", new DataObject { ["sp"] = 1 });
        second.Send("$OS", Opening(Opener));
        second.Send("$AS", Adding("r13", row: 0));
        first.Events.Clear();

        second.Send("$AP", Throwing("k1"));

        Assert.Equal("$CAS $COS $BRS $RS $TS", Codes(first));
    }

    [Fact]
    public void A_refused_or_garbled_move_earns_its_sender_a_fresh_state_and_disturbs_nobody()
    {
        var (first, second, table) = Deal(Rack);
        var spectator = Join(table);
        // Taken before the moves, to show at the end that none of them changed the game. They
        // cover wrong turn, no seat, missing data and values out of range.
        var picture = table.Referee!.Picture();
        (TestClient Sender, string Code, DataObject Data)[] moves =
        [
            (second, "$RS", new() { ["sp"] = 0 }),
            (spectator, "$GD", []),
            (spectator, "$TS", Throwing("y1")),
            (first, "$TS", []),
            (first, "$TS", new() { ["s"] = new DataObject { ["c"] = 77, ["n"] = -3 } }),
            (first, "$RS", new() { ["sp"] = 2 }),
            (first, "$OS", new() { ["s"] = new DataArray { 1, new DataArray() }, ["t"] = 0 }),
            (first, "$OS", Opening(Opener, kind: 9)),
            (first, "$AS", new() { ["s"] = new DataArray() }),
            (first, "$AS", Adding("r9", row: -1)),
        ];

        foreach (var (sender, code, data) in moves)
        {
            // Cleared before each move, so a message caused by an earlier one cannot hide a wrong
            // answer.
            Array.ForEach([first, second, spectator], client => client.Events.Clear());
            sender.Send(code, data);
            Assert.All([first, second, spectator], client => Assert.Equal(client == sender ? "$SS" : "", Codes(client)));
        }

        Assert.Equal(picture, table.Referee!.Picture());
        // Garbled messages are counted as refused moves just like well-formed ones against the
        // rules.
        Assert.Equal(moves.Length, Tables.RefusedMoves);
    }

    [Fact]
    public void A_refused_finish_has_the_board_take_its_last_stone_back()
    {
        var (first, second, _) = Deal($"{Everything} b1");
        first.Send("$OS", Opening(Everything));
        first.Events.Clear();
        second.Events.Clear();

        // The first player holds only b1 now, so r5 is not his to throw. He gets a notice and a
        // fresh state, and the other seat hears nothing.
        first.Send("$TS", Throwing("r5"));

        Assert.Equal(("$SM $SS", ""), (Codes(first), Codes(second)));
        Assert.Equal(1, first.Received("$SM").Single().GetInt("code"));
    }

    /// <summary>
    /// The flag "gfp" is true for the player himself and false for a spectator and the other seat,
    /// so his plan is not given away.
    /// </summary>
    [Fact]
    public void A_state_tells_only_the_seat_that_went_for_pairs_so_and_no_message_follows_it()
    {
        var (first, second, table) = Deal(Rack);
        first.Send("$GD");
        first.Events.Clear();

        var own = first.Ask("$BRS", answer: "$SS");
        var watched = Join(table).Received("$SS").Single();
        second.Send("$BRS");

        Assert.Equal((true, false, false), (own.GetBool("gfp"), watched.GetBool("gfp"), second.Received("$SS")[^1].GetBool("gfp")));
        // The state must be the last word: the spectator's arrival and the other seat's request
        // send him nothing more.
        Assert.Equal("$SS", Codes(first));
    }

    /// <summary>
    /// Until the throw, laid stones are provisional. They are listed in "sot", four sets with type
    /// 0 and one addition with type 2, while "p" stays empty.
    /// </summary>
    [Fact]
    public void A_state_in_mid_turn_keeps_what_can_be_taken_back_apart()
    {
        var (first, _, table) = Deal(Rack);
        first.Send("$OS", Opening(Opener));
        first.Send("$AS", Adding("r9", row: 0));

        var watched = Join(table).Received("$SS").Single();
        var own = first.Ask("$BRS", answer: "$SS");

        Assert.Equal([0, 0, 0, 0, 2], watched.GetObject("sot")!.GetArray("s")!.Objects.Select(entry => entry.GetInt("t")));
        // The spectator still counts the whole rack of 22, while the player's own state has only
        // the 8 stones left after the 14 he laid down.
        Assert.Equal((0, 22, 0), (watched.GetArray("ps")!.Count, watched.GetArray("s")!.Count, watched.GetObject("p")!.Count));
        Assert.Equal((8, 0), (own.GetArray("s")!.Count, own.GetObject("p")!.Count));
    }

    /// <summary>
    /// With a 15-second timer the first seat is still active after 22 seconds and has been moved
    /// for after 27. A timer of 0 means no limit, so the turn stays where it is.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(0, 1)]
    public void The_server_moves_for_a_silent_player_well_after_the_timer_if_there_is_one(int timer, int activeAfter)
    {
        var (first, _, table) = Deal(settings: new TableSettings { Stake = Stake, TurnSeconds = timer });

        Server.Run(22);
        Assert.Equal(1, table.Referee!.ActiveSeat);

        Server.Run(5);
        Assert.Equal(activeAfter, table.Referee.ActiveSeat);
        Assert.Equal(activeAfter, first.Received("$SS")[^1].GetInt("np"));
    }

    [Fact]
    public void Finishing_with_the_lavo_tile_wins_the_stakes_and_the_pot_and_the_next_hand_follows()
    {
        var (first, second, table) = Deal($"{Everything} b1");
        // The stakes were paid at the deal, so they are added back to get the chips from before
        // the hand.
        var (winnerHad, loserHad) = (first.Chips + Stake, second.Chips + Stake);
        // There is no score sheet before the first hand ends. Later the same request returns what
        // the result message carried.
        Assert.Empty(second.Ask("$GST"));

        first.Send("$OS", Opening(Everything));
        first.Send("$TS", Throwing("b1"));

        var result = second.Received("$GF").Single();
        Assert.Equal(first.Me.Variables["screenName"], result["un"]);
        Assert.True(result.ContainsKey("r"));
        Assert.Equal([first.Name], result.GetStringArray("cid")!);
        Assert.Equal([1, 2, 3, 4], result.GetIntArray("rnk")!);
        Assert.Equal(new DataObject { ["w"] = true, ["p"] = 4 * Stake }, result.GetObject("wp")!.GetObject("p1"));
        Assert.Equal([-202, 404, 404, 404], result.GetObject("sb")!.Select(seat => FirstScore(seat.Value)));
        Assert.Equal(result.GetObject("sb"), second.Ask("$GST"));
        // The winner takes a pot of four stakes, one of them his own, which leaves him three
        // ahead. The loser is one down, and the pot is empty.
        Assert.Equal((winnerHad + (3 * Stake), loserHad - Stake, 0), (first.Chips, second.Chips, table.Pot));
        Assert.Single(first.Received("$LC"));

        Server.Run(14);
        // The next hand is started by the following seat.
        Assert.Equal(2, second.Received("$SS")[^1].GetInt("np"));

        static int FirstScore(DataValue seat) => seat.AsObject()!.GetArray("s")!.GetArray(0)!.GetInt(0);
    }

    [Fact]
    public void A_two_seat_table_conserves_chips_over_many_hands_and_scores_four_seats()
    {
        var settings = new TableSettings { Stake = 100, Rules = new(Seats: 2) };
        var table = Tables.OpenStanding(Salon, settings, residents: 2);
        // The sum taken right after opening lacks the two stakes that the final one includes, so
        // they are added here.
        var chips = Chips() + (2 * settings.Stake);
        var spectator = Join(table);
        // Without waits for robots and results, ten hands pass in little server time.
        Tables.Pace = new TablePace { RobotMove = TimeSpan.Zero, CountdownSeconds = 1, Results = TimeSpan.FromSeconds(1) };

        while (table.HandsFinished < 10)
            Server.Run(0.5);

        Assert.Equal(chips, Chips());
        // The score sheet keeps four entries even when only two seats are played.
        Assert.Equal(["p1", "p2", "p3", "p4"], spectator.Received("$GF")[0].GetObject("sb")!.Keys);
        // The residents play by the same rules as people, so a refused move would mean that a
        // robot chose an illegal one.
        Assert.Equal(0, table.RefusedMoves);

        // Counts pot and accounts together, so chips moving between them do not change the sum.
        int Chips() => table.Pot + table.Seating.Players.Sum(player => player.Account.Chips);
    }
}
