/*
 * Times the backfires and plays them. On the owner, a delay leads to a loop that sends each pop to
 * the server, which passes it to the clients, where Pop makes the sound, sparks and heat. The loop
 * needs the player's switch on, the limiter held and something to play. SetBackfireEnabled and the
 * emission change in the other part start and stop the same two routines.
 */
using Empina.Engine.Audio;

namespace Empina.Game.Effects.Exhaust;

// The owner decides when its bike pops; the server tells every copy.
public sealed partial class ParticleButtonControl
{
    public bool enableBackfire = true, feedbackBurstOnToggleOn = true;
    public AudioSource? audioSource;
    public List<AudioClip> backfireClips = [];
    public float backfireStartDelay = 1, heatBonusChance = 0.15f;
    public float backfireHeatIntensityBonus = 0.05f, backfireHeatProgressBonus = 0.02f;
    public Vector2 backfireInterval = new(0.08f, 0.22f), backfirePitchRange = new(0.9f, 1.15f), backfireVolumeRange = new(0.9f, 1);

    bool backfireEnabled;
    Routine? backfireCoroutine, delayCoroutine;

    /// <summary>
    /// Without a source or clips the loop never starts, so no particles are thrown by it either.
    /// </summary>
    bool CanSound => audioSource.IsAlive() && backfireClips.Count > 0;

    public void SetBackfireEnabled(bool value)
    {
        bool changed = value != backfireEnabled;
        // Stored before the owner check, so each copy remembers the switch though only the owner
        // acts on it.
        backfireEnabled = value;
        if (!enableBackfire || !IsOwner)
            return;

        if (!value)
            StopBackfires();
        if (!value || !isEmitting)
            return;

        // A delay or loop already running is left alone, so setting the same value twice does not
        // start a second one.
        if (delayCoroutine is not { IsRunning: true } && backfireCoroutine is not { IsRunning: true })
            delayCoroutine = Run(DelayedBackfireStart(backfireStartDelay));
        if (changed && feedbackBurstOnToggleOn)
            TriggerBackfireServerRpc.Send();
    }

    protected override void OnEnable()
    {
        BackfireToggleBus.OnChanged += SetBackfireEnabled;
        // Read afresh on enabling, as changes made while this was disabled were not heard.
        backfireEnabled = BackfireToggleBus.Enabled;
        audioSource ??= SceneObject.GetInChildren<AudioSource>();
    }

    protected override void OnDisable() => BackfireToggleBus.OnChanged -= SetBackfireEnabled;

    void StopBackfires()
    {
        delayCoroutine?.Stop();
        backfireCoroutine?.Stop();
    }

    IEnumerable<Wait> DelayedBackfireStart(float delay) => Timers.Once(Wait.Seconds(delay), MaybeStartBackfireLoop);

    void MaybeStartBackfireLoop()
    {
        // Checked again because the switch or the limiter may have changed during the delay.
        if (enableBackfire && backfireEnabled && isEmitting && CanSound && backfireCoroutine is not { IsRunning: true })
            backfireCoroutine = Run(BackfireLoop());
    }

    /// <summary>The hotter the pipe, the shorter the waits; now and then a pop follows on the heels of the last.</summary>
    IEnumerable<Wait> BackfireLoop()
    {
        var random = App.Random;
        while (true)
        {
            // A cold pipe waits 0.08 to 0.22 seconds, a fully hot one 0.04 to 0.132.
            float shortest = MathF.Max(backfireInterval.X * (1 - 0.5f * currentHeatIntensity), 0.02f);
            float longest = backfireInterval.Y * (1 - 0.4f * currentHeatIntensity);
            bool atOnce = random.Happens(heatBonusChance);
            if (!atOnce)
                yield return Wait.Seconds(random.Between(shortest, longest));

            TriggerBackfireServerRpc.Send();
            // The short wait comes after the pop here, so each turn of the endless loop yields
            // once.
            if (atOnce)
                yield return Wait.Seconds(random.Between(0.02f, 0.06f));
        }
    }

    void Pop()
    {
        var random = App.Random;
        if (CanSound)
        {
            audioSource!.Pitch = random.Between(backfirePitchRange.X, backfirePitchRange.Y);
            audioSource.PlayOnce(random.Pick(backfireClips), random.Between(backfireVolumeRange.X, backfireVolumeRange.Y));
        }

        if (enableParticles)
            Burst();
        AddLocalHeatInstant(backfireHeatIntensityBonus, backfireHeatProgressBonus);

        // A pop that arrives after the limiter was let go must not leave a cold pipe glowing for good.
        if (!isEmitting && rampRoutine is not { IsRunning: true })
            rampRoutine = Run(CoolDownEffects());
    }
}
