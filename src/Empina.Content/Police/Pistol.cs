/*
 * Supplies the officer's pistol in parts that Officer puts together: the mesh in his hand, a
 * muzzle with flash and bang under the aiming pivot, and the template of the bullet. The mesh and
 * the materials are made once and shared. Add and AddMuzzle each take the pose of the grip in
 * their own parent's space, so the flash meets the barrel only when the two poses match.
 */
using Empina.Content.Effects;
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Game.World.Police;

namespace Empina.Content.Police;

/// <summary>The officer's pistol and its rubber bullets. Its origin is the middle of the grip, and it points forward.</summary>
static class Pistol
{
    /// <summary>
    /// Measured from the grip, and read by Model as well as AddMuzzle. It must stay above Shape,
    /// since static fields are set in the order in which they are written.
    /// </summary>
    static readonly Vector3 Muzzle = new(0, 0.062f, 0.16f);
    static readonly Material Plain = new(), Glowing = new() { IsUnlit = true, Color = Color.White * 2 };
    static readonly Mesh Shape = Model();
    static readonly Mesh Tracer =
        new MeshBuilder().Cone(Vector3.Zero, Vector3.Forward * 0.9f, 0.002f, 0.02f, Color.Hex(0xFFD070), sides: 5).Build();

    // Slow enough to be seen coming, and far too weak to throw a rider.
    public static Template Bullet { get; } = new("Bala", root => root.Add(new RubberBullet(
        root.Add(new MeshRenderer(Tracer, Glowing) { CastsShadow = false }),
        root.Add(new ParticleEmitter(Particles.Sparks) { Burst = 22 }),
        root.Add(new AudioSource { Clip = Sfx.LightImpact, Pitch = 1.7f, SpatialBlend = 1 }))
    {
        Speed = 70,
        Punch = 90,
    }));

    public static SceneObject Add(SceneObject hand, Pose grip) =>
        hand.AddChild("Pistola", grip.Position, grip.Rotation).With(new MeshRenderer(Shape, Plain) { CastsShadow = false });

    /// <summary>The flash and the bang of a pistol whose grip is at that pose.</summary>
    public static ParticleEmitter AddMuzzle(SceneObject parent, Pose grip) =>
        parent.AddChild("Cano", grip * Muzzle, grip.Rotation)
            .With(new AudioSource { Clip = Sfx.Gunshot, SpatialBlend = 1, NearDistance = 14, FarDistance = 200 })
            .Add(new ParticleEmitter(Particles.ExhaustFlame with { Life = (0.05f, 0.1f), Spread = 0.3f, Streak = 0 }) { Burst = 9 });

    /// <summary>
    /// The outline of the frame lies at x = 0.013 and is drawn out 0.026 to the left, to x =
    /// -0.013, which keeps the pistol centred on its origin.
    /// </summary>
    static Mesh Model()
    {
        Surface steel = new(Color.Hex(0x4A4D52), Gloss: 0.6f, Metal: 0.8f), polymer = Color.Hex(0x1B1C1E);
        Vector3[] frame =
            [Side(-0.05f, -0.04f), Side(0.048f, -0.02f), Side(0.048f, 0.14f), Side(0.032f, 0.14f),
                Side(0.03f, 0.02f), Side(-0.055f, 0.005f)];
        // The barrel ends exactly at Muzzle, so it moves along with the flash when that is
        // changed; the frame and the tube keep numbers of their own.
        return new MeshBuilder()
            .Prism(frame, Vector3.Left * 0.026f, polymer)
            .Box(new(0, Muzzle.Y, 0.06f), new(0.027f, 0.03f, 0.185f), steel)
            .Box(new(0, Muzzle.Y + 0.018f, 0.14f), new(0.005f, 0.008f, 0.01f), polymer)
            .Cylinder(Muzzle + Vector3.Back * 0.02f, Muzzle, 0.007f, polymer, sides: 6)
            .Tube([new(0, 0.002f, 0.015f), new(0, 0.002f, 0.06f), new(0, 0.034f, 0.07f)], 0.004f, polymer, sides: 4)
            .Build();

        static Vector3 Side(float up, float ahead) => new(0.013f, up, ahead);
    }
}
