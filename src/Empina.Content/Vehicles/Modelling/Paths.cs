namespace Empina.Content.Vehicles.Modelling;

static class Paths
{
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    public static Vector3 Moved(this Vector3 point, float x = 0, float y = 0, float z = 0) => point + new Vector3(x, y, z);

    /// <summary>A point on a circle about the x axis; 0° is ahead and 90° on top.</summary>
    public static Vector3 OnWheel(float radius, float degrees, float x = 0) =>
        new(x, radius * Scalar.Sin(degrees), radius * Scalar.Cos(degrees));

    /// <summary>From 0 to 1 in even steps, both ends included.</summary>
    public static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(step => step / (float)count);

    public static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    public static Vector3[] Shrunk(Vector3[] ring, float scale, Vector3 shift = default)
    {
        var middle = Middle(ring);
        return Array.ConvertAll(ring, point => middle + (point - middle) * scale + shift);
    }

    /// <summary>A whole path from its right half, which runs outward from the middle.</summary>
    public static Vector3[] Symmetric(params Vector3[] right) =>
        [.. right.Reverse().Where(point => point.X != 0).Select(Mirrored), .. right];

    /// <summary>Replaces each corner with a curve that starts up to <paramref name="reach"/> before it, as a pipe is bent.</summary>
    public static Vector3[] Bent(IReadOnlyList<Vector3> corners, float reach, int steps, bool closed = false)
    {
        int count = corners.Count;
        return [.. Enumerable.Range(0, count).SelectMany(i => closed || (i > 0 && i < count - 1) ? Bend(i) : [corners[i]])];

        IEnumerable<Vector3> Bend(int i)
        {
            var corner = corners[i];
            var from = corner + ((corners[(i + count - 1) % count] - corner) * 0.45f).NoLongerThan(reach);
            var to = corner + ((corners[(i + 1) % count] - corner) * 0.45f).NoLongerThan(reach);
            return Steps(steps).Select(t => Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
        }
    }
}
