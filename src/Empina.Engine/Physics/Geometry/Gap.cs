using Jitter2.Collision;

namespace Empina.Engine.Physics.Geometry;

/// <summary>Where a solid comes near an obstacle. The normal points out of the obstacle; an overlap has a negative width.</summary>
readonly record struct Gap(Vector3 Point, Vector3 Normal, float Width)
{
    // An overlap with a face up to this deep is undone straight out of the face, so that seams between faces don't snag.
    const float Shallow = 0.15f;

    /// <summary>
    /// Adds the places where the two are within <paramref name="reach"/>. Every corner that stands over the obstacle is one:
    /// a box stopped at its nearest point alone would swing round it and into the obstacle.
    /// </summary>
    public static void Collect(in Solid solid, in Solid obstacle, float reach, List<Gap> found)
    {
        if (obstacle.IsFace)
        {
            CollectOverFace(solid, obstacle, reach, found);
        }
        else if ((Apart(solid, obstacle) ?? Overlap(solid, obstacle)) is { } nearest && nearest.Width <= reach)
        {
            found.Add(nearest);
            CollectCorners(solid, obstacle, nearest.Point - nearest.Normal * nearest.Width, nearest.Normal, reach, found);
        }
    }

    static void CollectOverFace(in Solid solid, in Solid obstacle, float reach, List<Gap> found)
    {
        var (onFace, normal) = (obstacle.Face.A, obstacle.Face.Normal);
        float lowest = Vector3.Dot(solid.FarthestAlong(-normal) - onFace, normal);
        if (lowest > reach || Vector3.Dot(solid.Centre - onFace, normal) < 0)
            return;

        int before = found.Count;
        CollectCorners(solid, obstacle, onFace, normal, reach, found);
        bool hasCornerOnFace = false;
        for (int i = before; i < found.Count; i++)
            hasCornerOnFace |= found[i].Width <= 0;

        if (lowest < 0 && !hasCornerOnFace && Overlap(solid, obstacle) is { } overlap)
            found.Add(lowest > -Shallow ? overlap with { Normal = normal } : overlap);
    }

    static void CollectCorners(in Solid solid, in Solid obstacle, Vector3 onPlane, Vector3 normal, float reach, List<Gap> found)
    {
        const float OnSurface = 0.005f;

        for (int number = 0; number < solid.CornerCount; number++)
        {
            var corner = solid.Corner(number) - normal * solid.Radius;
            float height = Vector3.Dot(corner - onPlane, normal);
            var foot = corner - normal * height;
            if (height > -Shallow && height <= reach && Vector3.DistanceSquared(obstacle.NearestTo(foot), foot) < OnSurface * OnSurface)
                found.Add(new(corner, normal, height));
        }
    }

    static Gap? Apart(in Solid solid, in Solid obstacle) =>
        NarrowPhase.Distance(solid, obstacle, solid.Pose.Rotation, obstacle.Pose.Rotation, solid.Pose.Position, obstacle.Pose.Position,
            out var point, out _, out var toObstacle, out float distance)
            ? new(point, -(Vector3)toObstacle, distance)
            : null;

    static Gap? Overlap(in Solid solid, in Solid obstacle) =>
        NarrowPhase.MprEpa(solid, obstacle, solid.Pose.Rotation, obstacle.Pose.Rotation, solid.Pose.Position, obstacle.Pose.Position,
            out var point, out _, out var toObstacle, out float depth)
            ? new(point, -(Vector3)toObstacle, -depth)
            : null;
}
