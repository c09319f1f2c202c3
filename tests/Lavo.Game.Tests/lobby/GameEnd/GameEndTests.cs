/*
 * Covers what a player sees between the end of one hand or game and the countdown to the next.
 * Results ($GF) and countdowns ($SGT) are pushed at chosen moments, and the tests check which view
 * has the screen: the pot's celebration, the result, the scoreboard or the countdown. The rule
 * they keep is that a countdown waits for the celebration and then replaces the result dialog,
 * while a winner's scoreboard stays beside it.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Lavo101.Scripts.Models;
using Assets.Lavo101.Scripts.Models.VOs;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lobby;

public sealed class GameEndTests
{
    [Fact]
    public void A_game_without_a_winner_ends_in_a_dialog_that_readies_the_player_for_the_next()
    {
        // With robots kept from taking over, the other player's leaving ends the game without a
        // winner.
        using var frame = new FrameFixture(settings: FrameFixture.ForTwo with { RobotsTakeOver = false });
        var game = frame.Game;
        frame.Deal(starter: 1).Leave();

        var dialog = game.WaitFor<GameFinishedView>();
        var result = Assert.Single(HeadlessGame.TextsOf(dialog.Container));
        Assert.StartsWith("Oyunu kazanan olmadı.", result, StringComparison.Ordinal);
        game.SentMessages.Clear();
        game.Click("Tamam");

        // Closing the dialog is what declares the player ready: $SG goes out once, with his own
        // seat number, and a newcomer in seat 2 is then enough for a new deal.
        Assert.Equal(1, Assert.Single(game.Sent("$SG")).GetInt("slotId"));
        Assert.True(dialog.IsDestroyed);
        frame.Seat(2, "oyuncu");
        Assert.Empty(game.AwaitDeal().Mismatches());
    }

    [Fact]
    public void A_countdown_waits_for_the_celebration_of_a_broken_pot_and_then_takes_the_results_place()
    {
        using var frame = new FrameFixture();
        var (game, views) = (frame.Game, frame.Game.Service<IViewManagerService>());
        frame.Deal(starter: 1);

        // The countdown arrives half a second into the celebration. Until that is over, neither
        // the countdown nor any result view may exist.
        frame.Push("$GF", new DataObject { ["r"] = true, ["cid"] = new[] { frame.Me.Name } }, thenRun: 0.5);
        frame.Push("$SGT", new DataObject { ["t"] = 20 });
        Assert.True(game.Shows<PotBrokenView>());
        Assert.False(views.Has<GameStartingView>() || views.Has<GameFinishedView>() || views.Has<SharePotBrokenView>());

        game.WaitUntilGone<PotBrokenView>();
        game.Run(0.5);
        Assert.StartsWith("20 ", game.WaitFor<GameStartingView>().InfoText.Text, StringComparison.Ordinal);
        // The result had been waiting behind the celebration; the countdown takes its place, so it
        // never appears afterwards.
        Assert.False(views.Has<GameFinishedView>());
    }

    /// <summary>
    /// Four gaps between result and countdown, times pot or no pot, times winners or none, make 16
    /// cases.
    /// </summary>
    public static TheoryData<double, bool, bool> EndsOfAHand()
    {
        var cases = new TheoryData<double, bool, bool>();
        foreach (var gap in new[] { 0, 0.1, 0.5, 2 })
        {
            foreach (var (pot, winners) in new[] { (true, true), (true, false), (false, true), (false, false) })
                cases.Add(gap, pot, winners);
        }

        return cases;
    }

    /// <summary>
    /// The last discard holds the end of the hand in the board's queue for half a second, and a broken pot's celebration
    /// holds its result for longer: a countdown may come before either, in the middle, or after both.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndsOfAHand))]
    public void The_countdown_takes_the_place_of_a_hands_end_only_once_that_has_shown(double gap, bool pot, bool winners)
    {
        using var frame = new FrameFixture();
        var (game, views) = (frame.Game, frame.Game.Service<IViewManagerService>());
        frame.Deal(starter: 2);
        var starts = 0;
        // Counts how often a start is announced, since a countdown held back and shown later could
        // easily be announced twice.
        game.Service<GameStartingSignal>().AddListener(() => starts++);
        game.SoundsPlayed.Clear();
        var result = new DataObject();
        // The broken pot and the winner are set independently, so the result can carry both,
        // either or neither.
        if (pot)
            result["r"] = true;
        if (winners)
            (result["un"], result["sb"]) = ("Elif", Sheet(12, 34));

        // No time runs after the discard, so the result arrives while the board is still busy with
        // it.
        frame.Push("$TS", new DataObject { ["np"] = 1, ["s"] = Stone("r5").ToData() }, thenRun: 0);
        frame.Push("$GF", result, thenRun: gap);
        frame.Push("$SGT", new DataObject { ["t"] = 20 }, thenRun: 0);
        // The overlap is checked at every poll rather than once at the end, so a countdown shown
        // even briefly over the celebration fails the test.
        game.Until(() =>
        {
            Assert.False(views.Has<GameStartingView>() && views.Has<PotBrokenView>(), "The count ran under the celebration.");
            return views.Has<GameStartingView>();
        });
        game.Run(0.2);
        var countdown = game.WaitFor<GameStartingView>(seconds: 0);

        Assert.StartsWith("20 ", countdown.InfoText.Text, StringComparison.Ordinal);
        // Three more seconds give a late result or celebration time to turn up and push the
        // countdown aside.
        game.Run(3);

        Assert.False(countdown.IsDestroyed);
        Assert.Equal(1, starts);
        Assert.False(views.Has<GameFinishedView>() || views.Has<PotBrokenView>());
        Assert.Equal(winners, game.Shows<ScoreboardView>());
        // The winner is Elif, not the player, so a sound ending in Lose belongs to exactly the
        // cases with a winner.
        Assert.Equal(winners, game.SoundsPlayed.Any(sound => sound.EndsWith("Lose", StringComparison.Ordinal)));
        if (winners)
        {
            Assert.Equal("Elif", game.Service<IScoreboardModel>().Data?.GetString("un"));
            Assert.False(countdown.SettingsContainer.Active);
            // Y grows upwards, so the top of the countdown's card must lie below the bottom edge
            // of the close button; otherwise the card would cover it.
            Assert.True(countdown.Card.WorldRect.Max.Y < game.WaitFor<ScoreboardView>().CloseButton.WorldRect.Min.Y);
        }

        // Sheet(12, 34) gives p1 the single score 12 and p2 34, each nested as a row within a
        // list; p3 and p4 have no rows.
        static DataObject Sheet(params int[] scores) => new()
        {
            ["p1"] = new DataObject { ["s"] = new DataArray { new DataArray { scores[0] } } },
            ["p2"] = new DataObject { ["s"] = new DataArray { new DataArray { scores[1] } } },
            ["p3"] = new DataObject { ["s"] = new DataArray() },
            ["p4"] = new DataObject { ["s"] = new DataArray() },
        };
    }
}
