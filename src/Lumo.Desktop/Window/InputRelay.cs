/*
 * Translates SDL events into calls on the static Pointer and Keyboard. Relay takes one event at a
 * time and keeps no state between them. Mouse positions go through window.ToScreen first, while
 * buttons and keys go through ButtonOf and KeyOf, whose null means that the game has no use for
 * them and the event is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>Hands the mouse to the game as its one finger, and the keys and typed text as they are.</summary>
internal sealed class InputRelay(GameWindow window)
{
    public void Relay(in SDL_Event input)
    {
        // SDL_Event is a union, so a case may read only the member that belongs to its event type.
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(input.button) is { } button:
                Pointer.Press(window.ToScreen(input.button.x, input.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(input.button) is { } button:
                Pointer.Release(window.ToScreen(input.button.x, input.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event's x and y are scroll amounts, so the position comes from mouse_x
                // and mouse_y. Sideways scrolling is not passed on.
                Pointer.Scroll(window.ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(input.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(input.key) is { } key:
                Keyboard.Release(key);
                break;
            // Text comes apart from the key events, so one stroke can reach the game both as Press
            // and as Type. Letters typed into a field should be taken from here, since KeyOf knows
            // neither case nor accents.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
        }
    }

    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        _ => null,
    };

    /// <summary>
    /// Keycodes follow the keyboard layout, not the key's place. The three ranges map by distance
    /// from their first key: SDLK_3 is 2 past SDLK_1 and gives Key.Digit1 + 2. Key must therefore
    /// keep its digits, letters and function keys in unbroken runs. Digits other than 1 to 6 give
    /// null.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_6 => Key.Digit1 + (int)(stroke.key - SDL_Keycode.SDLK_1),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(stroke.key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(stroke.key - SDL_Keycode.SDLK_F1),
        _ => null,
    };
}
