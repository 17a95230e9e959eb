using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Finds where a fallen bike can be stood up: close by, on gentle ground, clear of walls, with room to ride off.</summary>
/// <param name="heading">The way it should face if it can.</param>
sealed class StandingPlace(PhysicsWorld physics, MotoController bike, float heading)
{
    /// <summary>The cosine of 25°, about the steepest slope on which a parked bike's hub holds it.</summary>
    public const float LeastUpness = 0.9f;

    const float RoomToRideOff = 3, LookFromAbove = 1, DeepestGround = 4;

    // Bike and rider, from the axles up, so that a kerb is not in the way.
    static readonly Vector3 Bulk = new(1, 1.4f, 2.4f);

    static readonly float[] Distances = [1, 2, 3.5f], Bearings = [180, 135, -135, 90, -90, 45, -45, 0], Turns = [0, 45, -45, 90, -90, 180];

    public Pose? Near(Vector3 wreck) => Near(wreck, RoomToRideOff) ?? Near(wreck, room: 0);

    Pose? Near(Vector3 wreck, float room)
    {
        foreach (var spot in SpotsAround(wreck))
        {
            foreach (float turn in Turns)
            {
                if (StoodAt(spot, heading + turn) is { } pose && IsClear(pose, room))
                    return pose;
            }
        }

        return null;
    }

    /// <summary>The nearest first, and none behind a wall.</summary>
    IEnumerable<Vector3> SpotsAround(Vector3 wreck)
    {
        yield return wreck;
        var eye = wreck + Vector3.Up * LookFromAbove / 2;
        foreach (float distance in Distances)
        {
            foreach (float bearing in Bearings)
            {
                var offset = Rotations.Euler(0, heading + bearing, 0) * Vector3.Forward * distance;
                if (!physics.Linecast(eye, eye + offset, out _, CastFilter.Scenery))
                    yield return wreck + offset;
            }
        }
    }

    Pose? StoodAt(Vector3 spot, float facing)
    {
        var wheel = bike.motoGeometry.rPhysicsWheel;
        var toFront = Rotations.Euler(0, facing, 0) * Vector3.Forward * -wheel.LocalPosition.Z;
        if (GroundBelow(spot + toFront) is not { } front || GroundBelow(spot - toFront) is not { } rear)
            return null;

        var rotation = Rotations.Look(front - rear);
        float axleHeight = wheel.Require<SphereCollider>().Radius / LeastUpness;
        return (rotation * Vector3.Up).Y > LeastUpness ? new((front + rear) / 2 + Vector3.Up * axleHeight, rotation) : null;
    }

    Vector3? GroundBelow(Vector3 point) =>
        physics.Raycast(point + Vector3.Up * LookFromAbove, Vector3.Down, out var hit, DeepestGround, CastFilter.Scenery)
        && hit.Normal.Y > LeastUpness
            ? hit.Point
            : null;

    bool IsClear(Pose pose, float room) =>
        !physics.OverlapBox(pose * new Pose(new(0, Bulk.Y / 2, room / 2)), Bulk + Vector3.Forward * room, new(Ignoring: bike.SceneObject));
}
