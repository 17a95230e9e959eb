/*
 * Starts the engine's sound when the component is enabled and saves its place when it is disabled.
 * BootFresh plays the start clip and then idle, while BootFromSnapshot chooses clip and time by
 * the saved state and leaves a held throttle to ResumeAccelerating, which hands over to the gear
 * sequence. The work runs in bootCo, which a change of state stops, so a throttle pressed during
 * the start clip cuts it short.
 */
using Empina.Engine.Audio;

namespace Empina.Game.Effects.EngineSounds;

// The start clip plays only the first time a bike's sound is enabled. After that it goes on from where it was switched off.
public sealed partial class AudioControllerMoto
{
    readonly record struct Snapshot(EngineState state, AudioClip? clip, float clipTime, float pitch, float masterVolume);

    Snapshot? snapshot;
    Routine? bootCo;

    protected override void OnEnable() => bootCo = Run(snapshot is { } saved ? BootFromSnapshot(saved) : BootFresh());

    protected override void OnDisable()
    {
        // Taken before the sources are silenced, since it records a clip and its time only while a
        // is playing.
        snapshot = BuildSnapshot();
        SafeStopImmediate();
    }

    Snapshot BuildSnapshot() => new(state, a.IsPlaying ? a.Clip : null, a.IsPlaying ? a.Time : 0, a.Pitch, masterVolume);

    void SafeStopImmediate()
    {
        StopSequences();
        Silence(a);
        Silence(b);
        Silence(driftAudioSource!);
    }

    // The boot stops too: left to run, it would bring back the idle of an engine that has been switched off.
    void StopSequences()
    {
        bootCo?.Stop();
        xfadeCo?.Stop();
        accelSessionCo?.Stop();
    }

    IEnumerable<Wait> BootFresh()
    {
        foreach (var wait in XfadeTo(startClip, loop: false, pitch: 1, customDur: null, gain: 1))
            yield return wait;
        while (IsHeard(startClip))
            yield return Wait.Frame;

        PlayXfade(idleClip, loop: true, masterVolume);
        state = EngineState.Idle;
    }

    IEnumerable<Wait> BootFromSnapshot(Snapshot saved)
    {
        // The buttons are read anew because ResumeAccelerating goes by the throttle as it is now,
        // not as it was on disabling.
        UpdateLocalInputs();
        state = saved.state;
        float gain = saved.masterVolume == 0 ? masterVolume : saved.masterVolume;
        // The saved time belongs to whatever a was playing, which in mid fade is still the clip
        // before. The remainder keeps it within the cut loop: 2.5 s in a loop of 1 s resumes at
        // 0.5.
        return state switch
        {
            EngineState.Accelerating => ResumeAccelerating(saved, gain),
            EngineState.Decelerating when deceleration is not null => Resume(deceleration, loop: false, saved.clipTime),
            EngineState.Cutting when cutLoop is not null => Resume(cutLoop, loop: true, saved.clipTime % cutLoop.Length),
            _ => ResumeIdle(),
        };

        IEnumerable<Wait> Resume(AudioClip clip, bool loop, float time)
        {
            PrepareOnB(clip, loop, saved.pitch, time);
            return CrossFromAtoB(crossfadeDuration, gain);
        }

        IEnumerable<Wait> ResumeIdle()
        {
            PlayXfade(idleClip, loop: true, gain);
            state = state == EngineState.Off ? state : EngineState.Idle;
            return [];
        }
    }

    IEnumerable<Wait> ResumeAccelerating(Snapshot saved, float gain)
    {
        // A clip that matches neither, such as an idle caught in mid fade, is not resumed, and the
        // sequence further down then begins with its opening.
        bool fromLoop = saved.clip is not null && saved.clip == accelerationLoop;
        bool fromIntro = saved.clip is not null && saved.clip == accelerationIntro;
        if (fromLoop || fromIntro)
        {
            PrepareOnB(saved.clip!, loop: false, saved.pitch, saved.clipTime);
            foreach (var wait in CrossFromAtoB(crossfadeDuration, gain))
                yield return wait;
        }

        if (AccelHeldNet)
            accelSessionCo = Run(AccelerationSequence(fromIntro, fromLoop));
        else
            SetState(EngineState.Decelerating);
    }
}
