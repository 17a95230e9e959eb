using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

// Questions about the colliders as they stand now. A cast passes out of any collider it starts in. None of them allocates.
public sealed partial class PhysicsWorld
{
    // Stands in for a cast without a limit: well beyond any scene.
    const float Farthest = 10_000;

    public bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float distance = Farthest, CastFilter filter = default) =>
        Cast(Sphere(origin, 0), direction, distance, filter, out hit);

    /// <summary>Whether anything lies on the straight line between two points.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out CastHit hit, CastFilter filter = default) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), filter);

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance, CastFilter filter = default) =>
        Cast(Sphere(origin, radius), direction, distance, filter, out hit);

    /// <summary>Whether any collider reaches into the sphere. All that do are added to <paramref name="found"/>, if there is one.</summary>
    public bool OverlapSphere(Vector3 centre, float radius, CastFilter filter = default, List<Collider>? found = null) =>
        Overlap(Sphere(centre, radius), filter, found);

    /// <summary>Whether any collider reaches into the box. All that do are added to <paramref name="found"/>, if there is one.</summary>
    public bool OverlapBox(Pose pose, Vector3 size, CastFilter filter = default, List<Collider>? found = null) =>
        Overlap(Box(pose, size), filter, found);

    /// <summary>Whether any collider reaches into this one. All that do are added to <paramref name="found"/>, if there is one.</summary>
    public bool Overlap(Collider collider, CastFilter filter, List<Collider>? found = null) => Overlap(collider.Shape(), filter, found);

    static Solid Sphere(Vector3 centre, float radius) => Solid.RoundedBox(new(centre, Quaternion.Identity), Vector3.Zero, radius);

    static Solid Box(Pose pose, Vector3 size) => Solid.RoundedBox(pose, size / 2, radius: 0);

    bool Cast(in Solid moving, Vector3 direction, float distance, CastFilter filter, out CastHit nearest)
    {
        (direction, distance, nearest) = (direction.Normalized(), MathF.Min(distance, Farthest), default);
        if (direction == Vector3.Zero)
            return false;

        var way = new Swath(moving.Centre, moving.Bounds.Size / 2, direction * distance);
        foreach (var entry in Colliders.Near(way, among: filter.Among))
        {
            if (!filter.Sees(entry.Collider))
                continue;

            foreach (var piece in Colliders.PiecesOf(entry, way))
            {
                if (Strike(piece, moving, way.IsLine, direction) is { } hit && hit.Distance <= distance)
                    (nearest, distance) = (hit, hit.Distance);
            }
        }

        return nearest.Collider is not null;
    }

    static CastHit? Strike(in Piece piece, in Solid moving, bool isRay, Vector3 direction)
    {
        var collider = piece.Entry.Collider;
        if (isRay)
        {
            return piece.Solid.IsHitBy(moving.Centre, direction, out float along, out var outward)
                ? new(collider, moving.Centre + direction * along, outward, along)
                : null;
        }

        return piece.Solid.IsHitBy(moving, direction, out float distance, out var point, out var normal)
            ? new(collider, point, normal, distance)
            : null;
    }

    bool Overlap(in Solid solid, CastFilter filter, List<Collider>? found)
    {
        bool any = false;
        foreach (var entry in Colliders.Near(new Swath(solid.Bounds), among: filter.Among))
        {
            if (!filter.Sees(entry.Collider) || !Colliders.Overlaps(entry, solid))
                continue;

            found?.Add(entry.Collider);
            any = true;
        }

        return any;
    }
}
