using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Garage.Workshop;
using Empina.Game.Interface;

namespace Empina.Game.Garage;

/// <summary>The garage: shows one entry of the catalogue at a time, to be bought, unlocked and chosen for the next ride.</summary>
public sealed partial class SelectMoto : Component
{
    const float WarningSeconds = 2;

    /// <summary>In the order of the riding world's spawn list.</summary>
    public Bike[] bikes = [];
    public SceneObject? SelectBtn, UnlockBtn, OficinaBtn, CarPlace;
    public Label? costText, warningText;
    public Image? unlockButtonImage;
    public Sprite? moneySprite;

    /// <summary>The entry on show, which need not be the chosen one.</summary>
    public int SelectedIndexBike;
    public OficinaController? spawnedBike;

    Task<OficinaController>? awaitedCopy;
    BriefNotice? warning;

    /// <summary>Another entry is on show, or one was bought, unlocked or chosen.</summary>
    public event Action? Changed;

    /// <summary>A new display copy stands in the scene, and has yet to start.</summary>
    public event Action<OficinaController>? Displayed;

    public Bike Shown => bikes[SelectedIndexBike];

    /// <summary>The entry that the next ride starts with.</summary>
    public int ChosenIndex => Preferences.GetInt(PreferenceKeys.SelectedVehicle);

    public void SelectBike(int index)
    {
        if (bikes.Length == 0)
            return;

        Shown.PanelSelected?.SetActive(false);
        SelectedIndexBike = Math.Clamp(index, 0, bikes.Length - 1);
        CheckThings();
        SpawnBike();
        UpdateCatalogVisuals();
    }

    /// <summary>Steps through the entries of the active filter, and round both ends.</summary>
    public void MoveIndex(int amount)
    {
        try
        {
            int next = Wrapped(SelectedIndexBike + amount);
            for (int steps = 0; steps < bikes.Length && !IsInFilter(bikes[next]); steps++)
                next = Wrapped(next + (amount >= 0 ? 1 : -1));
            SelectBike(next);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Choose(0);
        }

        int Wrapped(int index) => index >= bikes.Length ? 0 : index < 0 ? bikes.Length - 1 : index;
    }

    public void Select() => Choose(SelectedIndexBike);

    /// <summary>Buys the entry on show. What one frame stores is saved whole or not at all, so the bike and its price never part.</summary>
    public void UnlockMoto()
    {
        if (Preferences.TrySpend(Shown.cost))
            Grant(Shown.BoughtKey, out Shown.isUnlocked);
        else
            Warn("Dinheiro insuficiente!");
    }

    public void UnlockMotoFollow(string link)
    {
        App.OpenLink(link);
        Grant(Shown.FollowedKey, out Shown.isUnlockedFollow);
    }

    protected override void OnCreate()
    {
        if (bikes.Length == 0)
            return;

        foreach (var bike in bikes)
            (bike.isUnlocked, bike.isUnlockedFollow) = (Preferences.GetInt(bike.BoughtKey) == 1, Preferences.GetInt(bike.FollowedKey) == 1);
        UpdateBikes();
        SetupCategoryButtons();
        SetCategoryFilter(AllCategories);
    }

    /// <summary>A stored choice that cannot be ridden, because it is unpaid or is no entry at all, falls back to the first.</summary>
    void UpdateBikes()
    {
        if (ChosenIndex != 0 && bikes.ElementAtOrDefault(ChosenIndex) is null or { AwaitsPayment: true })
            Preferences.SetInt(PreferenceKeys.SelectedVehicle, 0);
        SelectedIndexBike = ChosenIndex;
    }

    void Choose(int index)
    {
        Preferences.SetInt(PreferenceKeys.SelectedVehicle, index);
        SelectBike(index);
    }

    void Grant(string key, out bool flag)
    {
        Preferences.SetInt(key, 1);
        flag = true;
        CheckThings();
        UpdateCatalogVisuals();
    }

    /// <summary>Offers the next step toward riding the entry on show: the follow link, the purchase, the choice.</summary>
    void CheckThings()
    {
        var bike = Shown;
        bike.PanelSelected?.SetActive(bike.AwaitsFollow);
        SelectBtn?.SetActive(!bike.AwaitsFollow && !bike.AwaitsPayment);
        UnlockBtn?.SetActive(!bike.AwaitsFollow && bike.AwaitsPayment);
        if (bike.AwaitsFollow)
            return;

        costText?.Text = bike.AwaitsPayment ? MoneyText.Of(bike.cost) : bike.isUnlocked && bike.cost != 0 ? "Comprado" : "Grátis";
        if (bike.AwaitsPayment && moneySprite is not null)
            unlockButtonImage?.Sprite = moneySprite;
    }

    /// <summary>The workshop works on the display copy, so it stays shut while that is being replaced.</summary>
    void CheckShop()
    {
        OficinaBtn?.SetActive(spawnedBike?.willModify ?? false);
        OficinaBtn?.Get<Button>()?.Interactable = awaitedCopy is null;
    }

    void SpawnBike() => App.Launch(SpawnOnceBuilt(Shown.bikeObj));

    // A vehicle's first copy takes many frames to model. The last one stays on the stand meanwhile.
    async Task SpawnOnceBuilt(Template template)
    {
        var building = awaitedCopy = App.InBackground(() => DisplayCopy.Of(template));
        CheckShop();
        var copy = await building;
        if (building != awaitedCopy || !this.IsAlive())
            return;

        RemoveDisplayCopy();
        if ((copy.isCar ? CarPlace : Scene.Find<OficinaSystem>(includeInactive: true)?.idlePlace) is { } place)
            copy.StandOn(place);
        Scene.Add(copy.SceneObject);
        spawnedBike = copy;
        CheckShop();
        Displayed?.Invoke(copy);
    }

    void RemoveDisplayCopy()
    {
        spawnedBike?.SceneObject.Discard();
        (spawnedBike, awaitedCopy) = (null, null);
    }

    /// <summary>A warning again before the last one is gone stays its full time.</summary>
    void Warn(string text)
    {
        if (warningText is null)
            return;

        warning ??= warningText.SceneObject.Add(new BriefNotice(warningText, WarningSeconds));
        warning.Say(text);
    }
}
