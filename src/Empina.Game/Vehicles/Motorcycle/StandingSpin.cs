namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>
/// The rider's share of a standing spin ("zerinho"): the front brake held, and the tail pushed round. The step only loosens the
/// rear tyre, and by that alone the bike would just ride off in a wide circle.
/// </summary>
public sealed class StandingSpin(MotoController moto) : Component
{
    const float BeginsBelowSpeed = 1.5f;

    // Per unit of error. Each undoes about four fifths of it in a step, against the 55 kg felt at the front axle
    // and the frame's 42 kg·m²: any more would overshoot.
    const float PivotGrip = 2200, TurnGrip = 1700;

    const float StrongestPush = 1400;

    bool isSpinning;

    /// <summary>At full lock and full throttle, in degrees per second.</summary>
    public float Rate { get; init; } = 200;

    protected override void OnPhysicsStep()
    {
        bool isAsked = moto.rawCustomDriftInput > 0 && !moto.wheelieInput;
        isSpinning = isAsked && (isSpinning || moto.rb.Speed < BeginsBelowSpeed);
        if (!isSpinning || !moto.fWheelColl.isColliding || !moto.rWheelColl.isColliding)
            return;

        var (body, pivot) = (moto.rb, moto.motoGeometry.fPhysicsWheel.Position);
        body.AddForceAt(-body.VelocityAt(pivot).Flat() * PivotGrip, pivot);

        float wanted = moto.customSteerAxis * MathF.Max(moto.customAccelerationAxis, 0) * Rate * Scalar.DegreesToRadians;
        body.AddTorque(Vector3.Up * Math.Clamp((wanted - body.AngularVelocity.Y) * TurnGrip, -StrongestPush, StrongestPush));
    }
}
