/*
 * Initializes the ad network at start and, once that has finished, loads a banner of its own.
 * CreateBannerView destroys the held view before it makes the next, so the component keeps at most
 * one.
 */
using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>A banner that needs no hub. It shows from the component's start until its destruction.</summary>
public sealed class Banner : Component
{
    public string bannerId = "";
    public BannerPosition bannerPosition;

    BannerView? bannerView;

    public void LoadBannerAd()
    {
        CreateBannerView();
        Log.Info("Loading Banner Ad");
        bannerView?.Load();
    }

    public void CreateBannerView()
    {
        DestroyBannerAd();
        bannerView = AdNetwork.Of(Scene)?.CreateBanner(bannerId, bannerPosition);
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null)
            return;

        Log.Info("Destroying banner ad");
        bannerView.Destroy();
        bannerView = null;
    }

    protected override void OnStart() => AdNetwork.Of(Scene)?.Initialize(() =>
    {
        Log.Info(StandAloneAd.Initialized);
        // Initialization may finish after the component is gone, when no OnDestroy would be left
        // to remove a new view.
        if (!IsDestroyed)
            LoadBannerAd();
    });

    protected override void OnDestroy() => DestroyBannerAd();
}
