/*
 * Publish copies the results of the owner's physics step from the wheel colliders and the
 * drivetrain into network variables, and the properties and StateOf read them back. OnPhysicsStep
 * calls it last, after steering, drive and brakes are set, and returns before it on a spawned car
 * that is not the player's own. Spin and slide are shared by each axle, while lift is kept for
 * each wheel.
 */
using Empina.Net;

namespace Empina.Game.Vehicles.Cars;

// What the owner publishes. Every copy's looks and sounds read these alone.
public sealed partial class CarController
{
    readonly NetVar<float> steerAngle = NetVar.Smooth(), rpm = NetVar.Smooth(Drivetrain.IdleRpm);
    readonly NetVar<float> frontSpin = NetVar.Smooth(), rearSpin = NetVar.Smooth();
    readonly NetVar<float> frontSlide = NetVar.Smooth(), rearSlide = NetVar.Smooth();
    readonly NetVar<float> frontLeftLift = NetVar.Smooth(), frontRightLift = NetVar.Smooth();
    readonly NetVar<float> rearLeftLift = NetVar.Smooth(), rearRightLift = NetVar.Smooth();
    readonly NetVar<int> gear = new(1);
    readonly NetVar<bool> isChangingGear = new(), isPulling = new();

    public float SteerAngle => steerAngle.Value;

    public float Rpm => rpm.Value;

    /// <summary>From 1 up, or <see cref="Drivetrain.Reverse"/>.</summary>
    public int Gear => gear.Value;

    public bool IsChangingGear => isChangingGear.Value;

    /// <summary>The throttle is open, in either direction.</summary>
    public bool IsPulling => isPulling.Value;

    /// <summary>
    /// Keeps the order of Wheels, since Publish and StateOf use one index for both.
    /// </summary>
    NetVar<float>[] Lifts => field ??= [frontLeftLift, frontRightLift, rearLeftLift, rearRightLift];

    /// <summary>The state of one of the <see cref="Wheels"/>.</summary>
    public WheelState StateOf(int wheel) => wheel < 2
        ? new(Lifts[wheel].Value, SteerAngle, frontSpin.Value, frontSlide.Value)
        : new(Lifts[wheel].Value, SteerAngle: 0, rearSpin.Value, rearSlide.Value);

    /// <summary>
    /// An axle's spin is the mean of its two wheels: 40 and 60 are published as 50 for both.
    /// </summary>
    void Publish(float throttle)
    {
        (steerAngle.Value, rpm.Value, gear.Value) = (FrontLeft.SteerAngle, Drivetrain.Rpm, Drivetrain.Gear);
        (isChangingGear.Value, isPulling.Value) = (Drivetrain.IsChangingGear, throttle > 0);
        (frontSpin.Value, rearSpin.Value) = ((FrontLeft.Spin + FrontRight.Spin) / 2, (RearLeft.Spin + RearRight.Spin) / 2);
        (frontSlide.Value, rearSlide.Value) = ((FrontLeft.Slide + FrontRight.Slide) / 2, (RearLeft.Slide + RearRight.Slide) / 2);
        for (int i = 0; i < Wheels.Length; i++)
        {
            // Lift is the hub's height in the car: a mount at 0.5 with 0.2 of extension gives 0.3.
            // A negative extension counts as 0, and a wheel that has not started leaves its lift
            // as it was.
            if (Wheels[i].HasStarted)
                Lifts[i].Value = Wheels[i].SceneObject.LocalPosition.Y - MathF.Max(Wheels[i].Extension, 0);
        }
    }
}
