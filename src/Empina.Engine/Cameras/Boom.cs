using Empina.Engine.Physics;

namespace Empina.Engine.Cameras;

/// <summary>The arm that holds a camera out from what it looks at. Scenery shortens it at once; it grows back gently.</summary>
sealed class Boom
{
    // A little more than the distance from the eye to the corners of the near plane.
    const float Clearance = 0.28f;
    const float GrowingDelay = 0.35f, LiftingDelay = 0.2f;

    // With its back to a wall the camera climbs, and looks down on the rider instead of through him.
    const float HighestLift = 1.4f;

    float extent = 1, lift;

    public void Rewind() => (extent, lift) = (1, 0);

    public Vector3 Reach(PhysicsWorld physics, Vector3 root, Vector3 wanted, float seconds)
    {
        float crowding = 1 - FreeShare(physics, root, wanted);
        lift = Scalar.Blend(HighestLift * crowding * crowding, lift, Lag.Remaining(LiftingDelay, seconds));
        wanted.Y += lift;

        float free = FreeShare(physics, root, wanted);
        extent = MathF.Min(free, Scalar.Blend(free, extent, Lag.Remaining(GrowingDelay, seconds)));
        return Vector3.Lerp(root, wanted, extent);
    }

    static float FreeShare(PhysicsWorld physics, Vector3 root, Vector3 end)
    {
        float length = Vector3.Distance(root, end);
        return length > 0 && physics.SphereCast(root, Clearance, (end - root) / length, out var hit, length, CastFilter.Scenery)
            ? hit.Distance / length
            : 1;
    }
}
