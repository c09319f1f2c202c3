using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>Something that can be drawn at any size. Equal sources draw the same picture.</summary>
internal interface IPictureSource
{
    /// <summary>Whether every pixel of the rectangle is covered, which makes copying much faster.</summary>
    bool IsOpaque { get; }

    /// <summary>Draws into a rectangle of whole pixels whose top left corner is the origin.</summary>
    void Draw(SKCanvas canvas, SKRect area, Vector2 pixelsPerUnit);
}

/// <summary>Everything that decides the pixels of a cached picture.</summary>
internal readonly record struct PictureKey(
    IPictureSource Source, int Width, int Height, int Margin, Vector2 Scale, SKColor Tint, Look Look);

/// <summary>Pictures at exactly the size at which they are shown; the least recently used go when memory is short.</summary>
internal sealed class PictureCache : IDisposable
{
    private readonly Dictionary<PictureKey, Entry> _entries = [];
    private long _pixels;
    private long _frame;

    public SKImage Get(in PictureKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(Rasterise(key));
            _pixels += entry.Pixels;
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    public void EndFrame(long pixelBudget)
    {
        if (_pixels > pixelBudget)
        {
            var unused = _entries.Where(pair => pair.Value.LastUsed < _frame);
            foreach (var (key, entry) in unused.OrderBy(pair => pair.Value.LastUsed))
            {
                if (_pixels <= pixelBudget * 3 / 4)
                    break;

                _entries.Remove(key);
                _pixels -= entry.Pixels;
                entry.Image.Dispose();
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private static SKImage Rasterise(in PictureKey key)
    {
        var alpha = key.Source.IsOpaque && key.Margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(key.Width + 2 * key.Margin, key.Height + 2 * key.Margin, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear();

        using var filter = ColorFilter(key.Tint, key.Look);
        using var filtered = new SKPaint { ColorFilter = filter };
        if (filter is not null)
            canvas.SaveLayer(filtered);
        canvas.Translate(key.Margin, key.Margin);
        key.Source.Draw(canvas, new SKRect(0, 0, key.Width, key.Height), key.Scale);
        canvas.RestoreToCount(1);
        return surface.Snapshot();
    }

    private static SKColorFilter? ColorFilter(SKColor tint, Look look)
    {
        if (tint == SKColors.White && look == Look.Normal)
            return null;

        var (gain, lift, grey) = look switch
        {
            Look.Hovered => (1.08f, 0.035f, 0f),
            Look.Pressed => (0.84f, 0f, 0f),
            Look.Disabled => (0.66f, 0.03f, 0.8f),
            _ => (1f, 0f, 0f),
        };
        var channels = new Vector3(tint.Red, tint.Green, tint.Blue) / 255 * gain;
        var own = channels * (1 - grey);
        var luma = channels * new Vector3(0.3f, 0.59f, 0.11f) * grey;
        return SKColorFilter.CreateColorMatrix(
        [
            luma.X + own.X, luma.Y, luma.Z, 0, lift,
            luma.X, luma.Y + own.Y, luma.Z, 0, lift,
            luma.X, luma.Y, luma.Z + own.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    private sealed class Entry(SKImage image)
    {
        /// <summary>What an entry costs besides its pixels, so that tiny pictures cannot pile up without end.</summary>
        private const int Overhead = 512;

        public SKImage Image => image;
        public long Pixels { get; } = (long)image.Width * image.Height + Overhead;
        public long LastUsed { get; set; }
    }
}
