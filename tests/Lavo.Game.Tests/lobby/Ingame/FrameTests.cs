/*
 * Drives a headless client against its own server to check the screen around a table: seats, menu,
 * chat panel, radio and overlaps with the board. The first test walks from login through a whole
 * hand and home again; the others begin at a FrameFixture table, where players and robots come or
 * move only when the test wants them to. Game time passes only through calls such as Run, Until
 * and WaitFor, so an assertion sees the state at the moment the last of them returned. Every test
 * builds and disposes its own game, and nothing is shared between them.
 */
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.RoomViews;
using BoardView = Assets.Lavo101.Scripts.Views.IngameView;

namespace Lavo.Game.Tests.Lobby;

public sealed class FrameTests
{
    [Fact]
    public void A_guest_plays_a_whole_hand_sees_the_scoreboard_plays_on_and_leaves()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var frame = game.PlayNow();
        var board = game.AwaitDeal();
        Assert.Contains("Start", game.SoundsPlayed);

        // Plays until PlayPlainTurn returns false, with a frame after each turn so that the game
        // can take in the move before the next attempt.
        while (game.PlayPlainTurn(board))
            game.Frame();

        var scoreboard = game.WaitFor<ScoreboardView>();
        var result = board.Table.Referee!.Result!;
        // The expected names come from the referee's own ranking, so the test holds whoever wins.
        // The order counts too, since the two sequences are compared element by element.
        Assert.Equal(
            result.Ranking.Select(seat => board.Table.Seating[seat]!.Account.ScreenName),
            scoreboard.SingleUsernameText.Select(name => name.Text));
        // Turns the ranking into flags in the same order: with the ranking 2, 1 and seat 2 as
        // winner, the icons must be on, off.
        Assert.Equal(result.Ranking.Select(result.Winners.Contains), scoreboard.SingleWinnerImage.Select(icon => icon.Active));
        Assert.False(game.Shows<GameFinishedView>());
        Assert.All(frame.Seats, seat => Assert.True(seat is { UserInfoContainer.Active: true, IsActiveSeat: false }));
        Assert.Equal($"{board.Table.Pot}", frame.PotText.Text);

        game.Click("KAPAT");
        game.Click(game.WaitFor<GameStartingView>().StartNowButton);
        Assert.True(game.PlayPlainTurn(game.AwaitDeal()));
        // This is the board object of the first hand, checked again after a turn of the second.
        Assert.Empty(board.Mismatches());

