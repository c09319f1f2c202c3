/*
 * Looks for leaks by going from home to salon, table and back fifty times in one game. GoRound
 * makes one trip and returns weak references to its screens, Count tallies live objects and
 * HeldBytes measures memory. The first round sets the baseline, so whatever is created once and
 * kept does not count as a leak.
 */
using Lavo.LocalServer.Tables;

namespace Lavo.Game.Tests.Soaking;

public class LeakTests
{
    private const int Rounds = 50;

    /// <summary>The runtime keeps code for what is called by reflection a second time: about half of this, once.</summary>
    private const int RuntimeCacheBytes = 750_000;

    [Fact]
    public void Fifty_rounds_of_home_salon_table_and_back_leave_nothing_behind()
    {
        // A quiet lobby keeps other players' comings and goings out of the counts.
        using var game = new HeadlessGame(new HeadlessOptions { Server = settings => settings with { LivelyLobby = false } });
        game.LogInAsGuest();
        var table = game.OpenTable(new TableSettings { Stake = 100 }, residents: 3, standIns: 1);

        var firstScreens = GoRound(game, table);
        var (first, firstBytes) = (Count(game), HeldBytes(game));
        for (var round = 2; round <= Rounds; round++)
            GoRound(game, table);

        // Counts must match exactly, while memory may grow by the runtime's allowance.
        Assert.Equal(first, Count(game));
        Assert.InRange(HeldBytes(game), 0, firstBytes + RuntimeCacheBytes);
        // Has to follow HeldBytes, whose forced collection clears screens that nothing holds any
        // more.
        Assert.DoesNotContain(firstScreens, screen => screen.IsAlive);
    }

    /// <summary>Sits in on a running hand, and returns the screens that it came by.</summary>
    private static List<WeakReference> GoRound(HeadlessGame game, Table table)
    {
        var salon = game.EnterSalon();
        // Sitting in needs a hand in progress and a free seat at the same moment.
        game.Until(() => table.IsInPlay && table.Seating.OpenSeats.Any());
        game.Click(game.TableRow(1).SeatLeft.Button);
        var board = new Board(game, table);
        var frame = game.WaitFor<IngameView>();
        game.Run(2);
        game.Click(frame.DropdownButton);
        game.Click(frame.QuitButton);
        game.Click(salon.BackButton);
        game.WaitFor<HomeView>();
        game.Run(5);
        // Strong references here would themselves keep the screens alive.
        return [new(salon), new(frame), new(board.View)];
    }

    private static (int Nodes, int Listeners, int Tweens, int Routines) Count(HeadlessGame game)
    {
        // The pointer's two signals are added to those found in the contexts. Distinct below keeps
        // a signal found more than once from being counted twice.
        var signals = game.All<ContextView>().SelectMany(root => root.Context!.InjectionBinder.Instances).OfType<SignalBase>()
            .Concat([game.Stage.Pointer.Pressed, game.Stage.Pointer.Released]);
        return (
            game.Stage.Root.Tree().Count(),
            signals.Distinct().Sum(signal => signal.ListenerCount),
            game.Stage.TweenCount,
            game.Stage.RoutineCount);
    }

    private static long HeldBytes(HeadlessGame game)
    {
        // The recorded history goes first, so that the collection can reclaim it.
        game.ForgetHistory();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
