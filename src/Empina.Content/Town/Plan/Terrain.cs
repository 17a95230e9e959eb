namespace Empina.Content.Town.Plan;

/// <summary>
/// All the ground that is not street, as triangles. The backs of the pavements are among its corners, so it meets them without a
/// gap and cannot poke through a road.
/// </summary>
sealed class Terrain
{
    /// <summary>The <see cref="Relief.Remoteness"/> at which the land ends, behind the ridge.</summary>
    public const float Edge = 2.3f;

    /// <summary>The width of the bank over which the land comes up or down to a street.</summary>
    const float Bank = 16;

    readonly List<Vector3> points;
    readonly Buckets<Vector3> pavementBacks = new(Bank);
    readonly Buckets<Vector3> streetMiddles = new(Bank);
    readonly Buckets<(int A, int B, int C)> trianglesByPlace = new(16);

    public Terrain(StreetNetwork streets)
    {
        points = [.. streets.Blocks.SelectMany(block => block.Kerbs.Skip(1)).Select(kerb => kerb.Back)];
        points.ForEach(back => pavementBacks.Add(back, back, Bank));
        var middles = MiddlesOf(streets);
        middles.ForEach(middle => streetMiddles.Add(middle, middle, Bank));
        points.AddRange(Yard.All.SelectMany(Stakes).DistinctBy(stake => stake.Flat()).Where(IsOffTheStreet).Select(Banked));
        var openLand = OpenLand().Where(point => Yard.At(point, margin: 3) is null);
        points.AddRange(openLand.Where(IsOffTheStreet).Select(Relief.On).Select(Banked));

        // With the streets' middles among the points, every triangle that lies on a street has one of them for a corner.
        Triangles = Delaunay.Triangulate([.. points, .. middles]).FindAll(t => Math.Max(t.A, Math.Max(t.B, t.C)) < points.Count);
        Normals = new Vector3[points.Count];
        foreach (var (a, b, c) in Triangles)
        {
            trianglesByPlace.Add((a, b, c), Bounds.Empty.Including(points[a]).Including(points[b]).Including(points[c]));
            var facing = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            (Normals[a], Normals[b], Normals[c]) = (Normals[a] + facing, Normals[b] + facing, Normals[c] + facing);
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>One for each point, of any length.</summary>
    public Vector3[] Normals { get; }

    public List<(int A, int B, int C)> Triangles { get; }

    /// <summary>The ground above or below a point. On a street it is only roughly right.</summary>
    public Vector3 On(Vector3 point)
    {
        foreach (var (a, b, c) in trianglesByPlace.Near(point))
        {
            float ofA = Area(point, points[b], points[c]), ofB = Area(point, points[c], points[a]), ofC = Area(point, points[a], points[b]);
            if (ofA >= 0 && ofB >= 0 && ofC >= 0)
                return point with { Y = (ofA * points[a].Y + ofB * points[b].Y + ofC * points[c].Y) / (ofA + ofB + ofC) };
        }

        return Relief.On(point);

        static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
    }

    static List<Vector3> MiddlesOf(StreetNetwork streets) =>
    [
        .. streets.Stretches.SelectMany(stretch => stretch.Sections).Select(section => section.Centre),
        .. streets.Junctions.Select(junction => junction.Centre),
        .. streets.Junctions.SelectMany(junction => junction.Arms.Select(arm => (junction.Centre + arm.Mouth.Centre) / 2)),
    ];

    static IEnumerable<Vector3> Stakes(Yard yard)
    {
        const float Spacing = 6;
        int columns = (int)(yard.Size.X / Spacing), rows = (int)(yard.Size.Z / Spacing);
        return from column in Enumerable.Range(0, columns + 1)
               from row in Enumerable.Range(0, rows + 1)
               select new Vector3(yard.West + yard.Size.X * column / columns, yard.Centre.Y, yard.South + yard.Size.Z * row / rows);
    }

    static IEnumerable<Vector3> OpenLand() => [.. Scatter(spacing: 13, from: 0, to: 1.05f), .. Scatter(spacing: 32, from: 1.07f, to: Edge)];

    /// <summary>Points on a shaken grid, between two degrees of remoteness.</summary>
    public static IEnumerable<Vector3> Scatter(float spacing, float from, float to)
    {
        var random = new Random((int)spacing);
        var reach = Relief.Reach * to;
        for (float x = -reach.X; x <= reach.X; x += spacing)
        {
            for (float z = -reach.Z; z <= reach.Z; z += spacing)
            {
                var point = Relief.Middle + new Vector3(x, 0, z) + random.InsideSphere().Flat() * spacing * 0.4f;
                if (Relief.Remoteness(point) is var remoteness && remoteness >= from && remoteness < to)
                    yield return point;
            }
        }
    }

    // Any nearer than half the spacing of the pavement's own points, and a triangle could cut across its edge.
    bool IsOffTheStreet(Vector3 point)
    {
        const float Clearance = 3.4f;
        var (back, distance) = Nearest(pavementBacks, point);
        return distance > Clearance && Nearest(streetMiddles, point).Distance >= Nearest(streetMiddles, back).Distance;
    }

    Vector3 Banked(Vector3 point)
    {
        var (back, distance) = Nearest(pavementBacks, point);
        return point with { Y = float.Lerp(back.Y, point.Y, Scalar.Smooth(distance / Bank)) };
    }

    static (Vector3 Point, float Distance) Nearest(Buckets<Vector3> candidates, Vector3 point)
    {
        (Vector3 Point, float Distance) nearest = (point, Bank);
        foreach (var candidate in candidates.Near(point))
        {
            if ((candidate - point).Flat().Length() is var distance && distance < nearest.Distance)
                nearest = (candidate, distance);
        }

        return nearest;
    }
}
