using Empina.Game.Common;
using Empina.Online.Ads;

namespace Empina.Game.Interface.Ads;

/// <summary>
/// The ad hub: keeps an interstitial and a rewarded ad ready, shows them with the game muted, and runs the caller's action half a
/// second after they are gone. It also holds the banner. It lasts as long as the game, on the ad network's object.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string AndroidBannerTestId = "teste/faixa";
    public const string AndroidInterstitialTestId = "teste/tela", AndroidRewardedTestId = "teste/premio";

    const float FinalActionDelay = 0.5f;

    static readonly PerApp<AdsManager> instance = new();

    public bool testMode = true;
    public string androidBannerId = "", androidInterstitialId = "", androidRewardedId = "";

    AdNetwork network = null!;
    FullScreenAd? _interstitialAd, _rewardedAd;
    Action? _pendingCallback, pendingRefusal;
    Routine? countdown;
    bool _isRewarded, _earnedReward, _isInitialized, isBusy;
    float _originalVolume = 1;

    public static AdsManager? Instance => instance.Value;

    public string CurrentInterstitialId => testMode ? AndroidInterstitialTestId : androidInterstitialId;

    public string CurrentRewardedId => testMode ? AndroidRewardedTestId : androidRewardedId;

    // Until one ad's final action has run no other is ready: it would take the muted volume for the player's own.
    public bool IsInterstitialReady => !isBusy && _interstitialAd is { CanShow: true };

    public bool IsRewardedReady => !isBusy && _rewardedAd is { CanShow: true };

    /// <summary>With no ad ready, a load starts and the action runs at once.</summary>
    public void ShowInterstitial(Action? onAdClosed)
    {
        if (IsInterstitialReady)
        {
            Show(_interstitialAd!, onAdClosed, onRefusal: null);
            return;
        }

        LoadInterstitial();
        onAdClosed?.Invoke();
    }

    /// <summary>With no ad ready, a load starts and neither action runs.</summary>
    public void ShowRewardedAd(Action? onRewardEarned, Action? onSkipped = null)
    {
        if (IsRewardedReady)
            Show(_rewardedAd!, onRewardEarned, onSkipped);
        else
            LoadRewarded();
    }

    public void LoadInterstitial() => Load(AdFormat.Interstitial, CurrentInterstitialId, _interstitialAd, ad => _interstitialAd = ad);

    public void LoadRewarded() => Load(AdFormat.Rewarded, CurrentRewardedId, _rewardedAd, ad => _rewardedAd = ad);

    public void PauseAudio() => (_originalVolume, App.Mixer.MasterVolume) = (App.Mixer.MasterVolume, 0);

    public void ResumeAudio() => App.Mixer.MasterVolume = _originalVolume;

    protected override void OnCreate()
    {
        network = SceneObject.Require<AdNetwork>();
        Enabled = this.StayAsOnly(instance);
    }

    protected override void OnStart() => network.Initialize(() =>
    {
        Log.Info("<color=green>AdsManager: SDK Inicializado!</color>");
        _isInitialized = true;
        LoadInterstitial();
        LoadRewarded();
        LoadBanner();
    });

    void Load(AdFormat format, string unit, FullScreenAd? held, Action<FullScreenAd> keep)
    {
        held?.Destroy();
        network.Load(format, unit, (ad, _) =>
        {
            if (ad is null)
                return;

            keep(ad);
            ad.Closed += () => Finish(format);
            ad.FailedToShow += _ => Finish(format);
        });
    }

    void Show(FullScreenAd ad, Action? action, Action? onRefusal)
    {
        (_pendingCallback, pendingRefusal, _earnedReward, isBusy) = (action, onRefusal, false, true);
        PauseAudio();
        ad.Show(_ => _earnedReward = true);
    }

    void Finish(AdFormat format)
    {
        _isRewarded = format == AdFormat.Rewarded;
        countdown?.Stop();
        countdown = Run(Timers.Once(Wait.RealSeconds(FinalActionDelay), ExecuteFinalAction));
    }

    void ExecuteFinalAction()
    {
        var action = !_isRewarded || _earnedReward ? _pendingCallback : pendingRefusal;
        (_pendingCallback, pendingRefusal, isBusy) = (null, null, false);
        ResumeAudio();
        LoadInterstitial();
        LoadRewarded();
        action?.Invoke();
    }
}
