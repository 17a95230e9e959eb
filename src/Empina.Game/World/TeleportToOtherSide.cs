using Empina.Engine.Physics;
using Empina.Game.Interface;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.World.Jobs;

namespace Empina.Game.World;

/// <summary>Moves the local player's vehicle to the same place in the other copy of the map, without breaking its stride.</summary>
public sealed class TeleportToOtherSide : Component
{
    /// <summary>The degrees by which the other copy is turned against the default one.</summary>
    public const float Turn = 65;

    public required SceneObject defaultMap, otherMap;
    public DeliverySystem? deliverySystem;

    public void TeleportOther()
    {
        Log.Info(nameof(TeleportOther));
        Cross(toOther: true);
    }

    public void TeleportDefault()
    {
        Log.Info(nameof(TeleportDefault));
        Cross(toOther: false);
    }

    void Cross(bool toOther)
    {
        if (Vehicle.Owner?.SceneObject is not { } vehicle || vehicle.Get<PlayerController>() is not { } controller)
            return;

        controller.mapNovo = toOther;
        deliverySystem?.UpdateDelivery();
        if (vehicle.GetInChildren<RagdollController>() is { } ragdoll)
            ragdoll.invincibilityFrame = true;
        else if (toOther)
            Log.Warning("Error");

        var (from, to) = toOther ? (defaultMap, otherMap) : (otherMap, defaultMap);
        var turn = Rotations.About(Vector3.Up, toOther ? Turn : -Turn);
        foreach (var body in vehicle.AllInChildren<Body>())
            (body.Velocity, body.AngularVelocity) = (turn * body.Velocity, turn * body.AngularVelocity);

        // About the vertical, like the velocity. About its own up axis, a bike in a wheelie would arrive lying on its side.
        vehicle.Pose = new(to.ToWorld(from.ToLocal(vehicle.Position)), turn * vehicle.Rotation);
    }
}
