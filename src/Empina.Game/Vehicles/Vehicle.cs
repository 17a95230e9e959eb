using Empina.Engine.Physics;
using Empina.Net;

namespace Empina.Game.Vehicles;

/// <summary>Anything a player drives. Its owner simulates it; the other copies only show what the owner publishes.</summary>
public abstract class Vehicle : NetComponent
{
    static readonly PerApp<Vehicle> owner = new();

    /// <summary>The local player's own vehicle, from the moment it starts.</summary>
    public static Vehicle? Owner
    {
        get => owner.Value;
        private set => owner.Value = value;
    }

    public Body rb => field ??= SceneObject.Require<Body>();

    /// <summary>How its rider gets on and off; none on a vehicle that nobody leaves.</summary>
    internal OnFoot.EnterExitVehicle? Exits => field ??= SceneObject.Get<OnFoot.EnterExitVehicle>();

    protected override void OnStart()
    {
        if (IsOwner)
            Owner = this;
    }
}
