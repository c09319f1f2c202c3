using static SDL.SDL3;

namespace Lavo.Desktop;

/// <summary>What SDL must be told on Linux before it starts. An environment variable of the same name overrides each.</summary>
internal static class LinuxHints
{
    public static void Set()
    {
        // Through XInput 2 a quick click arrives twice under a window manager that grabs the buttons to give the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // The Wayland and ALSA libraries complain on the terminal when they are tried in vain.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }
}
