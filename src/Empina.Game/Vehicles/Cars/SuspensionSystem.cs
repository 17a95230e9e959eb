using Empina.Net;

namespace Empina.Game.Vehicles.Cars;

/// <summary>What a car's owner can adjust: the height of each axle, and the boot lid.</summary>
public sealed class SuspensionSystem : NetComponent
{
    static readonly PerApp<SuspensionSystem> owner = new();

    /// <summary>Degrees about the lid's own x.</summary>
    public readonly NetVar<float> trunkAngle = new();

    public SceneObject? Trunk;

    /// <summary>The local player's.</summary>
    public static SuspensionSystem? Owner => owner.Value;

    CarController Car => field ??= SceneObject.Require<CarController>();

    public void SetFrontSuspensionsDistances(float distance) =>
        Car.FrontLeft.SuspensionDistance = Car.FrontRight.SuspensionDistance = Usable(distance);

    public void SetRearSuspensionsDistances(float distance) =>
        Car.RearLeft.SuspensionDistance = Car.RearRight.SuspensionDistance = Usable(distance);

    public void SetTrunkAngle(float angle) => trunkAngle.Value = -angle;

    protected override void OnStart()
    {
        if (IsOwner)
            owner.Value = this;
    }

    protected override void OnPhysicsStep() => Trunk?.LocalRotation = Rotations.Euler(trunkAngle.Value, 0, 0);

    static float Usable(float distance) => distance <= 0.01f ? 0.05f : distance;
}
