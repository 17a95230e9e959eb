namespace Empina.Content.Town.Plan;

/// <summary>Where the landmarks stand that have no yard of their own.</summary>
static class Sights
{
    public static Vector3 WaterTower => new(160, 0, -62);

    public static Vector3 RadioMast => new(-350, 0, 345);

    /// <summary>What is kept free of houses and trees: the landmarks and the ways to them, and a run-off at each end of the avenue.</summary>
    public static IEnumerable<(Vector3 Spot, float Radius)> Clearings =>
    [
        (WaterTower, 10), (WaterTower + Vector3.Left * 22, 8), (WaterTower + Vector3.Left * 40, 10),
        (RadioMast, 10), (new(-334, 0, 328), 10), (new(-318, 0, 310), 10),
        (new(445, 0, 0), 20), (new(-445, 0, 0), 20),
    ];
}
