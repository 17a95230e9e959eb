namespace Empina.Content.Town.Plan;

/// <summary>A line of points that can be walked by the metre, as measured on the map.</summary>
sealed class Trail
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Trail(IEnumerable<Vector3> line)
    {
        points = [.. line];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + (points[i] - points[i - 1]).Flat().Length();
    }

    public float Length => distances[^1];

    /// <summary>The last point passed at a distance.</summary>
    public int IndexAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
    }

    public Vector3 At(float distance)
    {
        int passed = IndexAt(distance);
        return Scalar.Blend(points[passed], points[passed + 1], Scalar.Fraction(distances[passed], distances[passed + 1], distance));
    }

    public Vector3 AheadAt(float distance) => (At(distance + 1) - At(distance - 1)).Flat().Normalized();
}
