namespace Empina.Game.Interface.Ads;

/// <summary>Has the hub's banner shown for as long as it is enabled.</summary>
public sealed class BannerController : Component
{
    protected override void OnEnable() => AdsManager.Instance?.ShowBanner();

    protected override void OnDisable() => AdsManager.Instance?.HideBanner();
}
