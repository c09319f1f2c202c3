/*
 * Translates a pressed key and its held modifiers into the engine's editing key, or null for keys
 * that edit nothing. SdlEvents passes on only the non-null results; ordinary letters reach the
 * stage as text input events instead.
 */
using Lavo.Engine;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Lavo.Desktop;

/// <summary>The keyboard's editing keys and the platform's shortcuts, as the engine names them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each mask covers the left and right key, hence the tests against zero below.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;
    private static readonly SDL_Keymod ByWord = OperatingSystem.IsMacOS() ? SDL_KMOD_ALT : SDL_KMOD_CTRL;

    public static (Key Key, KeyModifiers Modifiers)? Translate(SDL_Keycode code, SDL_Keymod held)
    {
        // AltGr arrives as Ctrl and Alt on some systems, and types letters.
        var isShortcut = (held & Shortcut) != 0 && (held & SDL_KMOD_ALT) == 0;
        // Without the guards, typing a plain "a" would select everything.
        Key? key = code switch
        {
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
            SDLK_TAB => Key.Tab,
            SDLK_ESCAPE => Key.Escape,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };

        // Outside macOS, Ctrl serves both masks: Ctrl+Shift+Left gives Left with Shift and Word,
        // and Ctrl+C gives Copy with Word.
        var shift = (held & SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None;
        var word = (held & ByWord) != 0 ? KeyModifiers.Word : KeyModifiers.None;
        return key is null ? null : (key.Value, shift | word);
    }
}
