/*
 * Turns throttle, limiter and drift buttons into a layered engine sound. In each frame
 * UpdateLocalInputs reads and publishes the buttons on the owner's copy, NextState derives the
 * state from them, and SetState starts the matching clip or gear sequence when it has changed.
 * UpdatePitch and UpdateDriftSfx then follow the body's speed through one shared filter. OnCreate
 * has to run before all this, because it supplies the sources that the crossfades work on.
 */
using Empina.Engine.Audio;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Controls;
using Empina.Net;

namespace Empina.Game.Effects.EngineSounds;

/// <summary>
/// An engine sound put together from clips, enabled for as long as the engine runs. The owner publishes three buttons,
/// and every copy runs the same state machine on them.
/// </summary>
public sealed partial class AudioControllerMoto : NetComponent
{
    public enum EngineState
    {
        /// <summary>
        /// The starting value. Only the throttle or the limiter makes NextState leave it; otherwise
        /// BootFresh moves on to Idle once the start clip has ended.
        /// </summary>
        Off,
        Idle,
        Accelerating,
        Decelerating,
        Cutting,
    }

    public readonly NetVar<bool> accelHeldNV = new(), cutHeldNV = new(), driftHeldNV = new();

    public bool includeInactiveInSearch = true;
    public MobileButtonHandler? forwardBtn, wheelieBtn, corteBtn, driftBtn;
    public AudioSource? motorAudioSource, motorAudioSourceB, driftAudioSource;
    public AudioClip? startClip, idleClip, accelerationIntro, accelerationLoop, deceleration, cutLoop, driftLoop;
    public float masterVolume = 1;

    public Body? motoRB;
    public float topSpeed = 30, speedFilterTau = 0.18f;
    public float accelerationMinPitch = 1, accelerationMaxPitch = 1.15f, pitchResponsiveness = 4;
    public Curve pitchCurve = new((0, 0), (1, 1));
    public float driftMaxVolume = 0.8f, driftFadeSpeed = 8, driftMinSpeed = 2;
    public Curve driftVolBySpeed = new((0, 0.2f), (1, 1));

    bool accelHeldLocal, cutHeldLocal, driftHeldLocal;
    float filteredSpeed, bindCooldown;

    // The last gear ran into the limiter by itself, and stays there for as long as the throttle is held.
    bool isFlatOut;

    public EngineState state { get; private set; }

    /// <summary>
    /// A copy that is not spawned counts as its own owner, so the sound also answers to the local
    /// buttons without a network session.
    /// </summary>
    public bool TreatAsOwner => !IsSpawned || IsOwner;

    public bool AccelHeldNet => TreatAsOwner ? accelHeldLocal : accelHeldNV.Value;

    public bool CutHeldNet => TreatAsOwner ? cutHeldLocal : cutHeldNV.Value;

    public bool DriftHeldNet => TreatAsOwner ? driftHeldLocal : driftHeldNV.Value;

    float Step => MathF.Max(Clock.FrameTime, 1e-4f);

    protected override void OnCreate()
    {
        AutoBindUI();
        a = SetupSource(motorAudioSource ??= CreateChildSource("Motor_A"));
        b = SetupSource(motorAudioSourceB ??= CreateChildSource("Motor_B"));
        SetupSource(driftAudioSource ??= CreateChildSource("Drift_SFX"));
    }

    protected override void OnFrame()
    {
        UpdateLocalInputs();
        if (NextState(AccelHeldNet, CutHeldNet) is var next && next != state)
            SetState(next);
        UpdatePitch();
        UpdateDriftSfx(DriftHeldNet);
    }

    /// <summary>
    /// The arms are tried from the top, so the limiter outranks the throttle, and either outranks
    /// the current state. Letting go of both leads from Accelerating or Cutting to Decelerating,
    /// and from there to Idle when the clip has run out. The test of a.Clip matters during the
    /// fade, when a is still the earlier clip and its end must not count.
    /// </summary>
    EngineState NextState(bool accel, bool cut) => state switch
    {
        _ when cut || (accel && isFlatOut) => EngineState.Cutting,
        _ when accel => EngineState.Accelerating,
        EngineState.Accelerating or EngineState.Cutting => EngineState.Decelerating,
        EngineState.Decelerating when a.Clip == deceleration && !a.IsPlaying => EngineState.Idle,
        _ => state,
    };

