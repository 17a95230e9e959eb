using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

// The physics step, and the parts of it that read the ground and drive the bike along.
public sealed partial class MotoController
{
    const float Step = Clock.StepTime;

    CastFilter Surroundings => new(Ignoring: SceneObject);

    /// <summary>Where the nose points, seen from above, as the body's yaw angle does.</summary>
    float NoseBearing => Vectors.SignedAngle(Vector3.Forward, SceneObject.Forward.Flat(), Vector3.Up);

    /// <summary>The nose's height over the horizon, −90..90.</summary>
    internal float Pitch => 90 - Vectors.Angle(SceneObject.Forward, Vector3.Up);

    internal float DriveForce => engineSettings.accelerationCurve.Evaluate(customAccelerationAxis) * engineSettings.acelerationMultiplier;

    public void MotorcyclePhysics()
    {
        MeasureWheelieAngle();
        if (IsOwner)
        {
            SpinFrontRim(Step);
            Ride();
        }
        else
        {
            FollowOwner();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsSpawned)
            return;

        if (IsOwner)
            BurnFuel();
        if (isBike)
            bikeController?.BikePhysics();
        else
            MotorcyclePhysics();
    }

    void Ride()
    {
        float speed = engineSettings.currentSpeed = rb.Speed;
        ReadWheelContacts();
        isAccelerating.Value = rawAccelerationAxisCustom > 0;
        AimFrontWheels(speed);
        if (stuntMode)
            rb.CentreOfMass = SceneObject.Require<BoxCollider>().Centre;

        HandleEngineAndGears();
        Drive(speed);
        BrakeOrReverse();
        HoldHeadingOnFrontWheel();
        if (Pitch > SteepestNoseOver)
            NoseOver(speed);

        TurnHandlebar(speed, swingsOutAbove: 45);
        PoseSecondFrontWheel(speed);
        ChooseLean(speed);
        DampSideSlip();
        LeanRider();
        LookDown();

        BalanceWheelie();
        RollBody();
        SteerWheelie();
        PublishWheels(speed);
        Drift(speed);
        ApplyFrictionSettings();
    }

    // Pitch alone folds back at the vertical, where a fast loop would slip past the test for a fall.
    internal void MeasureWheelieAngle()
    {
        float pitch = Pitch;
        wheelieAngle = pitch > 0 && SceneObject.Up.Y < 0 ? 180 - pitch : pitch;
    }

    internal void ReadWheelContacts()
    {
        const float LeastWheelie = 10, NoseWheelieTurnRate = 30;

        var (front, rear) = (fWheelColl.isColliding, rWheelColl.isColliding);
        bool wasOnRL = isOnRL;
        isOnWheelie = rear && !front && wheelieAngle > LeastWheelie;
        isOnRL = front && !rear;
        if (isOnRL)
            SteerOnFrontWheel(from: wasOnRL ? noseWheelieHeading : NoseBearing, customSteerAxis * NoseWheelieTurnRate * Step);
    }

    /// <summary>
    /// On the front wheel alone the bike goes only where the rider steers it, about the vertical through that wheel. Freezing the
    /// body's turn about the vertical does not hold a nose-down bike's heading: a turn about the level line under its nose still
    /// swings the tail round. What the solver has swung it since the last step is taken back here.
    /// </summary>
    void SteerOnFrontWheel(float from, float turn)
    {
        noseWheelieHeading = from + turn;
        var turning = Rotations.Euler(0, Scalar.TurnBetween(NoseBearing, noseWheelieHeading), 0);
        rb.TurnTo(turning * SceneObject.Rotation, motoGeometry.fPhysicsWheel.Position);
    }

    internal void Drive(float speed, float share = 1)
    {
        if (!rWheelColl.isColliding)
            CloseThrottle();
        else if (rawAccelerationAxisCustom > 0 && rawCustomHandbrake == 0 && speed < engineSettings.topSpeed)
            rb.AddForce(SceneObject.Forward * DriveForce * share);
    }

    internal void CloseThrottle() => customAccelerationAxis = rawAccelerationAxisCustom = 0;

    internal void BrakeOrReverse()
    {
        const float TopReversingSpeed = 5;

        isReversing = Vector3.Dot(rb.Velocity, SceneObject.Forward) < -TopReversingSpeed;
        if (rawAccelerationAxisCustom < 0 && !isReversing && !isAirborne && rawCustomHandbrake == 0)
            rb.AddForce(-SceneObject.Forward * DriveForce);
    }

    internal void HoldHeadingOnFrontWheel() => rb.Frozen = isOnRL ? Freedoms.TurnY : Freedoms.None;

    /// <summary>Over a void the bike keeps the state it had.</summary>
    internal void LookDown()
    {
        const float EyeHeight = 1, AirborneBeyond = 1.5f;
        if (!App.Physics.Raycast(SceneObject.Position + Vector3.Up * EyeHeight, Vector3.Down, out hit, filter: Surroundings))
            return;

        isAirborne = hit.Distance > AirborneBeyond;
        stuntMode = airTimeSettings.freestyle && hit.Distance > airTimeSettings.heightThreshold;
    }

    internal void PublishWheels(float speed)
    {
        var wheel = motoGeometry.rPhysicsWheel;
        handlebarAngle.Value = angle;
        pickUpSpeed.Value = Scalar.Clamp01(speed * 0.2f);
        deltaAngularVelocity.Value = Vector3.Dot(rWheelRb.AngularVelocity, wheel.Right);
        motoGeometry.rVisualWheel.Rotation = wheel.Rotation;
    }

    internal void SpinFrontRim(float seconds)
    {
        fVisualSpin = (fVisualSpin + WheelTurn(seconds)) % 360;
        FrontRim?.LocalRotation = frontRimRest.Rotation * Rotations.Euler(fVisualSpin, 0, 0);
        RimOf(motoGeometry.secondaryFVisualWheel)?.LocalRotation = Rotations.Euler(fVisualSpin, 0, 0);
    }

    /// <summary>What is left of the step on another player's copy: the wheels and the bars, which are only seen.</summary>
    internal void FollowOwner()
    {
        if (!copyPace.IsDue(CopySight, SceneObject, Clock.FrameCount, Step, out float waited))
            return;

        SpinFrontRim(waited);
        motoGeometry.rVisualWheel.Turn(Vector3.Right, WheelTurn(waited));
        if (!disableHandles)
            PoseHandlebar(handlebarAngle.Value);
    }

    internal float WheelTurnPerStep => WheelTurn(Step);

    float WheelTurn(float seconds) => deltaAngularVelocity.Value * Scalar.RadiansToDegrees * seconds;
}
