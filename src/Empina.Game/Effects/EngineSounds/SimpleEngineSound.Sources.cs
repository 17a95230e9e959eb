/*
 * Plays the engine's loops and its winding down on two sources, each with its own fade routine.
 * SwitchLoop replaces the loop by fading out, changing the clip and fading in, while
 * PlayDecelOneShot and StopDecelImmediately start and end the other sound. EnsureSources has to
 * come first, as the rest uses both sources unchecked.
 */
using Empina.Engine.Audio;

namespace Empina.Game.Effects.EngineSounds;

// One source for the loops and one for winding down. Fades resume after the frame has set the volumes, so theirs is the one heard.
public sealed partial class SimpleEngineSound
{
    public AudioSource loopSource = null!, oneShotSource = null!;
    public float masterVolume = 1, fadeTime = 0.12f, decelFadeOutTime = 0.06f;
    public bool fadeOutDecelOnAccelerate = true;

    Routine? fadeLoopCo, decelFadeCo;

    void EnsureSources()
    {
        loopSource ??= SceneObject.GetOrAdd<AudioSource>();
        // Put on a child because GetOrAdd on this object would return the loop's own source.
        oneShotSource ??= SceneObject.AddChild("Engine OneShot Source").Add<AudioSource>();
        (loopSource.PlaysOnEnable, loopSource.SpatialBlend, loopSource.Loop) = (false, 1, true);
        (oneShotSource.PlaysOnEnable, oneShotSource.SpatialBlend, oneShotSource.Loop) = (false, 1, false);
    }

    /// <summary>
    /// The state changes at once, though the new clip starts only after the fade out. A null clip
    /// changes neither sound nor state.
    /// </summary>
    void SwitchLoop(AudioClip? next, EngineState newState)
    {
        if (next is null)
            return;

        fadeLoopCo?.Stop();
        fadeLoopCo = Run(FadeLoopToClip(next));
        state = newState;
        if (state == EngineState.Limiter)
            oneShotSource.Stop();
    }

    IEnumerable<Wait> FadeLoopToClip(AudioClip clip)
    {
        // One source cannot overlap two clips, so the fades follow each other: at 0.12 s each, a
        // switch takes 0.24. A silent source skips the wait.
        foreach (var wait in Fade(loopSource, to: 0, loopSource.IsPlaying ? fadeTime : 0))
            yield return wait;

        loopSource.Stop();
        loopSource.Play(clip, loop: true);
        prevSamples = 0;
        foreach (var wait in Fade(loopSource, masterVolume, fadeTime))
            yield return wait;
    }

    void PlayDecelOneShot()
    {
        if (deceleratingClip is null)
            return;

        // A fade still running from StopDecelImmediately would otherwise turn down and stop the
        // clip started here.
        decelFadeCo?.Stop();
        oneShotSource.Stop();
        oneShotSource.Play(deceleratingClip);
    }

    void StopDecelImmediately()
    {
        if (oneShotSource.IsPlaying)
            decelFadeCo = Run(FadeOutDecelThenStop());
    }

    IEnumerable<Wait> FadeOutDecelThenStop()
    {
        foreach (var wait in Fade(oneShotSource, to: 0, fadeOutDecelOnAccelerate ? decelFadeOutTime : 0))
            yield return wait;
        oneShotSource.Stop();
    }

    IEnumerable<Wait> Fade(AudioSource source, float to, float seconds)
    {
        // Read when the fade is set up, so a fade that replaces an unfinished one goes on from the
        // volume reached.
        float from = source.Volume;
        return Tween.Over(Clock, seconds, passed => source.Volume = float.Lerp(from, to, passed));
    }
}
