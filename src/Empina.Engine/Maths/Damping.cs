namespace Empina.Engine.Maths;

/// <summary>A critically damped spring: the quickest way to a goal that does not swing past it. The caller keeps the velocity.</summary>
public static class Damping
{
    /// <param name="smoothTime">About how long the way takes.</param>
    public static float Toward(float value, float goal, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float gap = value - goal;
        float drift = (velocity + stiffness * gap) * seconds;
        float remaining = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * remaining;
        return goal + (gap + drift) * remaining;
    }

    /// <summary>The same for degrees, the short way round.</summary>
    public static float Angle(float value, float goal, ref float velocity, float smoothTime, float seconds) =>
        Toward(value, value + Scalar.TurnBetween(value, goal), ref velocity, smoothTime, seconds);
}
