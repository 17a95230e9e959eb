using System.Runtime.InteropServices;
using Empina.Engine.Graphics;

namespace Empina.Engine.Particles;

/// <summary>Throws particles along its object's forward axis, in game time. Its calls reach the emitters below it too.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadRenderer(style.Material)
{
    const int MostParticles = 300;

    readonly List<Particle> particles = [];
    List<ParticleEmitter>? family;
    Vector3 lastPosition;
    float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it begins to play.</summary>
    public int Burst { get; init; }

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>For a lamp's glare: plays, or stops and leaves nothing behind.</summary>
    public bool IsShown
    {
        get => IsPlaying;
        set
        {
            if (value)
                Play();
            else
                Stop(clear: true);
        }
    }

    public int Count => particles.Count;

    /// <summary>This emitter and those below it, switched on or not.</summary>
    public List<ParticleEmitter> Family => family ??= SceneObject.AllInChildren<ParticleEmitter>(includeInactive: true);

    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Begin();
    }

    /// <param name="clear">Takes away the particles in flight too.</param>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Family)
            emitter.End(clear);
    }

    /// <summary>Throws so many at once, from this emitter alone, whether it plays or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Throw(SceneObject.Position);
    }

    public override void AddQuads(QuadBatch batch)
    {
        var space = style.IsAttached ? SceneObject.Pose : Pose.Identity;
        foreach (var particle in particles)
        {
            float age = particle.Age / particle.Life, size = float.Lerp(style.Size.Birth, style.Size.Death, age);
            var color = Color.Blend(style.Colors.Birth, style.Colors.Death, age);
            var position = space * particle.Position;
            if (style.Streak > 0)
                batch.AddStreak(space * (particle.Position - particle.Velocity * style.Streak), position, size, color, style.Layer);
            else
                batch.AddBillboard(position, size, color, particle.Roll, style.Layer);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    // Most of the emitters on a full street neither play nor hold particles at any one moment: such a one rests until it throws.
    protected override void OnLateFrame()
    {
        if (particles.Count > 0)
            Move(Clock.FrameTime);
        if (IsPlaying)
            Pour(Clock.FrameTime);
        IsResting = !IsPlaying && particles.Count == 0;
    }

    void Begin()
    {
        if (IsPlaying || !IsRunning)
            return;

        (IsPlaying, lastPosition, owed, IsResting) = (true, SceneObject.Position, 0, false);
        Emit(Burst);
    }

    void End(bool clear)
    {
        IsPlaying = false;
        if (clear)
            particles.Clear();
    }

    void Move(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = Scalar.Blend(particle.Velocity, Vector3.Zero, style.Drag * seconds) + Vector3.Up * (style.Lift * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    // Births are strewn along the way the emitter came in this frame, or a fast one would leave a dotted line.
    void Pour(float seconds)
    {
        var position = SceneObject.Position;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Throw(Vector3.Lerp(lastPosition, position, App.Random.NextSingle()));
        lastPosition = position;
    }

    void Throw(Vector3 from)
    {
        if (particles.Count == MostParticles)
            return;

        IsResting = false;
        var random = App.Random;
        var source = style.IsAttached ? Pose.Identity : new(from, SceneObject.Rotation);
        var heading = (Vector3.Forward + style.Spread * random.InsideSphere()).Normalized();
        particles.Add(new()
        {
            Position = source * (style.Radius * random.InsideSphere()),
            Velocity = source.Rotation * heading * random.Between(style.Speed.Least, style.Speed.Most),
            Life = random.Between(style.Life.Least, style.Life.Most),
            Roll = random.Between(0, 360),
        });
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Roll;
    }
}
