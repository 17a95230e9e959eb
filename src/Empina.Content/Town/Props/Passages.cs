/*
 * Links the two copies of the town through a curtain in one ring of each copy's gate. Open creates
 * a single teleport component that knows both maps, then hangs a curtain in either map and hands
 * it the method that leads to the other. A curtain is a trigger that calls this method when the
 * player touches it, with a spinning swirl as its visible child. The swirl meshes are built once,
 * tinted with the colours of the matching notice boards.
 */
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Interface.Utilities;
using Empina.Game.World;

namespace Empina.Content.Town.Props;

/// <summary>
/// Opens one ring of the gate in each copy of the town. A rider arrives in the very ring they left by, which on that side is
/// the closed one, and so is not sent straight back.
/// </summary>
static class Passages
{
    static readonly Material Haze = new() { Blending = Blending.Transparent, IsUnlit = true, IsTwoSided = true };
    static readonly Mesh SwirlOut = Swirl(Notices.PassageOut.Board), SwirlBack = Swirl(Notices.PassageBack.Board);

    public static void Open(Scene scene, SceneObject defaultMap, SceneObject otherMap)
    {
        var teleport = scene.Add("Passagem").Add(new TeleportToOtherSide { defaultMap = defaultMap, otherMap = otherMap });
        AddCurtain(defaultMap, PassageGate.Out, SwirlOut, teleport.TeleportOther);
        AddCurtain(otherMap, PassageGate.Back, SwirlBack, teleport.TeleportDefault);
    }

    static void AddCurtain(SceneObject map, Pose ring, Mesh swirl, Action cross)
    {
        var curtain = map.AddChild("Portal", ring.Position + Vector3.Up * PassageGate.CentreHeight, ring.Rotation);
        // The trigger is 1.5 narrower than the ring, so brushing the ring's sides does not count
        // as riding through.
        curtain.With(new BoxCollider { Size = new(2 * PassageGate.Radius - 1.5f, 2 * PassageGate.Radius, 1), IsTrigger = true },
            new OnPlayerCollided { OnCollided = cross });
        // The swirl is a child of its own, so its spin leaves the trigger where it is.
        curtain.AddChild("Redemoinho")
            .With(new MeshRenderer(swirl, Haze) { CastsShadow = false }, new FanBladeRotator { rotationSpeed = -90 });
    }

    static Mesh Swirl(uint color)
    {
        const int Arms = 5;
        // A disc in polar form: outward scales the radius from 0 to the ring's, and the extra 170
        // degrees towards the rim bend the arms into spirals.
        var mesh = new MeshBuilder().Grid(columns: 40, rows: 10, (round, outward) =>
            Rotations.Euler(0, 0, 360 * round + 170 * outward) * Vector3.Up * PassageGate.Radius * outward, Color.White, closed: true);
        // Taken by reference, so that the colours are written into the mesh's own vertices and not
        // into copies.
        foreach (ref var vertex in mesh.Vertices)
        {
            // Arms must be a whole number for the waves to join at the seam. Squaring narrows the
            // crests: halfway up a wave, 0.5 becomes 0.25.
            float foam = MathF.Pow(0.5f + 0.5f * Scalar.Sin(360 * Arms * vertex.Uv.X), 2), nearMiddle = vertex.Uv.Y * vertex.Uv.Y;
            vertex.Color = Color.Blend(Color.Hex(color, alpha: 0.55f) * 1.4f, new(1, 1, 1, 0.85f), 0.6f * foam + nearMiddle).ToBytes();
        }

        return mesh.Build();
    }
}
