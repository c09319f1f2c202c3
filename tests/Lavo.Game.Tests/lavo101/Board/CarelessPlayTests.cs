/*
 * Plays a hand with random gestures and checks that the local server never has to refuse a move.
 * Fumble makes one gesture without waiting for the board to settle, so gestures overlap. Now and
 * then the loop waits for the player's turn or the end of play, lets the board rest and compares
 * it with the table. The seed feeds both the game and the gestures, so a failing case can be run
 * again.
 */
using Assets.Game.Scripts.Signals.API;
using Lavo.LocalServer.Tables;
using TableRules = Lavo.LocalServer.Game.Rules;

namespace Lavo.Game.Tests.Lavo101;

public class CarelessPlayTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    public void Whatever_a_player_drags_and_presses_the_board_sends_only_legal_moves(int seed, int seats)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        var random = new Random(seed);
        game.LogInAsGuest();
        game.Server.Tables.Pace = new TablePace { RobotMove = TimeSpan.FromSeconds(0.1), CountdownSeconds = 1 };
        game.Server.Tables.ArrangeNextDeal(new() { Racks = ["k13", $"{TableFixture.Opener} k13"], Indicator = "k12" });
        var settings = new TableSettings { Stake = 100, TurnSeconds = 0, Rules = new TableRules(seats) };
        var board = game.JoinTable(game.OpenTable(settings, residents: 1), seat: 2);

        while (board.Table.HandsFinished == 0)
        {
            Fumble(game, board, random);
            // Three rounds in four skip the checks, so that several gestures pile up before the
            // board is allowed to settle.
            if (random.Next(4) > 0)
                continue;

            // No seat is active once the hand is over; without the null case the wait would not
            // end there.
            game.Until(() => board.Table.Referee!.ActiveSeat is 2 or null);
            board.AwaitRest();
            Assert.True(board.Table.RefusedMoves == 0, string.Join('\n', board.Table.Moves.TakeLast(12)));
            if (board.Table.Referee!.ActiveSeat == 2)
                Assert.Empty(board.Mismatches());
        }
    }

    /// <summary>One gesture, made without waiting for the one before to come to rest.</summary>
    private static void Fumble(HeadlessGame game, Board board, Random random)
    {
        var view = board.View;
        // Marked stones are listed twice and so are drawn more often. Slot 0 is always included,
        // which keeps the list from being empty when the rack is.
        Node[] stones = [.. board.Rack, .. board.Rack.Where(stone => stone.additional.Active), view.BoardSlots[0]];
        Node[] cells = [.. view.Rows.Where(row => row.IsUsed).SelectMany(row => row.StoneContainerStone), view.SetsPanel];
        Node[] buttons =
        [
            view.OpenSerialButton, view.OpenDoubleButton, view.AdditionalButton, view.GetBackButton,
            view.SortSerialButton, view.SortSerialButton, view.SortDoubleButton, view.GiveBackStoneButton,
        ];
        (Node From, Node To)[] drags =
        [
            (view.TableTilesContainer, Any(view.BoardSlots)),
            (view.LeftContainer, Any(view.BoardSlots)),
            (Any(stones), Any(view.BoardSlots)),
            (Any(stones), Any(cells)),
            (Any(stones), Any(cells)),
            (Any(stones), Any([view.BottomContainer, view.LeftContainer, view.LavoContainer])),
        ];

        // Of 40 values, 0 triggers the automatic play, 1 to 19 try a button and the rest drag. A
        // button that is not visible falls through to a drag as well.
        var gesture = random.Next(40);
        if (gesture == 0)
            game.Service<IngameAutoPlaySignal>().Dispatch();
        else if (gesture < 20 && Any(buttons) is { ActiveInHierarchy: true } button)
            game.ClickAt(button.WorldRect.Center);
        else if (Any(drags) is var (from, to))
            game.Drag(from.WorldRect.Center, to.WorldRect.Center);

        game.Run(random.NextDouble() / 4);

        // Needs at least one choice, since an empty list would fail on index 0.
        T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
