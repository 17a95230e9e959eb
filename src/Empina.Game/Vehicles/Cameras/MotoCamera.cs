/*
 * Each late frame places the camera behind the target, aims it, then pulls it in if a wall cuts
 * the line between. It stands aside while the camera brain has a live camera. The object's own yaw
 * and height are where the next frame's smoothing starts, so anything else that moves or turns it
 * feeds into PlaceBehind.
 */
using Empina.Engine.Cameras;
using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>A plain chase camera behind the local player's bike, for when no virtual camera is live.</summary>
public sealed class MotoCamera : Component
{
    const float DistanceSmoothTime = 0.1f;
    const float GapToWall = 2;

    public SceneObject? target;
    public float distance = 20;
    public float height = 5;
    public float heightDamping = 2;
    public float lookAtHeight;
    public float rotationSnapTime = 0.3f;

    MotoPerfectMouseLook? perfectMouseLook;
    CameraBrain? cameraBrain;
    float usedDistance, yVelocity, zVelocity;

    protected override void OnCreate()
    {
        perfectMouseLook = SceneObject.Get<MotoPerfectMouseLook>();
        cameraBrain = SceneObject.Get<CameraBrain>();
    }

    protected override void OnLateFrame()
    {
        if (cameraBrain is { Enabled: true, Live: not null } || !target.IsAlive())
            return;

        var lookAtPoint = target.Position + Vector3.Up * lookAtHeight;
        SceneObject.Position = PlaceBehind(target);
        SceneObject.LookAt(lookAtPoint);

        var outward = (SceneObject.Position - lookAtPoint).Normalized();
        // A wall 10 units from the look-at point leaves the camera 8 from it.
        if (App.Physics.Raycast(lookAtPoint, outward, out var wall, distance * 0.99f, new CastFilter(Ignoring: target.Root)))
            SceneObject.Position = wall.Point - outward * GapToWall;
    }

    Vector3 PlaceBehind(SceneObject bike)
    {
        float angle = SceneObject.EulerAngles.Y;
        // Adding a signed turn keeps the goal near the current angle: from 350 to 10, a turn of 20
        // gives 370 and no spin back through 340.
        float wantedAngle = angle + Scalar.TurnBetween(angle, bike.EulerAngles.Y);
        // While the mouse look reports movement, the object's own yaw stands and the spring waits.
        if (perfectMouseLook is not { movement: true })
            angle = Scalar.Spring(angle, wantedAngle, ref yVelocity, rotationSnapTime, Clock.FrameTime);

        float currentHeight = Scalar.Blend(SceneObject.Position.Y, bike.Position.Y + height, heightDamping * Clock.StepTime);
        usedDistance = Scalar.Spring(usedDistance, distance, ref zVelocity, DistanceSmoothTime, Clock.FrameTime);
        return (bike.Position with { Y = currentHeight }) + Rotations.Euler(0, angle, 0) * Vector3.Back * usedDistance;
    }
}
