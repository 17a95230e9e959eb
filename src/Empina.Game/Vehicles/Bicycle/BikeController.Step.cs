/*
 * Runs one physics step of the bicycle, mostly by calling the parts of the MotoController beside
 * it, whose inputs and state it shares. BikePhysics first makes sure that the wheel objects exist,
 * then lets the owner's copy ride while other copies follow the owner. Ride goes from drive and
 * brakes through steering, friction and wheel contacts to the pose of the body, the wheelie and
 * the drift button. The pedalling, weight shift, backing up and posing are the bicycle's own.
 */
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.Bicycle;

// The step: the motorcycle's parts in an order of its own, with legs for an engine.
public sealed partial class BikeController
{
    const float Step = Clock.StepTime;

    MotoController Moto => motoController;

    public void BikePhysics()
    {
        if (!ValidateComponents())
            return;

        Moto.MeasureWheelieAngle();
        // Only the size of the angle matters from here on: PoseBody compares it with
        // anguloCritico.
        Moto.wheelieAngle = MathF.Abs(Moto.wheelieAngle);
        if (IsOwner)
        {
            Moto.SpinFrontRim(Step);
            Ride();
        }
        else
        {
            Moto.FollowOwner();
        }
    }

    void Ride()
    {
        float speed = rb.Speed;
        TurnCrank();
        Moto.AimFrontWheels(speed);
        ShiftWeight();
        Moto.engineSettings.currentGear = Moto.GearFor(speed);
        Pedal(speed);
        BrakeOrBackUp(speed);
        Moto.HoldHeadingOnFrontWheel();
        Moto.NoseOver(speed);

        Moto.TurnHandlebar(speed, swingsOutAbove: Moto.rotateHandleAfter);
        Moto.PoseSecondFrontWheel(speed);
        Moto.ChooseLean(speed);
        Moto.ApplyFrictionSettings();
        Moto.DampSideSlip();
        Moto.LeanRider();
        Moto.ReadWheelContacts();
        Moto.LookDown();

        PoseBody();
        BalanceWheelie();
        // Comes after ApplyFrictionSettings, because the reduced grip of a slide is written
        // straight into the materials and has to last until the physics uses it.
        Slide(speed);
        Moto.PublishWheels(speed);
    }

    void TurnCrank()
    {
        // The crank turns slower than the wheel: where the wheel turns by 70, the crank turns by
        // 15.
        const float CrankTurnsPerWheelTurn = 1.5f / 7;

        Moto.isAccelerating.Value = Moto.rawAccelerationAxisCustom > 0;
        if (Moto.isAccelerating.Value)
            bikeConfig.pedals?.SceneObject.Turn(Vector3.Left, Moto.WheelTurnPerStep * CrankTurnsPerWheelTurn);
    }

    /// <summary>A rider who pedals straight ahead has his weight over the bars.</summary>
    void ShiftWeight()
    {
        // The joystick's steering only ever nears zero.
        const float OverTheBars = 0.3f, Straight = 0.02f;

        // Steering of 0.01 still counts as straight and moves the centre forward by 0.3, while
        // 0.05 leaves it at the configured offset. Stunt mode ignores both and takes the
        // collider's centre.
        bool isSprinting = Moto.rawAccelerationAxisCustom > 0 && MathF.Abs(Moto.customSteerAxis) < Straight;
        rb.CentreOfMass = Moto.stuntMode
            ? SceneObject.Get<BoxCollider>()?.Centre ?? Vector3.Zero
            : Moto.centerOfMassOffset + Vector3.Forward * (isSprinting ? OverTheBars : 0);
    }

    void Pedal(float speed)
    {
        const float LostAtTopSpeed = 0.7f;

        // Legs push less the faster they go: the full share at a standstill, 0.65 at half the top
        // speed and 0.3 at the top.
        Moto.Drive(speed, share: 1 - LostAtTopSpeed * Scalar.Fraction(0, Moto.engineSettings.topSpeed, speed));
    }

    void BrakeOrBackUp(float speed)
    {
        // Pushing backwards takes a low speed, ground contact and a released handbrake. The push
        // is half the drive force, and BrakeOrReverse follows whether or not it was given.
        bool canBackUp = speed < Moto.engineSettings.reversingSpeed && !Moto.isAirborne && Moto.rawCustomHandbrake == 0;
        if (canBackUp && Moto.rawAccelerationAxisCustom < 0)
            rb.AddForce(-SceneObject.Forward * Moto.DriveForce / 2);
        Moto.BrakeOrReverse();
    }

    /// <summary>The rider holds the bicycle at its lean outright, where a motorcycle only eases toward it.</summary>
    void PoseBody()
    {
        const float AirSpin = -3, GroundedSnap = 10;

        var (air, angles) = (Moto.airTimeSettings, SceneObject.EulerAngles);
        // The lean chosen by steering plus the correction for the ground. Stunt mode uses neither,
        // as it turns the body by torque alone.
        float lean = Moto.turnLeanAmount + Moto.GroundConformity(Moto.groundConformity);
        if (Moto.stuntMode)
        {
            rb.AddTorque(SceneObject.Right * Moto.rawAccelerationAxisCustom * AirSpin * air.airTimeRotationSensitivity, ForceMode.Impulse);
        }
        else if (air.freestyle)
        {
            // In the air the pitch is drawn back to level at the plain rate. On the ground the
            // present pitch is kept and the lean is reached ten times as fast.
            var (pitch, rate) = Moto.isAirborne ? (0, air.groundSnapSensitivity) : (angles.X, GroundedSnap * air.groundSnapSensitivity);
            Moto.RollTo(Rotations.Blend(SceneObject.Rotation, Rotations.Euler(pitch, angles.Y, lean), rate * Step));
        }
        else if (Moto.wheelieAngle < Moto.anguloCritico)
        {
            // Past the vertical the angles read as a bicycle that faces the other way, and setting its roll would spin it round.
            Moto.RollTo(Rotations.Euler(angles.X, angles.Y, lean + Moto.MotoLeanOffset));
        }
    }

    void BalanceWheelie()
    {
        const float LiftEndsAt = 87;

        float pitch = Moto.Pitch;
        // With the default angle of 80 the two forces overlap: at a pitch of 83 lifting is still
        // allowed while PushBack already works against it, and from 87 on lifting and steering
        // torque both stop.
        Moto.LiftOrHold(Tuning.forcaSustentacaoGrau, canLift: pitch < LiftEndsAt);
        if (Moto.isOnWheelie && pitch > Tuning.anguloForceReverse)
            Moto.PushBack(Tuning.forceReverse);
        if (Moto.isOnWheelie && pitch < LiftEndsAt)
            rb.AddLocalTorque(Vector3.Up * Moto.customSteerAxis * Moto.motoConfig.wheelieAngularMultiplier, ForceMode.Acceleration);
    }
}
