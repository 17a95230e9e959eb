using Empina.Game.Common;

namespace Empina.Game.Interface.Ads;

/// <summary>The money that a rewarded ad pays.</summary>
public sealed class WatchAdToEarnMoney : Component
{
    public float AmountToEarn = 2000;

    public void EarnMoney() => Preferences.Earn(AmountToEarn);
}
