/*
 * Carries the owner's engine readings over the network into a LayeredEngineSound, and loops a
 * brake or skid clip beside it. OnSpawn finds the sound and, for the owner, the buttons. From then
 * on the owner writes the network values in PublishEngine and HandleInput, and every copy, the
 * owner's included, plays from those values in FeedEngineSound and HandleAudioLogic. Writing comes
 * before reading, so the owner hears the current frame's values.
 */
using Empina.Engine.Audio;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Effects.EngineSounds;

/// <summary>Drives a layered engine sound from the owner's engine on every peer, and plays the brakes and skids.</summary>
public sealed class EngineSoundNetSync : NetComponent
{
    const float SlowestBraking = 4, SlowestSkid = 0.5f;

    public readonly NetVar<bool> estaFreandoNetwork = new(), estaDerrapandoNetwork = new();
    public readonly NetVar<float> velocidadeNetwork = NetVar.Smooth();
    public readonly NetVar<float> engineRPMNetwork = NetVar.Smooth(), currentSpeedNetwork = NetVar.Smooth();
    public readonly NetVar<int> currentGearNetwork = new(1);
    public readonly NetVar<bool> gasPedalPressingNetwork = new(), isShiftingNetwork = new();

    public required MotoController mc;
    public float waitAtShifting = 0.3f;
    public bool revLimiter = true;
    public AudioSource? audioSource;
    public AudioClip? frenagem, derrapagem;

    LayeredEngineSound? engineSound;
    MobileButtonHandler? backward, driftButton;
    /// <summary>
    /// The last gear other than 0. It starts at 0, so the first real gear also counts as a shift.
    /// </summary>
    int _currentGear;
    bool isChangingGears;

    protected override void OnSpawn() => Initialize();

    void Initialize()
    {
        engineSound = SceneObject.GetInChildren<LayeredEngineSound>();
        if (engineSound is not null)
            (engineSound.MaxSpeed, engineSound.HasLimiter, engineSound.RpmLimit) = (250, revLimiter, mc.engineSettings.maxRPM);

        if (IsOwner && UIController.Of(Scene) is { } ui)
            (backward, driftButton) = (ui.mtBackward, ui.mtDriftButton);
    }

    protected override void OnFrame()
    {
        if (!IsSpawned)
            return;

        if (IsOwner)
        {
            PublishEngine();
            HandleInput();
        }

        FeedEngineSound();
        HandleAudioLogic();
    }

    void PublishEngine()
    {
        var engine = mc.engineSettings;
        // Gear 0 is passed over and not remembered: going 1, 0, 1 is no shift, while 1, 0, 2 is
        // one, begun when 2 is reached.
        if (engine.currentGear != 0 && engine.currentGear != _currentGear)
        {
            _currentGear = engine.currentGear;
            Run(WaitForShifting());
        }

        engineRPMNetwork.Value = engine.currentRPM;
        // The published speed is twice the body's, so a body speed of 125 reaches the MaxSpeed of
        // 250 set in Initialize. The brake and skid thresholds use velocidadeNetwork instead,
        // which comes from the engine settings.
        currentSpeedNetwork.Value = 2 * (mc.rb?.Speed ?? 0);
        currentGearNetwork.Value = engine.currentGear;

        // The throttle as the bike's controls open it, by key, mouse or finger alike. Its buttons know no half way: held is wide open.
        gasPedalPressingNetwork.Value = mc.Enabled && mc.isAccelerating.Value && !isChangingGears;
        isShiftingNetwork.Value = isChangingGears;
    }

    /// <summary>
    /// Holds the shifting flag for waitAtShifting seconds. Meanwhile PublishEngine reports the
    /// throttle as closed, even if the rider keeps it open.
    /// </summary>
    IEnumerable<Wait> WaitForShifting()
    {
        isChangingGears = true;
        yield return Wait.Seconds(waitAtShifting);
        isChangingGears = false;
    }

    void HandleInput()
    {
        if (!backward.IsAlive() || !driftButton.IsAlive())
            return;

        // Compared with 0 rather than through Pressed, which accepts only 1: the brake button does
        // not step forward, so Pressed would miss it.
        estaFreandoNetwork.Value = backward.buttonPressed != 0;
        estaDerrapandoNetwork.Value = driftButton.buttonPressed != 0;
        velocidadeNetwork.Value = mc.engineSettings.currentSpeed;
    }

    void FeedEngineSound()
    {
        if (engineSound is null)
            return;

        engineSound.Speed = currentSpeedNetwork.Value;
        (engineSound.Rpm, engineSound.Gear) = (engineRPMNetwork.Value, currentGearNetwork.Value);
        (engineSound.IsGasPressed, engineSound.IsShifting) = (gasPedalPressingNetwork.Value, isShiftingNetwork.Value);
    }

    void HandleAudioLogic()
    {
        float speed = velocidadeNetwork.Value;
        // Braking outranks skidding, but falls through to it when too slow or without a clip. With
        // both held at a speed of 3, braking fails its limit of 4 and the skid passes its 0.5, so
        // derrapagem plays.
        var wanted = (estaFreandoNetwork.Value && speed > SlowestBraking ? frenagem : null)
            ?? (estaDerrapandoNetwork.Value && speed > SlowestSkid ? derrapagem : null);

        // A clip that is already playing is left alone, since starting it in every frame would
        // keep it at its beginning.
        if (wanted is null)
            audioSource?.Stop();
        else if (audioSource is not null && !(audioSource.IsPlaying && audioSource.Clip == wanted))
            audioSource.Play(wanted, loop: true);
    }
}
