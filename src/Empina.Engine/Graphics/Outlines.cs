namespace Empina.Engine.Graphics;

/// <summary>Closed outlines and open paths, as lists of points.</summary>
public static class Outlines
{
    /// <summary>The side from which a flat outline runs clockwise.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> outline)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
            area += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return area == Vector3.Zero ? area : Vector3.Normalize(area);
    }

    /// <summary>A smooth (Catmull-Rom) path through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int steps, bool closed = false)
    {
        int count = points.Count;
        int length = closed ? count * steps : (count - 1) * steps + 1;
        return [.. Enumerable.Range(0, length).Select(i => At(i / steps, i % steps / (float)steps))];

        Vector3 Point(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        Vector3 At(int i, float t)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>Cuts off one corner after another, each time one that bulges outward and has no other corner inside it.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector3> outline, Vector3 normal)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]), normal);

        bool IsEar((int, int, int) corner)
        {
            var (a, b, c) = corner;
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