    public void SetState(EngineState next)
    {
        if (!IsRunning)
            return;

        // Comes first, or an older boot, fade or gear sequence would go on changing the beds
        // beneath the new state's clip.
        StopSequences();
        (state, isFlatOut) = (next, false);
        switch (next)
        {
            case EngineState.Idle:
                PlayXfade(idleClip, loop: true, masterVolume);
                break;
            case EngineState.Accelerating:
                accelSessionCo = Run(AccelerationSequence(resumeFromIntro: false, resumeFromLoop: false));
                break;
            case EngineState.Decelerating:
                // The deceleration clip plays once, since its end is what leads NextState to Idle.
                // The idle clip in its place loops, so the state then stays Decelerating until a
                // button is pressed.
                PlayXfade(deceleration ?? idleClip, loop: deceleration is null, masterVolume);
                break;
            case EngineState.Cutting:
                PlayXfade(cutLoop ?? idleClip, loop: cutLoop is not null, masterVolume);
                break;
        }
    }

    void AutoBindUI()
    {
        if (Scene.Find<UIController>(includeInactiveInSearch) is not { } ui)
            return;

        forwardBtn ??= ui.mtForward;
        wheelieBtn ??= ui.mtWheelie;
        corteBtn ??= ui.mtCorte;
        driftBtn ??= ui.mtDriftButton;
    }

    void UpdateLocalInputs()
    {
        // Searches only while all four buttons are missing, and at most once a second. One button
        // that is set, even by hand, ends the search.
        if ((forwardBtn ?? wheelieBtn ?? corteBtn ?? driftBtn) is null && Clock.Time > bindCooldown)
        {
            AutoBindUI();
            bindCooldown = Clock.Time + 1;
        }

        if (!TreatAsOwner)
            return;

        accelHeldNV.Value = accelHeldLocal = forwardBtn.Pressed() || wheelieBtn.Pressed();
        cutHeldNV.Value = cutHeldLocal = corteBtn.Pressed();
        driftHeldNV.Value = driftHeldLocal = driftBtn.Pressed();
    }

    /// <summary>Moves the speed filter on by one frame and gives its share of the top speed.</summary>
    float FilterSpeed()
    {
        // The exponential makes the smoothing independent of the frame rate: two steps of 0.01 s
        // close the same share of the gap as one of 0.02. With a tau of 0.18, 0.02 s closes about
        // a tenth of it.
        filteredSpeed = Scalar.Blend(filteredSpeed, motoRB.IfAlive()?.Speed ?? 0, 1 - MathF.Exp(-Step / MathF.Max(speedFilterTau, 0.02f)));
        return Scalar.Clamp01(filteredSpeed / MathF.Max(topSpeed, 0.01f));
    }

    void UpdatePitch()
    {
        // Outside Accelerating the pitch stays where the last pull left it, and the next clip
        // takes it over through KeepPitch.
        if (state != EngineState.Accelerating || pitchResponsiveness <= 0.01f)
            return;

        // Where the curve gives 0.5, pitches of 1 and 1.15 make a target of 1.075. Both beds get
        // the result, so that a fade does not mix two pitches.
        float target = Scalar.Blend(accelerationMinPitch, accelerationMaxPitch, pitchCurve.Evaluate(FilterSpeed()));
        a.Pitch = b.Pitch = Playable(Scalar.Blend(a.Pitch, target, Step * pitchResponsiveness));
    }

    void UpdateDriftSfx(bool driftHeld)
    {
        if (driftAudioSource is not { } bed || driftLoop is null)
            return;

        // Evaluated before the test of driftMinSpeed, because FilterSpeed also updates the
        // filteredSpeed which that test reads.
        float share = Scalar.Clamp01(driftVolBySpeed.Evaluate(FilterSpeed()));
        float target = driftHeld && filteredSpeed >= driftMinSpeed ? share * driftMaxVolume : 0;
        if (target > 0 && !bed.IsPlaying)
            bed.Play(driftLoop, loop: true);

        bed.Volume = Scalar.Blend(bed.Volume, target, Step * driftFadeSpeed);
        // The source is stopped only after its volume has faded almost to nothing, so that letting
        // go of the drift does not cut the sound off.
        if (target <= 0.001f && bed.Volume <= 0.002f)
            Silence(bed);
    }
}
