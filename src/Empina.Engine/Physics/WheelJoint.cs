using Jitter2.Dynamics.Constraints;

namespace Empina.Engine.Physics;

/// <summary>
/// Carries a wheel that spins about its own x axis and slides on a spring along the up axis of the connected body.
/// Heights are measured from where the wheel was built.
/// </summary>
public sealed class WheelJoint(Body connected) : Joint(connected)
{
    PointOnLine slider = null!;
    LinearAxisServo spring = null!;
    HingeAngle axle = null!;
    AngularMotor hub = null!;
    bool isSteered;

    /// <summary>Newtons per metre. The spring is slack at full droop.</summary>
    public float Spring { get; set; } = 10000;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper { get; set; } = 700;

    /// <summary>How far the wheel can hang down.</summary>
    public float Droop { get; init; }

    /// <summary>How far the wheel can be pushed up.</summary>
    public float Bump { get; init; }

    /// <summary>Holds the wheel where it was built, as on a rigid frame. It is read when the joint takes hold.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The torque with which the hub resists turning: its friction, or a brake.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>How far the wheel now stands above full droop.</summary>
    public float Compression =>
        IsLocked ? 0 : Math.Clamp(Connected.SceneObject.ToLocal(SceneObject.Position).Y - Rest.Position.Y + Droop, 0, Droop + Bump);

    /// <summary>Gives the wheel a new world rotation. Its axle, and its spin about it, go along.</summary>
    public void Steer(Quaternion rotation)
    {
        var oldAxle = SceneObject.Right;
        Body.AngularVelocity += (rotation * Vector3.Right - oldAxle) * Vector3.Dot(Body.AngularVelocity, oldAxle);
        Body.Aim(rotation);
        isSteered = true;
    }

    private protected override void Create()
    {
        (slider, spring) = (Constrain<PointOnLine>(), Constrain<LinearAxisServo>());
        (axle, hub) = (Constrain<HingeAngle>(), Constrain<AngularMotor>());
    }

    private protected override void Fit(Pose at)
    {
        var up = Connected.StepPose.Rotation * Vector3.Up;
        slider.Initialize(up, at.Position, at.Position, IsLocked ? LinearLimit.Fixed : new(-Droop, Bump));
        spring.Initialize(up, at.Position, at.Position, IsLocked ? 0 : -Droop);
        spring.MaximumForce = float.PositiveInfinity;
        FitAxle(at.Rotation);
    }

    private protected override void Adjust()
    {
        if (isSteered)
            FitAxle(Body.StepPose.Rotation);
        isSteered = false;

        // A soft constraint solved at steps of h is an implicit spring k with damper c when
        // softness = 1 / (c + hk) and bias = hk / (c + hk).
        float stiffness = PhysicsWorld.SolverStep * Spring;
        (spring.Softness, spring.Bias) = (1 / (Damper + stiffness), stiffness / (Damper + stiffness));
        hub.MaximumTorque = BrakeTorque;
    }

    void FitAxle(Quaternion wheel)
    {
        var along = wheel * Vector3.Right;
        axle.Initialize(along, AngularLimit.Full);
        axle.Softness = 0;
        hub.Initialize(along);
    }
}
