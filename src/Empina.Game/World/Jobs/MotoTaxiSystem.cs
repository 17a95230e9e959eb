/*
 * Opens the shared job board to passenger rides, with the listing, pricing and accepting done by
 * the base class on the terms supplied here.
 */
namespace Empina.Game.World.Jobs;

/// <summary>The board of moto-taxi rides.</summary>
public sealed class MotoTaxiSystem : JobBoard<MotoTaxiManager>
{
    static readonly PerApp<MotoTaxiSystem> instance = new();

    public SceneObject? rideContent;
    public Template? ridePrefab;
    /// <summary>
    /// With one ride at once, accepting a second is refused and the limit warning stays up until
    /// the first is completed.
    /// </summary>
    public int amountRidesToSpawn = 10, maxRidesAtOnce = 1;
    public MotoTaxiType[]? motoTaxiTypes;

    /// <summary>
    /// Pay per metre of the straight line between the two places: 200 m pays 300.
    /// </summary>
    public MotoTaxiSystem() => valuePerMeter = 1.5f;

    public static MotoTaxiSystem? Instance => instance.Value;

    public IReadOnlyList<MotoTaxiManager> availableRides => listed;

    public IReadOnlyList<MotoTaxiManager> activeRides => active;

    private protected override Terms Offer => new(rideContent, ridePrefab, motoTaxiTypes, amountRidesToSpawn, maxRidesAtOnce);

    public void GeraRide() => Fill();

    public void GenerateRide() => Generate();

    public void GetRide(MotoTaxiManager? ride) => Accept(ride);

    public bool HasActiveRide() => active.Count > 0;

    public void UpdateRide() => RebuildMarkers();

    protected override void OnCreate() => instance.Value = this;
}
