using Lavo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lavo.Desktop;

/// <summary>
/// The native window. The stage paints straight into its surface, and it stays hidden until there is a frame to show.
/// </summary>
internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 800;

    private SKSurface? _canvas;
    private (nint Pixels, int Width, int Height) _surface;
    private bool _hasBeenShown;

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlWindow(string title)
    {
        SDL_SetAppMetadata(title, null, "lavo101");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
            LinuxHints.Set();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        // X11 can show memory as it is; going through a texture would only add a copy and need a graphics driver.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = FirstSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, Flags);
        if (Handle is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, DefaultWidth / 2, DefaultHeight / 2);
    }

    public SDL_Window* Handle { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Device pixels per unit of the coordinates that the window system reports.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Error($"The link {url} could not be opened: {SDL_GetError()}");
    }

    public void SetIcon(byte[] png)
    {
        using var decoded = SKBitmap.Decode(png);
        using var bitmap =
            SKBitmap.Decode(png, new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Gives the stage the window's size.</summary>
    public void Fit(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        stage.Resize(width, height, SDL_GetWindowDisplayScale(Handle) is var scale and > 0 ? scale : 1);
    }

    /// <summary>Paints what has changed and hands just that to the window system; false if nothing had.</summary>
    public bool Present(Stage stage)
    {
        if (CanvasFor(stage) is not { } canvas)
            return false;

        var painted = stage.Renderer.Paint(canvas);
        if (!_hasBeenShown)
            _hasBeenShown = SDL_ShowWindow(Handle);
        if (painted.IsEmpty)
            return false;

        var areas = stackalloc SDL_Rect[painted.Length];
        for (var i = 0; i < painted.Length; i++)
            areas[i] = new SDL_Rect { x = painted[i].Left, y = painted[i].Top, w = painted[i].Width, h = painted[i].Height };
        SDL_UpdateWindowSurfaceRects(Handle, areas, painted.Length);
        return true;
    }

    /// <summary>Shows the last frame again, after the window system has lost it.</summary>
    public void PresentAgain() => SDL_UpdateWindowSurface(Handle);

    public void Dispose()
    {
        _canvas?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The usual size at the display's scale, or as much of it as the display has room for.</summary>
    private static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / DefaultWidth, (float)room.h / DefaultHeight));
        return ((int)(DefaultWidth * scale), (int)(DefaultHeight * scale));
    }

    private SKCanvas? CanvasFor(Stage stage)
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null)
            return null;

        if (_surface != (surface->pixels, surface->w, surface->h))
        {
            _surface = (surface->pixels, surface->w, surface->h);
            _canvas?.Dispose();
            _canvas = SKSurface.Create(
                new SKImageInfo(surface->w, surface->h, ColorTypeOf(surface->format)), surface->pixels, surface->pitch);
            stage.Resize(surface->w, surface->h, stage.PixelDensity);
        }

        return _canvas?.Canvas;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The display's pixel format, {format}, is not supported."),
    };
}
