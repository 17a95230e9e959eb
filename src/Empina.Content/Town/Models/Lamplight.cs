using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <param name="Reach">How far its light goes; for a lamp that <paramref name="ShinesDown"/>, how far out from under it.</param>
/// <param name="ShinesDown">
/// As a street lamp's reflector does: the light falls in a pool beneath it, the same at any height, and on nothing above it.
/// </param>
readonly record struct Lamp(Vector3 Position, float Reach, float Strength, bool ShinesDown = false)
{
    public float StrengthAt(Vector3 point)
    {
        if (ShinesDown)
        {
            float outward = MathF.Max(0, 1 - (Position - point).Flat().LengthSquared() / (Reach * Reach));
            return point.Y < Position.Y ? Strength * outward * outward : 0;
        }

        float nearness = MathF.Max(0, 1 - Vector3.DistanceSquared(Position, point) / (Reach * Reach));
        return Strength * nearness * nearness * nearness;
    }
}

/// <summary>
/// The light of hundreds of lamps at no cost to a frame: it is worked out once for each vertex and kept as its glow, which shows
/// in the surface's own colours when the night switches the material's emission on.
/// </summary>
sealed class Lamplight
{
    /// <summary>The glow right under a lamp of strength 1. Where lamps meet it adds up, to a lit window's 1 at most.</summary>
    const float Brightest = 0.4f;

    readonly Buckets<Lamp> lamps = new(20);

    public Lamplight(IEnumerable<Lamp> all)
    {
        foreach (var lamp in all)
            lamps.Add(lamp, lamp.Position, lamp.Reach);
    }

    public Mesh Bake(Draft draft)
    {
        foreach (ref var vertex in draft.Vertices.AsSpan())
            vertex.Glow = Math.Max(vertex.Glow, (byte)(255 * MathF.Min(1, Brightest * At(vertex.Position, vertex.Normal))));
        return new(draft.Vertices, draft.Indices) { IsOnlyDrawn = true };
    }

    /// <summary>Points toward the lamps that light a spot, and is as long as they are bright there.</summary>
    public Vector3 Reaching(Vector3 point)
    {
        var light = Vector3.Zero;
        foreach (var lamp in lamps.Near(point))
            light += lamp.StrengthAt(point) * (lamp.Position - point).Normalized();
        return light;
    }

    float At(Vector3 point, Vector3 normal)
    {
        float light = 0;
        foreach (var lamp in lamps.Near(point))
        {
            if (lamp.StrengthAt(point) is > 0 and var strength)
                light += strength * Scalar.Clamp01(0.15f + Vector3.Dot(normal, (lamp.Position - point).Normalized()));
        }

        return light;
    }
}
