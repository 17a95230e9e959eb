namespace Empina.Engine.Input;

/// <summary>The keys of an <see cref="InputState"/> as they are, even while they are withheld from the rest of the game.</summary>
public sealed class KeyboardState
{
    readonly InputState input;

    internal KeyboardState(InputState input) => this.input = input;

    public bool IsHeld(Key key) => input.IsHeldAsIs(key);

    public bool WasPressed(Key key) => input.WasPressedAsIs(key);

    public bool WasReleased(Key key) => input.WasReleasedAsIs(key);

    /// <summary>"Horizontal" or "Vertical", from the keys, unsmoothed; or an axis of the mouse, as <see cref="InputState.RawAxis"/>.</summary>
    public float RawAxis(string name) => input.RawAxisAsIs(name);
}
