/*
 * Two networked flags, isOnDelivery and hasPassenger, say what is carried, and RefreshVisuals
 * turns them into visible objects. The owner changes them through SetBagState, SpawnPassenger and
 * RemovePassenger; on the other peers the Changed handlers bring the picture up to date. OnStart
 * attaches those handlers and shows the values already there. A vehicle with isDisalbed set at the
 * start does none of this and never becomes Instance.
 */
using Empina.Game.Garage.Skins;
using Empina.Net;

namespace Empina.Game.World.Jobs;

/// <summary>What a bike carries, as every peer sees it: the delivery bag, a passenger, or a passenger who wears the bag.</summary>
public sealed class DeliveryController : NetComponent
{
    static readonly PerApp<DeliveryController> instance = new();

    public readonly NetVar<bool> isOnDelivery = new();
    public readonly NetVar<bool> hasPassenger = new();

    public SceneObject? bag, passengerBag, passengerObject;
    public CharSkinSwitchController? passengerSkinSwitch;

    /// <summary>The vehicle carries nothing, whatever it is asked.</summary>
    public bool isDisalbed;

    /// <summary>The local player's own.</summary>
    public static DeliveryController? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    bool MayChange => IsOwner && !isDisalbed;

    public void SetBagState(bool state)
    {
        // A call on another player's copy is dropped without a word, unlike the passenger calls,
        // which log a refusal.
        if (MayChange)
            isOnDelivery.Value = state;
    }

    public void SpawnPassenger()
    {
        if (!Admits(nameof(SpawnPassenger)))
            return;

        hasPassenger.Value = true;
        RefreshVisuals();
        if (passengerObject is null)
            Log.Warning("passengerObject está NULL.");
        else
            Log.Info("Passageiro ativado com sucesso.");
        // Comes after the refresh, which shows the passenger with the current charIndex.
        DressPassenger();
    }

    public void RemovePassenger()
    {
        if (!Admits(nameof(RemovePassenger)))
            return;

        hasPassenger.Value = false;
        RefreshVisuals();
    }

    protected override void OnStart()
    {
        if (isDisalbed)
            return;

        if (IsOwner)
            Instance = this;
        isOnDelivery.Changed += OnDeliveryValueChanged;
        hasPassenger.Changed += OnPassengerValueChanged;
        // Values set before the handlers were attached did not reach them, so they are shown here.
        RefreshVisuals();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never attached does nothing, so this also suits a vehicle
        // that OnStart passed over.
        isOnDelivery.Changed -= OnDeliveryValueChanged;
        hasPassenger.Changed -= OnPassengerValueChanged;
    }

    bool Admits(string call)
    {
        Log.Info($"{call} chamado");
        if (!MayChange)
            Log.Warning($"{call} bloqueado -> IsOwner: {IsOwner} | isDisalbed: {isDisalbed}");
        return MayChange;
    }

    void DressPassenger()
    {
        // Without a skin switch the passenger still rides, since hasPassenger is already set; only
        // the choice of looks is left out.
        if (passengerSkinSwitch is null)
        {
            Log.Warning("passengerSkinSwitch está NULL.");
            return;
        }

        passengerSkinSwitch.RandomizePassengerVisual();
        Log.Info("RandomizePassengerVisual chamado.");
    }

    void OnDeliveryValueChanged(bool previous, bool current) => RefreshVisuals();

    void OnPassengerValueChanged(bool previous, bool current) => RefreshVisuals();

    /// <summary>
    /// Works from the current values alone, so it may run repeatedly and in any order with the same
    /// result.
    /// </summary>
    void RefreshVisuals()
    {
        // With a passenger the bag moves from the bike to his back: both flags on show
        // passengerBag and passengerObject but not bag.
        bag?.SetActive(isOnDelivery.Value && !hasPassenger.Value);
        passengerBag?.SetActive(isOnDelivery.Value && hasPassenger.Value);
        passengerObject?.SetActive(hasPassenger.Value);

        // A passenger of the same gender as the last one changes no variable, so nothing else would show the body to the other peers.
        if (hasPassenger.Value)
            passengerSkinSwitch?.ApplyGender(passengerSkinSwitch.charIndex.Value);
        else
            passengerSkinSwitch?.DisableAllGenderObjects();
    }
}
