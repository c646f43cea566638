/*
 * Turns the window's SDL events into engine input, pauses, focus changes and screen measurements.
 * PumpEvents empties the queue and passes each event to Handle, which either posts it to Input or
 * App or updates the window's own state. The last windowed place is kept here too, for leaving a
 * covered display and for writing to the place file.
 */
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>
    /// The dots per inch at a display scale of 1; a scale of 1.5 gives 144.
    /// </summary>
    private const float StandardDpi = 96;

    /// <summary>Hands the engine all that the player and the desktop have done since the last call. False once asked to close.</summary>
    public bool PumpEvents()
    {
        var staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once false it stays false, yet the loop goes on, so events queued behind a request
            // to close are still handled.
            staysOpen &= next.Type is not (SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
            Handle(next);
        }

        return staysOpen;
    }

    private void Handle(in SDL_Event happened)
    {
        // The order of the key cases matters: the full screen switch is tested first, so Alt with
        // Enter is not posted as Enter too. Events that match no case are dropped.
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            // The pointer is moved first, so that the press or release counts at the event's own
            // position. Other buttons are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                Input.PostPointerButton(happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when IsFullScreenSwitch(happened.key):
                // A held key sends repeats, which would flip the window to and fro, so only the
                // first press counts.
                if (happened.key.down && !happened.key.repeat) IsFullScreen = !IsFullScreen;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                Input.PostKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                MeasureScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                KeepWindowedPlace();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// SDL counts in window units from the top left, the engine in pixels from the bottom. With a
    /// density of 2 and a screen 1440 pixels high, y = 100 becomes 1440 - 200 = 1240. An unchanged
    /// position is not posted again.
    /// </summary>
    private void MovePointer(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        var position = new Vector2(x * density, Screen.Height - y * density);
        if (position != Input.PointerPosition)
            Input.PostPointerMove(position);
    }

    // F11, or Alt with Enter; the Enter then is not the game's.
    private static bool IsFullScreenSwitch(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    // Full screen, maximised and minimised are states that the window returns from to this place.
    private void KeepWindowedPlace()
    {
        const SDL_WindowFlags states = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        // A window that covers its display by itself carries none of these flags, so it is tested
        // for separately; otherwise the display's bounds would replace the place to return to.
        if (_coversDisplay || (SDL_GetWindowFlags(_window) & states) != 0) return;

        int x, y, width, height;
        // The old place stands unless both position and size can be read.
        if (SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            _windowedPlace = new WindowPlace(x, y, width, height);
    }

    /// <summary>
    /// The constructor calls this as well, so the screen has its size before the first event
    /// arrives.
    /// </summary>
    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
        Screen.Dpi = StandardDpi * SDL_GetWindowDisplayScale(_window);
    }

    /// <summary>
    /// Scancodes name a key's position, not its letter, so W, A, S and D stay together on any
    /// keyboard layout. Null makes the key case in Handle fail, which leaves other keys unposted.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        _ => null,
    };
}
