using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Vehicles.Suspension;

/// <summary>
/// Springs the wheels, and moves the fork and the swing arm with them. What is published has no sign, so both parts must
/// be built at full droop.
/// </summary>
public sealed class MotoSuspensionManager : NetComponent
{
    /// <summary>How far the fork's slider has moved from where it was built.</summary>
    public readonly NetVar<float> fSuspensionElevation = NetVar.Smooth();

    /// <summary>How far the swing arm has turned from where it was built, in degrees.</summary>
    public readonly NetVar<float> rSuspensionAngle = NetVar.Smooth();

    /// <summary>Without it the bike is rigid.</summary>
    public bool enable;

    public SceneObject? fSuspension, rSuspension;
    public float frontSpring, frontDamper, rearSpring, rearDamper;
    public SceneObject? frontSuspensionMesh, spring;

    /// <summary>The way the slider moves under load, in its parent's axes.</summary>
    public Vector3 fSuspensionDirection = Vector3.Up;

    readonly CopyPace copyPace = new();
    MotoController motoController = null!;
    Quaternion rSuspensionAngleInitialRot;
    Vector3 fSuspensionInitialPos, initialSpringScale;

    float ForkTravel => motoController.fPhysicsWheelConfigJoint.Compression / fSuspensionDirection.Y;

    float ArmAngle
    {
        get
        {
            float armLength = motoController.motoGeometry.rVisualWheel.LocalPosition.Length();
            return motoController.rPhysicsWheelConfigJoint.Compression / armLength * Scalar.RadiansToDegrees;
        }
    }

    protected override void OnStart()
    {
        motoController = SceneObject.Require<MotoController>();
        Tune(motoController.fPhysicsWheelConfigJoint, frontSpring, frontDamper);
        Tune(motoController.secondaryFPhysicsWheelConfigJoint, frontSpring, frontDamper);
        Tune(motoController.rPhysicsWheelConfigJoint, rearSpring, rearDamper);

        initialSpringScale = spring?.LocalScale ?? Vector3.One;
        fSuspensionInitialPos = fSuspension?.LocalPosition ?? Vector3.Zero;
        rSuspensionAngleInitialRot = rSuspension?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnNetworkTick()
    {
        if (IsOwner)
            (fSuspensionElevation.Value, rSuspensionAngle.Value) = (ForkTravel, ArmAngle);
    }

    protected override void OnFrame()
    {
        bool isCopy = IsSpawned && !IsOwner;
        if (isCopy && !copyPace.IsDue(motoController.CopySight, motoController.SceneObject, Clock.FrameCount, Clock.FrameTime, out _))
            return;

        var (forkTravel, armAngle) = isCopy ? (fSuspensionElevation.Value, rSuspensionAngle.Value) : (ForkTravel, ArmAngle);
        fSuspension?.LocalPosition = fSuspensionInitialPos + fSuspensionDirection * forkTravel;
        rSuspension?.LocalRotation = rSuspensionAngleInitialRot * Rotations.Euler(armAngle, 0, 0);
        if (!enable)
            return;

        frontSuspensionMesh?.Rotation = motoController.motoGeometry.handles.Rotation;
        SqueezeSpring();
    }

    void Tune(WheelJoint? joint, float stiffness, float damping)
    {
        if (joint is not null)
            (joint.IsLocked, joint.Spring, joint.Damper) = (!enable, stiffness, damping);
    }

    void SqueezeSpring()
    {
        const float FullSqueezePitch = 20;

        if (rSuspension?.EulerAngles.X is > 0 and < FullSqueezePitch and var pitch)
            spring?.LocalScale = initialSpringScale - Vector3.Up * pitch / FullSqueezePitch;
    }
}
