using Jitter2.Dynamics.Constraints;

namespace Empina.Engine.Physics;

/// <summary>A knee or an elbow, at its object's origin. The limits are degrees turned about <see cref="Axis"/>.</summary>
public sealed class HingeJoint(Body connected) : Joint(connected)
{
    BallSocket socket = null!;
    HingeAngle hinge = null!;

    /// <summary>In its object's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float LowLimit { get; init; } = -90;

    public float HighLimit { get; init; } = 90;

    private protected override void Create() => (socket, hinge) = (Constrain<BallSocket>(), Constrain<HingeAngle>());

    private protected override void Fit(Pose at)
    {
        socket.Initialize(at.Position);
        hinge.Initialize(at.Rotation * Axis.Normalized(), AngularLimit.FromDegree(LowLimit, HighLimit));
    }
}
