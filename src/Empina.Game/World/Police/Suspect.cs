using Empina.Engine.Physics;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Ragdoll;

namespace Empina.Game.World.Police;

/// <summary>Keeps its object upright on the local player, riding, walking or fallen, at about the height of an axle.</summary>
/// <param name="body">Kinematic: it only tells how fast he goes.</param>
public sealed class Suspect(Body body) : Component
{
    const float AxleHeight = 0.3f;

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        if (Vehicle.Owner?.SceneObject is not { } vehicle)
            return;

        var (person, lift) = vehicle.Get<EnterExitVehicle>()?.PlayerOutside.IfAlive() is { IsActive: true } walker ? (walker, AxleHeight)
            : RagdollController.Owner is { IsRagdollActive: true } fallen ? (fallen.RagdollRoot, 0)
            : (vehicle, 0f);
        (SceneObject.Position, body.Velocity) = (person.Position + Vector3.Up * lift, person.Get<Body>()?.Velocity ?? Vector3.Zero);
    }
}
