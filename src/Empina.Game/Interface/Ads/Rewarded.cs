using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>What the two stand-alone rewarded ads share. The reward itself is whatever the scene binds to the paid event.</summary>
public abstract class RewardedAd() : StandAloneAd(AdFormat.Rewarded)
{
    protected override (string?, string, string) Lines =>
        ("Loading the rewarded ad.", "Rewarded ad loaded with response : ", "Rewarded ad failed to load an ad with error : ");

    public void LoadRewardedAd() => Load();

    public bool ShowRewardedAd() => TryShow();
}

/// <summary>One rewarded ad for all its copies.</summary>
public sealed class Rewarded : RewardedAd
{
    static readonly PerApp<FullScreenAd> _rewardedAd = new();

    protected override FullScreenAd? Slot { get => _rewardedAd.Value; set => _rewardedAd.Value = value; }

    public void ShowRewardedAdVoid() => ShowRewardedAd();

    public void DestroyRewarded()
    {
        if (Slot is not null)
            Log.Info("Destroying rewarded ad");
        Discard();
    }

    protected override void OnDestroy() => DestroyRewarded();
}

/// <summary>A rewarded ad of its own.</summary>
public sealed class RewardedNonStatic : RewardedAd
{
    /// <summary>The unit that stands for no ad at all: showing it only records an impression.</summary>
    const string Unused = "unused";

    public event Action? OnNoInternet;

    public void ShowRewardedAdVoid()
    {
        if (_adUnitId == Unused)
            OnAdImpressionRecorded?.Invoke();
        else if (!ShowRewardedAd())
            OnNoInternet?.Invoke();
    }

    protected override void OnStart()
    {
        Network?.Initialize(() => Log.Info(Initialized));
        LoadRewardedAd();
    }
}
