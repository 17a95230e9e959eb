namespace Empina.Game.Vehicles.Cars;

/// <summary>The suspension panel's slider handlers. They do nothing unless the local player drives a car.</summary>
public sealed class SuspensionConfig : Component
{
    public void FrontSuspension(float value) => SuspensionSystem.Owner?.SetFrontSuspensionsDistances(value);

    public void RearSuspension(float value) => SuspensionSystem.Owner?.SetRearSuspensionsDistances(value);

    public void SetTrunkAngle(float value) => SuspensionSystem.Owner?.SetTrunkAngle(value);
}
