using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

// A process has one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lavo.Engine.Tests;

/// <summary>
/// A stage of 1280×800 on a manual clock. A fault that the test has not taken from <see cref="Faults"/> fails it.
/// </summary>
public abstract class StageTest : IDisposable
{
    private readonly FakeTimeProvider _clock = new();

    protected StageTest()
    {
        Stage = new Stage(new StageOptions { Clock = _clock, Random = new Random(1), Deterministic = true });
        Log.Faulted += Faults.Enqueue;
    }

    protected Stage Stage { get; }

    protected Node Root => Stage.Root;

    protected Queue<Exception> Faults { get; } = [];

    /// <summary>What happened, in order, as the test notes it.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Faulted -= Faults.Enqueue;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    internal static byte[] Png(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Teal.WithAlpha(200));
        surface.Canvas.DrawCircle(width / 3f, height / 2f, height / 3f, paint);
        return surface.Snapshot().Encode().ToArray();
    }

    protected void Frame(double seconds = 1.0 / 60)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Update();
    }

    protected void Run(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * 60); i++)
            Frame();
    }

    protected void Click(Vector2 position)
    {
        Stage.Pointer.MoveTo(position);
        Stage.Pointer.Press();
        Stage.Pointer.Release();
    }

    protected void Click(Node node) => Click(node.WorldRect.Center);
}
