/*
 * Drift first eases the tyre frictions and the angular drag toward their stored defaults, and
 * while the drift input is pressed it overrides them and adds forces that brake the bike and swing
 * its tail. RememberGrip must have run before, since it stores those defaults. The frictions are
 * pairs, static in X and dynamic in Y, kept in wheelFrictionSettings; ApplyFrictionSettings copies
 * them to the tyre materials, which Drift itself does not do.
 */
namespace Empina.Game.Vehicles.Motorcycle;

// Sliding: the drift and, from a standstill, the standing spin ("zerinho").
public sealed partial class MotoController
{
    const float StandingSpeed = 0.5f;

    public float zerinhoRearFriction = 0.01f, zerinhoFrontFriction = 2;
    public float driftRearFriction = 0.02f, driftFrontFriction = 0.15f;
    public float driftSidewaysForce = 700, driftRotationTorque = 250;

    /// <summary>The speed from which the drift's forces grow.</summary>
    public float minSpeedForDrift = 3;

    public float driftBrakingFactor = 0.4f;

    /// <summary>The rate at which the grip comes back.</summary>
    public float frictionTransitionSpeed = 5;

    public float defaultFrontStaticFriction, defaultFrontDynamicFriction, defaultRearStaticFriction, defaultRearDynamicFriction;
    public float defaultAngularDragRb;
    public bool wasDriftButtonLastPressed;

    public void ApplyFrictionSettings()
    {
        var grip = wheelFrictionSettings;
        (grip.fPhysicMaterial.StaticFriction, grip.fPhysicMaterial.DynamicFriction) = (grip.fFriction.X, grip.fFriction.Y);
        (grip.rPhysicMaterial.StaticFriction, grip.rPhysicMaterial.DynamicFriction) = (grip.rFriction.X, grip.rFriction.Y);
    }

    /// <summary>Eases the frictions and the angular drag one step back toward what they were at the start.</summary>
    public void RestoreDefaultDriftPhysicsState()
    {
        // The share is of the gap that is left, so the return is quick at first and then slows: at
        // a rate of 5 and a step of 0.02 s, a tenth of the gap closes each step.
        var (grip, share) = (wheelFrictionSettings, frictionTransitionSpeed * Step);
        grip.fFriction = Scalar.Blend(grip.fFriction, new(defaultFrontStaticFriction, defaultFrontDynamicFriction), share);
        grip.rFriction = Scalar.Blend(grip.rFriction, new(defaultRearStaticFriction, defaultRearDynamicFriction), share);
        rb.AngularDrag = Scalar.Blend(rb.AngularDrag, defaultAngularDragRb, share);
    }

    internal void ScrubSpeed(float speed, float brakingFactor)
    {
        // Below a crawl the velocity gives no steady direction to push against. With a factor of
        // 0.4 the force is 0.8 times the curve's value at full brake, which must be positive or
        // the bike would be pushed onward.
        if (brakingFactor > 0.001f && speed > 0.1f)
            rb.AddForce(-rb.Velocity.Normalized() * 2 * engineSettings.accelerationCurve.Evaluate(-1) * brakingFactor);
    }

    /// <summary>Pushes the tail out of the bend, from three tenths of the full force at low speed to all of it near the top.</summary>
    internal void SwingTail(float speed, float growsFromSpeed, float sideForce, float torque)
    {
        // With growth from 3 and a top speed of 40, the range is 3 to 30: at 16.5 the share is 0.3
        // + 0.7 * 0.5 = 0.65. The steering axis then scales it and picks the side, so straight
        // steering swings nothing.
        float share = Scalar.Blend(0.3f, 1, Scalar.Fraction(growsFromSpeed, engineSettings.topSpeed * 0.75f, speed)) * customSteerAxis;
        rb.AddForceAt(-SceneObject.Right * share * sideForce, motoGeometry.rPhysicsWheel.Position);
        rb.AddTorque(SceneObject.Up * share * torque);
    }

    /// <summary>
    /// Call it before anything loosens the tyres, or the slippery values would be stored as the
    /// defaults.
    /// </summary>
    void RememberGrip()
    {
        var grip = wheelFrictionSettings;
        (defaultFrontStaticFriction, defaultFrontDynamicFriction) = (grip.fFriction.X, grip.fFriction.Y);
        (defaultRearStaticFriction, defaultRearDynamicFriction) = (grip.rFriction.X, grip.rFriction.Y);
        defaultAngularDragRb = rb.AngularDrag;
        ApplyFrictionSettings();
    }

    void Drift(float speed)
    {
        const float SlidingAngularDrag = 0.2f;

        // Easing back comes before the button is read, so letting go needs no code of its own, and
        // a held button simply overwrites the result below.
        RestoreDefaultDriftPhysicsState();
        wasDriftButtonLastPressed = rawCustomDriftInput > 0;
        if (!wasDriftButtonLastPressed)
            return;

        rb.AngularDrag = SlidingAngularDrag;
        // In the air only the low angular drag applies; the frictions go on easing back.
        if (isAirborne)
            return;

        if (rWheelColl.isColliding)
            LoosenGrip(isStanding: speed < StandingSpeed);
        ScrubSpeed(speed, driftBrakingFactor);
        if (speed >= StandingSpeed)
            SwingTail(speed, minSpeedForDrift, driftSidewaysForce, driftRotationTorque);
    }

    void LoosenGrip(bool isStanding)
    {
        // One number serves as both static and dynamic friction. Standing, the front grips at 2
        // while the rear slips at 0.01, so the tail can go round the front wheel; moving, both
        // slide.
        wheelFrictionSettings.fFriction = new(isStanding ? zerinhoFrontFriction : driftFrontFriction);
        wheelFrictionSettings.rFriction = new(isStanding ? zerinhoRearFriction : driftRearFriction);
    }
}
