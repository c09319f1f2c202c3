using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>
/// Where a node's rectangle lands on the device. An upright node is snapped to whole pixels, with a size that does not depend
/// on its position, so that its cached picture is copied rather than resampled wherever it moves.
/// </summary>
internal readonly record struct Placement
{
    public Placement(Rect rect, Matrix3x2 localToDevice)
    {
        var m = localToDevice;
        Scale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        Width = PixelRects.Round(rect.Width * Scale.X);
        Height = PixelRects.Round(rect.Height * Scale.Y);
        IsUpright = m is { M11: > 0, M22: < 0 } && MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-5f;

        var topLeft = Vector2.Transform(new Vector2(rect.Left, rect.Top), m);
        Matrix = IsUpright
            ? Matrix3x2.CreateTranslation(PixelRects.Round(topLeft.X), PixelRects.Round(topLeft.Y))
            : new Matrix3x2(m.M11 / Scale.X, m.M12 / Scale.X, -m.M21 / Scale.Y, -m.M22 / Scale.Y, topLeft.X, topLeft.Y);
    }

    /// <summary>From the node's own pixels, counted from its top left corner, to the device's.</summary>
    public Matrix3x2 Matrix { get; }

    /// <summary>Device pixels per unit of the node.</summary>
    public Vector2 Scale { get; }

    public int Width { get; }
    public int Height { get; }
    public bool IsUpright { get; }

    public SKMatrix SkiaMatrix => new(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1);

    /// <summary>The pixels that a mask on the node lets through.</summary>
    public SKRectI Box
    {
        get
        {
            var box = new Rect(0, 0, Width, Height).Transformed(Matrix);
            return PixelRects.Round(box);
        }
    }

    /// <summary>The pixels touched by a drawing that reaches so many units beyond the rectangle.</summary>
    public SKRectI Bounds(float overhang) =>
        PixelRects.Covering(new Rect(0, 0, Width, Height).Inflated(Margin(overhang)).Transformed(Matrix));

    public int Margin(float overhang) => (int)MathF.Ceiling(overhang * Math.Max(Scale.X, Scale.Y));
}
