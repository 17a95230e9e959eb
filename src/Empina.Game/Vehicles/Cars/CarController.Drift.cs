using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

// The handbrake breaks the tail loose, and the throttle keeps it so for as long as the driver steers into the bend.
public sealed partial class CarController
{
    const float LooseGrip = 0.62f, GripReturnRate = 1.8f;

    // Between these slip angles the driver's skill comes in and damps the spin, up to this rate per second.
    const float WideSlide = 17, WidestSlide = 48, SpinDamping = 7;

    // Sliding tyres scrub off about this much speed each second. It is given back, or a drift would be over as soon as it began.
    const float Carry = 3.5f;

    float rearGrip, looseness;

    void Drift(float throttle)
    {
        float slip = SlipAngle;
        bool isPulled = OverrideInput.Handbrake > 0;
        bool isHeldOut = throttle > 0 && MathF.Abs(slip) > SlideBegins && slip * steering < 0;
        if (isPulled)
            looseness = 1;
        else if (!isHeldOut)
            looseness = Scalar.MoveToward(looseness, 0, GripReturnRate * Clock.StepTime);
        RearLeft.Grip = RearRight.Grip = rearGrip * float.Lerp(1, LooseGrip, looseness);
        if (!isPulled && RearLeft.IsGrounded && RearRight.IsGrounded)
            NurseSlide(slip, throttle);
    }

    void NurseSlide(float slip, float throttle)
    {
        float yawRate = rb.AngularVelocity.Y, width = MathF.Abs(slip);
        if (slip * yawRate < 0)
            rb.AddTorque(Vector3.Down * yawRate * SpinDamping * Scalar.Fraction(WideSlide, WidestSlide, width), ForceMode.Acceleration);

        float carried = Carry * throttle * looseness * Scalar.Fraction(SlideBegins, WideSlide, width);
        rb.AddForce(rb.Velocity.Flat().Normalized() * carried, ForceMode.Acceleration);
    }
}
