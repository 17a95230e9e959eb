namespace Empina.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Ended without the player letting go, so it is no click.</summary>
    Cancelled,
}

/// <summary>A finger on the screen, or the mouse with its left button held. <paramref name="Motion"/> is this frame's.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Start, Vector2 Position, Vector2 Motion)
{
    public const int Mouse = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>For text fields: either typed <paramref name="Text"/> or a <paramref name="Key"/> that may edit.</summary>
public readonly record struct Keystroke(Key Key, string? Text, bool Shift, bool Control);
