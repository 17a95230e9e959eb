namespace Empina.Content.Town.Plan;

/// <summary>Where the landmarks stand that have no yard of their own.</summary>
static class Sights
{
    public static Vector3 WaterTower => new(160, 0, -62);

    public static Vector3 RadioMast => new(-350, 0, 345);

    public static Vector3 Windmill => new(-462, 0, 6);

    /// <summary>
    /// What is kept free of houses and trees: the landmarks and the ways to them, a run-off at each end of the avenue, the lookout's
    /// view.
    /// </summary>
    public static IEnumerable<(Vector3 Spot, float Radius)> Clearings =>
    [
        (WaterTower, 10), (WaterTower + Vector3.Left * 22, 8), (WaterTower + Vector3.Left * 40, 10),
        (RadioMast, 10), (new(-334, 0, 328), 10), (new(-318, 0, 310), 10),
        (new(445, 0, 0), 20), (new(-452, 0, 0), 24),
        (Yard.Lookout.Centre + Vector3.Back * 42, 24),
    ];
}
