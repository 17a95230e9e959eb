using System.Runtime.InteropServices;
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>The few spot and point lights that matter most to a picture.</summary>
sealed class Lamps
{
    /// <summary>As in <c>lighting.glsl</c>.</summary>
    public const int Few = 2, Many = 6;

    const int VectorsEach = 3;

    // A lamp fades out over this last share of the way to the nearest one left out, so that the two swap unseen.
    const float FadingShare = 0.3f;
    const float FarthestLamp = 150;

    readonly List<(Light Light, float Distance)> candidates = [];
    readonly List<(Lamp Lamp, bool SparesScenery)> chosen = [];
    readonly Lamp[] reaching = new Lamp[Many];

    public void Choose(ReadOnlySpan<Light> lights, in View view, int most)
    {
        candidates.Clear();
        foreach (var light in lights)
        {
            if (light is { IsRunning: true, Kind: not LightKind.Directional, Intensity: > 0, Range: > 0 } && view.Frustum.Touches(BoundsOf(light)))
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

    /// <summary>Every shader costs memory, so only scenery, which covers most of the pixels, has a cheaper one for few lamps.</summary>
    public static ShaderFeatures FeaturesFor(MeshRenderer renderer, int count) =>
        count == 0 ? ShaderFeatures.None : count <= Few && renderer.IsStatic ? ShaderFeatures.FewLamps : ShaderFeatures.ManyLamps;

    /// <summary>Picks, for the next draw, the lamps that reach these bounds, and counts them.</summary>
    public int Reach(in Bounds bounds, bool isScenery)
    {
        Array.Clear(reaching);
        int count = 0;
        foreach (var (lamp, sparesScenery) in chosen)
        {
            if (!(isScenery && sparesScenery) && lamp.Reaches(bounds))
                reaching[count++] = lamp;
        }

        return count;
    }

    public void Send(Shader shader, ShaderFeatures features)
    {
        int count = (features & ShaderFeatures.ManyLamps) != 0 ? Many : (features & ShaderFeatures.FewLamps) != 0 ? Few : 0;
        if (count > 0)
            shader.Set("uLamps", MemoryMarshal.Cast<Lamp, Vector4>(reaching.AsSpan())[..(count * VectorsEach)]);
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

        public bool Reaches(in Bounds bounds) => Vector3.DistanceSquared(bounds.NearestTo(place.AsVector3()), place.AsVector3()) * place.W < 1;
    }
}
