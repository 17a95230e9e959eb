using Empina.Engine.Animation;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Vehicles.Rider;

/// <summary>Places the targets of the rider's rig, on every copy, from the lean and the wheelie that the bike's owner publishes.</summary>
public sealed partial class MotoProceduralIKHandler : NetComponent
{
    public readonly NetVar<float> leanFowardAngle = NetVar.Smooth();
    public readonly NetVar<float> leanSidewaysAngle = NetVar.Smooth();
    public readonly NetVar<bool> isOnWheelie = new(false);
    public readonly NetVar<Vector3> impactDirectionNV = new(Vector3.Forward);
    public readonly NetVar<float> turnAngleXNV = new(0);
    public readonly NetVar<float> stuntModeBodyNV = new(0);
    public readonly NetVar<float> wheelieFactorNV = new(0);
    public readonly NetVar<float> wheelieInitialPullIntensity = NetVar.Smooth();

    /// <summary>False while a trick has the limbs: only the gaze is still moved.</summary>
    public bool isEnabled = true;

    /// <summary>How far a cyclist rises from the saddle, and the speeds between which he begins to.</summary>
    public float liftingAmount = 0.2f, StartJiggling = 20, EndJiggling = 30;

    public float initialPullChestBackwardOffset = 0.08f, initialPullChestLean = 8, initialPullHipBackwardOffset = 0.04f;
    public float initialPullAnimationSpeed = 7, wheelieAngleThresholdForPull = 15;

    public float throttleTwistMaxAngle = 10, wheelieTwistMinAngle = 4;
    public Vector3 throttleTwistLocalAxis = Vector3.Forward;

    /// <summary>From the hand's target to the middle of the grip that it turns about.</summary>
    public Vector3 gripPivotOffset = new(0, -0.04f, 0.04f);

    public float brakeFootRotationAngle = -4, brakeFootAnimationSpeed = 10;

    /// <summary>How far behind the bike's origin the rider sits: x on a wheelie, y off it.</summary>
    public Vector2 MaxMin;
    public NoiseProperties? noiseProperties;

    /// <summary>The right hand's target on the grip.</summary>
    public required SceneObject rightHandIKTarget;

    public MotoController motoController = null!;
    public TwoBoneConstraint chestRange = null!;
    public MultiParentConstraint hipRange = null!;
    public MultiAimConstraint headRange = null!;

    readonly CopyPace copyPace = new();
    MotoAnimController motoAnimController = null!;
    SceneObject hipIKTarget = null!, chestIKTarget = null!, headIKTarget = null!, rightFootIKTarget = null!;
    Vector3 hipOffset, chestOffset, rightFootInitialPos, rightHandInitialPos;
    Quaternion rightFootInitialRot, rightHandInitialRot;
    PedalsLogic? pl;

    protected override void OnCreate()
    {
        motoController = SceneObject.Parent!.Require<MotoController>();
        motoAnimController = SceneObject.Require<MotoAnimController>();
        pl = motoController.SceneObject.GetInChildren<PedalsLogic>();

        hipRange = motoAnimController.hipIK.Require<MultiParentConstraint>();
        chestRange = motoAnimController.chestIK.Require<TwoBoneConstraint>();
        headRange = motoAnimController.headIK.Require<MultiAimConstraint>();
        (hipIKTarget, chestIKTarget, headIKTarget) = (hipRange.Sources[0].Object, chestRange.Target, headRange.Sources[0].Object);
        rightFootIKTarget = SceneObject.Child("Rig 1/RightFootIK")!.Require<TwoBoneConstraint>().Target;

        (hipOffset, chestOffset) = (hipIKTarget.LocalPosition, chestIKTarget.LocalPosition);
        (rightFootInitialPos, rightFootInitialRot) = rightFootIKTarget.LocalPose;
        (rightHandInitialPos, rightHandInitialRot) = rightHandIKTarget.LocalPose;
    }

    protected override void OnPhysicsStep()
    {
        elapsed = Clock.StepTime;
        if (IsSpawned && !IsOwner && !copyPace.IsDue(motoController.CopySight, motoController.SceneObject, Clock.FrameCount, Clock.StepTime, out elapsed))
            return;

        LookAhead();
        FollowLean();
        if (isEnabled)
            PoseRider();
        if (IsOwner)
            UpdatePull();
    }

    /// <summary>The rider throws his weight back while the front wheel is being lifted, and sits up once it is.</summary>
    void UpdatePull()
    {
        bool isLifting = motoController is { wheelieInput: true, rawAccelerationAxisCustom: > 0, isOnWheelie: false }
            && motoController.wheelieAngle < wheelieAngleThresholdForPull;
        wheelieInitialPullIntensity.Value =
            Scalar.Blend(wheelieInitialPullIntensity.Value, isLifting ? 1 : 0, initialPullAnimationSpeed * Clock.StepTime);
    }
}
