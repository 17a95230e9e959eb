using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

// General contacts make a fast wheel skip on the seams of a road and leap off kerbs. A tyre is a sphere, so its exact nearest
// points are cheap, and the ones that do harm can be told apart.
sealed partial class ContactFinder
{
    // A tyre this near the ground counts as on it, so that a rider's controls don't flicker over small bumps.
    const float TyreReach = 0.03f;

    const float HighestKerb = 0.22f;

    // The solver undoes an overlap at a speed that grows with its depth. With this cap a kerb lifts a wheel and doesn't throw it.
    const float DeepestOverlap = 0.05f;

    // Remembered contact points hold a standing wheel still, but trip a rolling one.
    const float RollingSpeed = 0.5f;

    readonly List<(int Piece, Gap Gap)> nearest = [];

    void TouchWithTyre(ColliderEntry tyre, in Solid sphere, ReadOnlySpan<Piece> pieces)
    {
        var rigid = tyre.Body!.Rigid!;
        if (rigid.Velocity.LengthSquared() > RollingSpeed * RollingSpeed)
            rigid.ClearContactCache();

        FindNearestPoints(sphere, pieces);
        for (int i = 0; i < nearest.Count; i++)
        {
            if (IsHiddenByNearer(i))
                continue;

            var (number, gap) = nearest[i];
            var normal = KerbTop(sphere, gap, pieces) ?? gap.Normal;
            var onTyre = sphere.Centre - normal * sphere.Radius;
            var velocity = RelativeVelocity(tyre, pieces[number].Entry, onTyre);
            meetings.Note(tyre, pieces[number].Entry, gap.Point, normal, velocity);
            if (gap.Width <= 0)
                Register(tyre, pieces[number], new(onTyre, normal, MathF.Max(gap.Width, -DeepestOverlap)), velocity);
        }
    }

    /// <summary>Lists the point of each piece that is within reach, nearest first.</summary>
    void FindNearestPoints(in Solid sphere, ReadOnlySpan<Piece> pieces)
    {
        nearest.Clear();
        for (int number = 0; number < pieces.Length; number++)
        {
            var point = SolidNow(pieces[number].Entry, pieces[number].Solid).NearestTo(sphere.Centre);
            float distance = Vector3.Distance(point, sphere.Centre);
            var gap = new Gap(point, distance > 1e-4f ? (sphere.Centre - point) / distance : Vector3.Up, distance - sphere.Radius);
            if (gap.Width >= TyreReach)
                continue;

            int place = nearest.Count;
            while (place > 0 && nearest[place - 1].Gap.Width > gap.Width)
                place--;
            nearest.Insert(place, (number, gap));
        }
    }

    /// <summary>A point on or behind the plane of a nearer contact is a seam in the same surface.</summary>
    bool IsHiddenByNearer(int place)
    {
        for (int nearer = 0; nearer < place; nearer++)
        {
            if (Vector3.Dot(nearest[place].Gap.Point - nearest[nearer].Gap.Point, nearest[nearer].Gap.Normal) < TouchingGap)
                return true;
        }

        return false;
    }

    /// <summary>If the point is on a low edge, the normal of the surface on top of it, found by a short ray just beyond the edge.</summary>
    static Vector3? KerbTop(in Solid sphere, Gap gap, ReadOnlySpan<Piece> pieces)
    {
        const float Beyond = 0.02f, Above = 0.1f, RayLength = 0.15f;
        if (gap.Normal.Y > 0.9999f || gap.Point.Y > sphere.Centre.Y - sphere.Radius + HighestKerb)
            return null;

        var from = gap.Point - gap.Normal.Flat().Normalized() * Beyond + Vector3.Up * Above;
        foreach (ref readonly var piece in pieces)
        {
            if (piece.Solid.IsHitBy(from, Vector3.Down, out float distance, out var top) && distance < RayLength && top.Y > gap.Normal.Y)
                return top;
        }

        return null;
    }
}
