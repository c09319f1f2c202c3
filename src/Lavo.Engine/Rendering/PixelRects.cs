using SkiaSharp;

namespace Lavo.Engine;

/// <summary>Pixel rectangle arithmetic in which any rectangle without area counts as nothing.</summary>
internal static class PixelRects
{
    public static bool HasArea(this SKRectI rect) => rect.Left < rect.Right && rect.Top < rect.Bottom;

    public static long Area(this SKRectI rect) => (long)rect.Width * rect.Height;

    public static bool Overlaps(this SKRectI a, SKRectI b) => a.Within(b).HasArea();

    public static SKRectI Within(this SKRectI a, SKRectI b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));

    public static SKRectI Joined(this SKRectI a, SKRectI b) => !a.HasArea() ? b : !b.HasArea() ? a : SKRectI.Union(a, b);

    /// <summary>The pixels that a rectangle in device space touches, and a rim for rounding.</summary>
    public static SKRectI Covering(Rect rect) => Round(rect.Inflated(2));

    public static SKRectI Round(Rect rect) => new(Round(rect.Min.X), Round(rect.Min.Y), Round(rect.Max.X), Round(rect.Max.Y));

    public static int Round(float value) => (int)MathF.Floor(Math.Clamp(value, -1e6f, 1e6f) + 0.5f);
}
