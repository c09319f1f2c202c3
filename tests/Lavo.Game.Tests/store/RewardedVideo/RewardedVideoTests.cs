/*
 * Plays rewarded videos in a headless game and compares the buttons, countdowns and flying rewards
 * on the screen with the account on the local server. The constructor logs in a guest, and each
 * test opens the video screen itself, after setting any waits that the screen should find. Later
 * changes reach the open screen through watched videos or through signals that a test dispatches.
 */
using Assets.Core.AdService;
using Assets.Core.AdService.Signals;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.Views.RewardedVideoViews;

namespace Lavo.Game.Tests.Store;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public RewardedVideoTests() => _game.LogInAsGuest();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skipped_video_pays_nothing_and_a_finished_one_pays_what_is_shown()
    {
        var chips = _game.MyAccount().Chips;
        var screen = _game.OpenVideos();

        _game.SkipVideo(screen.QXWatchButton);
        Assert.False(screen.QXWatchButton.Interactable || screen.GemWatchButton.Interactable);
        _game.WatchVideo(screen.QXWatchButton);
        Assert.Equal(15, screen.QX.Children.Count);
        var (last, purse) = (screen.QX.Children[^1], _game.WaitFor<HomeView>().PointsText);
        // The last of the 15 flying chips has to reach the points text of the home view within 1.5
        // seconds, and half a second later they must all be gone.
        _game.Until(() => purse.WorldRect.Contains(last.WorldPosition), seconds: 1.5);
        _game.Run(0.5);

        Assert.Equal(screen.QXRewardText.Text, $"{_game.MyAccount().Chips - chips}");
        Assert.Empty(screen.QX.Children);
        Assert.False(_game.Shows<LoadingView>());
    }

    [Fact]
    public void Diamonds_come_with_the_last_video_of_their_series_and_then_only_chips_are_on_offer()
    {
        var gems = _game.MyAccount().Gems;
        var screen = _game.OpenVideos();

        // The label counts 3, 2, 1 videos left. The first two send no diamonds flying, and the
        // third sends the 5 that the account gains.
        foreach (var (left, flying) in new[] { (3, 0), (2, 0), (1, 5) })
        {
            _game.Until(() => _game.Texts.Contains($"{left} Reklam İzle"));
            _game.WatchVideo(screen.GemWatchButton);
            Assert.Equal(flying, screen.Gem.Children.Count);
        }

        _game.Run(2.5);
        Assert.Equal(gems + 5, _game.MyAccount().Gems);
        // A four-hour wait has begun. After the 2.5 seconds of the run 03:59:57.5 is left, shown
        // in whole seconds as 03:59:57.
        Assert.Contains(_game.Texts, text => text.StartsWith("03:59:57", StringComparison.Ordinal));
        Assert.Equal((true, false), (screen.QXWatchButton.Interactable, screen.GemWatchButton.ActiveInHierarchy));
    }

    [Fact]
    public void Both_waits_count_down_until_each_has_run_out()
    {
        _game.Server.Control.PauseVideos(_game.MyAccount().Name, any: TimeSpan.FromSeconds(5), forGems: TimeSpan.FromSeconds(66));

        var screen = _game.OpenVideos();
        Assert.True(screen.AdAgainText.ActiveInHierarchy);
        Assert.False(screen.QXWatchButton.Active || screen.GemWatchButton.Active);

        // When 58 of the 66 seconds are left, 8 have passed. That is more than the 5 of the
        // general wait, so the chip button is back, and it fits in the limit of 9.
        _game.Until(() => screen.GemAgainText.PlainText.StartsWith("00:00:58", StringComparison.Ordinal), seconds: 9);
        Assert.False(screen.AdAgainText.ActiveInHierarchy);
        Assert.True(screen.QXWatchButton.Active);
    }

    [Fact]
    public void A_wait_that_the_server_has_lifted_is_not_counted_on()
    {
        var name = _game.MyAccount().Name;
        // With 30 minutes and 4 hours neither wait can run out during the test, so only the
        // server's lifting can bring the buttons back.
        _game.Server.Control.PauseVideos(name, any: TimeSpan.FromMinutes(30), forGems: TimeSpan.FromHours(4));
        var screen = _game.OpenVideos();
        Assert.False(screen.QXWatchButton.Active);

        _game.Server.Control.PauseVideos(name, any: TimeSpan.Zero, forGems: TimeSpan.Zero);
        // Stands for the end of a video without playing one, and makes the open screen take up the
        // waits as the server now has them.
        _game.Service<WatchVieoCompletedSignal>().Dispatch();
        _game.Run(0.5);

        Assert.True(screen.QXWatchButton.Active && screen.GemWatchButton.Interactable);
        Assert.False(screen.AdAgainText.ActiveInHierarchy || screen.GemAgainText.Active);
    }

    [Fact]
    public void The_screen_heeds_reports_of_its_own_placement_and_the_home_button_those_of_any()
    {
        var screen = _game.OpenVideos();
        var button = _game.WaitFor<RewardedVideoButtonView>();
        var report = _game.Service<AdStatusChangedSignal>();

        // A report for the wheel's placement disables the home button and stops its animation, but
        // must leave the video screen as it was.
        report.Dispatch(AdPlacements.FortuneWheelExtraSpin, false);
        Assert.False(button.Button.Interactable || button.ButtonView.IsTweening());
        Assert.True(screen.QXWatchButton.Interactable);

        report.Dispatch(AdPlacements.RewardedVideo, false);
        Assert.False(screen.QXWatchButton.Interactable || screen.GemWatchButton.Interactable);
    }
}
