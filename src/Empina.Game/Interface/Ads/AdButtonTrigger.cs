/*
 * Runs one ad request at a time as a routine. The click methods hand StartAdRoutine the kind of ad
 * and the action for success, and it starts AdSequenceRoutine unless IsProcessing is set. The
 * routine shows an ad that is ready, or loads one and waits for it; End then clears the state and
 * calls the success or the failure action.
 */
namespace Empina.Game.Interface.Ads;

/// <summary>On a button: asks the hub for an ad, waits a little if it has to load, and tells how it went.</summary>
public sealed class AdButtonTrigger : Component
{
    public SceneObject? loadingPanel;
    public Action? onInterstitialSuccess, onRewardedSuccess, onRewardedFailed, onInterstitialFailed;
    public float maxWaitTime = 4;
    public bool allowRewardedFallbackOnTimeout, allowRewardedFallbackWhenAdsManagerMissing, allowInterstitialFallback = true;

    Routine? runningRoutine;

    /// <summary>A sequence is under way, and clicks are ignored.</summary>
    public bool IsProcessing { get; private set; }

    public void OnClickShowInterstitial() => StartAdRoutine(isRewarded: false, onInterstitialSuccess);

    public void OnClickShowRewardedSimple() => OnClickShowRewarded(onRewardedSuccess);

    public void OnClickShowRewarded(Action? rewardAction) => StartAdRoutine(isRewarded: true, rewardAction);

    protected override void OnDisable()
    {
        // A run stopped during its wait calls neither outcome. Clearing the state afterwards lets
        // the button accept clicks when it is enabled again.
        runningRoutine?.Stop();
        FinalizeRoutine();
    }

    void StartAdRoutine(bool isRewarded, Action? callback)
    {
        if (!IsProcessing)
            runningRoutine = Run(AdSequenceRoutine(isRewarded, callback));
    }

    IEnumerable<Wait> AdSequenceRoutine(bool isRewarded, Action? callback)
    {
        IsProcessing = true;
        // Read once at the start, so a handler assigned during the wait does not affect this run.
        var failure = isRewarded ? onRewardedFailed : onInterstitialFailed;
        if (AdsManager.Instance is not { } hub)
        {
            End((isRewarded ? allowRewardedFallbackWhenAdsManagerMissing : allowInterstitialFallback) ? callback : failure);
            yield break;
        }

        if (!IsReady())
        {
            ShowLoading(true);
            (isRewarded ? (Action)hub.LoadRewarded : hub.LoadInterstitial)();
            // With the default of 4, a wait that begins at real time 10 ends at the first check
            // from 14 on, or earlier if the ad is ready.
            float deadline = Clock.RealTime + maxWaitTime;
            yield return Wait.Until(() => IsReady() || Clock.RealTime >= deadline);
            ShowLoading(false);
        }

        // The wait also ends at the deadline, so readiness is asked again. Once an ad is shown the
        // routine is over, but IsProcessing stays true until the hub calls back.
        if (!IsReady())
            End((isRewarded ? allowRewardedFallbackOnTimeout : allowInterstitialFallback) ? callback : failure);
        else if (isRewarded)
            hub.ShowRewardedAd(() => End(callback), onSkipped: () => End(failure));
        else
            hub.ShowInterstitial(() => End(callback));

        bool IsReady() => isRewarded ? hub.IsRewardedReady : hub.IsInterstitialReady;
    }

    void End(Action? outcome)
    {
        // The state is cleared first, so that the outcome can itself start another request.
        FinalizeRoutine();
        outcome?.Invoke();
    }

    void FinalizeRoutine()
    {
        IsProcessing = false;
        ShowLoading(false);
    }

    void ShowLoading(bool state) => loadingPanel.IfAlive()?.SetActive(state);
}
