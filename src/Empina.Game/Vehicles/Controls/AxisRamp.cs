namespace Empina.Game.Vehicles.Controls;

/// <summary>Turns buttons, which are all or nothing, into an axis that rises and falls.</summary>
public static class AxisRamp
{
    /// <param name="steps">The sum of the held buttons' directions.</param>
    /// <param name="sensitivity">Half of how fast a button moves the axis, per second.</param>
    /// <param name="gravity">How fast it returns to 0 with no button held.</param>
    /// <param name="isRaw">Jumps to twice the steps, with no ramp and no limit.</param>
    public static float Follow(int steps, float axis, float sensitivity, float gravity, bool isRaw, float seconds) =>
        isRaw ? 2 * steps
        : steps != 0 ? Math.Clamp(axis + 2 * steps * sensitivity * seconds, -1, 1)
        : Math.Clamp(Scalar.MoveToward(axis, 0, gravity * seconds), -1, 1);
}
