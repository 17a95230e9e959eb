namespace Empina.Engine.Cameras;

/// <summary>A level ring round a camera's target.</summary>
public readonly record struct Orbit(float Height, float Radius)
{
    /// <summary>The ring on the one parabola through three: the bottom at 0, the middle at 0.5, the top at 1.</summary>
    internal static Orbit Through(Orbit bottom, Orbit middle, Orbit top, float t)
    {
        var (low, mid, high) = (2 * (t - 0.5f) * (t - 1), 4 * t * (1 - t), 2 * t * (t - 0.5f));
        return new(
            low * bottom.Height + mid * middle.Height + high * top.Height,
            low * bottom.Radius + mid * middle.Radius + high * top.Radius);
    }
}
