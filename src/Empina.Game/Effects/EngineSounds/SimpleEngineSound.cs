/*
 * Plays the engine sound as a small state machine over a looping source and a one-shot source.
 * Each frame turns speed into a load from 0 to 1, checks whether the pulling clip has come round,
 * picks the state, then sets pitch and volume. The steps share the state, the current gear, the
 * last sample position and the time of the last shift, so their order within the frame matters.
 * The sources must exist before the idle loop is started, which is why they are made on creation.
 */
using Empina.Engine.Audio;
using Empina.Engine.Physics;
using Empina.Net;

namespace Empina.Game.Effects.EngineSounds;

/// <summary>
/// One loop at a time, and a virtual gearbox that shifts each time the pulling loop comes round. Every copy follows the rider's
/// controls as the owner publishes them, and bends its pitch with the bike's speed.
/// </summary>
public sealed partial class SimpleEngineSound : NetComponent
{
    public enum EngineState
    {
        Idle,
        Accelerating,
        Decelerating,
        Limiter,
    }

    const float FullLoadKmh = 180, FirstGearLoad = 0.18f;

    public AudioClip? idleClip, acceleratingClip, deceleratingClip, limiterClip;
    public Body? rb;
    public float minPitch = 0.95f, maxPitch = 1.55f, pitchResponsiveness = 14;
    public Curve pitchCurve = new((0, 0), (0.35f, 0.45f), (1, 1));
    public float minDecelTime = 0.15f;

    /// <summary>
    /// The tolerance is in samples: the play position must fall back by more than this to count as
    /// a wrap.
    /// </summary>
    public int totalGears = 4, wrapToleranceSamples = 4096;
    public float[] gearPitchMultipliers = [1, 1.06f, 1.12f, 1.18f, 1.22f, 1.26f];
    public float gearDipAmount = 0.16f, gearDipTime = 0.07f, gearRecoverTime = 0.14f, minGearInterval = 0.6f;
    public bool positionBySpeedOnEnter = true;
    public Curve accelClipMap = new((0, 0), (0.25f, 0.2f), (0.5f, 0.55f), (1, 1));

    /// <summary>
    /// The far negative start time lets the very first shift pass the minGearInterval check.
    /// </summary>
    float pitchVel, lastDecelStartTime = -999, lastGearChangeTime = -999;
    int prevSamples;

    public EngineState state { get; private set; }

    public int audioGear { get; private set; } = 1;

    protected override void OnCreate()
    {
        EnsureSources();
        rb ??= SceneObject.GetInParents<Body>();
        AutoBindMotoController();
    }

    protected override void OnStart()
    {
        // With at least two gears the first wrap shifts up instead of going straight to the
        // limiter.
        totalGears = Math.Max(totalGears, 2);
        SwitchLoop(idleClip, EngineState.Idle);
        loopSource.Pitch = oneShotSource.Pitch = minPitch;
    }

    protected override void OnFrame()
    {
        PublishLimiter();
        bool accelerating = GetAcceleratingInput();
        float load = GetNormalizedLoad();
        // ChangeState has no way from Decelerating back to Accelerating, so a renewed pull is
        // caught here and cuts the slowing sound short.
        if (accelerating && state == EngineState.Decelerating && acceleratingClip is not null)
        {
            StopDecelImmediately();
            StartAcceleratingFromSpeed(load);
        }

        DetectAcceleratingWrap();
        ChangeState(accelerating, load);
        ApplyPitch(load);
        loopSource.Volume = oneShotSource.Volume = masterVolume;
    }

    /// <summary>
    /// 90 km/h gives 0.5, and anything from 180 up gives 1. A missing or destroyed body counts as
    /// standing still.
    /// </summary>
    float GetNormalizedLoad() => MathF.Min(Speed.ToKmh(rb.IfAlive()?.Speed ?? 0) / FullLoadKmh, 1);

