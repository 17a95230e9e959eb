/*
 * Sorts each contact by relative speed into one of three bands, then plays that band's particles
 * at the point of contact and one of its clips at random.
 */
using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Engine.Physics;

namespace Empina.Game.World.Police;

/// <summary>Throws particles and plays a sound where its body hits something, by how hard. Thresholds are metres per second.</summary>
public sealed class ImpactParticles : Component, IContactListener
{
    public ParticleEmitter? smallImpact, mediumImpact, highImpact;
    public AudioSource? audioSource;
    public AudioClip[] smallImpactClips = [], mediumImpactClips = [], highImpactClips = [];
    public float noImpactThreshold = 1, smallThreshold = 2, mediumThreshold = 6;
    public float minPitch = 0.9f, maxPitch = 1.2f;
    public float minVolume = 0.2f, maxVolume = 1;

    public void OnContactBegin(in Contact contact)
    {
        float force = contact.RelativeVelocity.Length();
        if (force < noImpactThreshold)
            return;

        // With the defaults, 1 to just under 2 is small, up to just under 6 is medium, and 6 or
        // more is high.
        var (particles, clips) = force < smallThreshold ? (smallImpact, smallImpactClips)
            : force < mediumThreshold ? (mediumImpact, mediumImpactClips)
            : (highImpact, highImpactClips);
        particles?.SceneObject.Pose = new(contact.Point, Rotations.Look(contact.Normal));
        // Stopped first so that a burst still running from an earlier hit starts over at the new
        // place.
        particles?.Stop();
        particles?.Play();
        if (audioSource is null || clips.Length == 0)
            return;

        // Loudness climbs from the lowest threshold to the medium one: 3.5 m/s lies halfway
        // between 1 and 6, which gives 0.6.
        float volume = float.Lerp(minVolume, maxVolume, Scalar.Fraction(noImpactThreshold, mediumThreshold, force));
        audioSource.Pitch = App.Random.Between(minPitch, maxPitch);
        audioSource.PlayOnce(App.Random.Pick(clips), volume);
    }
}
