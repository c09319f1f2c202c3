/*
 * Translates between SDL's events and coordinates and the stage's. Each frame, FrameLoop calls
 * Pump to deliver the waiting input, updates the stage, then calls Reflect to show the resulting
 * cursor and text focus. The last cursor and focused field are remembered, so that SDL is called
 * only when they change.
 */
using System.Numerics;
using Lavo.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lavo.Desktop;

/// <summary>Carries the window's events to the stage, and the stage's cursor and text focus back.</summary>
internal sealed unsafe class SdlEvents(SdlWindow window, Stage stage)
{
    /// <summary>
    /// Cursors created so far, so that each kind is made once.
    /// </summary>
    private readonly Dictionary<Cursor, nint> _cursors = [];
    private Cursor _cursor;
    private TextField? _typingIn;

    /// <summary>
    /// Set by a close event here or by FrameLoop's signal handlers; the loop checks it before each
    /// further frame.
    /// </summary>
    public bool WantsQuit { get; set; }

    /// <summary>Sleeps until there is an event, or for so long at most.</summary>
    public static void AwaitNext(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    /// <summary>
    /// Drains the queue, including the event that ended AwaitNext, which passes null and so leaves
    /// it there.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Reflect()
    {
        ShowCursor(stage.Pointer.Cursor);
        FollowFocus(stage.Keyboard.Focused);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WantsQuit = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Fit(stage);
                break;
            // The stage has nothing new to paint, so the existing surface is shown again.
            case SDL_EVENT_WINDOW_EXPOSED:
                window.PresentAgain();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            // The pointer moves first, so that the press lands where the button went down even if
            // no motion event came before.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                stage.Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                stage.Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            // The pattern fails on null, so keys that KeyMap does not know are ignored here.
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key.key, e.key.mod) is var (key, modifiers):
                stage.Keyboard.Press(key, modifiers);
                break;
        }

        // At once, since the letters typed after a click may be the very next events.
        FollowFocus(stage.Keyboard.Focused);
    }

    private void MovePointer(float x, float y)
    {
        // SDL counts points from the top, the stage its own units from the bottom. With 2 pixels
        // per point, density 2 and a height of 1600 pixels, (100, 50) becomes pixels (200, 100),
        // then (100, 750).
        var pixels = new Vector2(x, y) * window.PixelsPerPoint;
        stage.Pointer.MoveTo(new Vector2(pixels.X, stage.PixelHeight - pixels.Y) / stage.PixelDensity);
    }

    private void ShowCursor(Cursor cursor)
    {
        if (cursor == _cursor)
            return;

        // Remembered before the lookup, so an unchanged cursor costs nothing on later frames.
        _cursor = cursor;
        if (!_cursors.TryGetValue(cursor, out var handle))
        {
            _cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)handle);
    }

    private void FollowFocus(TextField? focused)
    {
        if (focused == _typingIn)
            return;

        // Moving from one field to another skips the stop and just sets the new area.
        _typingIn = focused;
        if (focused is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // Converts canvas units to window points and flips the vertical axis. With a canvas scale
        // of 3 and 2 pixels per point the factor is 1.5, so a field whose top is at 700 under a
        // root height of 800 gets y = 150.
        var (rect, scale) = (focused.WorldRect, stage.CanvasScale / window.PixelsPerPoint);
        var area = new SDL_Rect
        {
            x = (int)(rect.Left * scale),
            y = (int)((stage.Root.Height - rect.Top) * scale),
            w = (int)(rect.Width * scale),
            h = (int)(rect.Height * scale),
        };
        // Tells the input method where the field is, with the caret measured from the area's left
        // edge, before text input starts.
        SDL_SetTextInputArea(window.Handle, &area, (int)((focused.CaretRect.Left - rect.Left) * scale));
        SDL_StartTextInput(window.Handle);
    }
}
