/*
 * Checks that the board ends up showing the referee's table when moves come bunched, late or
 * crossed by a whole table state. TableFixture deals known racks, an Opponent sends moves with no
 * frame between them, and AwaitRest lets the board play them out before the asserts read rows,
 * rack and buttons. ProvokeTableState sends a move that the server refuses, and the refusal brings
 * the whole table. Disposing the fixture compares the count of refusals and, while a hand is in
 * play, board and referee, so a test can still fail after its last line. Tests that build a
 * HeadlessGame themselves call Mismatches instead.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Lavo101.Scripts;
using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Game.Tests.Lobby;
using Lavo.LocalServer.Tables;
using static Lavo.Game.Tests.Lavo101.Notation;
using IngameView = Assets.Lavo101.Scripts.Views.IngameView;
using TableRules = Lavo.LocalServer.Game.Rules;

namespace Lavo.Game.Tests.Lavo101;

public class PlaybackTests
{
    /// <summary>
    /// The 11 stones of HisOpening, then b11 to swap for the lavo tile, k11 to lengthen the k run,
    /// and y7 and r7 to discard.
    /// </summary>
    private const string HisRack = "b10 * b12 b13 k7 k8 k9 k10 y9 r9 k9 b11 k11 y7 r7";
    /// <summary>
    /// Worth 107: 46 with the lavo tile counted as 11, then 34 and 27. One test compares it with
    /// rows joined by ", ", so the spacing matters.
    /// </summary>
    private const string HisOpening = "b10 * b12 b13, k7 k8 k9 k10, y9 r9 k9";
    /// <summary>
    /// Seven groups of three make 21 stones, so one more to discard empties the 22 that the starter
    /// holds.
    /// </summary>
    private const string HisWholeHand = "r6 r7 r8, r6 r7 r8, y6 y7 y8, k7 k8 k9, k7 k8 k9, b10 b11 b12, b10 b11 b12";

    /// <summary>
    /// Only 0.05 s pass after the refused move, so the opponent's moves come while the table state
    /// is being played. Rows count from 0: k11 can only join row 1 once the opening has laid k7 to
    /// k10 there.
    /// </summary>
    [Fact]
    public void Moves_that_arrive_while_the_table_is_being_laid_wait_for_it()
    {
        using var table = new TableFixture(his: HisRack);

        table.ProvokeTableState();
        table.Game.Run(0.05);
        table.Opponent.Open(HisOpening);
        table.Opponent.Add("k11", row: 1);
        table.Opponent.Discard("y7");
        table.Board.AwaitRest();

        Assert.True(table.Board.IsMyTurn);
        Assert.Equal("k7 k8 k9 k10 k11", table.Series[1]);
    }

    [Fact]
    public void A_whole_turn_that_arrives_at_once_is_played_for_its_own_seat()
    {
        using var table = new TableFixture(his: HisRack);
        table.Opponent.Discard("y7");
        table.Board.AwaitRest();
        table.Board.Draw();

        // There is no AwaitRest from here until the opponent's discard, so his draw, opening and
        // discard queue up behind my own discard.
        table.Game.Drag(table.Stone("r1"), table.DiscardPlace);
        table.Opponent.Draw();
        table.Opponent.Open(HisOpening);
        table.Opponent.Discard("r7");
        table.Board.AwaitRest();

        Assert.Equal(HisOpening, string.Join(", ", table.Series));
    }

    /// <summary>
    /// With two seats my discard pile is the one the opponent may draw from. k6 is the only stone
    /// on it, so taking k6 must leave the pile empty.
    /// </summary>
    [Fact]
    public void A_lone_opponent_takes_from_my_pile_and_gives_back_to_it()
    {
        using var table = TableFixture.OnMyTurn();
        table.Board.Draw();
        table.Board.Discard(table.Stone("k6"));

        table.Opponent.Draw(DrawSource.Side);
        table.Board.AwaitRest();
        Assert.Null(table.View.BottomContainer.Top);

        table.Opponent.Send("$BRS");
        table.Board.AwaitRest();
        Assert.Equal("k6", Text(table.View.BottomContainer.Top!.VO));
    }

    [Fact]
    public void A_table_state_in_mid_turn_keeps_my_opening_collectable_and_the_side_stone_returnable()
    {
        using var table = TableFixture.OnMyTurn(TableFixture.Opener, side: "b11", opened: HisOpening);
        table.Drag(table.SideStone, to: table.Slot(33));
        table.Press(table.View.OpenSerialButton);
        table.ProvokeTableState();
        table.Board.AwaitRest();

        // Row 0 is the opponent's b10 * b12 b13, where the lavo tile stands for 11. Dropping b11
        // there swaps the two, and the second table state must keep that swap undoable as well.
        table.Drag(table.Stone("b11"), to: table.Cell(0, 11));
        table.ProvokeTableState();
        table.Board.AwaitRest();
        Assert.Empty(table.Board.Mismatches());

        table.Press(table.View.GetBackButton);
        table.Press(table.View.GiveBackStoneButton);
        // 103 is the worth of Opener, so the score shows that all three runs are back on the rack.
        Assert.Equal("103", table.View.ScoreText.Text);
        Assert.Equal("b11", Text(table.SideStone.VO));
    }

    /// <summary>
    /// The watched rack is the opponent's, who starts with 22 stones. He lays 11, then swaps b11
    /// for the lavo tile and lays that as the 6 before k7, which leaves 10. Collecting back must
    /// restore all 22, while a closed hand shows no stones at any time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spectator_follows_the_watched_rack_through_a_swap_and_a_collect_back(bool isHandOpen)
    {
        using var table = new TableFixture(his: HisRack, watching: true, rules: usual => usual with { OpenHand = isHandOpen });

        table.Opponent.Open(HisOpening);
        table.Opponent.Add("b11", row: 0);
        table.Opponent.Add("*", row: 1, number: 6);
        table.Board.AwaitRest();
        Assert.Equal(["b10 b11 b12 b13", "* k7 k8 k9 k10", "y9 r9 k9"], table.Series);
        Assert.Empty(table.Board.Mismatches());

        table.Opponent.Send("$CAS");
        table.Board.AwaitRest();
        Assert.Equal(isHandOpen ? 22 : 0, table.Board.Rack.Count);
        Assert.False(table.View.SortSerialButton.Active);
    }

    [Fact]
    public void Every_table_state_of_a_turn_replays_its_moves_as_soon_as_the_first()
    {
        using var table = TableFixture.Opened();
        table.Drag(table.Stone("y8"), to: table.Cell(1, 13));
        var rests = new List<double>();
        for (var state = 0; state < 4; state++)
        {
            var sentAt = table.Game.Stage.Time;
            table.ProvokeTableState();
            table.Board.AwaitRest();
            rests.Add(Math.Round(table.Game.Stage.Time - sentAt, 1));
        }

        // Times are in stage seconds, rounded to 0.1. If replayed moves piled up from one state to
        // the next, the later rests would take longer than the first.
        Assert.All(rests, rest => Assert.Equal(rests[0], rest));
        Assert.Empty(table.Board.Mismatches());
        table.Press(table.View.GetBackButton);
        Assert.Contains("y8", table.RackText);
    }

    [Fact]
    public void A_table_state_with_more_stones_than_the_rack_holds_leaves_a_board_that_plays()
    {
        using var frame = new FrameFixture();
        var game = frame.Game;
        frame.Deal(starter: 1);
        // Colours repeat every 4 and numbers every 13, so the first 52 faces differ and these 40
        // hold no duplicate: r1, y2, k3, b4, r5 and so on.
        var tooMany = Enumerable.Range(0, 40).Select(index => Stone($"{"rykb"[index % 4]}{(index % 13) + 1}")).ToArray();

        frame.Push("$SS", new DataObject
        {
            ["s"] = tooMany.ToData(),
            ["o"] = Stone("k5").ToData(),
            ["p"] = new DataObject(),
            ["rs"] = 40,
            ["np"] = 1,
            ["slt"] = 1,
        }, thenRun: 1.5);

        var board = game.WaitFor<IngameView>();
        Assert.Equal(Rack.LastSlot, board.BoardSlots.Count(slot => slot.Top is not null));
        Assert.Contains(game.LogLines, line => line.Contains("40 stones", StringComparison.Ordinal));
        game.Click(board.SortDoubleButton);
        game.Run(1);
        // Sorting moves the stones about, so the count is taken again to show that none was lost
        // or doubled.
        Assert.Equal(Rack.LastSlot, board.BoardSlots.Count(slot => slot.Top is not null));
    }

    [Fact]
    public void Another_seats_collect_back_leaves_the_watched_rack_alone()
    {
        using var table = new TableFixture(HisRack, his: "r8", watching: true);
        table.Opponent.Discard("r8");
        table.Board.AwaitRest();

        table.StandIn!.Draw();
        table.StandIn.Open(HisOpening);
        table.StandIn.Send("$COS");
        table.Board.AwaitRest();

        Assert.Equal(21, table.Board.Rack.Count);
    }

    /// <summary>
    /// The first opening is worth 107, shown digit by digit. Hidden pictures stay in the container,
    /// so the test filters for active ones before comparing.
    /// </summary>
    [Theory]
    [InlineData(HisOpening, "Stones-Score-1 Stones-Score-0 Stones-Score-7")]
    [InlineData("k9 k9, b12 b12, k10 k10, b11 b11, k11 k11", "Stones-Score-5 Stones-Score-5")]
    public void A_final_opening_shows_on_the_seats_badge(string opening, string pictures)
    {
        using var table = TableFixture.OnMyTurn(opened: opening);

        var badge = table.Game.Service<IIngameModel>().GetPlayerIndicator(1)!.Find<StoneScoreView>()!;

        var shown = badge.NumberContainer.Where(picture => picture.Active).Select(picture => picture.Sprite);
        Assert.Equal(pictures.Split(' ').Select(name => name.ToSprite()), shown);
    }

    [Fact]
    public void Another_seats_discard_passes_the_turn_when_it_has_landed()
    {
        using var table = new TableFixture(his: "y7");

        table.Opponent.Discard("y7");
        table.Game.Until(() => table.View.LeftContainer.Top is not null);
        // The stone belongs to the pile as soon as it sets off, so a filled pile does not mean
        // that it has landed. The turn must pass between 0.25 s and 0.35 s later, with the stone
        // at rest in the middle of its place.
        table.Game.Run(0.25);
        Assert.False(table.Board.IsMyTurn);

        table.Game.Run(0.1);
        Assert.True(table.Board.IsMyTurn);
        Assert.Equal(Vector2.Zero, table.SideStone.AnchoredPosition);
    }

    [Fact]
    public void Penalties_are_announced_in_the_chat()
    {
        // This replaces the whole set of rules, so the two seats have to be stated again beside
        // the penalties.
        using var table = new TableFixture(his: "*", rules: usual => usual with { Rules = new(Seats: 2, Penalties: true) });
        var lines = new List<string>();
        table.Game.Service<SystemMessageToChatErrorSignal>().AddListener((text, _) => lines.Add(text));

        table.Opponent.Discard("*");
        table.Board.AwaitRest();

        Assert.EndsWith(" lavo taşı attığı için 101 ceza puanı almıştır.", Assert.Single(lines));
        Assert.Contains("Lose", table.Game.SoundsPlayed);
    }

    [Fact]
    public void The_end_of_a_hand_waits_for_its_last_moves_and_the_next_hand_starts_on_a_clean_board()
    {
        using var table = new TableFixture(rack: TableFixture.Opener, his: $"{HisWholeHand.Replace(',', ' ')} k1");
        table.Press(table.View.GoDoubleButton);
        table.Game.Click("Evet");
        table.Game.SoundsPlayed.Clear();
        List<string>? heardBeforeTheEnd = null;
        // The sounds are copied when the signal comes, because the list goes on growing. A throw
        // among them proves that the last discard was played before the hand ended.
        table.Game.Service<GameFinishedSignal>().AddOnce(_ => heardBeforeTheEnd = [.. table.Game.SoundsPlayed]);

        table.Opponent.Open(HisWholeHand);
        table.Opponent.Discard("k1");
        table.Board.AwaitRest();
        Assert.Contains("ThrowStoneSound", heardBeforeTheEnd!);
        Assert.Null(table.View.Find<StoneView>());

        table.Game.Until(() => table.View.Tiles.Active);
        table.Board.AwaitRest();
        Assert.True(table.View.GoDoubleButton.Active);
    }

    [Fact]
    public void A_spectator_who_takes_over_a_robots_seat_plays_its_rack()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var table = game.OpenTable(new TableSettings { Stake = 100 }, residents: 2, standIns: 2);
        var board = game.JoinTable(table, seat: 0);
        game.Run(15);

        game.Service<IRoomService>().SpectatorToPlayer(3);
        // Both the board and the referee must give the turn to seat 3 before the draw, since the
        // board alone could be behind or ahead of the table.
        game.Until(() => board.IsMyTurn && board.IsAtRest && table.Referee!.ActiveSeat == 3, seconds: 60);
        board.Draw();

        Assert.Single(game.Sent("$RS"));
        Assert.Empty(board.Mismatches());
    }

    /// <summary>
    /// The discard is still waiting behind the table state when the connection goes. With the view
    /// destroyed, disposal skips the comparison with the referee but still counts the one refusal.
    /// </summary>
    [Fact]
    public void A_lost_connection_takes_the_board_and_its_waiting_messages_away()
    {
        using var table = new TableFixture(his: "y7");
        table.ProvokeTableState();
        table.Opponent.Discard("y7");
        table.Game.Run(0.1);

        table.Game.CutConnection();
        table.Game.Run(0.05);

        Assert.True(table.View.IsDestroyed);
        Assert.False(QueueManager.IsRunning());
    }

    [Fact]
    public void A_draw_that_is_crossed_by_a_table_state_is_on_the_rack_once_its_echo_has_come()
    {
        using var table = TableFixture.OnMyTurn(deck: "y8");
        // The pointer is already over the deck, so the press can follow the refused move directly.
        // The answer therefore shows my rack before the draw, with 21 stones, and must not wipe
        // out the 22nd.
        table.Game.MovePointer(table.View.TableTilesContainer.WorldRect.Center);

        table.ProvokeTableState();
        table.Game.Stage.Pointer.Press();
        table.Release();

        Assert.Single(table.Sent("$RS"));
        Assert.Equal(22, table.Board.Rack.Count);
        Assert.True(table.View.YourTurnPanel.Active);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    public void However_the_robots_moves_bunch_up_the_board_ends_up_with_the_referees_table(int seed, int seats)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var (tables, random) = (game.Server.Tables, new Random(seed));
        game.LogInAsGuest();
        var table = game.OpenTable(new TableSettings { Stake = 100, Rules = new TableRules(seats) }, residents: seats);
        var board = game.JoinTable(table, seat: 0);

        while (table.HandsFinished == 0)
        {
            // An hour between moves holds the robots still, so that the board can catch up and be
            // compared with a table that does not change.
            tables.Pace = new TablePace { RobotMove = TimeSpan.FromHours(1) };
            board.AwaitRest();
            Assert.Empty(board.Mismatches());

            tables.Pace = new TablePace { RobotMove = TimeSpan.FromMilliseconds(10) };
            // Up to 0.125 s at 10 ms a move lets a varying number of moves bunch up before the
            // next comparison.
            game.Run(random.NextDouble() / 8);
        }
    }
}
