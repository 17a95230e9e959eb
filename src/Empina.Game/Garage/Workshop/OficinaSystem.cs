using Empina.Engine.Cameras;

namespace Empina.Game.Garage.Workshop;

/// <summary>The workshop screen of the menu.</summary>
public sealed class OficinaSystem : Component
{
    static readonly PerApp<OficinaSystem> InstanceSlot = new();

    public FreeLookCamera? freelook;

    public static OficinaSystem? Instance => InstanceSlot.Value.IfAlive();

    protected override void OnCreate() => InstanceSlot.Value = this;
}
