using Empina.Game.Vehicles.OnFoot;

namespace Empina.Game.World.Maps;

/// <summary>Points a map target at the local player, riding or on foot, whom the scene is built without.</summary>
public sealed class LocalMapTarget(VehicleMapTarget follower) : Component
{
    protected override void OnFrame() => follower.target = EnterExitVehicle.LocalPlayer;
}
