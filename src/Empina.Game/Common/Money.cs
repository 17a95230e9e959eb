using Empina.Engine.Storage;

namespace Empina.Game.Common;

/// <summary>The purse of the ride and the garage. Each change is written back at once, and none takes it below zero.</summary>
public static class Money
{
    extension(Preferences preferences)
    {
        public float Balance => preferences.GetFloat(PreferenceKeys.Money);

        public void Earn(float amount) => preferences.SetFloat(PreferenceKeys.Money, preferences.Balance + amount);

        /// <summary>Spends nothing unless the balance covers all of it.</summary>
        public bool TrySpend(float amount)
        {
            bool isCovered = preferences.Balance >= amount;
            if (isCovered)
                preferences.Earn(-amount);
            return isCovered;
        }
    }
}
