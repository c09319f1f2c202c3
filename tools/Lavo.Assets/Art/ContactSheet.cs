/*
 * Draws the sprites whose names match a regular expression into one PNG of fixed width, in rows
 * that wrap when the next cell would not fit. The height is known only after the last cell, so
 * Draw first records the cells into a picture, and Print then replays that picture onto a bitmap
 * cut to the height reached. Each cell is the sprite above two lines of text, its name and its
 * size.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lavo.Assets.Art;

/// <summary>Lays sprites out in labelled rows, to judge them side by side.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 14;
    private const int LongestSide = 560;
    private const int LabelSize = 12;
    private const int LabelHeight = 2 * LabelSize + 6;
    private static readonly SKColor Backdrop = new(0x1B, 0x45, 0x52);

    public static byte[] Draw(IEnumerable<SpriteSource> sprites, string pattern)
    {
        using var font = new SKFont(Fonts.Nearest(SKFontStyleWeight.SemiBold), LabelSize);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var corner = new SKPoint(Gap, Gap);
        float bottom = Gap;

        foreach (var sprite in sprites.Where(sprite => Regex.IsMatch(sprite.Name, pattern)))
        {
            using var bitmap = AssetException.Blame(sprite.Source, sprite.Draw);
            // Shrinks but never enlarges: a bitmap of 1120×280 pixels gets scale 0.5 and becomes
            // 560×140, while one of 200×100 keeps scale 1.
            var scale = Math.Min(1f, (float)LongestSide / Math.Max(bitmap.Width, bitmap.Height));
            var size = new SKSize(bitmap.Width * scale, bitmap.Height * scale);
            var cellWidth = Math.Max(size.Width, font.MeasureText(sprite.Name));
            if (corner.X + cellWidth > Width)
                corner = new SKPoint(Gap, bottom);

            DrawCell(canvas, font, sprite.Name, bitmap, SKRect.Create(corner, size));
            // Tracks the lowest edge of the cells so far, labels and gap included, so that a
            // wrapped row starts clear of the tallest cell above it.
            bottom = Math.Max(bottom, MathF.Ceiling(corner.Y + size.Height + LabelHeight + Gap));
            corner.X += MathF.Ceiling(cellWidth + Gap);
        }

        using var cells = recorder.EndRecording();
        return Print(cells, (int)bottom);
    }

    private static void DrawCell(SKCanvas canvas, SKFont font, string name, SKBitmap bitmap, SKRect area)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var ink = new SKPaint { Color = SKColors.White };
        // Given in units of the game's canvas, not in pixels: a bitmap 128 pixels wide reads as 64
        // at density 2.
        var size = $"{bitmap.Width / SpriteSource.Density}×{bitmap.Height / SpriteSource.Density}";
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawText(name, area.Left, area.Bottom + LabelHeight / 2, SKTextAlign.Left, font, ink);
        canvas.DrawText(size, area.Left, area.Bottom + LabelHeight, SKTextAlign.Left, font, ink);
    }

    private static byte[] Print(SKPicture cells, int height)
    {
        using var sheet = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backdrop);
        canvas.DrawPicture(cells);
        return Png.Encode(sheet);
    }
}
