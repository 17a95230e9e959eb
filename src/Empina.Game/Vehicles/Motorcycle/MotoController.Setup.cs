/*
 * Prepares a motorcycle for riding by finding its wheel parts and, on the owner's copy, linking it
 * to the scene's camera, level controller and UI. The main wheels' joints and contact sensors are
 * looked up on first use and then cached for the physics step. OnCreate records the front wheel's
 * rest poses before any step runs, since resetting the wheels and spinning the rim both start from
 * them.
 */
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Cameras;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Rider;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Game.Vehicles.Motorcycle;

// Finding the bike's parts, and meeting the scene it was spawned in.
public sealed partial class MotoController
{
    /// <summary>On the owner's copy only, like <see cref="corteBtn"/>.</summary>
    public UIController? ui;

    public MobileButtonHandler? corteBtn;
    public MotoProceduralIKHandler? dsMPIKH;

    Pose frontWheelRest, frontRimRest;

    public Body fWheelRb => fPhysicsWheelConfigJoint.Body;

    public Body rWheelRb => rPhysicsWheelConfigJoint.Body;

    public Body? secondaryFWheelRb => secondaryFPhysicsWheelConfigJoint?.Body;

    public WheelJoint fPhysicsWheelConfigJoint => field ??= motoGeometry.fPhysicsWheel.Require<WheelJoint>();

    public WheelJoint rPhysicsWheelConfigJoint => field ??= motoGeometry.rPhysicsWheel.Require<WheelJoint>();

    /// <summary>
    /// Null unless both second-wheel objects are set, so callers skip a two-wheeler; unlike the
    /// main joints, it is looked up on every read.
    /// </summary>
    public WheelJoint? secondaryFPhysicsWheelConfigJoint =>
        motoGeometry.secondaryFVisualWheel is null ? null : motoGeometry.secondaryFPhysicsWheel?.Require<WheelJoint>();

    public IsColliding fWheelColl => field ??= motoGeometry.fPhysicsWheel.Require<IsColliding>();

    public IsColliding rWheelColl => field ??= motoGeometry.rPhysicsWheel.Require<IsColliding>();

    /// <summary>What takes the physics step over when <see cref="isBike"/>.</summary>
    public BikeController? bikeController => field ??= SceneObject.Get<BikeController>();

    SceneObject? FrontRim => RimOf(motoGeometry.fVisualWheel);

    /// <summary>Puts the steering and the wheels at rest, as when the rider is back on after a fall.</summary>
    public void ResetWheelsState()
    {
        customSteerAxis = turnLeanAmount = wheelieAngle = rawAccelerationAxisCustom = fVisualSpin = 0;
        // Must come before the joint is steered, which reads the handlebar's rotation.
        PoseHandlebar(0);
        fPhysicsWheelConfigJoint.Steer(motoGeometry.handles.Rotation);
        // The wheels are separate bodies, so they are given the frame's velocity to move along
        // with it.
        fWheelRb.Launch(rb.Velocity);
        rWheelRb.Launch(rb.Velocity);
        motoGeometry.fVisualWheel?.LocalPose = frontWheelRest;
        FrontRim?.LocalPose = frontRimRest;
    }

    protected override void OnCreate()
    {
        // Keeps only the yaw: a spawn rotation of (10, 90, 5) becomes (0, 90, 0), so the bike
        // starts upright.
        SceneObject.Rotation = Rotations.Euler(0, SceneObject.EulerAngles.Y, 0);
        frontWheelRest = motoGeometry.fVisualWheel?.LocalPose ?? Pose.Identity;
        frontRimRest = FrontRim?.LocalPose ?? Pose.Identity;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsSpawned)
            return;

        rb.CentreOfMass = centerOfMassOffset;
        // May stay null, in which case LeanRider skips posing the rider.
        dsMPIKH = SceneObject.GetInChildren<MotoProceduralIKHandler>(includeInactive: true);
        RememberGrip();
        StartEngine();
        if (IsOwner)
            TakeOverScene();
    }

    void TakeOverScene()
    {
        Scene.Find<MotoCamera>()?.target = SceneObject;
        Scene.Find("CanvasConfig")?.Child("Opcoes/NIVEL")?.Get<NivelController>()?.ApplyTo(this);
        ui = UIController.Of(Scene);
        corteBtn = ui?.mtCorte;
    }

    /// <summary>
    /// Null for a missing or childless wheel, so callers leave the rim alone.
    /// </summary>
    static SceneObject? RimOf(SceneObject? wheel) => wheel?.Children is [var rim, ..] ? rim : null;
}
