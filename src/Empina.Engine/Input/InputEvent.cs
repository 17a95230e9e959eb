namespace Empina.Engine.Input;

/// <summary>Something the player did. Positions are window pixels from the bottom left corner, y up.</summary>
public abstract record InputEvent
{
    /// <summary>A key or mouse button. Sent again while a key is held, it repeats in a text field and means nothing elsewhere.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Finished characters, accents already composed.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>A captured pointer keeps its position and still reports motion.</summary>
    public sealed record PointerMoved(Vector2 Position, Vector2 Motion) : InputEvent;

    /// <summary>Positive away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record FingerDown(int Finger, Vector2 Position) : InputEvent;

    public sealed record FingerMoved(int Finger, Vector2 Position) : InputEvent;

    public sealed record FingerUp(int Finger, Vector2 Position) : InputEvent;

    public sealed record Resized(Vector2 Size) : InputEvent;

    /// <summary>Another window took the keyboard: whatever is held will never be seen to come up.</summary>
    public sealed record Deserted : InputEvent;

    /// <summary>The window was minimised or brought back.</summary>
    public sealed record FocusChanged(bool HasFocus) : InputEvent;
}
