using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

// Riding on one wheel. These torques are accelerations, so a heavy bike comes up as readily as a light one.
public sealed partial class MotoController
{
    const float SteepestNoseOver = -62;
    const float UprightAngularDrag = 2;

    /// <summary>What the throttle alone does to hold the nose up.</summary>
    public float forcaSustentacaoGrau;

    /// <summary>The limit past which the bike is pushed or braked back down.</summary>
    public float anguloForceReverse = 89;

    /// <summary>The lift past the limit: negative to push the nose down.</summary>
    public float forceReverse;

    /// <summary>The last lift asked for.</summary>
    public float wheeliePower;

    internal void LiftOrHold(float holdTorque, bool canLift)
    {
        rb.AngularDrag = customAccelerationAxis > 0 && (wheelieInput || isOnWheelie) ? motoConfig.WheelieDrag : UprightAngularDrag;
        if (customAccelerationAxis <= 0)
            return;

        if (wheelieInput)
        {
            wheeliePower = customAccelerationAxis * motoConfig.WheelieMultiplier;
            if (canLift)
                LiftNose(wheeliePower * 5);
        }
        else if (isOnWheelie)
        {
            LiftNose(holdTorque * customAccelerationAxis);
        }
    }

    internal void PushBack(float liftPastLimit) =>
        LiftNose(rawAccelerationAxisCustom < 0 ? rawAccelerationAxisCustom * motoConfig.WheelieBrakeForce * 5 : liftPastLimit);

    /// <summary>The front brake slows the bike and, the faster it goes, tips it on to its front wheel.</summary>
    internal void NoseOver(float speed)
    {
        const float FullTipSpeed = 15, TipTorque = 28, BrakeForce = 200;

        var heading = Rotations.Euler(0, SceneObject.EulerAngles.Y, 0) * Vector3.Forward;
        float share = Scalar.Clamp01(Vector3.Dot(heading, rb.Velocity) / FullTipSpeed);
        if (share <= 0 || rawCustomHandbrake <= 0 || !fWheelColl.isColliding)
            return;

        LiftNose(-TipTorque * share);
        rb.AddForce(-heading * (BrakeForce + speed));
    }

    void BalanceWheelie()
    {
        const float LiftEndsAt = 95;

        LiftOrHold(forcaSustentacaoGrau, canLift: wheelieAngle < LiftEndsAt);
        if (isOnWheelie && wheelieAngle > anguloForceReverse)
            PushBack(forceReverse);
    }

    void SteerWheelie()
    {
        if (isOnWheelie)
            rb.AddLocalTorque(Vector3.Up * turnLeanAmount * motoConfig.wheelieAngularMultiplier * Step, ForceMode.Acceleration);
    }

    void LiftNose(float radiansPerSecondSquared) => rb.AddLocalTorque(Vector3.Left * radiansPerSecondSquared, ForceMode.Acceleration);
}
