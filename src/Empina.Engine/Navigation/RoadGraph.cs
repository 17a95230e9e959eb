namespace Empina.Engine.Navigation;

/// <summary>Points along the middle of the roads, joined where one can drive from one to the other. It never changes.</summary>
public sealed class RoadGraph
{
    readonly Vector3[] points;
    readonly int[][] neighbours;

    /// <summary>Roads can be driven both ways, and meet where they have a point in common.</summary>
    public RoadGraph(IEnumerable<IReadOnlyList<Vector3>> roads)
    {
        var links = roads.SelectMany(road => road.Zip(road.Skip(1)))
            .SelectMany(link => new[] { link, (First: link.Second, Second: link.First) })
            .ToLookup(link => link.First, link => link.Second);
        points = [.. links.Select(from => from.Key)];
        var numbers = points.Index().ToDictionary(point => point.Item, point => point.Index);
        neighbours = [.. links.Select(from => from.Select(to => numbers[to]).ToArray())];
    }

    public ReadOnlySpan<Vector3> Points => points;

    public ReadOnlySpan<int> NeighboursOf(int point) => neighbours[point];

    public int NearestTo(Vector3 position)
    {
        int nearest = 0;
        for (int i = 1; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[nearest], position))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>The shortest way between the road points nearest to two positions, or none where no road joins them.</summary>
    public Vector3[]? Route(Vector3 from, Vector3 to)
    {
        List<Vector3> way = [];
        return new RoadSearch(this).Find(from, to, way) ? [.. way] : null;
    }
}
