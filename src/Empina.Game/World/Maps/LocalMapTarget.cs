using Empina.Game.Vehicles;

namespace Empina.Game.World.Maps;

/// <summary>Points a map target at the local player's vehicle, which the scene is built without.</summary>
public sealed class LocalMapTarget(VehicleMapTarget follower) : Component
{
    protected override void OnFrame() => follower.target = Vehicle.Owner?.SceneObject;
}
