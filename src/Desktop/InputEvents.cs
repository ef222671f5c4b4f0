/*
 * Translates one SDL event at a time into calls on the engine's InputQueue, keeping no state of
 * its own. DesktopHost sends it the events it does not handle itself. Keys and buttons go through
 * the ToKey overloads, where null means that the game has no use for them and the event is
 * dropped.
 */
using SDL;

namespace Starbloom.Desktop;

/// <summary>Hands SDL's pointer and key events to the engine.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event e, GameWindow window, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ToKey(e.button.Button) is { } button:
                input.MovePointer(window.ToScreenPoint(e.button.x, e.button.y));
                // Comes after the move, so that the press is queued behind the place where it
                // happened.
                input.Change(button, e.button.down);
                break;
            // Repeats are left out, so a held key is reported down once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && ToKey(e.key.scancode) is { } key:
                input.Change(key, e.key.down);
                break;
        }
    }

    private static Key? ToKey(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so the layout does not matter. The
    /// digits are mapped by distance: the 3 key is 2 past the 1 key and gives Digit1 + 2, which
    /// needs both enums to keep them in sequence.
    /// </summary>
    private static Key? ToKey(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_T => Key.T,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_5 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        _ => null,
    };
}
