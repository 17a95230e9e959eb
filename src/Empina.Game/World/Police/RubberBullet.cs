using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.World.Police;

/// <summary>Flies straight ahead and shoves the first thing it hits. Once spent it switches itself off, to be fired again.</summary>
public sealed class RubberBullet(MeshRenderer tracer, ParticleEmitter sparks, AudioSource smack) : Component
{
    const float Life = 1;

    // In metres per second. A traffic cone would otherwise leave as fast as the bullet came.
    const float MostShove = 3;

    static readonly CastFilter Targets = new(LayerMask.AllBut(Layers.Police));

    float age;

    public required float Speed { get; init; }

    /// <summary>In newton seconds.</summary>
    public required float Punch { get; init; }

    public bool HasHit => !tracer.Enabled;

    protected override void OnEnable() => (age, tracer.Enabled) = (0, true);

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        if (age > Life)
            SceneObject.SetActive(false);
        else if (!HasHit)
            Fly(Speed * Clock.FrameTime);
    }

    void Fly(float stride)
    {
        if (!App.Physics.Raycast(SceneObject.Position, SceneObject.Forward, out var hit, stride, Targets))
        {
            SceneObject.Position += SceneObject.Forward * stride;
            return;
        }

        if (hit.Collider.Body is { } body)
            body.AddForce(SceneObject.Forward * MathF.Min(Punch, MostShove * body.Mass), ForceMode.Impulse);
        (SceneObject.Pose, tracer.Enabled) = (new(hit.Point, Rotations.Look(hit.Normal)), false);
        sparks.Play();
        smack.Play();
    }
}
