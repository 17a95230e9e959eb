using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

public sealed class WheelFrictionSettings
{
    public FrictionMaterial fPhysicMaterial = new(), rPhysicMaterial = new();

    /// <summary>The static (x) and dynamic (y) friction now in force; a drift changes them.</summary>
    public Vector2 fFriction, rFriction;
}
