using System.Numerics;

namespace Lavo.Engine;

public sealed partial class Stage
{
    private const int MaxLayoutPasses = 12;

    private bool _isLayingOut;

    /// <summary>Raised after the window's size or pixel density has changed.</summary>
    public event Action? Resized;

    /// <summary>The canvas is scaled to be at least this large, and grows along the axis on which the window has room.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitCanvas();
        }
    } = new(1280, 800);

    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 800;

    /// <summary>Device pixels per logical pixel.</summary>
    public float PixelDensity { get; private set; } = 1;

    /// <summary>Device pixels per canvas unit.</summary>
    public float CanvasScale { get; private set; } = 1;

    public void Resize(int pixelWidth, int pixelHeight, float pixelDensity = 1)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        PixelDensity = pixelDensity;
        FitCanvas();
        Log.Guard(Resized);
    }

    /// <summary>Brings every layout up to date now; each frame does so by itself.</summary>
    public void UpdateLayout()
    {
        if (_isLayingOut)
            return;

        // Widths flow down the tree and heights back up, so a change can take a few passes to come to rest.
        _isLayingOut = true;
        for (var pass = 0; pass < MaxLayoutPasses && Root.NeedsLayout; pass++)
            Root.LayOutTree();
        _isLayingOut = false;
    }

    private void FitCanvas()
    {
        CanvasScale = Math.Min(PixelWidth / ReferenceSize.X, PixelHeight / ReferenceSize.Y);
        Root.Size = new Vector2(PixelWidth, PixelHeight) / CanvasScale;
        Renderer.InvalidateAll();
    }
}
