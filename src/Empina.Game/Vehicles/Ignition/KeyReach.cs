using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Game.Vehicles.OnFoot;
using Empina.Net;

namespace Empina.Game.Vehicles.Ignition;

/// <summary>What both ways of bringing the rider's hand to the key share: out, turn, hold, back.</summary>
public abstract class KeyReach : NetComponent
{
    public SceneObject? keySocketGO;
    public float reachDuration = 0.25f, holdDuration = 0.12f, retractDuration = 0.22f;
    public AudioSource? sfxSource;
    public AudioClip? keyTurnClip;
    public float keyTurnVolume = 1;

    /// <summary>The hand is away from the grip.</summary>
    public bool busy { get; private set; }

    protected abstract Key Shortcut { get; }

    /// <summary>Does nothing on another player's bike, on one that nobody sits on, or while the hand is already on its way.</summary>
    public void ToggleWithReach()
    {
        if (IsOwner && !busy && SceneObject.GetInParents<EnterExitVehicle>() is not { DriverOnBike.Value: false })
            Reach();
    }

    protected abstract void Reach();

    protected override void OnFrame()
    {
        if (IsOwner && Input.WasPressed(Shortcut))
            ToggleWithReach();
    }

    /// <param name="moveHand">Puts the hand a share of the way from the grip to the key.</param>
    protected IEnumerable<Wait> TurnKey(MotoIgnition ignition, float reachTime, Curve ease, Action<float> moveHand)
    {
        busy = true;
        foreach (var wait in Over(reachTime, progress => moveHand(ease.Evaluate(progress))))
            yield return wait;

        PlayOneShot(keyTurnClip, keyTurnVolume);
        ignition.ToggleEngine();
        yield return Wait.Seconds(holdDuration);

        foreach (var wait in Over(retractDuration, progress => moveHand(1 - ease.Evaluate(progress))))
            yield return wait;
        busy = false;
    }

    protected void PlayOneShot(AudioClip? clip, float volume)
    {
        if (clip is not null)
            sfxSource.IfAlive()?.PlayOnce(clip, volume);
    }

    IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        float elapsed = 0;
        do
        {
            elapsed += Clock.FrameTime;
            show(elapsed < seconds ? elapsed / seconds : 1);
            yield return Wait.Frame;
        }
        while (elapsed < seconds);
    }
}
