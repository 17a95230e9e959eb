namespace Empina.Game.Vehicles.Bicycle;

/// <summary>A bicycle's own tuning, in place of the motorcycle's like-named fields. The difficulty overwrites the first three.</summary>
public sealed class BikePhysicsConfig
{
    public float forcaSustentacaoGrau = 5, anguloForceReverse = 80, forceReverse = 10;

    public float zerinhoRotationTorque = 150;

    /// <summary>Half of this much steering starts the standing spin.</summary>
    public float steerInputForZerinhoThreshold = 0.15f;

    public float minSpeedForDrift = 3;
    public float driftSidewaysForce = 700, driftRotationTorque = 250;
    public float driftRearFriction = 0.02f, driftFrontFriction = 0.15f;
    public float driftAngularDrag = 0.2f;
    public float driftBrakingFactor = 0.4f, driftButtonLowSpeedBrakeFactor = 1;
}
