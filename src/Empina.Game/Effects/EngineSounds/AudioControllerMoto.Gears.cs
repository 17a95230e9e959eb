/*
 * Plays one hold of the throttle, from the opening to the limiter. AccelerationSequence steps
 * through Opening, then Pull and PlayThrough in turn, and ends by setting the next state itself.
 * Its clips are started without looping, even accelerationLoop, because the end of one is what
 * moves the sequence on.
 */
using Empina.Engine.Audio;

namespace Empina.Game.Effects.EngineSounds;

// While the throttle is held, an intro and a pull play once for each make-believe gear.
public sealed partial class AudioControllerMoto
{
    public int maxGears = 5;
    public bool playIntroAtStart = true;
    public float idleKickFade = 0.03f, lastGearCutAdvance;

    Routine? accelSessionCo;

    // Letting go of the throttle changes the state, and that stops this routine wherever it is.
    IEnumerable<Wait> AccelerationSequence(bool resumeFromIntro, bool resumeFromLoop)
    {
        if (!resumeFromIntro && !resumeFromLoop)
        {
            foreach (var wait in Opening())
                yield return wait;
        }

        // With maxGears at 5 there are five pulls and four intros between them. At 0 the first
        // pull already counts as the last, so one is still played.
        for (int gear = 1; ; gear++)
        {
            bool last = gear >= maxGears;
            float leaveUnplayed = last && cutLoop is not null ? lastGearCutAdvance : 0;
            foreach (var wait in Pull(isAlreadyHeard: resumeFromLoop && gear == 1, leaveUnplayed))
                yield return wait;
            if (last)
                break;

            foreach (var wait in PlayThrough(accelerationIntro))
                yield return wait;
        }

        SetState(cutLoop is null ? EngineState.Idle : EngineState.Cutting);
        // Has to follow SetState, which clears the flag. Without it the held throttle would take
        // NextState from Cutting back to Accelerating on the next frame.
        isFlatOut = cutLoop is not null;
    }

    IEnumerable<Wait> Opening()
    {
        if (IsHeard(idleClip) && idleKickFade > 0)
            return accelerationIntro is null ? FadeTo(accelerationLoop, idleKickFade) : PlayThrough(accelerationIntro, idleKickFade);
        return playIntroAtStart ? PlayThrough(accelerationIntro) : [];
    }

    IEnumerable<Wait> Pull(bool isAlreadyHeard, float leaveUnplayed)
    {
        foreach (var wait in isAlreadyHeard ? [] : FadeTo(accelerationLoop))
            yield return wait;

        // A clip of 3 s with 0.2 to leave unplayed is left at 2.8 s, while it still sounds, so
        // that the cut loop can fade in over it.
        while (accelerationLoop is not null && IsHeard(accelerationLoop) && accelerationLoop.Length - a.Time > leaveUnplayed)
        {
            UpdatePitch();
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> PlayThrough(AudioClip? clip, float? fade = null)
    {
        foreach (var wait in FadeTo(clip, fade))
            yield return wait;
        while (IsHeard(clip))
            yield return Wait.Frame;
    }

    IEnumerable<Wait> FadeTo(AudioClip? clip, float? fade = null) => XfadeTo(clip, loop: false, KeepPitch, fade, masterVolume);
}
