namespace Empina.Engine.Input;

/// <summary>Two pairs of opposed keys read as one value in −1..1.</summary>
sealed class KeyAxis(Key negative, Key otherNegative, Key positive, Key otherPositive)
{
    const float UnitsPerSecond = 3;

    public float Raw { get; private set; }

    /// <summary>Follows <see cref="Raw"/> in a third of a second, and passes straight through 0 on a reversal.</summary>
    public float Smoothed { get; private set; }

    public void Follow(InputState input, float seconds)
    {
        Raw = (input.IsHeld(positive) || input.IsHeld(otherPositive) ? 1 : 0)
            - (input.IsHeld(negative) || input.IsHeld(otherNegative) ? 1 : 0);
        Smoothed = Scalar.MoveToward(Raw * Smoothed < 0 ? 0 : Smoothed, Raw, UnitsPerSecond * seconds);
    }
}
