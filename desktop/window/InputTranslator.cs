/*
 * Turns one SDL event at a time into an InputEvent and keeps no state of its own. The outer
 * Translate chooses by event type, passing mouse buttons to its overload and key codes to KeyOf.
 * Its order matters: a paste is tested before ordinary keys, which would otherwise take the V.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Cubevolley.Desktop;

/// <summary>Puts SDL's mouse and keyboard events into the engine's terms.</summary>
static class InputTranslator
{
    /// <returns>Null for an event that means nothing to the engine.</returns>
    public static InputEvent? Translate(SDL_Event given, GameWindow window) => given.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(window.ScreenPointAt(given.motion.x, given.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Translate(given.button, window),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(given.wheel.y),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(given.text.GetText() ?? ""),
        SDL_EVENT_KEY_DOWN when window.TakesText && IsPaste(given.key) => new InputEvent.Text(SDL3.SDL_GetClipboardText() ?? ""),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(given.key.key) is { } key =>
            new InputEvent.KeyChange(key, given.key.down),
        _ => null,
    };

    /// <summary>
    /// Only the left button carries a place, turned from window units into a screen point. The
    /// other two are reported as keys.
    /// </summary>
    static InputEvent? Translate(SDL_MouseButtonEvent given, GameWindow window) => given.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerButton(window.ScreenPointAt(given.x, given.y), given.down),
        SDLButton.SDL_BUTTON_MIDDLE => new InputEvent.KeyChange(Key.MouseMiddle, given.down),
        SDLButton.SDL_BUTTON_RIGHT => new InputEvent.KeyChange(Key.MouseRight, given.down),
        _ => null,
    };

    /// <summary>
    /// Either Ctrl key or either GUI key (Command on a Mac) will do, as each mask holds the left
    /// and right bits.
    /// </summary>
    static bool IsPaste(SDL_KeyboardEvent given) =>
        given.key == SDLK_V && (given.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// SDL's letter codes are lower-case ASCII, so the code for "a" parses as the name A once case
    /// is ignored. A letter that Key lacks fails the guard and ends as null, which drops the event.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z when Enum.TryParse<Key>([(char)code], ignoreCase: true, out var letter) => letter,
        SDLK_SPACE => Key.Space,
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LALT => Key.LeftAlt,
        _ => null,
    };
}
