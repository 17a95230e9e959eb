using Empina.Game.Interface.Ads;
using Empina.Online.Ads;

namespace Empina.Content.Screens.Ads;

/// <summary>The places in the game where an ad can show, by the names that the ad network knows them.</summary>
static class AdUnits
{
    public const string Banner = "empina/faixa", Interstitial = "empina/tela", Rewarded = "empina/premio", AppOpen = "empina/abertura";
    public const string TestDevice = "empina-desktop";

    public static IReadOnlyDictionary<string, AdFormat> All { get; } = new Dictionary<string, AdFormat>
    {
        [Banner] = AdFormat.Banner,
        [Interstitial] = AdFormat.Interstitial,
        [Rewarded] = AdFormat.Rewarded,
        [AppOpen] = AdFormat.AppOpen,
        [AdsManager.AndroidBannerTestId] = AdFormat.Banner,
        [AdsManager.AndroidInterstitialTestId] = AdFormat.Interstitial,
        [AdsManager.AndroidRewardedTestId] = AdFormat.Rewarded,
    };
}
