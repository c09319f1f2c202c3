using Assets.Game.Scripts;

namespace Lavo.Lab;

/// <summary>Walks the tour and notes, for each kind of screen, the slowest frame of its first opening.</summary>
internal sealed class FirstOpenings(FrameMeter meter, TextWriter output)
{
    /// <summary>A screen that fades in is painted a little after it is made.</summary>
    private const int FramesOfAnOpening = 5;

    private readonly Dictionary<Type, double> _slowest = [];
    private readonly Dictionary<Type, int> _framesLeft = [];

    /// <summary>In milliseconds; none if the tour failed.</summary>
    public double? SlowestOfTour()
    {
        StartUp();
        meter.FrameEnded += Note;
        using var tour = new Tour(folder: null, new HeadlessOptions { Meter = meter }, output);
        var isClean = tour.Run();
        meter.FrameEnded -= Note;

        foreach (var (view, milliseconds) in _slowest.OrderByDescending(pair => pair.Value).Take(8))
            output.WriteLine(FormattableString.Invariant($"first opening of {view.Name}: {milliseconds:0.#} ms"));
        return isClean ? _slowest.Values.Max() : null;
    }

    /// <summary>What the desktop program does before its window appears, and then while the player logs in.</summary>
    private void StartUp()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Meter = meter });
        game.Frame();
        output.WriteLine(
            FormattableString.Invariant($"first frame, before the window shows: {meter.Latest.Milliseconds:0.#} ms"));
        Warmup.Start(game.Stage).Wait();
    }

    private void Note(HeadlessGame game, FrameCost cost)
    {
        // Each game of the tour begins with such a first frame again.
        if (game.Shows<SplashView>() && _framesLeft.Count == 0)
            return;

        foreach (var view in game.All<View>().Where(view => view.Parent?.FindAbove<View>() is null))
            _framesLeft.TryAdd(view.GetType(), FramesOfAnOpening);

        foreach (var (view, left) in _framesLeft.Where(pair => pair.Value > 0).ToList())
        {
            _slowest[view] = Math.Max(_slowest.GetValueOrDefault(view), cost.Milliseconds);
            _framesLeft[view] = left - 1;
        }
    }
}
