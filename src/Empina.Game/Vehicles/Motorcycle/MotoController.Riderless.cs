using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

// The bike with nobody on it, which is when this component is disabled.
public sealed partial class MotoController
{
    /// <summary>What sticks out of the frame's box and props up a fallen bike. Ridden, it would catch on every post.</summary>
    public Collider[] wreckColliders = [];

    /// <summary>In degrees. It is read from the axle, which still points across the road when the bike has looped.</summary>
    public float Heading => Vectors.SignedAngle(Vector3.Right, SceneObject.Right.Flat(), Vector3.Up);

    /// <summary>On the owner's copy: lets the bike fall like any other heavy thing.</summary>
    public void Topple()
    {
        // On its round tyres a bike that hit a wall squarely would stand for ever. In radians per second.
        const float Nudge = 2.5f, TumblingDrag = 1;

        (rb.Frozen, rb.AngularDrag, rb.CentreOfMass) = (Freedoms.None, TumblingDrag, SceneObject.Require<BoxCollider>().Centre);
        rb.AngularVelocity += Rotations.Euler(0, Heading, 0) * Vector3.Forward * MathF.CopySign(Nudge, turnLeanAmount);
        SwitchWreckColliders(on: true);
    }

    protected override void OnEnable() => SwitchWreckColliders(on: false);

    // The sound, the lamps and the score go on reading all this, and nothing else would bring it to rest.
    protected override void OnDisable()
    {
        if (Enabled || !IsOwner)
            return;

        CloseThrottle();
        customHandbrake = rawCustomHandbrake = customDriftInput = rawCustomDriftInput = engineSettings.currentSpeed = 0;
        isAccelerating.Value = wheelieInput = isOnWheelie = isOnRL = false;
        customLeanAxis.Value = deltaAngularVelocity.Value = pickUpSpeed.Value = 0;
        (engineSettings.currentGear, engineSettings.currentRPM) = (1, engineSettings.idleRPM);
        ui?.corteController?.FimEfeitoParticula();
    }

    void SwitchWreckColliders(bool on)
    {
        foreach (var collider in wreckColliders)
            collider.Enabled = on;
    }
}
