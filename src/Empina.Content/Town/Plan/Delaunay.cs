namespace Empina.Content.Town.Plan;

/// <summary>Joins points on the ground into triangles none of whose circles holds another point.</summary>
static class Delaunay
{
    const double Beyond = 1e5;

    /// <summary>
    /// Adds the points from west to east; each replaces the triangles whose circles it falls in. A triangle whose circle the
    /// sweep has left behind is final, which keeps the list to search short. The triangles face upward.
    /// </summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector3> points)
    {
        // A tremor of a millimetre breaks the ties between the corners of a rectangle, which share one circle.
        var tremor = new Random(1);
        (double X, double Z)[] spots =
        [
            .. points.Select(point => (point.X + tremor.NextDouble() / 1000, point.Z + tremor.NextDouble() / 1000)),
            (-Beyond, -Beyond), (0, Beyond), (Beyond, -Beyond),
        ];
        List<Circled> open = [Circle(spots, points.Count, points.Count + 1, points.Count + 2)], final = [];
        List<(int From, int To)> rim = [];
        foreach (int point in Enumerable.Range(0, points.Count).OrderBy(i => spots[i].X))
        {
            OpenHole(spots[point], open, final, rim);
            foreach (var (from, to) in rim)
                open.Add(Circle(spots, from, to, point));
        }

        return [.. final.Concat(open).Where(t => Math.Max(t.A, Math.Max(t.B, t.C)) < points.Count).Select(t => (t.A, t.B, t.C))];
    }

    static void OpenHole((double X, double Z) spot, List<Circled> open, List<Circled> final, List<(int, int)> rim)
    {
        rim.Clear();
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var triangle = open[i];
            double east = spot.X - triangle.X, north = spot.Z - triangle.Z;
            if (east * east + north * north < triangle.RadiusSquared)
                AddToRim(rim, (triangle.A, triangle.B), (triangle.B, triangle.C), (triangle.C, triangle.A));
            else if (east > 0 && east * east > triangle.RadiusSquared)
                final.Add(triangle);
            else
                continue;

            open[i] = open[^1];
            open.RemoveAt(open.Count - 1);
        }
    }

    // An edge between two removed triangles comes up once in each direction, and is no part of the rim.
    static void AddToRim(List<(int, int)> rim, params ReadOnlySpan<(int From, int To)> edges)
    {
        foreach (var edge in edges)
        {
            if (!rim.Remove((edge.To, edge.From)))
                rim.Add(edge);
        }
    }

    static Circled Circle((double X, double Z)[] spots, int a, int b, int c)
    {
        var (bx, bz, cx, cz) = (spots[b].X - spots[a].X, spots[b].Z - spots[a].Z, spots[c].X - spots[a].X, spots[c].Z - spots[a].Z);
        double toB = bx * bx + bz * bz, toC = cx * cx + cz * cz, scale = 2 * (bx * cz - bz * cx);
        double x = (cz * toB - bz * toC) / scale, z = (bx * toC - cx * toB) / scale;
        return new(a, b, c, spots[a].X + x, spots[a].Z + z, x * x + z * z);
    }

    readonly record struct Circled(int A, int B, int C, double X, double Z, double RadiusSquared);
}
