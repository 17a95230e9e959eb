using Empina.Engine.Ui;

namespace Empina.Game.Garage;

/// <summary>An entry of the garage's catalogue: a motorcycle, a bicycle or a car.</summary>
public sealed record Bike
{
    public required Template bikeObj;

    /// <summary>Shown while the entry waits for its follow link.</summary>
    public SceneObject? PanelSelected;
    public Sprite? catalogIcon;

    /// <summary>The category, 1 to 5.</summary>
    public int categoryStars;
    public bool needToUnlock, isUnlockedFollow;

    /// <summary>Free at 0 or less.</summary>
    public float cost;

    /// <summary>Bought.</summary>
    public bool isUnlocked;

    public bool AwaitsFollow => needToUnlock && !isUnlockedFollow;

    public bool AwaitsPayment => cost > 0 && !isUnlocked;

    // A template is named after its vehicle. Asking its root instead would model the whole fleet before the menu could open.
    internal string BoughtKey => "unlocked" + bikeObj.Name;

    internal string FollowedKey => "unlockedFollow" + bikeObj.Name;
}
