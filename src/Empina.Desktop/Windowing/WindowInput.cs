/*
 * Joins an SDL window to the engine's InputState in both directions. Each Pump first applies the
 * game's wishes for text input and pointer capture, then empties SDL's event queue, raising the
 * callbacks and posting what Translate makes of each event. Positions are posted in pixels with y
 * counted upward from the bottom.
 */
using Empina.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Empina.Desktop.Windowing;

/// <summary>Carries what happens to the window into the game's input queue, and the game's wishes for keyboard and pointer back.</summary>
sealed unsafe class WindowInput
{
    readonly GlWindow window;
    readonly InputState input;
    readonly ClickEchoes echoes = new();
    bool isTyping, isCaptured;

    public WindowInput(GlWindow window, InputState input)
    {
        (this.window, this.input) = (window, input);

        // The game itself lets the mouse act as a finger: with SDL's imitations too, every tap would come twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        // Without this SDL swallows the click that gives the window focus, and the player would
        // have to click again.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // SDL reports only later changes of size, so the first one is posted here.
        input.Post(new InputEvent.Resized(window.Size.ToVector()));
    }

    /// <summary>
    /// Once true it stays true, since Pump only adds to it.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>A microphone or headset has been plugged in.</summary>
    public Action? RecordingDeviceAdded { get; init; }

    /// <summary>The window must be drawn whole again, as when something that covered it has gone.</summary>
    public Action? Exposed { get; init; }

    public void Pump()
    {
        // Must come before polling: Move reads isCaptured to decide where the pointer is.
        FollowWishes();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            WasClosed |= happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (happened.Type == SDL_EVENT_AUDIO_DEVICE_ADDED && happened.adevice.recording)
                RecordingDeviceAdded?.Invoke();
            if (happened.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED)
                Exposed?.Invoke();
            if (Translate(happened) is { } translated)
                input.Post(translated);
        }
    }

    void FollowWishes()
    {
        // SDL is called only when a wish differs from the one last applied, not in every frame.
        if (input.IsTyping != isTyping)
            _ = input.IsTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        if (input.IsPointerCaptured != isCaptured)
            SDL_SetWindowRelativeMouseMode(window.Handle, input.IsPointerCaptured);
        (isTyping, isCaptured) = (input.IsTyping, input.IsPointerCaptured);
    }

    /// <summary>
    /// Null means nothing to post. IsEcho has to see releases as well as presses, because it
    /// compares each press with the last release; an echoed press falls through to null.
    /// </summary>
    InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => Stroke(Keyboard.KeyAt(happened.key.scancode), happened.key.down),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(happened.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when !echoes.IsEcho(happened.button) =>
            Stroke(Keyboard.KeyOf(happened.button.Button), happened.button.down),
        SDL_EVENT_MOUSE_MOTION => Move(happened.motion),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(happened.wheel.y),
        SDL_EVENT_FINGER_DOWN => new InputEvent.FingerDown(FingerOf(happened.tfinger), PlaceOf(happened.tfinger)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.FingerMoved(FingerOf(happened.tfinger), PlaceOf(happened.tfinger)),
        SDL_EVENT_FINGER_UP => new InputEvent.FingerUp(FingerOf(happened.tfinger), PlaceOf(happened.tfinger)),
        SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Deserted(),
        SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new InputEvent.Resized(window.Size.ToVector()),
        SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        _ => null,
    };

    static InputEvent? Stroke(Key key, bool isDown) =>
        key == Key.None ? null : isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key);

    // SDL counts from the top left, and on a dense screen in points of several pixels.
    InputEvent.PointerMoved Move(in SDL_MouseMotionEvent motion)
    {
        var toPixels = new Vector2(1, -1) * SDL_GetWindowPixelDensity(window.Handle);
        // A captured pointer keeps its position and only its movement counts. Otherwise, at
        // density 2 in a window 1200 pixels high, a motion at (100, 50) becomes (200, 1100).
        var position = isCaptured ? input.PointerPosition : new Vector2(0, window.Size.Height) + new Vector2(motion.x, motion.y) * toPixels;
        return new(position, new Vector2(motion.xrel, motion.yrel) * toPixels);
    }

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the result is never negative.
    /// </summary>
    static int FingerOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// Fingers come as fractions of the window, so density plays no part: (0.25, 0.25) in 800 by
    /// 600 pixels gives (200, 450).
    /// </summary>
    Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.Size.ToVector();
}
