using System.Diagnostics;
using SkiaSharp;

namespace Lavo.Lab;

/// <summary>What the client spent on one frame: its input, its update and its painting, without the server's share.</summary>
public readonly record struct FrameCost(double Milliseconds, long Pixels, long Bytes);

/// <summary>Paints a headless game's frames as a window would, and measures them.</summary>
public sealed class FrameMeter(int width, int height) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(width, height));
    private FrameCost _spent;

    public event Action<HeadlessGame, FrameCost>? FrameEnded;

    public FrameCost Latest { get; private set; }

    public void Dispose() => _surface.Dispose();

    internal Stretch Measure() => new(this);

    internal void EndFrame(HeadlessGame game)
    {
        var canvas = _surface.Canvas;
        var pixels = 0L;
        using (Measure())
        {
            foreach (var area in game.Stage.Renderer.Paint(canvas))
                pixels += area.Width * area.Height;
        }

        (Latest, _spent) = (_spent with { Pixels = pixels }, default);
        FrameEnded?.Invoke(game, Latest);
    }

    /// <summary>Adds the time and memory used until its disposal to the current frame.</summary>
    internal readonly struct Stretch(FrameMeter meter) : IDisposable
    {
        private readonly long _bytes = GC.GetAllocatedBytesForCurrentThread();
        private readonly long _start = Stopwatch.GetTimestamp();

        public void Dispose() => meter._spent = meter._spent with
        {
            Milliseconds = meter._spent.Milliseconds + Stopwatch.GetElapsedTime(_start).TotalMilliseconds,
            Bytes = meter._spent.Bytes + GC.GetAllocatedBytesForCurrentThread() - _bytes,
        };
    }
}
