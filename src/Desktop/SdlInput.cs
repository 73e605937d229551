/*
 * Translates SDL events into calls on the engine's input state. GameWindow calls SetHints before
 * it starts SDL, passes Handle the events that it does not use up itself, and calls SetTyping
 * after each round of steps. Mouse and finger positions both become shares of the window, and then
 * go through toScreen to pixels counted from the screen's centre.
 */
using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>Turns the window's keyboard, mouse and touch events into the engine's input.</summary>
/// <param name="toScreen">Maps shares of the window, from its top left, to screen pixels from the bottom left.</param>
public sealed unsafe class SdlInput(SDL_Window* window, Func<Vec2, Vec2> toScreen)
{
    /// <summary>
    /// Keyed by scancode, the key's place on the keyboard and not its label, so play keys stay put
    /// on any layout. Typed characters come separately, as text input events.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    /// <summary>
    /// What was last asked for, so that SetTyping can be called every frame and reach SDL only on a
    /// change.
    /// </summary>
    private bool typing;

    /// <summary>Call before the first event is polled: a finger must not also arrive as a mouse, nor a mouse as a finger.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Lets the click that brings the window to the front count as a press in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>The system's input method runs only while a text field is in use, or it would swallow the keys of play.</summary>
    public void SetTyping(bool wanted)
    {
        if (wanted == typing)
            return;
        typing = wanted;
        _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Handle(in SDL_Event e, InputState input)
    {
        // An event that matches no case, such as a key missing from the map or a right click, is
        // dropped.
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key):
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(FromWindow(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(FromWindow(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(FromWindow(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both wheel axes into one number: a turn to the right (x = 1) gives -1, the
                // same as a turn towards the user (y = -1).
                input.Wheel(FromWindow(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.FocusLost();
                break;
        }
    }

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        var keys = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
            [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftControl,
            [SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt,
        };
        // Each run relies on Key listing its members in the order of SDL's scancodes, where 0
        // follows 9. Reordering Key would bind the wrong keys without any error.
        AddRun(SDL_Scancode.SDL_SCANCODE_A, Key.A, Key.Digit0);
        AddRun(SDL_Scancode.SDL_SCANCODE_KP_1, Key.Digit1, Key.Digit0);
        AddRun(SDL_Scancode.SDL_SCANCODE_F1, Key.F1, Key.F12);
        AddRun(SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter, Key.Space);
        return keys;

        void AddRun(SDL_Scancode start, Key first, Key last)
        {
            // Both ends are included: for the keypad, Digit0 lies nine after Digit1, and so lands
            // on KP_1 + 9, which is KP_0.
            for (var key = first; key <= last; key++)
                keys[start + (key - first)] = key;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger, InputState input)
    {
        // SDL already gives a finger's place as shares of the window, so no division by its size
        // is needed.
        var at = FromShare(new Vec2(finger.x, finger.y));
        // Finger IDs have 64 bits. The remainder fits an int, and the added 1 keeps a finger from
        // sharing the mouse's number: ID 5 becomes Mouse + 6. The same ID gives the same pointer
        // from touch to release.
        var pointer = InputState.Mouse + 1 + (int)((ulong)finger.fingerID % (int.MaxValue - 1));
        // A cancelled finger takes the last branch and ends as a release, so no pointer stays
        // down.
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            input.PointerDown(at, pointer);
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            input.PointerMove(at, pointer);
        else
            input.PointerUp(at, pointer);
    }

    /// <summary>
    /// toScreen counts from the bottom left; the subtraction moves the origin to Screen.Center.
    /// </summary>
    private Vec2 FromShare(Vec2 share) => toScreen(share) - Screen.Center;

    private Vec2 FromWindow(float x, float y)
    {
        // Mouse events use the window's own units, which on a dense display are not pixels, so
        // they are divided by SDL_GetWindowSize and not by the renderer's output size: x = 400 in
        // a width of 1600 is 0.25. The floor of 1 avoids dividing by zero.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return FromShare(new Vec2(x / Math.Max(width, 1), y / Math.Max(height, 1)));
    }
}
