using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>Something that can be drawn at any size. Equal sources draw the same picture.</summary>
internal interface IPictureSource
{
    /// <summary>Whether every pixel of the rectangle is covered, which makes copying much faster.</summary>
    bool IsOpaque { get; }

    /// <summary>The sprite whose pixels the picture is drawn from, if any.</summary>
    Sprite? DrawsFrom => null;

    /// <summary>Draws into a rectangle of whole pixels whose top left corner is the origin.</summary>
    void Draw(SKCanvas canvas, SKRect area, Vector2 pixelsPerUnit);
}

/// <summary>Everything that decides the pixels of a cached picture.</summary>
internal readonly record struct PictureKey(
    IPictureSource Source, int Width, int Height, int Margin, Vector2 Scale, SKColor Tint, Look Look);

/// <summary>
/// Pictures at exactly the size at which they are shown. Those that no graphic on the screen shows go after a while, and the
/// least recently used sooner when memory is short; so too the pixels of large sprites, once their pictures are made.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>How long a picture that nothing shows is kept, in seconds, so that a screen opened again soon is quick.</summary>
    public const double PictureIdle = 10;

    /// <summary>How long a large sprite keeps its pixels after a picture was last made from them.</summary>
    public const double SpriteIdle = 3;

    /// <summary>How long a sprite decoded ahead of its screen keeps its pixels, waiting for that screen.</summary>
    public const double UndrawnSpriteIdle = 30;

    /// <summary>How often, in seconds, the idle are looked for.</summary>
    public const double SweepInterval = 5;

    private readonly Dictionary<PictureKey, CachedPicture> _entries = [];
    private readonly List<PictureKey> _idle = [];
    private long _pixels;
    private long _frame;
    private double _now;
    private double _nextSweep;

    /// <summary>The pixels held, in bytes.</summary>
    public long Bytes => 4 * (_pixels - _entries.Count * CachedPicture.Overhead);

    /// <summary>Whether this frame looks for idle pictures; the graphics on the screen then say what they show.</summary>
    public bool SweepIsDue => _now >= _nextSweep;

    public int Count => _entries.Count;

    public void BeginFrame(double now) => _now = now;

    public CachedPicture Get(in PictureKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            entry = Add(key, Rasterise(key));

        entry.LastUsed = _frame;
        entry.LastShown = _now;
        return entry;
    }

    public bool Has(in PictureKey key) => _entries.ContainsKey(key);

    /// <summary>
    /// Makes pictures side by side on the thread pool, each the very one that <see cref="Get"/> would make, so that a
    /// screen that shows many new pictures at once does not wait for them one after another. One that fails is left to
    /// <see cref="Get"/>, which fails in turn where its graphic is drawn, and says so.
    /// </summary>
    public void Make(IReadOnlyCollection<PictureKey> keys)
    {
        var made = keys.Select(key => (Key: key, Image: (SKImage?)null)).ToArray();
        Parallel.For(0, made.Length, i =>
        {
            try
            {
                made[i].Image = Rasterise(made[i].Key);
            }
            catch (Exception)
            {
                // Said when it is drawn.
            }
        });
        foreach (var (key, image) in made)
        {
            if (image is not null)
                Add(key, image);
        }
    }

    /// <summary>Notes that a graphic on the screen shows the picture, though nothing has painted it lately.</summary>
    public void Touch(CachedPicture picture) => picture.LastShown = _now;

    public void EndFrame(long pixelBudget)
    {
        if (_pixels > pixelBudget)
        {
            var unused = _entries.Where(pair => pair.Value.LastUsed < _frame);
            foreach (var (key, entry) in unused.OrderBy(pair => pair.Value.LastUsed))
            {
                if (_pixels <= pixelBudget * 3 / 4)
                    break;

                Remove(key, entry);
            }
        }

        if (SweepIsDue)
            Sweep();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
        _pixels = 0;
    }

    private void Sweep()
    {
        _nextSweep = _now + SweepInterval;
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastShown < _now - PictureIdle)
                _idle.Add(key);
        }

        foreach (var key in _idle)
            Remove(key, _entries[key]);
        _idle.Clear();
        Sprite.LetGoOfIdle(_now - SpriteIdle, _now - UndrawnSpriteIdle, _now);
    }

    private CachedPicture Add(in PictureKey key, SKImage image)
    {
        var entry = _entries[key] = new CachedPicture(image);
        _pixels += entry.Pixels;
        if (key.Source.DrawsFrom is { } sprite)
            sprite.LastDrawn = _now;
        return entry;
    }

    private void Remove(in PictureKey key, CachedPicture entry)
    {
        _entries.Remove(key);
        _pixels -= entry.Pixels;
        entry.Image.Dispose();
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
}

/// <summary>A picture in the cache, or one that has left it if a graphic still remembers it.</summary>
internal sealed class CachedPicture(SKImage image)
{
    /// <summary>What an entry costs besides its pixels, so that tiny pictures cannot pile up without end.</summary>
    public const int Overhead = 512;

    public SKImage Image => image;
    public long Pixels { get; } = (long)image.Width * image.Height + Overhead;
    public long LastUsed { get; set; }
    public double LastShown { get; set; }
}
