/*
 * Plays the fortune wheel from the login or the menu to the payout, including cut connections,
 * extra spins for a video and sectors that do not exist. The server settles the reward before the
 * wheel turns, so tests read Wheel.Reward first and compare the chips afterwards. A spin leaves
 * its trace as "cmd" values in $VOF requests, which Steps lists in the order sent.
 * AmountUnderIndicator checks the drawing itself, by following the colours of the disc.
 */
using System.Globalization;
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views.FortuneWheelViews;
using SkiaSharp;

namespace Lavo.Game.Tests.Store;

public sealed class FortuneWheelTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private List<string?> Steps => [.. _game.Sent("$VOF").Select(request => request.GetString("cmd"))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void In_all_fourteen_sectors_the_indicator_rests_on_the_amount_that_is_paid()
    {
        _game.LogInAsGuest();
        using var disc = SKBitmap.Decode("Wheel-Disc".ToSprite()!.EncodePng());
        var account = _game.MyAccount();

        for (var sector = 0; sector < 14; sector++)
        {
            // The account keeps its winnings from sector to sector, so each round measures only
            // its own gain.
            var before = account.Chips;
            var screen = OpenToStopAt(sector);
            _game.Spin(screen);

            // The amounts are read while the screen is open, since closing it collects the bonus
            // and takes the labels away. The payout is the wheel's amount plus a daily bonus of
            // 1000.
            var shown = AmountUnderIndicator(screen, disc);
            var bonuses = (screen.DailyBonusText.Text, screen.WheelBonusText.Text, screen.TotalBonusText.Text);
            _game.Click(screen.CloseButton);
            _game.Run(0.5);

            Assert.Equal(shown + 1000, account.Chips - before);
            Assert.Equal(("1000", $"{shown}", $"{shown + 1000}"), bonuses);
        }
    }

    [Fact]
    public void A_spin_whose_line_is_cut_while_it_turns_is_paid_all_the_same()
    {
        var screen = _game.LogInToWheel();
        // The reward is already known before the pull, so the expected sum does not depend on how
        // the turn ends.
        var expected = _game.MyAccount().Chips + screen.Wheel.Reward + 1000;
        var grip = _game.Reach(screen.Wheel);
        _game.Drag(grip, grip + new Vector2(120, 0));
        _game.Run(1);

        // One second into the turn nothing has been collected by hand. The payment must still
        // arrive once the client has reconnected by itself.
        _game.CutConnection();
        _game.WaitFor<SplashView>();
        _game.WaitFor<HomeView>();
        _game.Run(2);

        Assert.Equal(expected, _game.MyAccount().Chips);
        Assert.False(_game.Shows<FortuneWheelView>());
    }

    [Fact]
    public void An_extra_spin_claimed_just_before_a_cut_is_offered_again_after_the_next_login()
    {
        var screen = _game.LogInToWheel();
        _game.Spin(screen);
        _game.Click("BONUSU AL");
        // The offer fades in, so the test waits for full opacity before pressing.
        _game.Until(() => screen.YesButton.ActiveInHierarchy && screen.ExtraRollContainer.Alpha == 1);
        _game.Click(screen.YesButton);
        _game.CutConnection();
        // The first bonus is already in this balance; what may still be added is the claimed extra
        // spin.
        var chips = _game.MyAccount().Chips;

        // The old screen must not satisfy the wait, and an index of 0 or more means that the new
        // wheel has been given its sector.
        screen = _game.WaitFor<FortuneWheelView>(wheel => wheel != screen && wheel.Wheel.Index >= 0);
        var expected = chips + screen.Wheel.Reward + 1000;
        _game.Spin(screen);
        _game.Click("BONUSU AL");
        _game.WaitUntilGone<FortuneWheelView>(seconds: 4);

        Assert.Equal(expected, _game.MyAccount().Chips);
        Assert.False(_game.Service<IFortuneWheelService>().IsAvailable);
    }

    [Fact]
    public void A_spin_is_collected_once_and_a_video_buys_one_more()
    {
        var screen = _game.LogInToWheel();
        var expected = _game.MyAccount().Chips + screen.Wheel.Reward + 1000;
        _game.Spin(screen);
        _game.Click("BONUSU AL");
        // The second press must not send another "collect", or the spin could be paid twice.
        _game.Click("BONUSU AL");
        Assert.Single(Steps, "collect");

        _game.WatchVideo(screen.YesButton);
        _game.Until(() => screen.Wheel.Index >= 0);
        // The second spin has its own reward and again brings 1000.
        expected += screen.Wheel.Reward + 1000;
        _game.Spin(screen);
        _game.Click("BONUSU AL");
        _game.WaitUntilGone<FortuneWheelView>(seconds: 3);

        Assert.Equal(expected, _game.MyAccount().Chips);
        Assert.Equal(2, Steps.Count(step => step == "collect"));
        // The space after the name matters: without it, "FortuneWheelVideoFailed" would match as
        // well.
        Assert.Contains(_game.LogLines, line => line.Contains("FortuneWheelVideo ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skipped_video_ends_the_visit_without_another_spin()
    {
        var screen = _game.LogInToWheel();
        _game.Spin(screen);
        _game.Click("BONUSU AL");

        _game.SkipVideo(screen.YesButton);

        _game.WaitUntilGone<FortuneWheelView>(seconds: 1);
        // Only the first spin was requested, so skipping the video earned no other.
        Assert.Single(Steps, "roll");
        Assert.Contains(_game.LogLines, line => line.Contains("FortuneWheelVideoFailed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_wheel_follows_only_a_clockwise_pull_and_cannot_be_caught_while_it_spins()
    {
        var wheel = _game.LogInToWheel().Wheel;
        var grip = _game.Reach(wheel);
        _game.MovePointer(grip);
        _game.Stage.Pointer.Press();

        // Each pull is measured from the grip, not from the previous position: the first goes the
        // wrong way and gives 0, the second turns the wheel to -50, and the third lies closer to
        // the grip and lets it back to -20.
        Assert.Equal([0, -50, -20], [Pull(-80, 60), Pull(100, 30), Pull(10, -40)]);

        _game.Stage.Pointer.Release();
        _game.Run(1);
        // This press lands on the turning wheel. It must neither hold it up nor start another
        // spin, so the wheel is at rest 5.1 seconds later and "roll_used" was sent once.
        _game.ClickAt(grip);
        _game.Run(5.1);
        Assert.False(wheel.IsTweening());
        Assert.Single(Steps, "roll_used");

        float Pull(float x, float y)
        {
            _game.MovePointer(grip + new Vector2(x, y));
            _game.Frame();
            return MathF.Round(wheel.Rotation);
        }
    }

    /// <summary>
    /// Sectors run from 0 to 13, so 14 is the first one outside.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(1000)]
    public void A_sector_that_the_wheel_does_not_have_is_no_spin(int sector)
    {
        _game.Click(_game.LogInToWheel().CloseButton);
        _game.WaitUntilGone<FortuneWheelView>();
        // The login already brought a valid spin, so the screen is closed and this reply takes its
        // place before the wheel is opened again.
        _game.ReceiveReply("$VOF", new() { ["cmd"] = "roll", ["data"] = new DataObject { ["i"] = sector } });
        _game.Click("Çevir Kazan");
        var screen = _game.WaitFor<FortuneWheelView>();
        _game.Run(1);

        var grip = _game.Reach(screen.Wheel);
        _game.Drag(grip, grip + new Vector2(120, 0));
        _game.Run(1);

        // The bad sector counts as no spin at all: no reward, no arrow and no movement after the
        // pull. The screen must still close normally.
        Assert.Equal((0, false, false), (_game.Service<IFortuneWheelService>().Reward, screen.Arrow.Active, screen.Wheel.IsTweening()));
        Assert.DoesNotContain("roll_used", Steps);
        _game.Click(screen.CloseButton);
        _game.WaitUntilGone<FortuneWheelView>();
    }

    [Fact]
    public void Closing_before_a_spin_keeps_it_and_after_one_the_button_counts_down()
    {
        _game.Click(_game.LogInToWheel().CloseButton);
        var button = _game.WaitFor<FortuneWheelButtonView>();
        _game.Click("Çevir Kazan");
        // Closing an unused wheel collects nothing, so the same spin is still there when the
        // screen opens again.
        Assert.DoesNotContain("collect", Steps);

        var screen = _game.WaitFor<FortuneWheelView>();
        _game.Spin(screen);
        _game.Click(screen.CloseButton);
        _game.Run(2);
        var wait = Wait();
        // Three seconds of game time must take exactly three seconds off the countdown.
        _game.Run(3);

        Assert.Equal(wait - TimeSpan.FromSeconds(3), Wait());
        Assert.False(button.Button.Interactable || button.Whell.IsTweening());

        TimeSpan Wait() => TimeSpan.Parse(Assert.Single(HeadlessGame.TextsOf(button)), CultureInfo.InvariantCulture);
    }

    /// <summary>The one amount that can be reached from the indicator without crossing a painted border.</summary>
    private static int AmountUnderIndicator(FortuneWheelView screen, SKBitmap disc)
    {
        // The indicator stands still while the disc turns, so its position is converted into the
        // wheel's own coordinates, where the labels and the unturned bitmap can be compared with
        // it.
        var pointed = AngleOf(screen.Wheel.ToLocal(screen.Indicator.WorldPosition));
        var amount = Assert.Single(screen.Wheel.Children.OfType<Label>(), label =>
        {
            // The remainder gives the shorter way round: a difference of 350 degrees becomes -10.
            // The arc is then sampled at 101 points, and a single change of colour means that a
            // border lies between indicator and label.
            var arc = Math.IEEERemainder(AngleOf(label.LocalPosition) - pointed, Math.Tau);
            return Enumerable.Range(0, 101).All(step => ColorAt(pointed + arc * step / 100) == ColorAt(pointed));
        });
        // Dots only group the thousands, so "1.000" is read as 1000.
        return int.Parse(amount.Text.Replace(".", ""), CultureInfo.InvariantCulture);

        // X comes first on purpose: the angle is 0 along positive Y and grows towards positive X.
        // ColorAt uses the same convention and subtracts the cosine because bitmap rows count
        // downwards.
        static double AngleOf(Vector2 point) => Math.Atan2(point.X, point.Y);

        SKColor ColorAt(double angle) => disc.GetPixel(
            (int)(disc.Width * (0.5 + 0.35 * Math.Sin(angle))), (int)(disc.Height * (0.5 - 0.35 * Math.Cos(angle))));
    }

    private FortuneWheelView OpenToStopAt(int sector)
    {
        // The sector has to be arranged before the client asks, as the answer already contains it.
        // The forced request fetches a new spin even after an earlier round has used one.
        _game.Server.Control.ArrangeSpin(_game.MyAccount().Name, sector);
        _game.Service<IFortuneWheelService>().Ask(force: true);
        _game.Click("Çevir Kazan");
        return _game.WaitFor<FortuneWheelView>();
    }
}
