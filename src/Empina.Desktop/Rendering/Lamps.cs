using System.Runtime.InteropServices;
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>The few spot and point lights that matter most to a picture.</summary>
sealed class Lamps
{
    /// <summary><c>lighting.glsl</c> has room for the many.</summary>
    public const int Few = 2, Many = 6;

    // A lamp fades out over this last share of the way to the nearest one left out, so that the two swap unseen.
    const float FadingShare = 0.3f;
    const float FarthestLamp = 150;

    readonly List<(Light Light, float Distance)> candidates = [];
    readonly List<(Lamp Lamp, bool SparesScenery)> chosen = [];
    readonly Lamp[] reaching = new Lamp[Many];
    int reachingCount;

    public void Choose(ReadOnlySpan<Light> lights, in View view, int most)
    {
        candidates.Clear();
        foreach (var light in lights)
        {
            if (light is { IsRunning: true, Kind: not LightKind.Directional, Intensity: > 0, Range: > 0 }
                && view.Frustum.Touches(BoundsOf(light)))
                candidates.Add((light, Vector3.Distance(light.SceneObject.Position, view.Eye)));
        }

        candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        float limit = candidates.Count > most ? MathF.Min(candidates[most].Distance, FarthestLamp) : FarthestLamp;
        chosen.Clear();
        for (int i = 0; i < Math.Min(most, candidates.Count) && candidates[i].Distance < limit; i++)
        {
            var (light, distance) = candidates[i];
            chosen.Add((new(light, Scalar.Fraction(limit, limit * (1 - FadingShare), distance)), light.SparesScenery));
        }

        candidates.Clear();
    }

    /// <summary>Picks, for the next draw, the lamps that reach these bounds, and tells whether there are any.</summary>
    public bool Reach(in Bounds bounds, bool isScenery)
    {
        reachingCount = 0;
        foreach (var (lamp, sparesScenery) in chosen)
        {
            if (!(isScenery && sparesScenery) && lamp.Reaches(bounds))
                reaching[reachingCount++] = lamp;
        }

        return reachingCount > 0;
    }

    public void Send(Shader shader)
    {
        shader.Set("uLampCount", reachingCount);
        if (reachingCount > 0)
            shader.Set("uLamps", MemoryMarshal.Cast<Lamp, Vector4>(reaching.AsSpan(0, reachingCount)));
    }

    static Bounds BoundsOf(Light light) =>
        new(light.SceneObject.Position - new Vector3(light.Range), light.SceneObject.Position + new Vector3(light.Range));

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Lamp
    {
        // The position, and one over the range squared.
        readonly Vector4 place;

        // Dotted with the way the light travels and a 1, this runs from 0 at the cone's edge to 1 well inside it.
        readonly Vector4 cone;
        readonly Vector4 shine;

        public Lamp(Light light, float strength)
        {
            float halfAngle = light.SpotAngle.Within(1, 179) / 2;
            float edge = Scalar.Cos(halfAngle), steepness = 1 / (Scalar.Cos(halfAngle * 0.4f) - edge);
            place = new(light.SceneObject.Position, 1 / (light.Range * light.Range));
            cone = light.Kind == LightKind.Spot ? new Vector4(light.SceneObject.Forward, -edge) * steepness : Vector4.UnitW;
            shine = new(Daylight.Shine(light) * strength, 0);
        }

        public bool Reaches(in Bounds bounds) =>
            Vector3.DistanceSquared(bounds.NearestTo(place.AsVector3()), place.AsVector3()) * place.W < 1;
    }
}
