/*
 * Checks how the time for a turn is shown, sounded and enforced at a table with turns of ten
 * seconds. The fixture keeps robots still, so a turn of mine passes only by a move or by running
 * out, and the number of "$AP" messages sent tells how often it ran out.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Lobby;

public sealed class TurnTimerTests
{
    private const int TurnSeconds = 10;

    private static readonly TableSettings Timed = FrameFixture.ForTwo with { TurnSeconds = TurnSeconds };

    [Fact]
    public void The_own_turn_shows_the_bar_and_ticks_at_its_end_and_anothers_shows_his_ring_in_silence()
    {
        using var frame = new FrameFixture(settings: Timed);
        var (game, view) = (frame.Game, frame.View);
        frame.Deal(starter: 1);

        // At just under 0.35 about 3.5 s of the 10 are left and there must be silence; one second
        // later, with about 2.5 s left, the ticking has to be on.
        game.Until(() => view.Timer.FillAmount < 0.35f);
        Assert.True(view.Timer.ActiveInHierarchy);
        Assert.False(view.PlayerBottom.UserInfoContainer.Active || SoundManager.Instance.Timer.IsPlaying);
        game.Run(1);
        Assert.True(SoundManager.Instance.Timer.IsPlaying);

        game.Until(() => view.PlayerTop.IsActiveSeat);
        game.Run(TurnSeconds * 0.9);
        Assert.Single(game.Sent("$AP"));
        // The other player's ring fills up where my own bar runs down: after 9 of 10 seconds it
        // stands at 0.9.
        Assert.Equal(0.9, view.PlayerTop.Timer.FillAmount, tolerance: 0.02);
        Assert.True(view.PlayerTop.Timer.ActiveInHierarchy && view.PlayerBottom.UserInfoContainer.Active);
        Assert.False(view.Timer.ActiveInHierarchy || SoundManager.Instance.Timer.IsPlaying);
    }

    [Fact]
    public void The_fourth_missed_turn_in_a_row_takes_the_player_off_the_table()
    {
        using var frame = new FrameFixture(seat: 2, Timed, robots: 1);
        var game = frame.Game;
        // The fixture lets robots wait an hour for a move. The default pace is put back so that
        // the turn comes round to me again.
        game.Server.Tables.Pace = new TablePace();
        var board = game.AwaitDeal();

        // A move of his own starts the count anew.
        game.Until(() => game.Sent("$AP").Count == 1 && !board.IsMyTurn);
        game.PlayPlainTurn(board);
        game.WaitFor<AlertView>(seconds: 120);

        // The first "$AP" precedes my own move and no longer counts towards the limit. Three more
        // follow it before the alert, which makes four in the whole test.
        Assert.Equal(1 + 3, game.Sent("$AP").Count);
        Assert.Contains("Art arda 3 kez oynamadığınız için oyundan çıkarıldınız.", game.Texts);
        game.Click("Tamam");
        game.WaitFor<RoomView>();
        Assert.False(SoundManager.Instance.Timer.IsPlaying);
    }

    [Fact]
    public void A_short_timer_lasts_two_seconds()
    {
        using var frame = new FrameFixture(settings: Timed);
        frame.Deal(starter: 1);

        frame.Game.Service<IIngameModel>().ResendActiveSlot(1);
        frame.Game.Run(1.9);
        Assert.Empty(frame.Game.Sent("$AP"));
        // That makes 2.4 s in all, far less than the regular ten, so the message must stem from
        // the short timer.
        frame.Game.Run(0.5);
        Assert.Single(frame.Game.Sent("$AP"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, TurnSeconds)]
    public void Nothing_is_played_at_an_untimed_table_or_for_a_spectator(int seat, int turnSeconds)
    {
        using var frame = new FrameFixture(seat, Timed with { TurnSeconds = turnSeconds });
        if (seat == 0)
            frame.Seat(1, "oyuncu");
        frame.Deal(starter: 1);
        Assert.Equal(turnSeconds > 0, frame.View.PlayerBottom.Timer.ActiveInHierarchy);

        // Fifteen seconds are longer than a timed turn, so in the spectator's case it runs out
        // without my client sending anything.
        frame.Game.Run(TurnSeconds * 1.5);

        Assert.Empty(frame.Game.Sent("$AP"));
        Assert.True(frame.View.PlayerBottom is { IsActiveSeat: true, UserInfoContainer.Active: true });
    }
}
