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

    /// <summary>A rotation, in the axes of the connected body, that the limb is driven toward. With none it hangs loose.</summary>
    public Quaternion? DriveTarget { get; set; }

    /// <summary>The share of the way to <see cref="DriveTarget"/> that it is driven in a second, as a rate.</summary>
    public float DriveRate { get; init; } = 10;

    private protected override void Create() =>
        (socket, cone, twist) = (Constrain<BallSocket>(), Constrain<ConeLimit>(), Constrain<TwistAngle>());

    private protected override void Fit(Pose at)
    {
        var axis = at.Rotation * Axis.Normalized();
        socket.Initialize(at.Position);
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    private protected override void Adjust()
    {
        if (DriveTarget is not { } target)
            return;

        // The vector part of a quaternion is half the turn, for turns that are not large.
        var turn = Connected.StepPose.Rotation * target * Body.StepPose.Rotation.Inverse();
        Body.Rigid!.AngularVelocity =
            Connected.AngularVelocity + new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 * DriveRate, turn.W);
    }
}
