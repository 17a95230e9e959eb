/*
 * Keeps its loaded ad in a static slot, so a copy can show what another has loaded; loading,
 * reloading and passing on events come from StandAloneAd.
 */
using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>One interstitial for all its copies.</summary>
public sealed class Interstial() : StandAloneAd(AdFormat.Interstitial)
{
    static readonly PerApp<FullScreenAd> _interstitialAd = new();

    public bool isOnEditor;

    protected override FullScreenAd? Slot { get => _interstitialAd.Value; set => _interstitialAd.Value = value; }

    protected override (string?, string, string) Lines =>
        ("Loading the interstitial ad.", "Interstitial ad loaded with response : ", "interstitial ad failed to load an ad with error : ");

    public void LoadInterstitialAd() => Load();

    public void ShowInterstitialAd()
    {
        // With isOnEditor set, no showing is tried and no error is logged.
        if (!isOnEditor && !TryShow())
            Log.Error("Interstitial ad is not ready yet.");
    }

    public void DestroyInterstitial()
    {
        if (Slot is not null)
            Log.Info("Destroying interstitial ad");
        Discard();
    }

    /// <summary>
    /// Discards the shared ad, even if another copy loaded it.
    /// </summary>
    protected override void OnDestroy() => DestroyInterstitial();
}
