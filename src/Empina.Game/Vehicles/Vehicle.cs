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

    protected override void OnStart()
    {
        if (IsOwner)
            Owner = this;
    }
}
