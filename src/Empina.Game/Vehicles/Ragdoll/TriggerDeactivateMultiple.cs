using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>The trigger under a bike's tail. On the ground it screeches, throws sparks, and sheds the tail piece by piece.</summary>
public sealed class TriggerDeactivateMultiple : Component, ITriggerListener
{
    // Long enough for a part to slide to a stop from the top speed. After that it is no longer simulated.
    const float TumblingTime = 8;

    /// <summary>The parts that fall off, in that order.</summary>
    public List<SceneObject?> objectsToDeactivate = [];

    /// <summary>Switched off when the last part has fallen.</summary>
    public List<SceneObject?> particlesToDeactivate = [];

    public ParticleEmitter? scrapingParticles;
    public AudioClip? scrapingSound, dropSound;
    public float scrapingVolume = 0.5f, dropVolume = 1;

    /// <summary>Seconds of unbroken scraping for each part.</summary>
    public float interval = 3;

    public string groundTag = Tags.Ground;
    public bool isTouchingGround;

    AudioSource scrapingAudioSource = null!;
    float timer;
    int currentIndex;

    // The ground is many colliders, and the tail may leave one while it is still on the next.
    int groundsTouched;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == groundTag && ++groundsTouched == 1)
            BeginScraping();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == groundTag && --groundsTouched <= 0)
            StopScraping();
    }

    /// <summary>Begins again from the first part. Those that have fallen stay where they are.</summary>
    public void Rearm()
    {
        StopScraping();
        currentIndex = 0;
        SceneObject.Require<Collider>().Enabled = true;
    }

    protected override void OnCreate()
    {
        scrapingAudioSource = SceneObject.GetOrAdd<AudioSource>();
        (scrapingAudioSource.Clip, scrapingAudioSource.Loop, scrapingAudioSource.Volume) = (scrapingSound, true, scrapingVolume);
    }

    // Another player's scrape is heard where it happens, not all over town.
    protected override void OnStart() =>
        scrapingAudioSource.SpatialBlend = SceneObject.GetInParents<Vehicle>() is { IsOwner: true } ? 0 : 1;

    protected override void OnDisable() => StopScraping();

    protected override void OnFrame()
    {
        if (!isTouchingGround || currentIndex >= objectsToDeactivate.Count)
            return;

        timer += Clock.FrameTime;
        if (timer < interval)
            return;

        timer = 0;
        if (objectsToDeactivate[currentIndex].IfAlive() is { Parent: not null } part)
            Shed(part);
        if (++currentIndex == objectsToDeactivate.Count)
            Finish();
    }

    void BeginScraping()
    {
        isTouchingGround = true;
        scrapingParticles?.Play();
        scrapingAudioSource.Play();
    }

    void StopScraping()
    {
        (groundsTouched, isTouchingGround, timer) = (0, false, 0);
        scrapingParticles?.Stop();
        scrapingAudioSource.Stop();
    }

    void Shed(SceneObject part)
    {
        const float ShareOfSpeedKept = 0.7f, Kick = 2, Spin = 12;

        var velocity = (SceneObject.GetInParents<Body>()?.Velocity ?? Vector3.Zero) * ShareOfSpeedKept + Vector3.Up * Kick;
        part.SetParent(null);
        if (dropSound is not null)
            AudioSource.PlayAt(Scene, dropSound, part.Position, dropVolume);

        // A part whose slot the workshop left empty has no shape.
        if (CornersOf(part) is not { Length: > 0 } corners)
            return;

        var hull = part.Add(new HullCollider(corners) { IsPhantom = true });
        var body = part.Add(new Body { Velocity = velocity, AngularVelocity = App.Random.InsideSphere() * Spin, AngularDrag = 1 });
        LiftOutOfGround(hull);
        body.After(TumblingTime, () => (body.IsKinematic, hull.Enabled) = (true, false));
    }

    static Vector3[] CornersOf(SceneObject part) =>
    [
        .. part.AllInChildren<MeshRenderer>().SelectMany(shown =>
            shown.Mesh.Vertices.ToArray().Select(vertex => part.ToLocal(shown.SceneObject.ToWorld(vertex.Position)))),
    ];

    /// <summary>A steep wheelie has the tail below the road, whose underside holds nothing.</summary>
    void LiftOutOfGround(Collider part)
    {
        const float Depth = 0.6f;

        var lowest = part.Bounds.Centre with { Y = part.Bounds.Min.Y };
        if (App.Physics.Linecast(lowest + Vector3.Up * Depth, lowest, out var ground, CastFilter.Scenery))
            part.SceneObject.Position += ground.Point - lowest;
    }

    void Finish()
    {
        foreach (var effect in particlesToDeactivate)
            effect.IfAlive()?.SetActive(false);
        SceneObject.Require<Collider>().Enabled = false;
        SceneObject.SetActive(false);
    }
}
