/*
 * Drains SDL's event queue once per frame, before the runtime steps, and translates each event.
 * Pointer, wheel, key and text events are posted to the runtime's input, with pointer positions
 * converted to canvas coordinates by the window. Focus, size and quit events act on the runtime,
 * window or app directly. Events that match no case are dropped.
 */
namespace SeasideSoup.Desktop;

/// <summary>Turns what happens to the window into the engine's input, pause and quit.</summary>
internal sealed class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>What each held key was taken for, since a modifier may be let go before it.</summary>
    private readonly Dictionary<SDL_Scancode, Key> held = [];

    public unsafe void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>
    /// The order of the arms decides. Paste is tested before the arm that turns Alt and GUI
    /// combinations into Other, so GUI+V still pastes while Alt+V is Other. Ctrl alone is not
    /// filtered, so Ctrl+A arrives as A.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,

        // Alt-Tab and its like are meant for the desktop.
        _ when (e.mod & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Other,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => Key.Other,
    };

    private void Handle(SDL_Event e)
    {
        var input = runtime.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only raises a flag; the current frame is still finished before the loop in
                // DesktopGame.Play sees it.
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                window.FitRenderer();
                // FitRenderer returns early when the size is unchanged, as after a mere expose.
                // Present skips a renderer that is not stale, so without this the window would not
                // be repainted.
                runtime.Renderer.Invalidate();
                break;
            // With the button down the leave is ignored, so a drag keeps its last position instead
            // of jumping to Away.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.Post(new InputEvent.PointerMove(InputState.Away));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Post(new InputEvent.PointerMove(window.ToCanvas(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(new InputEvent.PointerMove(window.ToCanvas(e.button.x, e.button.y)));
                input.Post(new InputEvent.PointerButton(e.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Post(new InputEvent.Wheel(new(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // Remembers the translation by physical key for the release. If Ctrl+V is pressed
                // and Ctrl let go first, V's release still arrives as Paste, matching its press.
                input.Post(new InputEvent.KeyDown(held[e.key.scancode] = KeyOf(e.key), e.key.repeat));
                break;
            // A release with no recorded press is dropped, so input gets no KeyUp without a
            // KeyDown before it.
            case SDL_EventType.SDL_EVENT_KEY_UP when held.Remove(e.key.scancode, out var key):
                input.Post(new InputEvent.KeyUp(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Post(new InputEvent.TextEntry(e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Text still being composed by an input method; it is marked as not final, unlike
                // the committed text above.
                input.Post(new InputEvent.TextEntry(e.edit.GetText() ?? "", IsFinal: false));
                break;
        }
    }
}
