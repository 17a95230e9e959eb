/*
 * Decides in each physics step what the drift button does. On the ground it picks a spin, a skid
 * or plain braking from the rear wheel's contact, the pedalling input and the speed. Spin and skid
 * both lower the tyres' grip through LoosenGrip and then add their own turning force. In the air,
 * and in the step after release, the default drift physics are restored.
 */
namespace Empina.Game.Vehicles.Bicycle;

// The drift button: a spin while pedalling, a skid at speed, and otherwise a brake.
public sealed partial class BikeController
{
    void Slide(float speed)
    {
        // Reads the last step's button before overwriting it, so that a release is noticed for
        // exactly one step.
        bool wasPressed = Moto.wasDriftButtonLastPressed, isPressed = Moto.wasDriftButtonLastPressed = Moto.rawCustomDriftInput > 0;
        if (isPressed && !Moto.isAirborne)
            SlideOnGround(speed);
        else if (isPressed || wasPressed)
            Moto.RestoreDefaultDriftPhysicsState();
    }

    void SlideOnGround(float speed)
    {
        // Pedalling is tested first, so it spins at any speed. Without pedalling, a speed of 5
        // skids at the default threshold of 3, while exactly 3 only brakes.
        if (Moto.rWheelColl.isColliding && Moto.rawAccelerationAxisCustom > 0)
        {
            Spin();
        }
        else if (Moto.rWheelColl.isColliding && speed > Tuning.minSpeedForDrift)
        {
            Skid(speed);
        }
        else
        {
            Moto.ScrubSpeed(speed, Tuning.driftButtonLowSpeedBrakeFactor);
            Moto.RestoreDefaultDriftPhysicsState();
        }
    }

    void Spin()
    {
        const float FrontGripKept = 0.7f, TorqueShare = 0.6f;

        LoosenGrip(front: FrontGripKept * new Vector2(Moto.defaultFrontStaticFriction, Moto.defaultFrontDynamicFriction));
        // By default the spin needs steering beyond 0.075, half of 0.15. Full steering of 1 then
        // gives a torque of 0.6 * 150 = 90, and the sign of the steering sets the direction.
        if (MathF.Abs(Moto.customSteerAxis) > Tuning.steerInputForZerinhoThreshold / 2)
            rb.AddTorque(SceneObject.Up * TorqueShare * Tuning.zerinhoRotationTorque * Moto.customSteerAxis);
    }

    void Skid(float speed)
    {
        const float LeastSteering = 0.05f;

        LoosenGrip(front: new(Tuning.driftFrontFriction));
        Moto.ScrubSpeed(speed, Tuning.driftBrakingFactor);
        if (MathF.Abs(Moto.customSteerAxis) > LeastSteering)
            Moto.SwingTail(speed, Tuning.minSpeedForDrift, Tuning.driftSidewaysForce, Tuning.driftRotationTorque);
    }

    /// <summary>Straight into the materials, so the full grip is back with the next step.</summary>
    void LoosenGrip(Vector2 front)
    {
        var grip = Moto.wheelFrictionSettings;
        (grip.fPhysicMaterial.StaticFriction, grip.fPhysicMaterial.DynamicFriction) = (front.X, front.Y);
        grip.rPhysicMaterial.StaticFriction = grip.rPhysicMaterial.DynamicFriction = Tuning.driftRearFriction;
        rb.AngularDrag = Tuning.driftAngularDrag;
    }
}
