using Empina.Engine.Audio;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Rider;
using Empina.Net;

namespace Empina.Game.Effects.EngineSounds;

/// <summary>Plays one of six prepared sources at a time, chosen from two published buttons and the way the bike moves.</summary>
public sealed class AudioSystem : NetComponent
{
    public readonly NetVar<bool> isFPressed = new(), isCPressed = new(), temp = new();

    /// <summary>The drift is held: a spin on the spot sounds on every copy, and only the owner's knows the rider's hands.</summary>
    public readonly NetVar<bool> isDPressed = new();

    public AudioSource? acelerando, reduzindo, parado, corte, zerinhoSound, driftSound;
    public MobileButtonHandler? forwardBtn, corteBtn, wheelieBtn;
    public bool isBike;

    MotoController? motoController;
    MotoAnimController? mac;
    RagdollController? rc;

    protected override void OnStart()
    {
        motoController = SceneObject.GetInParents<MotoController>();
        if (motoController is null)
        {
            Log.Error("AudioSystem: MotoController não encontrado no pai.");
            Enabled = false;
            return;
        }

        mac = motoController.SceneObject.GetInChildren<MotoAnimController>();
        rc = motoController.SceneObject.GetInChildren<RagdollController>();
        if (IsOwner && UIController.Of(Scene) is { } ui)
            (forwardBtn, wheelieBtn, corteBtn) = (forwardBtn ?? ui.mtForward, wheelieBtn ?? ui.mtWheelie, corteBtn ?? ui.mtCorte);
    }

    protected override void OnFrame()
    {
        if (!motoController.IsAlive() || !mac.IsAlive() || !rc.IsAlive())
        {
            StopAllSounds();
            return;
        }

        if (IsOwner)
        {
            (isFPressed.Value, isCPressed.Value) = (forwardBtn.Pressed() || wheelieBtn.Pressed(), corteBtn.Pressed());
            isDPressed.Value = motoController.rawCustomDriftInput > 0;
        }

        PlayMotorSound(rc.IsRagdollActive ? null : Choose(motoController, publishedSpeed: mac.speed.Value));
    }

    AudioSource? Choose(MotoController moto, float publishedSpeed)
    {
        float speed = moto.rb?.Speed ?? 0;
        if (isCPressed.Value)
            return corte;
        if (speed < 0.5f && isDPressed.Value && !moto.isAirborne && zerinhoSound is not null)
            return zerinhoSound;

        bool isFreewheeling = isBike && !isFPressed.Value && publishedSpeed > 0.7f;
        reduzindo?.Loop = isFreewheeling;
        if (isFPressed.Value)
            return acelerando;
        if (isFreewheeling || reduzindo is { IsPlaying: true })
            return reduzindo;
        return isBike || speed <= 0.1f ? parado : Coasting(speed);
    }

    // A bike that only creeps, or that began to roll while idling, does not start to wind down.
    AudioSource? Coasting(float speed) =>
        acelerando is { IsPlaying: true } ? reduzindo
        : parado is { IsPlaying: true } ? parado
        : speed > 0.2f ? reduzindo
        : null;

    /// <summary>Lets one source play, or none, and stops the others.</summary>
    public void PlayMotorSound(AudioSource? chosen)
    {
        foreach (var source in (ReadOnlySpan<AudioSource?>)[acelerando, reduzindo, parado, corte, zerinhoSound, driftSound])
        {
            if (source != chosen)
                StopSpecificSound(source);
            else if (source is { IsPlaying: false })
                source.Play();
        }
    }

    public void StopAllSounds() => PlayMotorSound(null);

    static void StopSpecificSound(AudioSource? source) => source?.Stop();
}
