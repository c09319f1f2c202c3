/*
 * Checks the wheel's waiting time, its rewards and what the service remembers between requests.
 * Answer plays the server's reply to one step, "ask", "roll" or "collect", and the fixture's Sent
 * shows which requests really went out. Each read of Sent covers what was sent since the last one.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Lavo.Game.Tests.Connection;

public sealed class FortuneWheelServiceTests : IDisposable
{
    private readonly ServicesFixture _game = new();

    private IFortuneWheelService Wheel => _game.Get<IFortuneWheelService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Eight hours are 28,800,000 ms. A full wait shows as 07:59:59, two seconds left as 00:00:01,
    /// and one second left already counts as free. The last value would wrap to 1000 in 32 bits and
    /// look like a spin a second ago.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "07:59:59")]
    [InlineData(0, 3600.9, "06:59:59")]
    [InlineData(28_798_000, 0, "00:00:01")]
    [InlineData(28_799_000, 0, "")]
    [InlineData(28_790_000, 60, "")]
    [InlineData(-5000, 0, "")]
    [InlineData((1L << 32) + 1000, 0, "")]
    public void The_wait_counts_down_from_eight_hours_after_the_last_spin(long sinceSpin, double secondsLater, string timeLeft)
    {
        // The clock is moved off zero first, so a wait counted from the game's start instead of
        // from the answer would show.
        _game.Wait(100.1);
        Answer("ask", new() { ["t"] = sinceSpin });

        _game.Wait(secondsLater);

        Assert.Equal((timeLeft, timeLeft == ""), (Wheel.TimeLeft, Wheel.IsAvailable));
    }

    [Fact]
    public void A_sector_is_kept_until_it_is_collected_and_no_longer()
    {
        var spins = new List<FortuneWheelSpin>();
        var ask = Wheel.Ask(force: false);
        Wheel.Roll(force: false).Then(spins.Add);
        Answer("roll", new() { ["i"] = 1 });
        // The second roll is answered from memory: it yields the same sector, and no second
        // request appears below.
        Wheel.Roll(force: false).Then(spins.Add);

        Assert.Equal([new(1, 50_000), new(1, 50_000)], spins);
        Assert.Equal(51_000, Wheel.TotalReward);
        // The roll's answer must not settle the open question about the state.
        Assert.True(ask.IsPending);
        Assert.Equal(["$VOF cmd='ask'", "$VOF cmd='roll'"], _game.Sent());

        Wheel.Collect();
        Answer("collect", null);

        Assert.True(Wheel.Roll(force: false).IsPending);
        // The test does not ask again itself; the "ask" here is the service renewing its state
        // after the collection.
        Assert.Equal(["$VOF cmd='collect'", "$VOF cmd='ask'", "$VOF cmd='roll'"], _game.Sent());
    }

    [Fact]
    public void The_state_is_remembered_for_one_connection()
    {
        FortuneWheelState? state = null;
        Answer("ask", new() { ["t"] = 5L, ["b"] = 7, ["e"] = 1 });

        Wheel.Ask(force: false).Then(answer => state = answer);
        Assert.True(state is { Time: 5, Bonus: 7, ExtraRollUsed: true });
        Assert.Empty(_game.Sent());

        // Five milliseconds after a spin the wheel is not free, so its being available now shows
        // that the old state was dropped.
        _game.LoseConnection();
        Assert.True(Wheel.IsAvailable);
        Assert.True(Wheel.Ask(force: false).IsPending);
    }

    private void Answer(string step, DataObject? data) => _game.Reply("$VOF", new() { ["cmd"] = step, ["data"] = data });
}
