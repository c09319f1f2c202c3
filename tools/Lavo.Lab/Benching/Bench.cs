/*
 * Runs a series of measurements and writes them to the given output, ending in one line of
 * name=value pairs. The table and salon scenes play in headless games that all paint through one
 * shared FrameMeter. Measure steps such a game frame by frame and collects the meter's latest cost
 * after each, and Percentile reduces each list of costs to one figure.
 */
using Assets.Game.Scripts.Views.RoomViews;
using Lavo.LocalServer.Tables;

namespace Lavo.Lab;

/// <summary>Measures what the real game's frames cost at 1280×800, update and paint together.</summary>
internal sealed class Bench(TextWriter output) : IDisposable
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1200;

    private readonly FrameMeter _meter = new(1280, 800);

    private HeadlessOptions Options => new() { Meter = _meter };

    /// <summary>
    /// Returns false when the tour of first openings fails, before any figures line is written.
    /// Start times or memory that could not be measured only drop out of that line, so its figures
    /// go by name, not position.
    /// </summary>
    public bool Run()
    {
        // Before anything else, so that this process is idle while the windows open.
        var start = new StartTimes(output).Measure();

        // Then, while nothing has been compiled or decoded yet in this one.
        if (new FirstOpenings(_meter, output).SlowestOfTour() is not { } openWorst)
            return false;

        var (full, drag, idle) = MeasureTable();
        var (small, big) = (MeasureSalon(tables: 10, users: 20), MeasureSalon(tables: 200, users: 1000));

        // Last, as it takes a minute of the real window's play.
        var memory = new WindowMemory(output).Measure(StartTimes.Program);
        (string Name, double Value)[] figures =
        [
            ("full_ms", Percentile(full, 50, cost => cost.Milliseconds)),
            ("drag_ms", Percentile(drag, 50, cost => cost.Milliseconds)),
            ("drag_p99_ms", Percentile(drag, 99, cost => cost.Milliseconds)),
            ("idle_pixels", Percentile(idle, 50, cost => cost.Pixels)),
            ("idle_bytes", Percentile(idle, 50, cost => cost.Bytes)),
            ("salon_small_ms", Percentile(small, 50, cost => cost.Milliseconds)),
            ("salon_big_ms", Percentile(big, 50, cost => cost.Milliseconds)),
            ("open_worst_ms", openWorst),
            .. start is var (game, bare) ? [("start_ms", game), ("bare_start_ms", bare)] : Array.Empty<(string, double)>(),
            .. memory is var (login, table)
                ? [
                    ("login_resident_mb", login["resident"]), ("login_anonymous_mb", login["anonymous"]),
                    ("table_resident_mb", table["resident"]), ("table_anonymous_mb", table["anonymous"]),
                ]
                : Array.Empty<(string, double)>(),
        ];
        if (memory is var (atLogin, atTable))
        {
            output.WriteLine($"memory at the login screen, in MB: {Breakdown(atLogin)}");
            output.WriteLine($"memory after 30 s at a table, in MB: {Breakdown(atTable)}");
        }

        // A median of 0 can hide up to 599 of the 1200 idle frames that did some work, so those
        // are counted here.
        output.WriteLine(
            $"idle frames that painted or allocated: {idle.Count(cost => cost.Pixels + cost.Bytes > 0)} of {idle.Count}");
        output.WriteLine(
            string.Join(' ', figures.Select(figure => FormattableString.Invariant($"{figure.Name}={figure.Value:0.##}"))));
        return true;
    }

    public void Dispose() => _meter.Dispose();

    private static string Breakdown(Dictionary<string, double> figures) =>
        string.Join(", ", figures.Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value:0.#}")));

    /// <summary>
    /// Picks a value by rank, without interpolating: of 1200 frames, 50 takes index 600 and 99
    /// takes index 1188, the twelfth highest. An empty list or a percent of 100 throws.
    /// </summary>
    private static double Percentile(List<FrameCost> frames, int percent, Func<FrameCost, double> value) =>
        frames.Select(value).Order().ElementAt(frames.Count * percent / 100);

    private (List<FrameCost> Full, List<FrameCost> Drag, List<FrameCost> Idle) MeasureTable()
    {
        using var game = new HeadlessGame(Options);
        game.LogInAsGuest();
        var board = game.PlayToCrowdedTable(new TableSettings { Stake = 500, TurnSeconds = 0 });
        game.Run(5);

        // Idle is taken first, before forced repaints or a held pointer can disturb it.
        var idle = Measure(game, _ => { });
        var full = Measure(game, _ => game.Stage.Renderer.InvalidateAll());

        // The pointer stays pressed until the game is disposed of, so the drag has to come last.
        // Its path keeps within x 220 to 1060 and y 120 to 680.
        game.MovePointer(game.Reach(board.Rack[0]));
        game.PressPointer();
        var drag = Measure(
            game, frame => game.MovePointer(new Vector2(640 + 420 * MathF.Sin(frame / 41f), 400 + 280 * MathF.Sin(frame / 29f))));
        return (full, drag, idle);
    }

    private List<FrameCost> MeasureSalon(int tables, int users)
    {
        using var game = new HeadlessGame(Options with { Server = settings => settings with { LivelyLobby = false } });
        game.Server.Control.Populate(SalonRoads.Beginners, users, tables);
        game.LogInAsGuest();
        ScrollView[] lists = [game.EnterSalon().RoomList, game.WaitFor<RoomUserListView>().Scroller];
        game.Run(3);

        // Both lists at once and at the same speed in either salon, turning round at their ends.
        float[] speeds = [12, 12];
        return Measure(game, _ =>
        {
            // The offsets are set directly, not through the pointer methods that time themselves,
            // so this scope adds the scrolling to the frame's cost.
            using var scrolling = _meter.Measure();
            for (var i = 0; i < lists.Length; i++)
            {
                var before = lists[i].Offset;
                lists[i].Offset += speeds[i];
                // An offset that did not change is at its end, so the speed turns from 12 to -12
                // and is applied within the same frame.
                if (lists[i].Offset == before)
                    lists[i].Offset += speeds[i] = -speeds[i];
            }
        });
    }

    private List<FrameCost> Measure(HeadlessGame game, Action<int> beforeFrame)
    {
        var costs = new List<FrameCost>(MeasuredFrames);
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            // The step runs during the warm-up too and the count goes on, so the first recorded
            // frame is number 600 and the drag's path does not jump there.
            beforeFrame(frame);
            game.Frame();
            if (frame >= WarmUpFrames)
                costs.Add(_meter.Latest);
        }

        return costs;
    }
}
