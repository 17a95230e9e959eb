using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Empina.Engine.Physics.Geometry;

/// <summary>
/// A convex shape at a place in the world: a rounded box (which also makes a sphere and a capsule), a hull of points,
/// or one triangle of a mesh.
/// </summary>
readonly record struct Solid : ISupportMappable
{
    Vector3 HalfSize { get; init; }

    Vector3[]? Corners { get; init; }

    public Pose Pose { get; init; }

    public float Radius { get; private init; }

    /// <summary>In world space; its solid stands at the origin.</summary>
    public Triangle Face { get; private init; }

    public bool IsFace { get; private init; }

    public Vector3 Centre => IsFace ? Face.Centre : Pose.Position;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-HalfSize, HalfSize).Transformed(Pose.Matrix);
            return new(core.Min - new Vector3(Radius), core.Max + new Vector3(Radius));
        }
    }

    /// <summary>Of the core that the radius rounds: a sphere has one, a capsule, whose core runs along y, two.</summary>
    public int CornerCount => Corners?.Length ?? (HalfSize.X > 0 ? 8 : HalfSize.Y > 0 ? 2 : 1);

    bool IsRoundedBox => !IsFace && Corners is null;

    bool IsSharpBox => IsRoundedBox && Radius == 0;

    public static Solid RoundedBox(Pose pose, Vector3 halfSize, float radius) =>
        new() { Pose = pose, HalfSize = halfSize, Radius = radius };

    /// <summary>The corners lie within −1..1 about a point inside the hull, and are stretched by <paramref name="halfSize"/>.</summary>
    public static Solid Hull(Pose pose, Vector3[] corners, Vector3 halfSize) =>
        new() { Pose = pose, Corners = corners, HalfSize = halfSize };

    public static Solid Of(in Triangle face) => new() { Pose = Pose.Identity, Face = face, IsFace = true };

    /// <summary>Cuts a large box down to its part in and around a region: iterative tests lose their precision on a field of it.</summary>
    public Solid Around(in Bounds region)
    {
        const float Large = 8, Margin = 2;
        if (!IsSharpBox || HalfSize.LengthSquared() < Large * Large)
            return this;

        var (whole, local) = (new Bounds(-HalfSize, HalfSize), region.Transformed(Pose.Inverse().Matrix));
        var margin = new Vector3(Margin);
        var kept = new Bounds(whole.NearestTo(whole.NearestTo(local.Min) - margin), whole.NearestTo(whole.NearestTo(local.Max) + margin));
        return this with { Pose = Pose with { Position = Pose * kept.Centre }, HalfSize = kept.Size / 2 };
    }

    public Vector3 Corner(int number) =>
        Pose * (HalfSize * (Corners?[number] ?? new((number & 2) - 1, (number & 1) * 2 - 1, (number & 4) / 2 - 1)));

    public Vector3 FarthestAlong(Vector3 direction) => Pose * LocalFarthest(Pose.Rotation.Inverse() * direction);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        if (IsFace)
            return Face.NearestTo(point);

        var local = Pose.Rotation.Inverse() * (point - Pose.Position);
        if (IsRoundedBox)
        {
            var core = Vector3.Clamp(local, -HalfSize, HalfSize);
            return point + Pose.Rotation * (core + (local - core).NoLongerThan(Radius) - local);
        }

        return NarrowPhase.Distance(this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, local, out var onHull, out _, out _, out _)
            ? Pose * (Vector3)onHull
            : point;
    }

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(this, other, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (IsFace)
            return Face.IsHitBy(origin, direction, out distance, out normal);
        if (IsSharpBox)
            return BoxIsHitBy(origin, direction, out distance, out normal);

        bool hits = NarrowPhase.RayCast(this, Pose.Rotation, Pose.Position, origin, direction, out distance, out var outward);
        normal = outward;
        return hits && distance > 0;
    }

    /// <summary>A solid that overlaps this one from the start does not hit.</summary>
    public bool IsHitBy(in Solid moving, Vector3 direction, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool hits = NarrowPhase.Sweep(moving, this, moving.Pose.Rotation, Pose.Rotation, moving.Pose.Position, Pose.Position,
            direction, JVector.Zero, out _, out var onThis, out var inward, out distance);
        (point, normal) = (onThis, -(Vector3)inward);
        return hits && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public void GetCenter(out JVector point) => point = IsFace ? Face.Centre : Vector3.Zero;

    Vector3 LocalFarthest(Vector3 direction)
    {
        if (IsFace)
            return Farthest([Face.A, Face.B, Face.C], direction);
        if (Corners is not null)
            return Farthest(Corners, direction * HalfSize) * HalfSize;

        var corner = Vector3.CopySign(HalfSize, direction);
        float length = direction.Length();
        return Radius > 0 && length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points[0];
        foreach (var point in points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0)
                farthest = point;
        }

        return farthest;
    }

    bool BoxIsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (from, along) = (Pose.Rotation.Inverse() * (origin - Pose.Position), Pose.Rotation.Inverse() * direction);
        var farSide = Vector3.CopySign(HalfSize, along);
        var (enters, leaves) = ((-farSide - from) / along, (farSide - from) / along);
        distance = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        var axis = distance == enters.X ? Vector3.Right : distance == enters.Y ? Vector3.Up : Vector3.Forward;
        normal = Pose.Rotation * Vector3.CopySign(axis, -along);
        return distance > 0 && Vector3.LessThanOrEqualAll(new(distance), leaves);
    }
}
