using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Drives the joint on its object to turn as a limb of another skeleton does.</summary>
public sealed class MotoRagdollJointConfig : Component
{
    public required SceneObject targetLimb;

    protected override void OnLateFrame() => SceneObject.Require<BallJoint>().DriveTarget = targetLimb.LocalRotation;
}
