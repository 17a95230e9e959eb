using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

// The banner loads with the hub and stays hidden until some screen asks for it.
public sealed partial class AdsManager
{
    BannerView? _bannerView;
    bool _isBannerRequested;

    public string CurrentBannerId => testMode ? AndroidBannerTestId : androidBannerId;

    /// <summary>Asked before the network is ready, the banner shows when it has loaded.</summary>
    public void ShowBanner()
    {
        _isBannerRequested = true;
        if (_isInitialized)
            LoadBanner();
        _bannerView?.Show();
    }

    public void HideBanner()
    {
        _isBannerRequested = false;
        _bannerView?.Hide();
    }

    public void DestroyBanner()
    {
        _bannerView?.Destroy();
        (_bannerView, _isBannerRequested) = (null, false);
    }

    public void LoadBanner()
    {
        if (_bannerView is not null)
            return;

        var view = _bannerView = network.CreateBanner(CurrentBannerId, BannerPosition.Top);
        view.Loaded += () =>
        {
            if (!_isBannerRequested)
                view.Hide();
        };
        view.Load();
    }
}
