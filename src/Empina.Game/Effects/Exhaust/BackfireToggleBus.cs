namespace Empina.Game.Effects.Exhaust;

/// <summary>Whether this player's own bike backfires. It lasts until the game closes, and starts off.</summary>
public static class BackfireToggleBus
{
    static readonly PerApp<bool?> Switch = new();
    static readonly PerApp<Action<bool>> Listeners = new();

    public static event Action<bool> OnChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool Enabled => Switch.Value ?? false;

    /// <summary>Somebody has set the switch.</summary>
    public static bool HasValue => Switch.Value.HasValue;

    public static void Set(bool value)
    {
        bool changes = value != Enabled;
        Switch.Value = value;
        if (changes)
            Listeners.Value?.Invoke(value);
    }

    public static void EnsureInitialized(bool initial)
    {
        if (HasValue)
            Listeners.Value?.Invoke(Enabled);
        else
            Set(initial);
    }
}
