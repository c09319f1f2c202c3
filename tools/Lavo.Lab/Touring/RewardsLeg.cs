/*
 * Takes one player through the wheel, the rewarded videos and a promotion, all in a single game.
 * The order matters: the wheel opens at login and has to be gone before its button or the video
 * button can be clicked, and each reward moves the state on to the next picture.
 */
using Assets.Game.Scripts.Views.FortuneWheelViews;
using Assets.Game.Scripts.Views.RewardedVideoViews;

namespace Lavo.Lab;

/// <summary>The fortune wheel with its extra spin, the videos up to both waits, and the promotion.</summary>
internal sealed class RewardsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start();
        SpinTwice(tour, game);
        WatchVideos(tour, game);

        game.Server.Control.Promote(game.MyAccount().Name);
        game.Click(tour.Shoot<PromotionView>().AcceptButton);
    }

    private static void SpinTwice(Tour tour, HeadlessGame game)
    {
        // The wheel that comes up at login is closed first, to picture its button as "ready" and
        // open it again from there.
        game.Click(game.LogInToWheel().CloseButton);
        game.WaitUntilGone<FortuneWheelView>();
        game.Click(tour.Shoot<FortuneWheelButtonView>("ready").Button);

        var wheel = tour.Shoot<FortuneWheelView>(settleSeconds: 1.6);
        game.Spin(wheel);
        tour.Shoot<FortuneWheelView>("won");
        game.Click(wheel.CollectButton);
        tour.Shoot<FortuneWheelView>("collected");
        // Two pictures of one view: the offer of an extra spin follows the collected prize, so
        // this one waits two seconds more.
        tour.Shoot<FortuneWheelView>("extra", settleSeconds: 2);
        // The second spin is paid for with a video, which must be watched to its end before the
        // wheel turns again.
        game.WatchVideo(wheel.YesButton);
        game.Spin(wheel);
        tour.Shoot<FortuneWheelWheelView>();
        game.Click(wheel.CollectButton);
        game.WaitUntilGone<FortuneWheelView>();
        tour.Shoot<FortuneWheelButtonView>("waiting");
    }

    private static void WatchVideos(Tour tour, HeadlessGame game)
    {
        tour.Shoot<RewardedVideoButtonView>();
        var videos = game.OpenVideos();
        tour.Shoot<RewardedVideoView>();
        game.WatchVideo(videos.QXWatchButton);
        tour.Shoot<RewardedVideoView>("chips", settleSeconds: 0.5);
        // Three gem videos in a row, then one more for QX, bring the view to its "resting" state.
        for (var video = 0; video < 3; video++)
            game.WatchVideo(videos.GemWatchButton);
        tour.Shoot<RewardedVideoView>("diamonds", settleSeconds: 0.3);
        game.WatchVideo(videos.QXWatchButton);
        tour.Shoot<RewardedVideoView>("resting", settleSeconds: 2);
        game.Click(videos.CloseButton);
        game.WaitUntilGone<RewardedVideoView>();
    }
}
