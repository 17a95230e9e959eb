namespace Empina.Content.Town.Plan;

/// <summary>The land before anything was built: a level valley, a terrace and a hill to the north of it, mountains all round.</summary>
static class Relief
{
    public static Vector3 Middle => new(0, 0, 55);

    /// <summary>From the middle to the foot of the mountains.</summary>
    public static Vector3 Reach => new(480, 0, 365);

    public static Vector3 Hilltop => new(300, 0, 410);

    /// <summary>0 in the middle of town and 1 at the foot of the mountains, which stand round it in a rounded rectangle.</summary>
    public static float Remoteness(Vector3 point)
    {
        float east = (point.X - Middle.X) / Reach.X, north = (point.Z - Middle.Z) / Reach.Z;
        return MathF.Sqrt(MathF.Sqrt(east * east * east * east + north * north * north * north));
    }

    public static Vector3 On(Vector3 point) => point with { Y = HeightAt(point) };

    public static float HeightAt(Vector3 point)
    {
        float aboveValley = Scalar.Smooth((point.Z - 14) / 150);
        float terrace = 11 * Scalar.Smooth((point.Z - 8) / 150) * (1 - 0.55f * Scalar.Smooth((point.X - 70) / 200));
        float awayFromSquare = Scalar.Smooth((Vector3.Distance(point.Flat(), new(0, 0, 200)) - 62) / 110);
        return terrace + (Hill(point) + Swells(point)) * aboveValley * awayFromSquare + Mountains(point);
    }

    /// <summary>The rise for each metre eastward (x) and northward (z).</summary>
    public static Vector3 SlopeAt(Vector3 point) =>
        new Vector3(HeightAt(point + Vector3.Right) - HeightAt(point + Vector3.Left), 0,
            HeightAt(point + Vector3.Forward) - HeightAt(point + Vector3.Back)) / 2;

    // The bell's skirt is pressed flat, or it would reach into the old town.
    static float Hill(Vector3 point)
    {
        float bell = 48 * Bell((point - Hilltop).Flat() / new Vector3(205, 1, 220));
        return bell * bell / (bell + 8);
    }

    static float Swells(Vector3 point) =>
        9 * Bell((point.Flat() - new Vector3(-290, 0, 290)) / 110) - 6 * Bell((point.Flat() - new Vector3(-250, 0, 140)) / 85);

    static float Mountains(Vector3 point)
    {
        float beyond = Remoteness(point) - 1;
        if (beyond <= 0)
            return 0;

        float ridges = 1 - MathF.Abs(2 * Noise.At(point, 210) - 1);
        float range = 35 + 150 * Noise.At(point, 380) + 55 * ridges + 18 * Noise.At(point, 75);
        return range * Scalar.Smooth(beyond / 1.15f) + 14 * Scalar.Smooth(beyond / 0.25f);
    }

    static float Bell(Vector3 offset) => MathF.Exp(-offset.LengthSquared());
}
