using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Clothes;

/// <summary>Shoes, which are painted as seen from the side.</summary>
static class ShoeShapes
{
    // Of the right foot from the heel along the outer edge to the toes and back: across, forward.
    static readonly Vector2[] Footprint =
    [
        new(0.02f, -0.082f), new(0.046f, -0.045f), new(0.048f, 0.04f), new(0.062f, 0.13f), new(0.044f, 0.2f), new(0.004f, 0.222f),
        new(-0.048f, 0.212f), new(-0.06f, 0.125f), new(-0.042f, 0.04f), new(-0.046f, -0.045f), new(-0.02f, -0.082f),
    ];

    public static Chart Chart { get; } = new(-10, 24, -1, 33, Pixels: 128);

    static Vector3 Ground => Anatomy.AsModelled(Bone.Foot).Position.Flat();

    /// <param name="shaft">How far above the ankle it reaches.</param>
    public static NearAndFar Closed(float shaft, float soleHeight)
    {
        const float Ankle = Anatomy.ThighLength + Anatomy.ShinLength, Ease = 0.009f;
        var cage = new Cage { Finish = new(new(Color.White, Gloss: 0.3f)) };
        var (leg, top) = (Physique.Man.Leg, Physique.Man.Leg.At(Ankle - shaft));
        int[] ring = cage.Extend(cage.LegRing(top.Eased(-0.014f) with { Along = top.Along + 0.01f }), cage.LegRing(top.Eased(Ease)));
        ring = cage.Extend(ring, cage.LegRing(top.Eased(Ease) with { Along = top.Along + 0.012f }));
        if (top.Along < leg[^1].Along - 0.03f)
            ring = cage.Extend(ring, cage.LegRing(leg[^1].Eased(Ease)));
        cage.Foot(ring, Ease);
        Sole(cage, soleHeight);
        return cage.ToRoundedMeshes(Chart);
    }

    public static NearAndFar FlipFlops()
    {
        var cage = new Cage();
        Sole(cage, height: 0.019f);
        Strap(cage, [new(0.048f, 0.012f, 0.03f), new(0.042f, 0.058f, 0.055f), new(0.016f, 0.07f, 0.095f), new(-0.013f, 0.05f, 0.15f)]);
        Strap(cage, [new(-0.044f, 0.012f, 0.03f), new(-0.042f, 0.06f, 0.055f), new(-0.024f, 0.068f, 0.1f), new(-0.013f, 0.05f, 0.15f)]);
        return cage.ToRoundedMeshes(Chart);
    }

    static void Sole(Cage cage, float height)
    {
        int[] top = Outline(height);
        cage.Face(top);
        cage.Close(cage.Extend(cage.Extend(top, Outline(height - 0.003f)), Outline(-0.003f)));

        int[] Outline(float at) =>
            [.. Footprint.Reverse().Select(edge => cage.Add(Ground + new Vector3(edge.X, at, edge.Y), Weights.Of(Bone.Foot)))];
    }

    static void Strap(Cage cage, Vector3[] path)
    {
        Vector3[] section = [new(-0.007f, 0.005f, 0), new(0.007f, 0.005f, 0), new(0.007f, -0.004f, 0), new(-0.007f, -0.004f, 0)];
        cage.Close(path.Select((point, i) => RingAt(point, path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]))
            .Aggregate((ring, next) => cage.Extend(ring, next)));

        int[] RingAt(Vector3 point, Vector3 ahead) => Array.ConvertAll(section, corner =>
            cage.Add(Ground + point + Rotations.Look(ahead) * corner, Weights.Of(Bone.Foot), laid: new(0, 0.2f, 0)));
    }
}
