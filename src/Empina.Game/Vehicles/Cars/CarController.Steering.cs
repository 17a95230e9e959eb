using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

// Steering that a key, which is all or nothing, can do well.
public sealed partial class CarController
{
    const float FullLock = 36;

    // Shares of the lock per second.
    const float TurnInRate = 4, ReturnRate = 7;

    // Left to themselves, front wheels swing toward where the car is going, and so catch a slide. Below the first angle it is no slide.
    const float SlideBegins = 6, Caster = 0.7f;

    float steering;

    public float Wheelbase => FrontLeft.SceneObject.LocalPosition.Z - RearLeft.SceneObject.LocalPosition.Z;

    /// <summary>From the nose to where the rear axle is going, positive to the right; 0 when the car is slow or reversing.</summary>
    public float SlipAngle
    {
        get
        {
            var travel = SceneObject.ToLocalDirection(rb.VelocityAt((RearLeft.SceneObject.Position + RearRight.SceneObject.Position) / 2));
            float underWay = Scalar.Fraction(2, 7, travel.Z + MathF.Abs(travel.X));
            return MathF.Atan2(travel.X, MathF.Abs(travel.Z)) * Scalar.RadiansToDegrees * underWay;
        }
    }

    void Steer(float speed)
    {
        float asked = Math.Clamp(OverrideInput.Steer, -1, 1), slip = SlipAngle;
        steering = Scalar.MoveToward(steering, asked, (asked * steering < 0 || asked == 0 ? ReturnRate : TurnInRate) * Clock.StepTime);

        float catching = Caster * (1 - Scalar.Clamp01(OverrideInput.Handbrake) / 2) * (slip - Math.Clamp(slip, -SlideBegins, SlideBegins));
        FrontLeft.SteerAngle = FrontRight.SteerAngle = Math.Clamp(steering * LockAt(speed) + catching, -FullLock, FullLock);
    }

    /// <summary>The angle of the tightest bend that the front tyres hold at a speed: its radius is v² ÷ (grip × g).</summary>
    public float LockAt(float speed)
    {
        const float TyreSlip = 2;

        float tightest = MathF.Atan2(Wheelbase * FrontLeft.Grip * PhysicsWorld.Gravity, speed * speed) * Scalar.RadiansToDegrees;
        return MathF.Min(tightest + TyreSlip, FullLock);
    }
}
