/*
 * Runs the heat of the exhaust from request to ramp. Start, stop and the press methods end in Ask,
 * which sends the owner's wish to the server; the server sets isEmittingNet, and its change starts
 * a heating or cooling ramp on each copy. Only one ramp may run at a time, as all ramps write the
 * same heat and rate. SetHeat is the one place that stores heat, and it hands the result to the
 * materials.
 */
using Empina.Net;

namespace Empina.Game.Effects.Exhaust;

/// <summary>
/// The exhaust of a bike held on the rev limiter: it heats up, glows and backfires. The owner asks, the server sets the flag,
/// and every copy heats or cools its own pipe.
/// </summary>
public sealed partial class ParticleButtonControl : NetComponent
{
    // Particles die down this many times faster than the glow.
    const float RateCooling = 50;

    public readonly NetVar<bool> isEmittingNet = new(false, Writer.Server);

    public bool enableParticles = true, continuousEmission, enableMaterials = true;
    public float emissionIncreaseSpeed = 10, maxEmissionRate = 100;
    public float heatColorSpeed = 0.5f, heatProgressSpeed = 0.35f, coolDownSpeed = 0.2f, progressCoolDownMultiplier = 0.8f;
    /// <summary>
    /// An empty list lets any object press.
    /// </summary>
    public List<SceneObject> whitelistedActivators = [];

    readonly ServerCall<bool> SetEmissionStateServerRpc;
    readonly ServerCall TriggerBackfireServerRpc;
    readonly ClientCall TriggerBackfireClientRpc;
    /// <summary>
    /// Named pressers are a set, so pressing twice needs one release. Nameless presses are counted,
    /// and two of them need two releases.
    /// </summary>
    readonly HashSet<SceneObject> pressedByObjects = [];
    int pressedCounter;
    float currentEmissionRate;
    bool isEmitting, lastAsked;
    Routine? rampRoutine;

    public ParticleButtonControl()
    {
        SetEmissionStateServerRpc =
            new(this, 2264441089, nameof(SetEmissionStateServerRpc), (_, emitting) => isEmittingNet.Value = emitting);
        TriggerBackfireClientRpc = new(this, 1582640422, nameof(TriggerBackfireClientRpc), Pop);
        TriggerBackfireServerRpc = new(this, 2512229186, nameof(TriggerBackfireServerRpc), _ => TriggerBackfireClientRpc.SendToAll());
    }

    public float currentHeatIntensity { get; private set; }

    /// <summary>How far along the pipe the glow has crept, 0..1.</summary>
    public float currentHeatProgress { get; private set; }

    bool IsPressed => pressedCounter > 0 || pressedByObjects.Count > 0;

    public void StartEmission() => Ask(emitting: true);

    public void StopEmission() => Ask(emitting: false);

    public void Press() => PressFrom(null);

    public void Release() => ReleaseFrom(null);

    /// <summary>Another way to heat the exhaust: it lasts from the first press to the last release.</summary>
    public void PressFrom(SceneObject? who)
    {
        if (who is not null && whitelistedActivators.Count > 0 && !whitelistedActivators.Contains(who))
            return;

        // Asked before the press is recorded, because afterwards IsPressed would be true for the
        // first press too.
        if (!IsPressed)
            StartEmission();
        if (who is null)
            pressedCounter++;
        else
            pressedByObjects.Add(who);
    }

    public void ReleaseFrom(SceneObject? who)
    {
        if (who is null)
            pressedCounter = Math.Max(pressedCounter - 1, 0);
        // Remove is false for an object that never pressed, so its release cannot stop the
        // emission.
        if ((who is null || pressedByObjects.Remove(who)) && !IsPressed)
            StopEmission();
    }

    public void ResetHeat() => SetHeat(intensity: 0, progress: 0);

    protected override void OnSpawn()
    {
        isEmittingNet.Changed += OnEmittingStateChanged;
        // Applies the value already there, so a copy that spawns while the bike is on the limiter
        // starts heating.
        OnEmittingStateChanged(false, isEmittingNet.Value);
        if (!IsOwner)
            return;

        if (Scene.Find<CorteController>() is { } relay)
            relay.RegisterLocalPlayerParticles(this);
        else
            Log.Error("ParticleButtonControl (Moto): Não achei o 'CorteController' na cena!");
    }

