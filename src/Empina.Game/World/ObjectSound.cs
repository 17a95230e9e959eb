/*
 * Checks the body's speed each frame, but touches the audio source only when the object changes
 * between rest and motion.
 */
using Empina.Engine.Audio;
using Empina.Engine.Physics;

namespace Empina.Game.World;

/// <summary>Sounds when a loose object comes to rest, and falls silent when it moves again.</summary>
public sealed class ObjectSound : Component
{
    public required AudioSource objectAudioSource;
    public required Body objectRigidbody;
    public float velocityThreshold = 0.1f;
    public float objectStopSoundVolume = 0.5f;
    /// <summary>
    /// Starts false, so an object already at rest in its first frame sounds at once.
    /// </summary>
    public bool isObjectStopped;

    protected override void OnFrame()
    {
        bool isAtRest = objectRigidbody.Speed <= velocityThreshold;
        if (isAtRest == isObjectStopped)
            return;

        isObjectStopped = isAtRest;
        if (isAtRest)
        {
            objectAudioSource.Volume = objectStopSoundVolume;
            objectAudioSource.Play();
        }
        else
        {
            objectAudioSource.Stop();
        }
    }
}
