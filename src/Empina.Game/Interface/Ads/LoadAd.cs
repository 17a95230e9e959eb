using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>Shows an app-open ad when the window comes back from being minimised, for as long as its scene is open.</summary>
public sealed class LoadAd() : StandAloneAd(AdFormat.AppOpen)
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);
    static readonly PerApp<FullScreenAd> _appOpenAd = new();

    DateTimeOffset _expireTime;

    public bool IsAdAvailable => IsReady && Clock.Now < _expireTime;

    protected override FullScreenAd? Slot { get => _appOpenAd.Value; set => _appOpenAd.Value = value; }

    protected override (string?, string, string) Lines => (null, "loaded ad, response: ", "AdLoad failed, error: ");

    public void LoadAppOpenAd() => Load();

    public void ShowAppOpenAd()
    {
        if (!TryShow())
            Log.Error("App open ad is not ready yet.");
    }

    protected override void OnCreate()
    {
        Network?.AppStateChanged += OnAppStateChanged;
        OnAdFullScreenContentClosed += () => Log.Info("App open ad full screen content closed.");
        OnAdFullScreenContentFailed += error => Log.Error($"App open ad failed to open full screen content with error: {error}");
    }

    protected override void OnLoaded() => _expireTime = Clock.Now + ShelfLife;

    // The ad goes too, since the next copy would not know when it expires.
    protected override void OnDestroy()
    {
        Network?.AppStateChanged -= OnAppStateChanged;
        Discard();
    }

    void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state != AppState.Foreground)
            return;

        if (IsAdAvailable)
            ShowAppOpenAd();
        else if (IsReady)
            LoadAppOpenAd();
    }
}