    protected override void OnDespawn()
    {
        if (IsOwner)
            Scene.Find<CorteController>()?.RegisterLocalPlayerParticles(null);
        isEmittingNet.Changed -= OnEmittingStateChanged;
    }

    // The engine says how things stand fifty times a second. The call is reliable, so only a change needs to travel.
    void Ask(bool emitting)
    {
        // lastAsked starts false like the flag itself, so a stop before any start sends nothing.
        if (IsOwner && emitting != lastAsked)
            SetEmissionStateServerRpc.Send(lastAsked = emitting);
    }

    void OnEmittingStateChanged(bool old, bool emitting)
    {
        if (emitting == isEmitting || !SceneObject.IsActive)
            return;

        isEmitting = emitting;
        // The old ramp must end first, or heating and cooling would pull the same values in
        // opposite directions.
        rampRoutine?.Stop();
        rampRoutine = Run(emitting ? IncreaseEffects() : CoolDownEffects());
        // Clears both the waiting delay and the running loop; a new start then waits the full
        // delay again.
        StopBackfires();
        if (emitting && IsOwner)
            delayCoroutine = Run(DelayedBackfireStart(backfireStartDelay));
    }

    /// <summary>
    /// With the defaults intensity is full after 2 seconds and the glow has crept the whole way
    /// after about 2.9.
    /// </summary>
    IEnumerable<Wait> IncreaseEffects() => Ramp(1, emissionIncreaseSpeed, heatColorSpeed, heatProgressSpeed);

    /// <summary>
    /// Intensity fades in 5 seconds and progress in 6.25, at 0.2 and 0.16 a second; the particle
    /// rate falls by 10 a second.
    /// </summary>
    IEnumerable<Wait> CoolDownEffects() => Ramp(0, coolDownSpeed * RateCooling, coolDownSpeed, coolDownSpeed * progressCoolDownMultiplier);

    IEnumerable<Wait> Ramp(float heat, float rateSpeed, float intensitySpeed, float progressSpeed)
    {
        // The single '&' is needed: with '&&' the heat would stand still until the particles had
        // reached their rate.
        while (!(RampParticles(heat * maxEmissionRate, rateSpeed) & RampHeat(heat, intensitySpeed, progressSpeed)))
            yield return Wait.Frame;
    }

    /// <summary>One frame's worth; true once there.</summary>
    bool RampParticles(float rate, float speed)
    {
        // A ramp that is switched off reports itself done, or the loop in Ramp would never end.
        if (!enableParticles || !continuousEmission)
            return true;

        currentEmissionRate = Scalar.MoveToward(currentEmissionRate, rate, speed * Clock.FrameTime);
        ApplyParticleRate(currentEmissionRate);
        return currentEmissionRate == rate;
    }

    bool RampHeat(float heat, float intensitySpeed, float progressSpeed)
    {
        if (!enableMaterials)
            return true;

        SetHeat(
            Scalar.MoveToward(currentHeatIntensity, heat, intensitySpeed * Clock.FrameTime),
            Scalar.MoveToward(currentHeatProgress, heat, progressSpeed * Clock.FrameTime));
        // Exact comparison relies on MoveToward landing on the target itself; 0 and 1 both survive
        // the clamp in SetHeat.
        return currentHeatIntensity == heat && currentHeatProgress == heat;
    }

    void AddLocalHeatInstant(float intensityBonus, float progressBonus)
    {
        if (enableMaterials)
            SetHeat(currentHeatIntensity + intensityBonus, currentHeatProgress + progressBonus);
    }

    /// <summary>
    /// Clamping lets pops add heat freely: 0.98 plus a bonus of 0.05 stays at 1.
    /// </summary>
    void SetHeat(float intensity, float progress)
    {
        (currentHeatIntensity, currentHeatProgress) = (Scalar.Clamp01(intensity), Scalar.Clamp01(progress));
        ApplyAllMaterialStates();
    }
}
