/*
 * Wraps a Skia surface so that pictures can be built from SVG path outlines and ovals. Callers set
 * transforms on Canvas, and every later shape follows the matrix in force when it is drawn. Shapes
 * paint over earlier ones; Encode comes last, before Dispose releases the surface.
 */
using SkiaSharp;

namespace Lavo.LocalServer.Web.Pictures;

/// <summary>A small picture being drawn from flat shapes.</summary>
internal sealed class Sketch(int width, int height) : IDisposable
{
    /// <summary>
    /// Matters for JPEG; PNG is lossless.
    /// </summary>
    private const int Quality = 90;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(width, height));

    public SKCanvas Canvas => _surface.Canvas;

    public void Fill(SKColor color, string outline)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        Draw(outline, paint);
    }

    public void Stroke(SKColor color, float thickness, string outline)
    {
        // Round caps let a very short segment appear as a dot, which Portrait uses.
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw(outline, paint);
    }

    public void Oval(SKColor color, float x, float y, float radiusX, float radiusY)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = _surface.Snapshot();
        using var data = image.Encode(format, Quality);
        // The bytes are copied into a managed array, so they outlive the native image and the
        // sketch.
        return data.ToArray();
    }

    public void Dispose() => _surface.Dispose();

    private void Draw(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        Canvas.DrawPath(path, paint);
    }
}
