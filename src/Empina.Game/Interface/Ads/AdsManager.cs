using Empina.Game.Common;

namespace Empina.Game.Interface.Ads;

/// <summary>The hub through which the game shows its ads.</summary>
public sealed class AdsManager : Component
{
    static readonly PerApp<AdsManager> instance = new();

    public static AdsManager? Instance => instance.Value;

    /// <summary>The action runs only for a reward that was earned. With no ad ready, it is dropped.</summary>
    public void ShowRewardedAd(Action onReward) => Log.Info("Nenhum anúncio premiado está pronto.");

    protected override void OnCreate() => this.StayAsOnly(instance);
}
