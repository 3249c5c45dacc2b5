/*
 * Empties SDL's event queue once per frame and turns each event into a call on the engine. Pump
 * polls, Handle sorts events by type, and Press deals with keys. Pointer positions pass through
 * the window's ToPixels first, because SDL reports points while the stage works in pixels.
 */
using Ravelkit.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brindlecast.Lexiweave.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
internal static unsafe class WindowEvents
{
    /// <summary>
    /// Either modifier is enough, as the test asks only for a common bit.
    /// </summary>
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>False when nothing had happened.</summary>
    public static bool Pump(GameWindow window)
    {
        var any = false;
        // Events that Handle ignores still count here, and so keep the frame loop from dozing.
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Handle(window, next);
        return any;
    }

    private static void Handle(GameWindow window, SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Minimizing pauses; restoring and maximizing both resume, since a minimized
                // window can come back either way.
                Application.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A point outside the window, so that the pointer no longer rests on anything in
                // it.
                Input.PointerMove(window.ToPixels(-1, -1));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
        }
    }

    private static void Press(SDL_KeyboardEvent press)
    {
        // Escape, Enter and plain characters act once per press, while Backspace and pasting also
        // follow the keyboard's repeat.
        switch (press.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !press.repeat:
                Input.Press(Key.Back);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat:
                Input.Press(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.Press(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_V when Input.FocusedField is not null && (press.mod & Shortcut) != 0:
                Input.Type(SDL_GetClipboardText() ?? "");
                break;

            // Outside a field the system's text input is off, and plain keys stand for their characters.
            case >= SDL_Keycode.SDLK_SPACE and <= SDL_Keycode.SDLK_Z when Input.FocusedField is null && !press.repeat:
                // Key codes in this range equal the character's own code, so the A key types "a".
                // With a field focused, characters arrive as text input events instead, and
                // handling them here too would double them.
                Input.Type($"{(char)press.key}");
                break;
        }
    }
}
