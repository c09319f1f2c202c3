/*
 * Paints a box in layers, each over the one before: shadow, gradient, sheen, edge. Layers whose
 * colour has no alpha are skipped, except the gradient. Lengths are given in units and multiplied
 * by the smaller of the two axis scales, so that corners and edges stay even when the axes differ.
 */
using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>The look of a <see cref="Box"/>: a vertical gradient with rounded corners, an edge, a sheen and a shadow.</summary>
public sealed record BoxStyle(Color Top, Color Bottom) : IPictureSource
{
    public BoxStyle(Color fill)
        : this(fill, fill)
    {
    }

    /// <summary>Half the height, or anything more, gives round ends.</summary>
    public float Radius { get; init; }

    public Color Edge { get; init; }
    public float EdgeWidth { get; init; } = 1.5f;
    public bool IsEdgeDashed { get; init; }

    /// <summary>Light that falls on the upper half, as on a glossy button.</summary>
    public Color Sheen { get; init; }

    public Color Shadow { get; init; }
    public float ShadowDrop { get; init; }
    public float ShadowBlur { get; init; }

    /// <summary>
    /// The blur counts three times because it is used as a Gaussian's sigma, which has all but
    /// faded at that distance: a drop of 4 and a blur of 6 give 22.
    /// </summary>
    internal float Overhang => Shadow.A > 0 ? ShadowDrop + ShadowBlur * 3 : 0;

    /// <summary>
    /// Any rounding leaves the corners uncovered, so only square boxes qualify.
    /// </summary>
    bool IPictureSource.IsOpaque => Radius == 0 && Top.A == 1 && Bottom.A == 1;

    void IPictureSource.Draw(SKCanvas canvas, SKRect area, Vector2 pixelsPerUnit)
    {
        var scale = Math.Min(pixelsPerUnit.X, pixelsPerUnit.Y);
        // Capped at half the shorter side: an area of 200 by 40 pixels never gets more than 20.
        var radius = Math.Min(Radius * scale, Math.Min(area.Width, area.Height) / 2);
        if (Shadow.A > 0)
            DrawShadow(canvas, area, radius, scale);

        DrawGradient(canvas, area, radius, Top, Bottom, area.Bottom);
        if (Sheen.A > 0)
        {
            // The whole inner shape is filled, since half of it would have tighter corners that stick out of a round box.
            var inner = SKRect.Inflate(area, -3 * scale, -3 * scale);
            // The sheen runs out at the middle of the box, and clamping keeps everything below
            // that clear.
            DrawGradient(canvas, inner, Math.Max(0, radius - 3 * scale), Sheen, Sheen.WithAlpha(0), area.MidY);
        }

        if (Edge.A > 0)
            DrawEdge(canvas, area, radius, scale);
    }

    private static void DrawGradient(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom, float endY)
    {
        using var shader = top == bottom ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, endY), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        // With a shader the paint's own alpha still multiplies the result, so an opaque white
        // leaves the gradient unchanged.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? top.ToSkia() : SKColors.White,
            Shader = shader,
        };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void DrawShadow(SKCanvas canvas, SKRect area, float radius, float scale)
    {
        using var blur = ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * scale) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow.ToSkia(), MaskFilter = blur };
        // The rectangle is a copy, so this shift does not move the layers drawn later.
        area.Offset(0, ShadowDrop * scale);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void DrawEdge(SKCanvas canvas, SKRect area, float radius, float scale)
    {
        var width = EdgeWidth * scale;
        using var dashes = IsEdgeDashed ? SKPathEffect.CreateDash([5 * scale, 4 * scale], 0) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            Color = Edge.ToSkia(),
            PathEffect = dashes,
        };
        // A stroke is centred on its path. Moving the path in by half the width keeps the edge
        // inside the box: a width of 3 turns a radius of 10 into 8.5.
        var inner = Math.Max(0, radius - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(area, -width / 2, -width / 2), inner, inner, paint);
    }
}
