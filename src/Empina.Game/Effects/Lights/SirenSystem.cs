using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Net;

namespace Empina.Game.Effects.Lights;

/// <summary>A siren that the owner switches. Every copy plays the sound drawn for it and flashes two lights in turn.</summary>
public sealed class SirenSystem : NetComponent
{
    static readonly Wait flashDelay = Wait.Seconds(0.35f);

    public readonly NetVar<bool> sirenActive = new();
    public readonly NetVar<int> selectedSoundIndex = new();

    public Light? light1Source, light2Source;
    public AudioSource[] sirenSounds = [];

    Routine? sirenFlashCoroutine;

    /// <summary>Whether the first and the second light are now lit.</summary>
    public event Action<bool, bool>? Flashed;

    public void StartStopSiren()
    {
        if (!IsOwner)
            return;

        if (!sirenActive.Value && sirenSounds.Length > 0)
            selectedSoundIndex.Value = App.Random.Next(sirenSounds.Length);
        sirenActive.Value = !sirenActive.Value;
    }

    /// <summary>The lights alone, for a vehicle that is not networked.</summary>
    public void StartFlashing() => sirenFlashCoroutine = Run(SirenFlashRoutine());

    protected override void OnCreate() => ResetValues();

    protected override void OnSpawn()
    {
        sirenActive.Changed += OnSirenStateChanged;
        OnSirenStateChanged(false, sirenActive.Value);
    }

    protected override void OnDespawn() => sirenActive.Changed -= OnSirenStateChanged;

    void OnSirenStateChanged(bool previous, bool isOn)
    {
        sirenFlashCoroutine?.Stop();
        Array.ForEach(sirenSounds, sound => sound.Stop());
        ResetValues();
        if (!isOn)
            return;

        sirenSounds.ElementAtOrDefault(selectedSoundIndex.Value)?.Play();
        StartFlashing();
    }

    IEnumerable<Wait> SirenFlashRoutine()
    {
        for (bool first = true; ; first = !first)
        {
            Show(first, !first);
            yield return flashDelay;
        }
    }

    void ResetValues() => Show(first: false, second: false);

    void Show(bool first, bool second)
    {
        light1Source?.Enabled = first;
        light2Source?.Enabled = second;
        Flashed?.Invoke(first, second);
    }
}
