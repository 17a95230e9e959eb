using System.Runtime.InteropServices;

namespace Empina.Engine.Input;

/// <summary>
/// What the player is doing in this frame. Everything, from the window or from a test, enters through <see cref="Post"/>.
/// </summary>
public sealed class InputState
{
    const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;

    readonly Queue<InputEvent> queue = [];
    readonly HashSet<Key> down = [], held = [], pressed = [], released = [];

    // Held when they were withheld. To everyone but the keyboard's holder, they are let go in the frame after that.
    HashSet<Key> letGo = [], toLetGo = [];
    readonly List<Keystroke> keystrokes = [];
    readonly TouchTracker touches = new();
    readonly KeyAxis horizontal = new(Key.A, Key.Left, Key.D, Key.Right), vertical = new(Key.S, Key.Down, Key.W, Key.Up);

    internal event Action<bool>? FocusChanged;

    public InputState() => Keyboard = new(this);

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Set while a text field has the keyboard. Keys then reach <see cref="Keystrokes"/> alone, and held ones are let go.
    /// </summary>
    public bool IsTyping { get; set; }

    /// <summary>
    /// Set while something has the keyboard to itself, as photo mode has. To everyone else the keys then seem up, those held are let
    /// go in the next frame, and the axes that they make stand at 0; <see cref="Keyboard"/> still reads them. Mouse buttons, the
    /// pointer and touches come through as before.
    /// </summary>
    public bool AreKeysWithheld
    {
        get;
        set
        {
            if (value && !field)
                toLetGo.UnionWith(held.Where(key => !IsMouse(key)));
            field = value;
        }
    }

    /// <summary>The keys as they are, withheld or not: for whoever has the keyboard, and for the interface's shortcuts.</summary>
    public KeyboardState Keyboard { get; }

    /// <summary>Asks the window to hide the pointer and hold it in place.</summary>
    public bool IsPointerCaptured { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerMotion { get; private set; }

    public float WheelNotches { get; private set; }

    /// <summary>In the order they began. The held left mouse button is one of them.</summary>
    public ReadOnlySpan<Touch> Touches => touches.Touches;

    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(keystrokes);

    public void Post(InputEvent happened) => queue.Enqueue(happened);

    public bool IsHeld(Key key) => IsSeen(key) && held.Contains(key);

    public bool WasPressed(Key key) => IsSeen(key) && pressed.Contains(key);

    public bool WasReleased(Key key) => IsSeen(key) ? released.Contains(key) : letGo.Contains(key);

    /// <summary>"Horizontal" and "Vertical" (smoothed), "Mouse X", "Mouse Y" or "Mouse ScrollWheel".</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" or "Vertical" when AreKeysWithheld => 0,
        "Horizontal" => horizontal.Smoothed,
        "Vertical" => vertical.Smoothed,
        _ => RawAxis(name),
    };

    public float RawAxis(string name) => name switch
    {
        "Horizontal" or "Vertical" when AreKeysWithheld => 0,
        _ => Keyboard.RawAxis(name),
    };

    internal float RawAxisAsIs(string name) => name switch
    {
        "Horizontal" => horizontal.Raw,
        "Vertical" => vertical.Raw,
        "Mouse X" => PointerMotion.X * AxisPerPixel,
        "Mouse Y" => PointerMotion.Y * AxisPerPixel,
        "Mouse ScrollWheel" => WheelNotches * AxisPerNotch,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    /// <summary>
    /// Hides this frame's press of a key from whoever looks later: the Escape that closed a page must not also quit the game.
    /// </summary>
    internal void Consume(Key key) => pressed.Remove(key);

    internal bool IsHeldAsIs(Key key) => held.Contains(key);

    internal bool WasPressedAsIs(Key key) => pressed.Contains(key);

    internal bool WasReleasedAsIs(Key key) => released.Contains(key);

    internal void ReadQueue(float seconds)
    {
        BeginFrame();
        while (queue.TryPeek(out var next) && !WouldUndoThisFrame(next))
            Apply(queue.Dequeue());
        horizontal.Follow(this, seconds);
        vertical.Follow(this, seconds);
    }

    void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        (letGo, toLetGo) = (toLetGo, letGo);
        toLetGo.Clear();
        keystrokes.Clear();
        touches.BeginFrame();
        (PointerMotion, WheelNotches) = (Vector2.Zero, 0);
        if (IsTyping)
            ReleaseHeld(mouseToo: false);
    }

    // A tap shorter than a frame must still be seen, so its end, and all behind it, waits for the next frame.
    bool WouldUndoThisFrame(InputEvent next) => next switch
    {
        InputEvent.KeyUp up => pressed.Contains(up.Key),
        InputEvent.KeyDown again => released.Contains(again.Key),
        InputEvent.FingerUp up => touches.BeganOrEndedThisFrame(up.Finger),
        InputEvent.FingerDown again => touches.BeganOrEndedThisFrame(again.Finger),
        InputEvent.Deserted or InputEvent.FocusChanged => pressed.Count > 0,
        _ => false,
    };

    void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.KeyDown(var key):
                Press(key);
                break;
            case InputEvent.KeyUp(var key):
                down.Remove(key);
                Release(key);
                if (key == Key.MouseLeft)
                    touches.End(Touch.Mouse, PointerPosition);
                break;
            case InputEvent.Typed(var text):
                keystrokes.Add(new(Key.None, text, Shift: false, Control: false));
                break;
            case InputEvent.PointerMoved(var position, var motion):
                (PointerPosition, PointerMotion) = (position, PointerMotion + motion);
                touches.Move(Touch.Mouse, position);
                break;
            case InputEvent.WheelTurned(var notches):
                WheelNotches += notches;
                break;
            case InputEvent.FingerDown(var finger, var position):
                touches.Begin(finger, position);
                break;
            case InputEvent.FingerMoved(var finger, var position):
                touches.Move(finger, position);
                break;
            case InputEvent.FingerUp(var finger, var position):
                touches.End(finger, position);
                break;
            case InputEvent.Resized(var size):
                ScreenSize = Vector2.Max(size, Vector2.One);
                break;
            case InputEvent.Deserted:
                LetGo();
                break;
            case InputEvent.FocusChanged(var hasFocus) when hasFocus != HasFocus:
                HasFocus = hasFocus;
                LetGo();
                FocusChanged?.Invoke(hasFocus);
                break;
        }
    }

    void Press(Key key)
    {
        bool isRepeat = !down.Add(key);
        if (!IsMouse(key))
            keystrokes.Add(new(key, Text: null, IsDown(Key.LeftShift, Key.RightShift), IsDown(Key.LeftControl, Key.RightControl)));
        if (isRepeat || (IsTyping && !IsMouse(key)))
            return;

        held.Add(key);
        pressed.Add(key);
        if (key == Key.MouseLeft)
            touches.Begin(Touch.Mouse, PointerPosition);
    }

    void Release(Key key)
    {
        if (held.Remove(key))
            released.Add(key);
    }

    void ReleaseHeld(bool mouseToo)
    {
        foreach (var key in held)
        {
            if (mouseToo || !IsMouse(key))
                Release(key);
        }
    }

    void LetGo()
    {
        down.Clear();
        ReleaseHeld(mouseToo: true);
        touches.CancelAll();
    }

    bool IsDown(Key left, Key right) => down.Contains(left) || down.Contains(right);

    bool IsSeen(Key key) => !AreKeysWithheld || IsMouse(key);

    static bool IsMouse(Key key) => key >= Key.MouseLeft;
}
