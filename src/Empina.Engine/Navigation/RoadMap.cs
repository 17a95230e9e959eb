using System.Runtime.InteropServices;
using Empina.Engine.Physics;

namespace Empina.Engine.Navigation;

/// <summary>Lays a road graph in its object's space, and makes of its ways routes that a car can drive.</summary>
public sealed class RoadMap(RoadGraph roads) : Component
{
    // A destination this near is made for directly, if there is room for a car on the line to it.
    const float ShortCut = 22, Clearance = 0.7f;

    const float SharpTurn = 35, LeadIn = 1.5f;

    RoadSearch Search => field ??= new(roads);

    internal static RoadMap? NearestTo(Scene scene, Vector3 position)
    {
        var (nearest, least) = (default(RoadMap), float.PositiveInfinity);
        foreach (var map in scene.Every<RoadMap>())
        {
            if (Vector3.Distance(map.SceneObject.Position, position) is var distance && distance < least)
                (nearest, least) = (map, distance);
        }

        return nearest;
    }

    /// <summary>Fills an empty list with the way between two places in the world, both included, if there is one.</summary>
    internal bool Plan(Vector3 from, Vector3 to, CastFilter obstacles, List<Vector3> way)
    {
        if (!Search.Find(SceneObject.ToLocal(from), SceneObject.ToLocal(to), way))
            return false;

        foreach (ref var point in CollectionsMarshal.AsSpan(way))
            point = SceneObject.ToWorld(point);

        // Someone far out in a yard is also made for directly, or a car that had left the road would be led back to it.
        if (Vector3.Distance(from, to) < ShortCut + Vector3.Distance(way[^1], to) && IsClear(from, to, obstacles))
            way.Clear();
        TrimEnds(from, to, way);
        way.Insert(0, from);
        way.Add(to);
        LeadIntoCorners(way);
        return true;
    }

    bool IsClear(Vector3 from, Vector3 to, CastFilter obstacles) => !App.Physics.SphereCast(
        from + Vector3.Up * Clearance, Clearance, to - from, out _, Vector3.Distance(from, to) - 2 * Clearance, obstacles);

    /// <summary>The road point nearest to an end may lie behind it, and would make the way double back.</summary>
    static void TrimEnds(Vector3 from, Vector3 to, List<Vector3> way)
    {
        if (way.Count > 1 && Vector3.Dot(from - way[0], way[1] - way[0]) > 0)
            way.RemoveAt(0);
        if (way.Count > 1 && Vector3.Dot(to - way[^1], way[^2] - way[^1]) > 0)
            way.RemoveAt(way.Count - 1);
    }

    /// <summary>Puts a point just short of each sharp corner: a driver who aims at it still sees the corner, and brakes.</summary>
    static void LeadIntoCorners(List<Vector3> way)
    {
        for (int i = way.Count - 2; i > 0; i--)
        {
            if (Route.TurnAt(CollectionsMarshal.AsSpan(way), i) > SharpTurn && Vector3.Distance(way[i - 1], way[i]) > 2 * LeadIn)
                way.Insert(i, Vectors.MoveToward(way[i], way[i - 1], LeadIn));
        }
    }
}
