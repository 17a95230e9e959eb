using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>
/// A full-screen ad that needs no hub: it loads for itself, again after each showing, and passes the ad's events to the scene.
/// </summary>
public abstract class StandAloneAd(AdFormat format) : Component
{
    internal const string Initialized = "ADS INITIALIZED!!!!!";

    public string _adUnitId = "";
    public Action? OnAdPaid, OnAdImpressionRecorded, OnAdClicked, OnAdFullScreenContentOpened, OnAdFullScreenContentClosed;
    public Action<string>? OnAdFullScreenContentFailed, OnAdFailedToLoad;

    public bool IsReady => Slot is { CanShow: true };

    protected AdNetwork? Network => field ??= AdNetwork.Of(Scene);

    /// <summary>Where the loaded ad is kept: in this component, or in a slot that all its copies share.</summary>
    protected virtual FullScreenAd? Slot { get; set; }

    /// <summary>What the log says as a load begins, if anything, and before the text of its result.</summary>
    protected abstract (string? Loading, string Loaded, string Failed) Lines { get; }

    protected override void OnStart() => Network?.Initialize(() =>
    {
        Log.Info(Initialized);
        if (!IsReady)
            Load();
    });

    protected virtual void OnLoaded() { }

    protected void Load()
    {
        if (IsDestroyed)
            return;

        Discard();
        if (Lines.Loading is { } line)
            Log.Info(line);
        Network?.Load(format, _adUnitId, Keep);
    }

    protected void Discard()
    {
        Slot?.Destroy();
        Slot = null;
    }

    /// <summary>False when no ad is ready.</summary>
    protected bool TryShow()
    {
        if (!IsReady)
            return false;

        Slot!.Show(format == AdFormat.Rewarded ? LogReward : null);
        return true;
    }

    void LogReward(Reward reward) => Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");

    void Keep(FullScreenAd? ad, string? error)
    {
        if (IsDestroyed)
            return;

        if (ad is null)
        {
            Log.Error(Lines.Failed + error);
            OnAdFailedToLoad?.Invoke(error!);
            return;
        }

        Log.Info(Lines.Loaded + ad);
        Slot = ad;
        RegisterEventHandlers(ad);
        RegisterReloadHandler(ad);
        OnLoaded();
    }

    void RegisterEventHandlers(FullScreenAd ad)
    {
        ad.Paid += () => OnAdPaid?.Invoke();
        ad.ImpressionRecorded += () => OnAdImpressionRecorded?.Invoke();
        ad.Clicked += () => OnAdClicked?.Invoke();
        ad.Opened += () => OnAdFullScreenContentOpened?.Invoke();
        ad.Closed += () => OnAdFullScreenContentClosed?.Invoke();
        ad.FailedToShow += error => OnAdFullScreenContentFailed?.Invoke(error);
    }

    void RegisterReloadHandler(FullScreenAd ad)
    {
        ad.Closed += Load;
        ad.FailedToShow += _ => Load();
    }
}
