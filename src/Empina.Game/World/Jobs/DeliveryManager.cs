/*
 * Picks the markers of a delivery and keeps the bag on the owner's vehicle in step with it. The
 * base class puts a marker up on acceptance and again after the pick-up, and isDelivering chooses
 * the prefabs each time.
 */
using Empina.Engine.Navigation;

namespace Empina.Game.World.Jobs;

/// <summary>A parcel to fetch and deliver.</summary>
public sealed class DeliveryManager : Job
{
    public Template? getPackageIconPrefab, deliverPackageIconPrefab;
    public Template? getIndicatorObjectPrefab, deliverIndicatorObjectPrefab;

    public bool isDelivering => IsUnderWay;

    public override void AppearDown() => GetPackageManager.Instance?.DeliveryConfig(this);

    private protected override void PutUpMarker() => CreateNavigationPoint("DeliveryPoint",
        new MapElement { MinimapIcon = isDelivering ? deliverPackageIconPrefab : getPackageIconPrefab, KeepsToRim = true },
        isDelivering ? deliverIndicatorObjectPrefab : getIndicatorObjectPrefab);

    private protected override void OnAccepted() => GetOwnerDeliveryController()?.SetBagState(true);

    private protected override void OnDone()
    {
        // Must come before the check below: it takes this job off the active list, so the bag
        // stays on only if another delivery is left.
        DeliverySystem.Instance?.Complete(this);
        GetOwnerDeliveryController()?.SetBagState(DeliverySystem.Instance?.HasActiveDelivery() == true);
    }
}
