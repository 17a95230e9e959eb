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
        Raw = (input.IsHeldAsIs(positive) || input.IsHeldAsIs(otherPositive) ? 1 : 0)
            - (input.IsHeldAsIs(negative) || input.IsHeldAsIs(otherNegative) ? 1 : 0);
        Smoothed = Scalar.MoveToward(Raw * Smoothed < 0 ? 0 : Smoothed, Raw, UnitsPerSecond * seconds);
    }
}
