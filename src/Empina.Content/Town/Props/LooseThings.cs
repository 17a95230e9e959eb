/*
 * Adds the movable props to one copy of the town: a row of cones on the drift lot and the turning
 * wheel of the wind pump. Add is called once for a map and places everything in that map's own
 * space. The meshes and materials are static and shared by the copies, while bodies, colliders and
 * sounds are made afresh for each prop.
 */
using Empina.Content.Sounds;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.World;

namespace Empina.Content.Town.Props;

/// <summary>What moves in the town: cones to knock over and the wheel of the wind pump. Each player has their own.</summary>
static class LooseThings
{
    const float ConeHeight = 0.75f, ConeRadius = 0.24f;

    static readonly Material Plain = new(), Sheet = new() { IsTwoSided = true };
    static readonly Mesh Cone = ModelCone(), WindWheel = ModelWindWheel();

    public static void Add(SceneObject map)
    {
        // The row runs along z, from 28 north of the lot's centre to 20 south of it in steps of
        // 12, and 32 east of it, which is still 15.5 inside the lot's east side.
        for (int cone = 0; cone < 5; cone++)
            AddCone(map, Yard.DriftLot.Centre + new Vector3(32, 0, 28 - 12 * cone));

        // The hub stands 0.9 out from the mast's axis along x, the way the wheel faces.
        var hub = TownPlan.Shared.GroundAt(Sights.Windmill) + new Vector3(0.9f, Skyline.WindmillHeight, 0);
        map.AddChild("Catavento", hub, Rotations.Look(Vector3.Right))
            .With(new MeshRenderer(WindWheel, Sheet), new FanBladeRotator { rotationSpeed = 110 });
    }

    static void AddCone(SceneObject map, Vector3 foot)
    {
        // The centre of mass lies well below half the cone's height of 0.75, so a nudged cone
        // tends to right itself. The sleeper and the sound below must be given this same body.
        var body = new Body { Mass = 3, CentreOfMass = Vector3.Up * 0.2f, Drag = 0.3f, AngularDrag = 1.5f };
        var clatter = new AudioSource { Clip = Sfx.Clatter, SpatialBlend = 1 };
        var looks = new MeshRenderer(Cone, Plain);
        map.AddChild("Cone", foot).With(
            body,
            new Sleeper(body),
            new HullCollider(
                new(-ConeRadius, 0, -ConeRadius), new(ConeRadius, 0, -ConeRadius), new(ConeRadius, 0, ConeRadius),
                new(-ConeRadius, 0, ConeRadius),
                Vector3.Up * ConeHeight),
            looks,
            new LodGroup(new DetailLevel(UpTo: 150, looks)),
            clatter,
            new ObjectSound { objectAudioSource = clatter, objectRigidbody = body, isObjectStopped = true });
    }

    static Mesh ModelCone()
    {
        var mesh = new MeshBuilder().Box(Vector3.Up * 0.02f, new(2 * ConeRadius, 0.04f, 2 * ConeRadius), Color.Hex(0x282828));
        for (int band = 0; band < 5; band++)
            mesh.Lathe([Profile(band / 5f), Profile((band + 1) / 5f)], sides: 8, Color.Hex(band % 2 == 0 ? 0xF86018u : 0xF4F4F0u));
        return mesh.Build();

        static Vector2 Profile(float up) => new(float.Lerp(0.18f, 0.01f, up), ConeHeight * up);
    }

    static Mesh ModelWindWheel()
    {
        var mesh = new MeshBuilder();
        // Twelve vanes at 30 degrees fill the circle, and every third is painted red. The outer
        // corners differ in z, which gives a vane its twist and shows its back, hence the
        // two-sided material.
        for (int vane = 0; vane < 12; vane++)
        {
            using (mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 30 * vane)))
                mesh.Quad(new(-0.03f, 0, 0), new(-0.45f, 2.5f, -0.15f), new(0.45f, 2.5f, 0.15f), new(0.03f, 0, 0),
                    Color.Hex(vane % 3 == 0 ? 0xD8382Cu : 0xE0E0DCu));
        }

        return mesh.Build();
    }
}
