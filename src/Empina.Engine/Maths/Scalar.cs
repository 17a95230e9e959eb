namespace Empina.Engine.Maths;

/// <summary>Blends and ranges on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A share of 0..1 as 0..255.</summary>
    public static byte ToByte(float share) => (byte)(Clamp01(share) * 255 + 0.5f);

    /// <summary>Goes from <paramref name="from"/> toward <paramref name="to"/> by a fraction that is kept within 0..1.</summary>
    public static float Blend(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Blend(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> lies between the two ends, in 0..1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveToward(float from, float to, float longestMove) => from + Math.Clamp(to - from, -longestMove, longestMove);

    /// <summary>
    /// One step of a critically damped spring that gets most of the way to its target within <paramref name="smoothTime"/>.
    /// </summary>
    public static float Spring(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f), decay = MathF.Exp(-stiffness * seconds);
        float drift = (velocity + stiffness * (from - to)) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>3t² − 2t³: leaves 0 and reaches 1 with no slope.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0..length, from below too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in −180..180.</summary>
    public static float TurnBetween(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float BlendAngle(float from, float to, float fraction) => from + TurnBetween(from, to) * Clamp01(fraction);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
