using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lavo.Desktop;

/// <summary>
/// An empty window that paints once, the way the game's window does, and waits to be closed. Its start is what the game's
/// own is measured against; it must stay free of the game's assemblies.
/// </summary>
internal static unsafe class BareWindow
{
    public static int Run()
    {
        if (OperatingSystem.IsLinux())
            LinuxHints.Set();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = SDL_CreateWindow("Lavo 101", 1280, 800, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return 1;

        using (var canvas = SKSurface.Create(
            new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888), surface->pixels, surface->pitch))
            canvas.Canvas.Clear(new SKColor(0x1B, 0x7F, 0x68));
        SDL_ShowWindow(window);
        SDL_UpdateWindowSurface(window);
        FirstFrame.Report();

        SDL_Event next;
        while (SDL_WaitEvent(&next) && next.Type is not (SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED))
        {
        }

        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
