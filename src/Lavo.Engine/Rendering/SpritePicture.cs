/*
 * Draws a sprite into a rectangle of pixels for the picture cache. Draw first narrows the canvas
 * clip to the rounded corners and the sweep, then borrows the pixels and draws them whole or, for
 * a stretched sprite with a border, in nine slices. The clips stay on the canvas afterwards, so
 * the caller restores it.
 */
using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>A sprite as an image shows it: fitted, with rounded corners, and swept like a clock's hand.</summary>
internal sealed record SpritePicture(
    Sprite Sprite, ImageFit Fit = ImageFit.Stretch, float CornerRadius = 0, int SweepDegrees = 360)
    : IPictureSource
{
    private static readonly SKSamplingOptions Shrink = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Resample = new(SKFilterMode.Linear);

    /// <summary>
    /// Contain may leave bars, and corners or a partial sweep leave pixels uncovered, so each rules
    /// out an opaque picture.
    /// </summary>
    public bool IsOpaque =>
        Sprite.IsOpaque && Fit != ImageFit.Contain && CornerRadius == 0 && SweepDegrees == 360;

    public bool DependsOnScale => CornerRadius > 0 || Sprite.Border != default;

    public Sprite DrawsFrom => Sprite;

    public void Draw(SKCanvas canvas, SKRect area, Vector2 pixelsPerUnit)
    {
        if (CornerRadius > 0)
        {
            // The radius stops at half the shorter side: 30 pixels in a 100 by 40 area becomes 20.
            using var corners =
                new SKRoundRect(area, Math.Min(CornerRadius * pixelsPerUnit.X, Math.Min(area.Width, area.Height) / 2));
            canvas.ClipRoundRect(corners, antialias: true);
        }

        if (SweepDegrees < 360)
            ClipToSweep(canvas, area);

        // The lease holds the sprite's lock until Draw returns, so its image cannot be disposed of
        // midway.
        using var pixels = Sprite.Borrow();
        var size = new SKSize(Sprite.PixelWidth, Sprite.PixelHeight);
        if (Fit == ImageFit.Stretch && Sprite.Border != default)
            DrawSlices(canvas, pixels.Image, area, pixelsPerUnit / Sprite.PixelsPerUnit);
        else if (Fit == ImageFit.Stretch)
            DrawWhole(canvas, pixels.Image, area);
        else
            DrawWhole(canvas, pixels.Image, Fit == ImageFit.Contain ? area.AspectFit(size) : area.AspectFill(size));
    }

    // Down to half size, plain filtering sees every pixel; mipmaps would only blur, and cost a third more memory.
    private void DrawWhole(SKCanvas canvas, SKImage pixels, SKRect area) =>
        canvas.DrawImage(pixels, area, area.Width < Sprite.PixelWidth * 0.44f ? Shrink : Resample);

    private void ClipToSweep(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // Starts at twelve o'clock and runs clockwise, so 90 keeps the top right quarter. The oval
        // is three times the area's size, which puts the arc beyond the corners.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, SweepDegrees, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    /// <summary>
    /// Corners keep their proportions, edges stretch along one axis and the middle along both.
    /// </summary>
    private void DrawSlices(SKCanvas canvas, SKImage pixels, SKRect area, Vector2 scale)
    {
        var border = Sprite.Border;
        float[] sourceX = [0, border.Left, Sprite.PixelWidth - border.Right, Sprite.PixelWidth];
        float[] sourceY = [0, border.Top, Sprite.PixelHeight - border.Bottom, Sprite.PixelHeight];
        var targetX = Cuts(area.Width, border.Left * scale.X, border.Right * scale.X);
        var targetY = Cuts(area.Height, border.Top * scale.Y, border.Bottom * scale.Y);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                canvas.DrawImage(
                    pixels,
                    new SKRect(sourceX[x], sourceY[y], sourceX[x + 1], sourceY[y + 1]),
                    new SKRect(targetX[x], targetY[y], targetX[x + 1], targetY[y + 1]),
                    Resample);
            }
        }

        static float[] Cuts(float length, float first, float last)
        {
            // Borders too long for the target shrink together: 20 and 20 in a length of 30 give
            // cuts at 0, 15, 15 and 30. The floor of 1 avoids dividing by zero without borders.
            var squeeze = Math.Min(1, length / Math.Max(first + last, 1));
            return [0, MathF.Round(first * squeeze), MathF.Round(length - last * squeeze), length];
        }
    }
}
