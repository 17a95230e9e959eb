/*
 * Offers the ad through ShowAd and pays for it in OnRewarded, which fills the motorcycle owned by
 * the local player only if it is out of fuel. Both report through MostrarMensagem, whose text
 * disappears after MessageTime.
 */
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Interface.Ads;

/// <summary>Trades a rewarded ad for a full tank, when the local player's motorcycle has run dry.</summary>
public sealed class AdFuelRefillBinder_Network : Component
{
    const float MessageTime = 3;

    public RewardedNonStatic? rewarded;
    public AudioSource? sfxSource;
    public AudioClip? successSfx;
    public SceneObject? successPopup;
    public Label? mensagemUI;

    Routine? pendingClear;

    public void ShowAd()
    {
        if (!rewarded.IsAlive())
        {
            MostrarMensagem("Rewarded não configurado!");
            return;
        }

        // Subscribed only around the call, so repeated clicks do not pile up handlers and one
        // report gives one message.
        rewarded.OnNoInternet += OnNoInternet;
        rewarded.ShowRewardedAdVoid();
        rewarded.OnNoInternet -= OnNoInternet;
    }

    public void OnRewarded()
    {
        var localMoto = FindLocalMoto();
        if (localMoto is not { isOutOfFuel: true })
        {
            MostrarMensagem(localMoto is null ? "Moto local não encontrada." : "O tanque ainda tem gasolina!");
            return;
        }

        localMoto.RefuelFull();
        if (successSfx is not null)
            sfxSource?.PlayOnce(successSfx);
        successPopup?.SetActive(true);
        MostrarMensagem("Moto reabastecida com sucesso!");
    }

    protected override void OnCreate()
    {
        rewarded ??= Scene.Find<RewardedNonStatic>();
        sfxSource ??= Scene.Find<AudioSource>();
    }

    void OnNoInternet() => MostrarMensagem("Sem conexão com a internet!");

    MotoController? FindLocalMoto() => Array.Find(Scene.FindAll<MotoController>(), moto => moto.IsOwner);

    void MostrarMensagem(string text)
    {
        mensagemUI?.Text = text;
        // Without this, a message at second 2 would be wiped at second 3 by the timer of one shown
        // at second 0, instead of at second 5.
        pendingClear?.Stop();
        pendingClear = After(MessageTime, LimparMensagem);
    }

    void LimparMensagem() => mensagemUI?.Text = "";
}
