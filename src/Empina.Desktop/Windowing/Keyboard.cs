/*
 * Maps SDL's scancodes and mouse buttons onto the engine's one Key enumeration, so that
 * WindowInput can post both as the same kind of stroke. Both methods are plain lookups without
 * state, and whatever has no counterpart becomes Key.None, which WindowInput drops.
 */
using Empina.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Empina.Desktop.Windowing;

/// <summary>Keys go by their place, so that WASD lies under the same fingers in every layout.</summary>
static class Keyboard
{
    /// <summary>
    /// Letters and digits are found by offset, so Key must keep A to Z and Digit1 to Digit9 in
    /// unbroken runs: SDL_SCANCODE_C lies 2 past A and gives Key.A + 2. Zero has its own case
    /// because SDL numbers it after 9.
    /// </summary>
    public static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };

    public static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        SDLButton.SDL_BUTTON_X1 => Key.MouseBack,
        SDLButton.SDL_BUTTON_X2 => Key.MouseForward,
        _ => Key.None,
    };
}
