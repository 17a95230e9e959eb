using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

/// <summary>The convex wrapping of some points. Of many points, only the outermost few dozen are kept.</summary>
public sealed class HullCollider : Collider
{
    const int MostCorners = 64;

    readonly Vector3[] corners;
    readonly Vector3 middle, halfSize;

    public HullCollider(params Vector3[] points)
    {
        Vector3[] distinct = [.. points.Distinct()];
        var outer = distinct.Length <= MostCorners ? distinct : [.. Directions().Select(way => Solid.Farthest(distinct, way)).Distinct()];
        middle = outer.Aggregate(Vector3.Add) / outer.Length;
        halfSize = outer.Aggregate(new Vector3(1e-3f), (reach, point) => Vector3.Max(reach, Vector3.Abs(point - middle)));
        corners = Array.ConvertAll(outer, point => (point - middle) / halfSize);
    }

    internal override Solid Shape() => Solid.Hull(PoseAt(middle), corners, halfSize * Scale);

    /// <summary>Spread evenly over a sphere, each a golden angle round from the last.</summary>
    static IEnumerable<Vector3> Directions() => Enumerable.Range(0, MostCorners).Select(number =>
    {
        float height = 1 - 2f * number / (MostCorners - 1), ring = MathF.Sqrt(1 - height * height), heading = number * 137.508f;
        return new Vector3(ring * Scalar.Sin(heading), height, ring * Scalar.Cos(heading));
    });
}
