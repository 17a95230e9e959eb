/*
 * Opens the shared job board to parcels: Instance gives access to it, and the public methods pass
 * straight to the base class, which works by the terms supplied here.
 */
namespace Empina.Game.World.Jobs;

/// <summary>The board of deliveries.</summary>
public sealed class DeliverySystem : JobBoard<DeliveryManager>
{
    static readonly PerApp<DeliverySystem> instance = new();

    public SceneObject? deliveryContent;
    public Template? deliveryPrefab;
    public int amountDeliveriesToSpawn = 15, maxDeliveriesAtOnce = 4;
    public DeliveryType[]? deliveryTypes;

    /// <summary>
    /// The base class multiplies this by the straight line between the two places, so 250 m pays
    /// 250.
    /// </summary>
    public DeliverySystem() => valuePerMeter = 1;

    public static DeliverySystem? Instance => instance.Value;

    public IReadOnlyList<DeliveryManager> availableDeliveries => listed;

    public IReadOnlyList<DeliveryManager> activeDeliveries => active;

    /// <summary>
    /// Built anew at each read, so a changed field counts from the next use. With the defaults, 3
    /// active jobs leave room for 12 cards.
    /// </summary>
    private protected override Terms Offer =>
        new(deliveryContent, deliveryPrefab, deliveryTypes, amountDeliveriesToSpawn, maxDeliveriesAtOnce);

    public void GeraDelivery() => Fill();

    public void GenerateDelivery() => Generate();

    public void GetDelivery(DeliveryManager? delivery) => Accept(delivery);

    public bool HasActiveDelivery() => active.Count > 0;

    public void UpdateDelivery() => RebuildMarkers();

    protected override void OnCreate() => instance.Value = this;
}
