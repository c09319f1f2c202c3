/*
 * Runs a headless game over a line that drops chosen requests, so that a wait can be ended by
 * time, by a plain system message or by a reply sent by hand. OpenUnanswered brings the game to
 * the wanted screen, starts the swallowing just before the request under test and returns the
 * screen with its close button. End then lets the wait run out or delivers the message, and the
 * tests check that the overlay is gone and the player can go on.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.AdminViews;
using Assets.Game.Scripts.Views.RewardedVideoViews;
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Core;

/// <summary>The screens that wait for the server under the overlay, when their answer never comes or is a refusal.</summary>
public sealed class ServerWaitTests : IDisposable
{
    /// <summary>
    /// Its SwallowsRequests names the commands that get no answer. Whatever a test needs answered
    /// on the way has to happen before it is set.
    /// </summary>
    private readonly BadLine _line = new();
    private readonly HeadlessGame _game;

    public ServerWaitTests() => _game = _line.StartGame();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Public because the public theory methods take it as a parameter, and C# rejects a parameter
    /// type less accessible than its method.
    /// </summary>
    public enum Ending
    {
        Silence,
        PlainMessage,
    }

    [Theory]
    [InlineData("store")]
    [InlineData("purchase")]
    [InlineData("wheel")]
    [InlineData("video reward")]
    [InlineData("who looked")]
    [InlineData("inbox")]
    [InlineData("marquee")]
    [InlineData("gifts")]
    public void A_screen_whose_answer_is_lost_can_be_closed_after_fifteen_seconds(string screen)
    {
        var (view, close) = OpenUnanswered(screen);
        Assert.True(_game.Shows<LoadingView>());

        End(Ending.Silence);

        Assert.False(_game.Shows<LoadingView>());
        _game.Click(close);
        _game.Until(() => view.IsDestroyed, seconds: 1);
    }

    [Theory]
    [InlineData(Ending.Silence)]
    [InlineData(Ending.PlainMessage)]
    public void A_video_screen_that_never_learns_what_videos_pay_closes_instead_of_covering_the_home_screen(Ending ending)
    {
        var home = _game.LogInAsGuest();
        // Without this answer the screen cannot know what a video pays, so here the screen itself
        // has to close and not just the overlay.
        _line.SwallowsRequests = ["$VVB"];
        _game.Click(_game.WaitFor<RewardedVideoButtonView>().Button);
        _game.WaitFor<RewardedVideoView>();

        End(ending);

        Assert.False(_game.Shows<RewardedVideoView>() || _game.Shows<LoadingView>());
        _game.Reach(home.PlayNowButton);
    }

    [Theory]
    [InlineData(Ending.Silence)]
    [InlineData(Ending.PlainMessage)]
    public void A_closed_video_screen_whose_answer_comes_late_leaves_another_waits_overlay_alone(Ending ending)
    {
        _game.LogInAsMember();
        // $MPL is swallowed too, so that the store opened below starts a wait of its own which is
        // still running when the late answer arrives.
        _line.SwallowsRequests = ["$VVB", "$MPL"];
        _game.Click(_game.WaitFor<RewardedVideoButtonView>().Button);
        var videos = _game.WaitFor<RewardedVideoView>();
        End(ending);
        Assert.True(videos.IsDestroyed);
        _game.OpenStore();

        // The late answer to the closed screen. The overlay now belongs to the store, so handling
        // this reply must not take it down.
        _game.ReceiveReply("$VVB", new DataObject { ["cmd"] = "ask", ["data"] = new DataObject { ["cw"] = true, ["b"] = 2_500 } });
        _game.Run(0.1);

        Assert.True(_game.Shows<LoadingView>());
    }

    [Fact]
    public void A_spin_answered_without_its_sector_ends_the_wait_at_once()
    {
        var (_, close) = OpenUnanswered("wheel");

        // The reply names the command but no sector to stop at, so the wait must end now instead
        // of after fifteen seconds.
        _game.ReceiveReply("$VOF", new DataObject { ["cmd"] = "roll" });
        _game.Run(0.1);

        Assert.False(_game.Shows<LoadingView>());
        _game.Reach(close);
    }

    /// <summary>Opens the screen and sends its request into a line that swallows it.</summary>
    private (View Screen, Button Close) OpenUnanswered(string screen)
    {
        // The place of SwallowsRequests differs by case on purpose: requests that only lead up to
        // the screen must still be answered, or the game would stall before the wait under test
        // begins.
        switch (screen)
        {
            case "store":
                _game.LogInAsMember();
                _line.SwallowsRequests = ["$MPL"];
                var opened = _game.OpenStore();
                return (opened, opened.BackButton);
            case "purchase":
                _game.LogInAsMember();
                var store = _game.OpenStore();
                _line.SwallowsRequests = ["$MBP"];
                _game.Click(_game.StoreTile("vip1").BuyButton);
                _game.Click("Evet");
                // The confirmation runs its action only once the alert has closed, about half a
                // second after the press, so the purchase request is sent within this run.
                _game.Run(0.6);
                return (store, store.BackButton);
            case "wheel":
                _game.LogInAsMember();
                // The arranged spin and the forced question must get through first; the line goes
                // deaf to $VOF only for the spin itself.
                _game.Server.Control.ArrangeSpin(_game.MyAccount().Name, sector: 3);
                _game.Service<IFortuneWheelService>().Ask(force: true);
                _game.Run(0.2);
                _line.SwallowsRequests = ["$VOF"];
                _game.Click("Çevir Kazan");
                var wheel = _game.WaitFor<FortuneWheelView>();
                return (wheel, wheel.CloseButton);
            case "video reward":
                _game.LogInAsGuest();
                var videos = _game.OpenVideos();
                // The screen needs an answered $VVB to open, as the tests above show, so the
                // command is swallowed only now, for the reward.
                _line.SwallowsRequests = ["$VVB"];
                _game.WatchVideo(videos.QXWatchButton);
                return (videos, videos.CloseButton);
            case "who looked":
                _game.LogInAsMember("vip");
                _game.MyAccount().Lookers.Add(_game.Server.Control.Account("oyuncu"));
                var card = _game.OpenOwnCard();
                _line.SwallowsRequests = ["$WLMP"];
                _game.Click(card.WhoLookButton);
                var lookers = _game.WaitFor<WhoLookView>();
                return (lookers, lookers.OverlayButton);
            case "marquee":
                _game.LogInAsMember("root");
                _game.EnterSalon();
                var admin = _game.OpenAdmin();
                _line.SwallowsRequests = ["$GTM"];
                _game.Click(admin.TabButtonMarquee);
                return (admin, admin.BackButton);
            case "gifts":
                // Robots that would move once an hour stay still throughout the wait of some
                // fifteen seconds, so play at the table does not interfere.
                _game.Server.Tables.Pace = new TablePace { RobotMove = TimeSpan.FromHours(1) };
                _game.LogInAsMember();
                _game.JoinTable(_game.OpenTable(new TableSettings { Stake = 500 }, residents: 3), seat: 4);
                // The profile's arrival would take the overlay down as well.
                _line.SwallowsRequests = ["$MPL", "$GUI"];
                _game.Click(_game.WaitFor<IngameView>().PlayerTop.GiftButton);
                var gifts = _game.WaitFor<ProfileView>();
                _game.Run(0.2);
                return (gifts, gifts.CloseButton);
            // Serves "inbox", and would also take any name that has no case above. The
            // notification is left before the login, so that the badge is active and can be
            // pressed.
            default:
                _game.Server.Control.Notify("oyuncu", "Hoş geldiniz.");
                var badge = _game.LogInAsMember().GiftButton;
                _game.Until(() => badge.Active);
                _line.SwallowsRequests = ["$GM"];
                _game.Click(badge.Button);
                var inbox = _game.WaitFor<MessageBoxView>();
                return (inbox, inbox.BackButton);
        }
    }

    /// <summary>
    /// Ends the wait that the caller has begun. The plain message is acknowledged through its
    /// alert, which would otherwise lie over the screen.
    /// </summary>
    private void End(Ending ending)
    {
        if (ending == Ending.PlainMessage)
        {
            _game.ReceiveSystemMessage(new DataObject { ["message"] = "Şu an yapılamıyor." });
            _game.AnswerAlert("KAPAT");
            return;
        }

        // Brackets the limit of fifteen seconds: still waiting after 14.5, over after 15.1. Time
        // that OpenUnanswered runs after its request counts as well, so 0.2 seconds there move the
        // first check to 14.7; half a second or more would make it fail.
        _game.Run(14.5);
        Assert.True(_game.Shows<LoadingView>());
        _game.Run(0.6);
    }
}