    void ChangeState(bool accelerating, float load)
    {
        // The limiter button wins over every other change, but only if there is a clip for it.
        if (limiterClip is not null && GetLimiterButton())
        {
            if (state != EngineState.Limiter)
                SwitchLoop(limiterClip, EngineState.Limiter);
            return;
        }

        switch (state)
        {
            case EngineState.Idle when accelerating:
                StartAcceleratingFromSpeed(load);
                break;
            case EngineState.Accelerating when !accelerating:
                TriggerDecelerating();
                break;
            // The minimum time holds this state even when the one-shot is not playing, so it
            // cannot drop to idle at once.
            case EngineState.Decelerating when !oneShotSource.IsPlaying && Clock.Time - lastDecelStartTime >= minDecelTime:
            case EngineState.Limiter when !accelerating:
                SwitchLoop(idleClip, EngineState.Idle);
                break;
        }
    }

    void StartAcceleratingFromSpeed(float load)
    {
        if (acceleratingClip is null)
            return;

        // A fade to the idle loop that is still under way would take the clip back.
        fadeLoopCo?.Stop();
        loopSource.Stop();
        loopSource.Play(acceleratingClip, loop: true);
        // With the default map, load 0.5 starts the clip 55% of the way in, at sample 55000 of
        // 100000.
        float start = positionBySpeedOnEnter ? Scalar.Clamp01(accelClipMap.Evaluate(load)) : 0;
        int samples = acceleratingClip.SampleCount;
        // The cap keeps a start of 1 on the last sample. Storing the same position in prevSamples
        // keeps the jump from being read as a wrap.
        prevSamples = loopSource.TimeInSamples = Math.Min((int)MathF.Round(start * samples), samples - 1);
        // Below 0.18 load, about 32 km/h, the gearbox starts again in first; above it the gear is
        // kept.
        audioGear = load < FirstGearLoad ? 1 : audioGear;
        state = EngineState.Accelerating;
    }

    /// <summary>Each time the clip comes round, the engine is a gear higher; after the last, at the limiter.</summary>
    void DetectAcceleratingWrap()
    {
        bool cameRound = state == EngineState.Accelerating && loopSource.IsPlaying && loopSource.Clip == acceleratingClip
            && loopSource.TimeInSamples + wrapToleranceSamples < prevSamples;
        // Updated before the interval check, so a wrap that comes too soon after a shift is
        // dropped, not saved for later.
        prevSamples = loopSource.TimeInSamples;
        if (!cameRound || Clock.Time - lastGearChangeTime < minGearInterval)
            return;

        // With four gears, three wraps climb from first to fourth and the next one enters the
        // limiter.
        if (audioGear < totalGears)
            (audioGear, lastGearChangeTime) = (audioGear + 1, Clock.Time);
        else
            SwitchLoop(limiterClip, EngineState.Limiter);
    }

    void TriggerDecelerating()
    {
        lastDecelStartTime = Clock.Time;
        PlayDecelOneShot();
        loopSource.Pause();
        state = EngineState.Decelerating;
    }

    void ApplyPitch(float load)
    {
        // Gears count from 1, so second takes 1.06. Past the end of the table each gear adds 0.06:
        // seventh gets 1.36.
        float gearFactor = audioGear <= gearPitchMultipliers.Length ? gearPitchMultipliers[audioGear - 1] : 1 + 0.06f * (audioGear - 1);
        float underLoad = Scalar.Blend(minPitch, maxPitch, pitchCurve.Evaluate(load));
        float target = MathF.Max(underLoad * MathF.Max(gearFactor, 0.2f) - GearDipOffset(), 0.01f);
        // Responsiveness is a rate, so 14 gives about 0.07 seconds; the floor avoids dividing by
        // zero.
        float smoothingTime = 1 / MathF.Max(pitchResponsiveness, 0.001f);
        loopSource.Pitch = Scalar.Spring(loopSource.Pitch, target, ref pitchVel, smoothingTime, Clock.FrameTime);
        if (oneShotSource.IsPlaying)
            oneShotSource.Pitch = target;
    }

    /// <summary>The pitch sags after a shift and comes back.</summary>
    float GearDipOffset()
    {
        // With the defaults the dip grows to 0.16 over 0.07 seconds and shrinks over the next
        // 0.14, so it is at 0.08 both 0.035 and 0.14 seconds after the shift.
        float sinceShift = Clock.Time - lastGearChangeTime;
        return gearDipAmount * (sinceShift < gearDipTime
            ? sinceShift / gearDipTime
            : Scalar.Fraction(gearDipTime + gearRecoverTime, gearDipTime, sinceShift));
    }
}
