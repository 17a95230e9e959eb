using Jitter2.Dynamics.Constraints;

namespace Empina.Engine.Physics;

/// <summary>A shoulder or a hip, at its object's origin: the limb swings within a cone and twists a little. Angles are degrees.</summary>
public sealed class BallJoint(Body connected) : Joint(connected)
{
    BallSocket socket = null!;
    ConeLimit cone = null!;
    TwistAngle twist = null!;

    /// <summary>Along the limb, in its object's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    public float SwingLimit { get; init; } = 45;

    public float TwistLimit { get; init; } = 20;

    private protected override void Create() =>
        (socket, cone, twist) = (Constrain<BallSocket>(), Constrain<ConeLimit>(), Constrain<TwistAngle>());

    private protected override void Fit(Pose at)
    {
        var axis = at.Rotation * Axis.Normalized();
        socket.Initialize(at.Position);
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
