using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>
/// Draws one graphic at a time. While it does, the canvas counts the graphic's own pixels from its top left corner.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int CachedScreens = 3;
    private const long MaxPicturePixels = 64 * 1024 * 1024;

    private static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly PictureCache _pictures = new();
    private readonly SKPaint _paint = new();
    private readonly HashSet<PictureKey> _missing = [];
    private SKCanvas _canvas = null!;
    private RenderState _state = null!;
    private SKNoDrawCanvas? _nowhere;
    private bool _isGathering;

    public Placement Placement => _state.Placement;

    /// <summary>The pixels of the cached pictures, in bytes.</summary>
    public long CachedBytes => _pictures.Bytes;

    public bool SweepIsDue => _pictures.SweepIsDue;

    public void BeginFrame(double now) => _pictures.BeginFrame(now);

    public void Draw(SKCanvas canvas, Graphic graphic)
    {
        (_canvas, _state) = (canvas, graphic.Render);
        _state.Pictures?.Clear();
        var saved = canvas.Save();
        canvas.ClipRect(_state.Bounds);
        canvas.SetMatrix(Placement.SkiaMatrix);
        Log.Guard((graphic, painter: this), static call => call.graphic.Paint(call.painter));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Notes, drawing nothing, the pictures that the graphic would draw and that are not cached yet.</summary>
    public void Gather(Graphic graphic)
    {
        (_canvas, _state, _isGathering) = (_nowhere ??= new SKNoDrawCanvas(1 << 15, 1 << 15), graphic.Render, true);
        var saved = _canvas.Save();
        try
        {
            graphic.Paint(this);
        }
        catch (Exception)
        {
            // Said when it is drawn.
        }
        finally
        {
            _canvas.RestoreToCount(saved);
            _isGathering = false;
        }
    }

    /// <summary>Makes the pictures gathered since the last call side by side, if there are several.</summary>
    public void MakeGathered()
    {
        if (_missing.Count > 1)
            _pictures.Make(_missing);
        _missing.Clear();
    }

    /// <summary>What to draw so that only a part of a picture shows, given in fractions of it from the top left.</summary>
    public IPictureSource Crop(IPictureSource source, SKRect part)
    {
        var (width, height) = (Placement.Width, Placement.Height);
        var pixels = SKRectI.Round(new SKRect(part.Left * width, part.Top * height, part.Right * width, part.Bottom * height));

        // A slanted clip falls on different pixels depending on the area being repainted, so a turned picture is cut beforehand.
        if (!Placement.IsUpright)
            return new CroppedPicture(source, pixels);

        _canvas.ClipRect(pixels);
        return source;
    }

    /// <summary>
    /// Fills the graphic's rectangle with a picture that may reach <paramref name="overhang"/> units beyond it.
    /// </summary>
    public void DrawPicture(IPictureSource source, Color tint, float overhang = 0, bool dependsOnScale = true) =>
        DrawPicture(source, SKRectI.Create(Placement.Width, Placement.Height), tint, overhang, dependsOnScale);

    public void DrawPicture(IPictureSource source, SKRectI area, Color tint, float overhang = 0, bool dependsOnScale = true)
    {
        if (!area.HasArea() || area.Area() > MaxPicturePixels)
            return;

        // A turned picture gets a clear rim, which is what smooths its edges.
        var margin = Placement.Margin(overhang) + (Placement.IsUpright ? 0 : 1);
        var scale = dependsOnScale ? Vector2.Round(Placement.Scale * 64) / 64 : Vector2.One;
        var key = new PictureKey(source, area.Width, area.Height, margin, scale, tint.WithAlpha(1).ToSkia(), _state.Style.Look);
        if (_isGathering)
        {
            if (!_pictures.Has(key))
                _missing.Add(key);
            return;
        }

        var picture = _pictures.Get(key);
        (_state.Pictures ??= []).Add(picture);
        _paint.Color = Color.White.WithAlpha(tint.A * _state.Style.Alpha).ToSkia();
        _canvas.DrawImage(picture.Image, area.Left - margin, area.Top - margin, Placement.IsUpright ? Copy : Smooth, _paint);
    }

    public void Fill(SKRect area, Color color)
    {
        if (_isGathering)
            return;

        _paint.Color = color.WithAlpha(color.A * _state.Style.Alpha).ToSkia();
        _canvas.DrawRect(area, _paint);
    }

    /// <summary>Draws shaped text, which is measured in units, with its origin at a pixel of the graphic.</summary>
    public void DrawText(SKTextBlob text, Vector2 origin, Color color)
    {
        if (_isGathering)
            return;

        const float DisabledAlpha = 0.62f;
        var alpha = _state.Style.Alpha * (_state.Style.Look == Look.Disabled ? DisabledAlpha : 1);
        _paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        _canvas.Save();
        _canvas.Translate(origin.X, origin.Y);
        _canvas.Scale(Placement.Scale.X, Placement.Scale.Y);
        _canvas.DrawText(text, 0, 0, _paint);
        _canvas.Restore();
    }

    /// <summary>Keeps the pictures that a graphic showed when it was last painted, as it still shows them.</summary>
    public void Touch(RenderState state)
    {
        if (state.Pictures is { } pictures)
        {
            foreach (var picture in pictures)
                _pictures.Touch(picture);
        }
    }

    public void EndFrame(long screenPixels) => _pictures.EndFrame(screenPixels * CachedScreens);

    public void Dispose()
    {
        _pictures.Dispose();
        _paint.Dispose();
        _nowhere?.Dispose();
    }

    private sealed record CroppedPicture(IPictureSource Source, SKRectI Part) : IPictureSource
    {
        public bool IsOpaque => false;

        public Sprite? DrawsFrom => Source.DrawsFrom;

        public void Draw(SKCanvas canvas, SKRect area, Vector2 pixelsPerUnit)
        {
            canvas.ClipRect(Part);
            Source.Draw(canvas, area, pixelsPerUnit);
        }
    }
}
