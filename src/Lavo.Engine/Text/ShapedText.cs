/*
 * Turns a finished layout into text blobs and sprite pictures once, so that painting only has to
 * replay them. The constructor shapes each line in the label's units; Paint applies colours and
 * fading, and rounds the sprites to whole pixels. The blobs hold native memory until Dispose,
 * after which the object must not be painted.
 */
using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>A layout aligned in its label and made ready to draw: one blob for each stretch of one style.</summary>
internal sealed class ShapedText : IDisposable
{
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(SpritePicture Picture, SKRect Area)> _sprites = [];

    public ShapedText(TextLayout layout, Vector2 size, Vector2 align)
    {
        // An align.Y of 1 means the top and 0 the bottom, while positions count down: a height of
        // 100, text of 40 and align.Y of 0.5 give 30.
        var top = (size.Y - layout.Height) * (1 - align.Y);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in layout.Lines)
            Shape(line, new SKPoint((size.X - line.Width) * align.X, top + line.Baseline), builder);
    }

    public void Paint(Painter painter, Color color, Color shadow)
    {
        var scale = painter.Placement.Scale;
        foreach (var (blob, tagged) in _runs)
        {
            // The shadow's alpha is multiplied by the text's, so that both fade together.
            if (shadow.A > 0)
                painter.DrawText(
                    blob, new Vector2(0, MathF.Max(1, MathF.Round(1.5f * scale.Y))), shadow.WithAlpha(shadow.A * color.A));
            painter.DrawText(blob, Vector2.Zero, tagged?.WithAlpha(tagged.Value.A * color.A) ?? color);
        }

        foreach (var (picture, area) in _sprites)
        {
            var pixels = SKRectI.Create(
                PixelRects.Round(area.Left * scale.X), PixelRects.Round(area.Top * scale.Y),
                PixelRects.Round(area.Width * scale.X), PixelRects.Round(area.Height * scale.Y));
            painter.DrawPicture(picture, pixels, Color.White.WithAlpha(color.A), dependsOnScale: false);
        }
    }

    public void Dispose() => _runs.ForEach(run => run.Blob.Dispose());

    private static bool ShareRun(Symbol a, Symbol b) =>
        (a.Size, a.Weight, a.Color, a.Sprite) == (b.Size, b.Weight, b.Color, b.Sprite);

    private void Shape(TextLine line, SKPoint origin, SKTextBlobBuilder builder)
    {
        for (int start = 0, end; start < line.Symbols.Count; start = end)
        {
            var (first, x, advance) = line.Symbols[start];
            end = start + 1;
            if (first.Sprite is { } sprite)
            {
                var height = first.Size * TextLayout.SpriteHeight;
                var place = SKRect.Create(origin.X + x, origin.Y - height * 0.83f, advance, height);
                // The advance includes a bearing on either side, which is taken off again here: at
                // size 20 the picture starts 2.4 in and ends 2.4 early.
                _sprites.Add((new SpritePicture(sprite), SKRect.Inflate(place, -first.Size * TextLayout.SpriteBearing, 0)));
                continue;
            }

            while (end < line.Symbols.Count && ShareRun(first, line.Symbols[end].Symbol))
                end++;

            var (face, run) = (Typeface.Of(first.Weight), line.Symbols[start..end]);
            // Looking up a new glyph sets the shared font to its measuring size, so the ids must
            // be complete before At sets the size for this run.
            ushort[] glyphs = [.. run.Select(placed => face.Glyph(placed.Symbol.Rune).Id)];
            builder.AddHorizontalRun(glyphs, face.At(first.Size), [.. run.Select(placed => origin.X + placed.X)], origin.Y);
            if (builder.Build() is { } blob)
                _runs.Add((blob, first.Color));
        }
    }
}
