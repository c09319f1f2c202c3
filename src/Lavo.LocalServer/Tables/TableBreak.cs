/*
 * Pauses a hand for one player and resumes it when he, the timeout or another caller ends the
 * break. Begin schedules End and holds the hand, and End undoes both. The field _running is null
 * between breaks, which makes a second call of End harmless.
 */
namespace Lavo.LocalServer.Tables;

/// <summary>The breaks of one hand: each player may stop it once, for a minute at most.</summary>
internal sealed class TableBreak(Zone zone, Table table, TableHand hand)
{
    private const int Seconds = 60;

    private readonly HashSet<Player> _taken = [];
    private (Player Player, ScheduledCall Timeout)? _running;

    public void Begin(Player player)
    {
        if (_running is not null)
            throw new RefusalException("Masada zaten mola veriliyor.");
        // The running break is checked first, so a player refused because of another's break keeps
        // his own for later.
        if (!_taken.Add(player))
            throw new RefusalException("Bu oyundaki mola hakkınızı kullandınız.");

        _running = (player, zone.Scheduler.After(TimeSpan.FromSeconds(Seconds), End));
        hand.Hold();
        Announce(player, isPause: true);
    }

    /// <summary>Does nothing unless the running break is his.</summary>
    public void EndFor(Player player)
    {
        if (_running?.Player == player)
            End();
    }

    public void End()
    {
        if (_running is not var (player, timeout))
            return;

        // Without this, the timeout of a break that ended early would still call End and cut short
        // whichever break runs by then.
        timeout.Cancel();
        _running = null;
        Announce(player, isPause: false);
        hand.Run();
    }

    private void Announce(Player player, bool isPause)
    {
        table.Seating.PausedSeat = isPause ? table.Seating.SeatOf(player) : null;
        table.Seating.Publish();
        table.State = isPause ? GameState.Paused : GameState.Playing;
        table.Room.Broadcast(
            TableCodes.Break,
            new DataObject { ["isPause"] = isPause, ["userName"] = player.Name, ["count"] = isPause ? Seconds : 0 });
    }
}
