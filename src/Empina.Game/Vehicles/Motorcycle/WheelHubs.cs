namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>What the wheels' hubs do beside the step's forces: slow a coasting bike, and hold a parked one.</summary>
public sealed class WheelHubs(MotoController moto) : Component
{
    const float ParkedBelow = 0.5f;

    /// <summary>The torque of the engine's drag on the rear wheel.</summary>
    public float Rolling { get; init; } = 12;

    public float Holding { get; init; } = 150;

    protected override void OnPhysicsStep()
    {
        bool isParked = moto.rawAccelerationAxisCustom == 0 && moto.rb.Speed < ParkedBelow;
        moto.rPhysicsWheelConfigJoint.BrakeTorque = isParked ? Holding : Rolling;
    }
}
