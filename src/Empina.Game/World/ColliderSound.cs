/*
 * Starts sound and sparks together when a collider with the ground tag enters the trigger, and
 * stops them when one leaves. isTouchingGround remembers the state between the two calls, so a
 * second ground collider does not start the sound afresh.
 */
using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.World;

/// <summary>Screeches and throws sparks for as long as its trigger drags on the ground.</summary>
public sealed class ColliderSound : Component, ITriggerListener
{
    public AudioClip? groundSound;
    public ParticleEmitter? particleSystem;
    public AudioSource? audioSource;
    public bool isTouchingGround;

    public void OnTriggerEnter(Collider other)
    {
        if (isTouchingGround || other.SceneObject.Tag != Tags.Ground)
            return;

        isTouchingGround = true;
        audioSource?.Play();
        particleSystem?.Play();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!isTouchingGround || other.SceneObject.Tag != Tags.Ground)
            return;

        isTouchingGround = false;
        audioSource?.Stop();
        particleSystem?.Stop();
    }

    protected override void OnStart()
    {
        // Replaces whatever the field held with the source on this object, which must have one. It
        // is kept from playing on enable, so that only contact with the ground makes it sound.
        audioSource = SceneObject.Require<AudioSource>();
        (audioSource.Clip, audioSource.PlaysOnEnable) = (groundSound, false);
    }
}
