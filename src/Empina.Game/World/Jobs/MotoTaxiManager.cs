/*
 * Ties a ride to the owner's vehicle: the bag goes off on acceptance, the passenger is spawned at
 * the pick-up and removed at the end. With no owner vehicle these steps are skipped, but the job
 * still moves on.
 */
using Empina.Engine.Navigation;

namespace Empina.Game.World.Jobs;

/// <summary>A passenger to fetch and drop. The marker shows on the radar, and so not on the big map.</summary>
public sealed class MotoTaxiManager : Job
{
    public Template? getPassengerIconPrefab, dropPassengerIconPrefab, indicatorObjectPrefab;

    public bool isRiding => IsUnderWay;

    public override void AppearDown() => GetPackageManager.Instance?.MotoTaxiConfig(this);

    public override void AceitaDelivery()
    {
        GetOwnerDeliveryController()?.SpawnPassenger();
        base.AceitaDelivery();
    }

    /// <summary>
    /// Runs on acceptance and again from the base AceitaDelivery, once IsUnderWay is set, so the
    /// second marker gets the drop-off icon.
    /// </summary>
    private protected override void PutUpMarker() => CreateNavigationPoint("MotoTaxiPoint",
        new MapElement { RadarIcon = isRiding ? dropPassengerIconPrefab : getPassengerIconPrefab, KeepsToRim = true },
        indicatorObjectPrefab);

    private protected override void OnAccepted() => GetOwnerDeliveryController()?.SetBagState(false);

    private protected override void OnDone()
    {
        MotoTaxiSystem.Instance?.Complete(this);
        GetOwnerDeliveryController()?.RemovePassenger();
    }
}