        game.ChooseFromMenu(frame.QuitButton);
        game.WaitFor<HomeView>();
        Assert.False(game.Shows<IngameView>() || game.Shows<BoardView>() || game.Shows<RadioView>());
    }

    [Theory]
    [InlineData("refused move")]
    [InlineData("return as a spectator")]
    public void Only_the_table_state_that_begins_a_hand_sounds_the_start_and_counts_as_a_level_begun(string midHand)
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForTwo with { RobotsTakeOver = true });
        var game = frame.Game;
        frame.Deal(starter: 1);
        // One sound and one log line must exist before the history is cleared. Without this check
        // the zeros at the end could also mean that nothing is ever counted.
        Assert.Equal((1, 1), Starts());
        // From here on the counts cover only what happens in mid-hand.
        game.ForgetHistory();

        if (midHand == "refused move")
        {
            // The starter holds a stone too many, and may not draw.
            var table = game.Service<IRoomService>().CurrentGame;
            game.Service<ISmartFoxService>().Send("$RS", new DataObject { ["sp"] = 0 }, table);
        }
        else
        {
            game.Service<IRoomService>().LeaveGame();
            game.WaitFor<RoomView>();
            game.Service<IRoomService>().JoinGame(frame.Table.Room.Name, 0);
            // The view of the first visit may still be found while the new one is being built, so
            // the wait passes over a destroyed view and over the one the fixture holds.
            game.WaitFor<IngameView>(view => !view.IsDestroyed && view != frame.View);
        }

        game.Run(1.5);
        // Shows that the table state did arrive and laid out the stones; otherwise the zeros below
        // would prove nothing.
        Assert.Contains(game.All<BoardView>(), board => board.Tiles.Active);
        Assert.Equal((0, 0), Starts());

        (int Sounds, int Levels) Starts() => (
            game.SoundsPlayed.Count(sound => sound == "Start"),
            game.LogLines.Count(line => line.Contains("LevelStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_spectator_watches_from_the_owners_seat_until_he_takes_one_of_his_own()
    {
        using var frame = new FrameFixture(seat: 0, FrameFixture.ForFour);
        frame.Seat(2);
        // Seats run bottom, right, top, left. Sultan sits in seat 2, so a spectator sees 2 at the
        // bottom, 3 on the right, 4 on top and 1 on the left.
        Assert.Equal([2, 3, 4, 1], frame.View.Seats.Select(seat => seat.Slot));
        Assert.Equal(["Çık"], HeadlessGame.TextsOf(frame.Game.WaitFor<GameStartingView>().ButtonContainer));

        frame.Game.Click(frame.View.PlayerBottom.GiftButton);
        Assert.False(frame.Game.Shows<ProfileView>());

        // The right-hand place is seat 3 at this moment, so this tap is what decides the order
        // expected below.
        frame.Game.Click(frame.View.PlayerRight.PlayContainer);
        frame.Game.Until(() => frame.View.PlayerBottom.User == frame.Me);

        // The view has turned so that my seat 3 is at the bottom: 3, 4, 1, 2. Sultan in seat 2
        // thereby moves from the bottom to the left, and the empty seat 1 comes to the top.
        Assert.Equal([3, 4, 1, 2], frame.View.Seats.Select(seat => seat.Slot));
        Assert.Equal("Sultan", frame.View.PlayerLeft.UsernameText.Text);
        Assert.Equal(["Bekleniyor"], HeadlessGame.TextsOf(frame.View.PlayerTop));
    }

    [Fact]
    public void A_spectator_who_takes_a_seat_moves_from_the_spectators_to_the_players()
    {
        using var frame = new FrameFixture(seat: 0, FrameFixture.ForFour);
        var (game, myName) = (frame.Game, UserHelper.ScreenName(frame.Me)!);
        frame.Seat(2);
        var panel = game.OpenTableChat();
        game.Click(panel.TabSwitcherUserListButton);
        // The row itself is kept, not just its text, so that its parent can be compared before and
        // after sitting down.
        var mine = game.All<IngameChatUserItemView>().Single(row => row.UsernameText.Text == myName);
        Assert.Same(panel.SpectatorContainer, mine.Parent);

        // The panel has to be closed before the tap on the seat, and the wait makes sure that it
        // is gone by then.
        game.Click(frame.View.Overlay);
        game.WaitUntilGone<IngameChatPanelView>();
        game.Click(frame.View.PlayerRight.PlayContainer);
        game.Until(() => frame.View.PlayerBottom.User == frame.Me);
        game.Click(game.OpenTableChat().TabSwitcherUserListButton);

        // Panel and row are still the objects from the first opening. The test thus demands that
        // both outlive the closing and that the row moves from one container to the other.
        Assert.Same(panel.UserContainer, mine.Parent);
        Assert.Equal([myName, "Sultan"], HeadlessGame.TextsOf(panel.UserContainer));
    }

    [Fact]
    public void A_spectator_takes_over_from_a_robot_in_mid_hand()
    {
        using var frame = new FrameFixture(seat: 0, robots: 2);
        frame.Game.AwaitDeal();
        Assert.Equal(["Bot", "0", "Otur"], HeadlessGame.TextsOf(frame.View.PlayerTop));
        // A table for two uses only the bottom and top places, so the side seats stay hidden.
        Assert.False(frame.View.PlayerLeft.Active || frame.View.PlayerRight.Active);

        frame.Game.Click(frame.View.PlayerTop.Button);
        frame.Game.Until(() => frame.View.PlayerBottom.User == frame.Me);

        Assert.Empty(frame.Game.AwaitDeal().Mismatches());
        // With both seats taken by me and the remaining robot, the top seat no longer offers
        // "Otur".
        Assert.Equal(["Bot", "0"], HeadlessGame.TextsOf(frame.View.PlayerTop));
    }

    [Fact]
    public void The_chat_panel_slides_in_with_the_report_button_and_a_tap_beside_it_closes_both()
    {
        using var frame = new FrameFixture();
        var game = frame.Game;

        // The second round catches anything that the first closing left behind and that would
        // spoil a new opening.
        for (var time = 0; time < 2; time++)
        {
            game.Reach(game.OpenTableChat().SendButton);
            game.Reach(frame.View.ReportButton);
            game.Click(frame.View.Overlay);
            game.WaitUntilGone<IngameChatPanelView>();
            Assert.False(frame.View.Overlay.Active || frame.View.ReportButton.Active);
        }
    }

    [Fact]
    public void Impatient_taps_do_not_keep_a_closing_panel_open()
    {
        using var frame = new FrameFixture();
        frame.Game.Reach(frame.Game.OpenTableChat().SendButton);
        // The point is taken once, while the overlay can still be reached, so that later taps hit
        // the same spot even when the overlay is already on its way out.
        var beside = frame.Game.Reach(frame.View.Overlay);

        for (var tap = 0; tap < 3; tap++)
        {
            frame.Game.ClickAt(beside);
            // Three taps 0.18 s apart make 0.54 s in all, but only 0.18 s pass after the last one.
            // Later taps must therefore not put off the closing that the first began.
            frame.Game.Run(0.18);
        }

        Assert.False(frame.View.Overlay.Active);
    }

    [Fact]
    public void Leaving_for_the_salon_takes_the_tables_dialogs_along_and_keeps_the_radio()
    {
        using var frame = new FrameFixture();
        var radio = frame.Game.WaitFor<RadioView>();
        frame.Game.Click(frame.View.PlayerTop.InviteContainer);
        frame.Game.WaitFor<InviteView>();

        frame.Game.Service<IRoomService>().LeaveGame();

        frame.Game.WaitFor<RoomView>();
        Assert.False(frame.Game.Shows<InviteView>() || frame.Game.Shows<GameStartingView>() || frame.Game.Shows<BoardView>());
        // It must be the same radio object, moved into the salon's view, and not a new one that
        // looks alike.
        Assert.Same(radio, frame.Game.WaitFor<RadioView>());
        Assert.True(radio.IsWithin(frame.Game.WaitFor<RoomView>()));
        // No assertion stands around this call; the test can fail here only from within UserRow,
        // when it looks for my row in the salon.
        frame.Game.UserRow(frame.Game.Server.Control.Account(frame.Me.Name).ScreenName);
    }

    [Fact]
    public void A_lost_connection_leaves_nothing_of_the_table_behind()
    {
        using var frame = new FrameFixture(settings: FrameFixture.ForTwo with { TurnSeconds = 10 });
        frame.Deal(starter: 1);

        frame.Game.CutConnection();
        frame.Game.WaitFor<HomeView>();
        // The turn of 10 s was mine when the line was cut. Running 15 s takes the game past its
        // end, so a turn timer that survived would show up as a "$AP" below.
        frame.Game.Run(15);

        Assert.False(frame.Game.Shows<BoardView>() || frame.Game.Shows<RadioView>() || frame.Game.Shows<RoomUserListView>());
        Assert.Empty(frame.Game.Sent("$AP"));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_frame_covers_nothing_of_the_board_or_of_itself(int width, int height)
    {
        var window = new HeadlessOptions { Width = width, Height = height };
        // Robots in seats 1 to 3 and me in seat 4 fill the table, so the deal comes without a call
        // to Deal and all four places are drawn.
        using var frame = new FrameFixture(seat: 4, FrameFixture.ForFour, robots: 3, window);
        var (view, board) = (frame.View, frame.Game.AwaitDeal().View);
        Node[] parts =
        [
            view.DropdownButton, view.BuyButton, view.PrivateChatButton, view.GameSettingButton, view.RoomChatButton,
            view.RoomInfoPanel, view.NotificationContainer,
            frame.Game.WaitFor<RadioView>().Button, frame.Game.WaitFor<LagView>().Panel,
            .. view.Seats.SelectMany(seat => new Node[] { seat, seat.GiftContainer, seat.StoneScoreView }),
            board.SetsPanel, board.TopContainer, board.LeftContainer, board.RightContainer, board.BottomContainer,
            board.LavoContainer, board.TableTilesContainer, board.GiveBackStoneButton, board.GoDoubleButton, board.ScoreText,
            board.SortDoubleButton, board.SortSerialButton, .. board.BoardSlots,
        ];

        // Compares each pair once, as the second part is taken only from behind the first. The
        // shared area reaches from the larger minimum to the smaller maximum: spans 0 to 10 and 8
        // to 20 share 2, while 0 to 10 and 10 to 20 share 0. Only an excess on both axes counts,
        // so parts may touch.
        var overlaps =
            from first in parts.Index()
            from second in parts.Skip(first.Index + 1)
            let areas = (First: first.Item.WorldRect, Second: second.WorldRect)
            let shared = Vector2.Min(areas.First.Max, areas.Second.Max) - Vector2.Max(areas.First.Min, areas.Second.Min)
            where shared is { X: > 0, Y: > 0 }
            select $"{first.Item} and {second}";

        Assert.Empty(overlaps);
    }
}
