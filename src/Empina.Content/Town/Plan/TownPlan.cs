using Empina.Engine.Navigation;

namespace Empina.Content.Town.Plan;

/// <summary>
/// The town as data, in the space of its first copy. It grows from a fixed seed, so every player has the same one; it is made
/// once in a process and never changes.
/// </summary>
public sealed class TownPlan
{
    const int Seed = 1974;

    static readonly Lazy<TownPlan> shared = new(() => new());

    TownPlan()
    {
        var random = new Random(Seed);
        Streets = new(StreetMap.All);
        Roads = new(Streets.Stretches.Select(stretch => stretch.CentreLine));
        Terrain = new(Streets);

        var occupancy = new Occupancy(Streets);
        foreach (var (spot, radius) in Sights.Clearings)
            occupancy.TakeAround(spot, radius);
        var surveyor = new Surveyor(Terrain, occupancy, random);
        var lots = surveyor.Parcel(Streets.Blocks);
        Gaps = [.. Streets.Blocks.SelectMany(surveyor.GapsIn)];
        Places = Gazetteer.Name(lots, random);
        Lots = lots;
        Trees = [.. Planting.AlongStreets(Streets, random), .. Planting.InOpenLand(Terrain, occupancy, random)];
    }

    public static TownPlan Shared => shared.Value;

    /// <summary>Holds every street, for drawing a map.</summary>
    public static Bounds Extent => new(Relief.Middle - Relief.Reach, Relief.Middle + Relief.Reach);

    /// <summary>Two files down the middle of the avenue, in the sun, with over 600 metres of level road ahead.</summary>
    public static IReadOnlyList<Pose> Spawns { get; } =
        [.. Enumerable.Range(0, 20).Select(i => new Pose(new(-275 + i / 2 * 8, 0, i % 2 == 0 ? -2.2f : 2.2f), heading: 90))];

    public StreetNetwork Streets { get; }

    public RoadGraph Roads { get; }

    public IReadOnlyList<Lot> Lots { get; }

    public IReadOnlyList<Place> Places { get; }

    public IReadOnlyList<Tree> Trees { get; }

    internal Terrain Terrain { get; }

    internal IReadOnlyList<(Vector3 Left, Vector3 Right, Quarter Quarter)> Gaps { get; }

    /// <summary>The land above or below a point that is off the streets.</summary>
    public Vector3 GroundAt(Vector3 point) => Terrain.On(point);
}
