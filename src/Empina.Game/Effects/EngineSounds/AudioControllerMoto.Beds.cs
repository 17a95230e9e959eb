/*
 * Crossfades the engine's clips for the boot, the states and the gears. PlayXfade runs a fade as a
 * routine of its own, while the sequences step through XfadeTo inside theirs, so that stopping a
 * sequence stops its fade too. Either way PrepareOnB starts the new clip unheard and CrossFromAtoB
 * swaps the fields last, so a stays the old clip until a fade is complete.
 */
using Empina.Engine.Audio;

namespace Empina.Game.Effects.EngineSounds;

// Two sources that fade into each other: a is the one heard, b takes the next clip, and then they change places.
public sealed partial class AudioControllerMoto
{
    const float LongestXfade = 0.3f;

    public float crossfadeDuration = 0.1f;

    AudioSource a = null!, b = null!;
    Routine? xfadeCo;

    float KeepPitch => a.Pitch;

    bool IsHeard(AudioClip? clip) => a.IsPlaying && a.Clip == clip;

    void PlayXfade(AudioClip? clip, bool loop, float gain)
    {
        if (clip is null)
            return;

        if (IsHeard(clip))
        {
            (a.Loop, a.Volume, b.Volume) = (loop, gain, 0);
            return;
        }

        xfadeCo?.Stop();
        xfadeCo = Run(XfadeTo(clip, loop, KeepPitch, customDur: null, gain));
    }

    /// <summary>
    /// Not an iterator itself: b is loaded and playing as soon as this is called, and only the fade
    /// waits to be stepped through. A null clip gives no steps and leaves the sound as it is.
    /// </summary>
    IEnumerable<Wait> XfadeTo(AudioClip? clip, bool loop, float pitch, float? customDur, float gain)
    {
        if (clip is null)
            return [];

        PrepareOnB(clip, loop, pitch, startTime: 0);
        return CrossFromAtoB(Math.Clamp(customDur ?? crossfadeDuration, 0, LongestXfade), gain);
    }

    void PrepareOnB(AudioClip clip, bool loop, float pitch, float startTime)
    {
        Silence(b);
        (b.Clip, b.Loop, b.Pitch) = (clip, loop, Playable(pitch));
        // A clip of 2 s asked to start at 2 s starts at 1.99, just short of its end.
        b.Time = MathF.Min(startTime, clip.Length - 0.01f);
        b.Play();
    }

    IEnumerable<Wait> CrossFromAtoB(float dur, float targetGain)
    {
        float fromA = a.Volume;
        // With a length of 0 the loop is skipped, and the clips change places without waiting for
        // a frame.
        for (float elapsed = 0; elapsed < dur;)
        {
            elapsed += Clock.FrameTime;
            a.Volume = Scalar.Blend(fromA, 0, elapsed / dur);
            b.Volume = Scalar.Blend(0, Scalar.Clamp01(targetGain), elapsed / dur);
            yield return Wait.Frame;
        }

        b.Volume = targetGain;
        Silence(a);
        SwapBeds();
    }

    void SwapBeds() => (a, b) = (b, a);

    AudioSource CreateChildSource(string name) => SceneObject.AddChild(name).Add<AudioSource>();

    static AudioSource SetupSource(AudioSource source)
    {
        (source.PlaysOnEnable, source.Loop, source.IsMuted) = (false, false, false);
        (source.Volume, source.Pitch, source.SpatialBlend) = (0, 1, 1);
        return source;
    }

    static void Silence(AudioSource bed)
    {
        bed.Stop();
        bed.Volume = 0;
    }

    static float Playable(float pitch) => Math.Clamp(pitch, 0.01f, 3);
}
