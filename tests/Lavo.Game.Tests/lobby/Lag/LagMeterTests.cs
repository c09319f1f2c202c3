/*
 * Checks the lag display by feeding lag values straight into its signal, each with the expected
 * icon index, in one running game, so each value must also clear what the one before it showed.
 */
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Lavo.Game.Tests.Lobby;

public sealed class LagMeterTests
{
    [Fact]
    public void The_meter_shows_the_band_of_a_slow_line_and_nothing_for_a_good_one()
    {
        using var game = new HeadlessGame();
        game.LogInAsGuest();
        var meter = game.WaitFor<LagView>();
        (int Lag, int Icon)[] bands = [(300, 3), (299, -1), (400, 2), (599, 1), (600, 0), (-5, -1)];

        foreach (var (lag, icon) in bands)
        {
            game.Service<SmartFoxPingPongSignal>().Dispatch(lag, new PingPongEvent(lag));

            // An index of -1 expects neither image nor text: 300 lights only Wireless[3] beside
            // "300", while 299 leaves both empty.
            Assert.Equal(icon < 0 ? [] : [meter.Wireless[icon]], meter.Wireless.Where(image => image.ActiveInHierarchy));
            Assert.Equal(icon < 0 ? [] : [$"{lag}"], HeadlessGame.TextsOf(meter));
        }
    }
}
