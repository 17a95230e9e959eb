using Jitter2.LinearMath;

namespace Empina.Engine.Physics.Geometry;

/// <summary>One face of a collision mesh. It faces the way its drawn twin does.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(AreaNormal);

    public bool HasArea => AreaNormal.LengthSquared() > 1e-12f;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    Vector3 AreaNormal => Vector3.Cross(B - A, C - A);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public Vector3 NearestTo(Vector3 point)
    {
        // Projecting on the plane first keeps the answer square to a large face, where edge tests lose precision.
        var normal = Normal;
        return Covers(point) ? point - normal * Vector3.Dot(point - A, normal) : new JTriangle(A, B, C).ClosestPoint(point);
    }

    /// <summary>Whether a point lies straight before or behind the face. Neighbours overlap by a hair, so nothing slips between.</summary>
    public bool Covers(Vector3 point)
    {
        var normal = AreaNormal;
        float slack = -1e-6f * normal.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), normal) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) >= slack;
    }

    /// <summary>A ray passes through a face from behind.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = Normal;
        float approach = -Vector3.Dot(direction, normal);
        distance = Vector3.Dot(origin - A, normal) / approach;
        return approach > 1e-6f && distance >= 0 && Covers(origin + direction * distance);
    }
}
