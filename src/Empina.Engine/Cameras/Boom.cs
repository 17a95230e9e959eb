using Empina.Engine.Physics;

namespace Empina.Engine.Cameras;

/// <summary>The arm that holds a camera out from what it looks at. Scenery shortens it at once; it grows back gently.</summary>
public sealed class Boom
{
    const float GrowingDelay = 0.35f, LiftingDelay = 0.2f;

    float extent = 1, lift;

    /// <summary>A little more than the distance from the eye to the corners of the near plane.</summary>
    public float Clearance { get; init; } = 0.28f;

    /// <summary>With its back to a wall the camera climbs, and looks down on the rider instead of through him.</summary>
    public float HighestLift { get; init; } = 2;

    public void Rewind() => (extent, lift) = (1, 0);

    public Vector3 Reach(PhysicsWorld physics, Vector3 root, Vector3 wanted, float seconds)
    {
        float free = FreeShare(physics, root, wanted);
        extent = MathF.Min(free, Scalar.Blend(free, extent, Lag.Remaining(GrowingDelay, seconds)));
        lift = Scalar.Blend(HighestLift * (1 - extent) * (1 - extent), lift, Lag.Remaining(LiftingDelay, seconds));

        var arm = (wanted - root) * extent + Vector3.Up * lift;
        return root + arm * (lift > 0.001f ? FreeShare(physics, root, root + arm) : 1);
    }

    float FreeShare(PhysicsWorld physics, Vector3 root, Vector3 end)
    {
        float length = Vector3.Distance(root, end);
        return length > 0 && physics.SphereCast(root, Clearance, (end - root) / length, out var hit, length, CastFilter.Scenery)
            ? hit.Distance / length
            : 1;
    }
}
