using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

// The handlebar, the lean of bike and rider, and the tyres' hold on their line.
public sealed partial class MotoController
{
    /// <summary>From this wheelie angle on, "up" no longer says which way the bike is rolled.</summary>
    public float anguloCritico = 89;

    /// <summary>How far the handlebar is swung out in a steep wheelie.</summary>
    public float HandleAngleOnWheelie = 30;

    /// <summary>The wheelie angle from which a bicycle's handlebar swings out.</summary>
    public float rotateHandleAfter = 45;

    /// <summary>The bounds of the rider's forward lean.</summary>
    public float rotationOffsetOnWhelie, rotationOffsetOffWheelie;

    public float maxLeansideAngleOnWheelie = 35;

    /// <summary>The side last steered to during a wheelie.</summary>
    public bool lastLeft;

    /// <summary>With <paramref name="toggle"/>, the body's roll now, which is remembered; without, the one remembered.</summary>
    public float GroundConformity(bool toggle) => toggle ? groundZ = SceneObject.EulerAngles.Z : groundZ;

    internal void AimFrontWheels(float speed)
    {
        fPhysicsWheelConfigJoint.Steer(motoGeometry.handles.Rotation);
        if (secondaryFPhysicsWheelConfigJoint is not { } second)
            return;

        var angles = SceneObject.EulerAngles;
        second.Steer(Rotations.Euler(angles.X, angles.Y + SteeredAngle(speed), 0));
    }

    internal void TurnHandlebar(float speed, float swingsOutAbove)
    {
        if (disableHandles)
            return;

        var (target, rate) = !isOnWheelie ? (SteeredAngle(speed), 20)
            : wheelieAngle > swingsOutAbove ? (lastLeft ? HandleAngleOnWheelie : -HandleAngleOnWheelie, 5)
            : (-SteeredAngle(speed), 12);
        PoseHandlebar(Scalar.Blend(angle, target, rate * Step));
    }

    internal void PoseSecondFrontWheel(float speed)
    {
        if (motoGeometry is not { secondaryFVisualWheel: { } visual, secondaryFPhysicsWheel: { } physical })
            return;

        float tilt = customSteerAxis * -axisAngle;
        visual.Pose = new(physical.Position, SceneObject.Rotation * Rotations.Euler(xQuat * tilt, SteeredAngle(speed), zQuat * tilt));
    }

    internal void ChooseLean(float speed)
    {
        const float FullLeanSpeed = 10;

        turnLeanAmount = Scalar.Clamp01(speed / FullLeanSpeed) * -leanCurve.Evaluate(customLeanAxis.Value);
    }

    internal void DampSideSlip()
    {
        DampSideSlip(fWheelRb, wheelFrictionSettings.fFriction);
        DampSideSlip(rWheelRb, wheelFrictionSettings.rFriction);
        if (secondaryFWheelRb is { } second)
            DampSideSlip(second, wheelFrictionSettings.fFriction);
    }

    internal void LeanRider()
    {
        if (isOnWheelie && customSteerAxis != 0)
            lastLeft = customSteerAxis < 0;
        if (dsMPIKH.IfAlive() is not { } rider)
            return;

        float least = MathF.Min(rotationOffsetOffWheelie, rotationOffsetOnWhelie);
        float most = MathF.Max(rotationOffsetOffWheelie, rotationOffsetOnWhelie);
        float forward = Math.Clamp(wheelieAngle / 2 + (isOnWheelie ? least : rotationOffsetOffWheelie), least, most);
        float hangOff = Math.Clamp(wheelieAngle / 2, 0, maxLeansideAngleOnWheelie);
        var (sideways, rate) = isOnWheelie ? (lastLeft ? hangOff : -hangOff, 2.5f) : (-turnLeanAmount, 10);
        rider.leanFowardAngle.Value = Scalar.Blend(rider.leanFowardAngle.Value, forward, 20 * Step);
        rider.leanSidewaysAngle.Value = Scalar.Blend(rider.leanSidewaysAngle.Value, sideways, rate * Step);
        rider.isOnWheelie.Value = isOnWheelie;
    }

    void PoseHandlebar(float degrees) => (angle, motoGeometry.handles.LocalRotation) = (degrees, Rotations.About(RotationAxis, degrees));

    float SteeredAngle(float speed) => customSteerAxis * steerAngle.Evaluate(speed);

    void DampSideSlip(Body wheel, Vector2 friction)
    {
        const float GroundWithin = 0.5f;
        if (!App.Physics.Raycast(wheel.SceneObject.Position, Vector3.Down, out _, GroundWithin, Surroundings))
            return;

        var axle = wheel.SceneObject.Right;
        float kept = Scalar.Clamp01(1 / (friction.X + friction.Y));
        wheel.Velocity -= axle * Vector3.Dot(wheel.Velocity, axle) * (1 - kept);
    }

    void RollBody()
    {
        const float RollRate = 10;

        float lean = turnLeanAmount + GroundConformity(groundConformity);
        var (rotation, forward) = (SceneObject.Rotation, SceneObject.Forward);
        float rollError = Scalar.TurnBetween(Vectors.SignedAngle(Vector3.Up, SceneObject.Up, forward), lean);
        var target = wheelieAngle < anguloCritico
            ? Rotations.Look(forward) * Rotations.Euler(0, 0, lean)
            : rotation * Rotations.About(forward, rollError * -5 * Step);
        RollTo(Rotations.Blend(rotation, target, RollRate * Step));
    }

    /// <summary>
    /// Between steps the bike topples a little over its tyres' contact line. Righting it about that same line leaves it where it
    /// stood, where any other would walk it down a slope; and the roll rate is taken out, or it would lean out of a fast bend.
    /// </summary>
    internal void RollTo(Quaternion rotation)
    {
        rb.TurnTo(rotation, SceneObject.Position + Vector3.Down * motoGeometry.rPhysicsWheel.Require<SphereCollider>().Radius);
        rb.AngularVelocity = rb.AngularVelocity.OnPlane(SceneObject.Forward);
    }
}
