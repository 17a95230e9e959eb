using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Content.Effects;

/// <summary>Keeps a trigger on for just as long as the bike slides along without its rider.</summary>
sealed class WhileSliding(MotoController moto, Collider trigger) : Component
{
    const float SlowestSlide = 2;

    protected override void OnPhysicsStep() => trigger.Enabled = !moto.Enabled && moto.rb.Speed > SlowestSlide;
}
