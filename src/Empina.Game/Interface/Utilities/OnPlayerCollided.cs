using Empina.Engine.Physics;
using Empina.Game.Vehicles;

namespace Empina.Game.Interface.Utilities;

/// <summary>Tells when the local player's vehicle enters the trigger on its object: once, however many colliders the vehicle has.</summary>
public sealed class OnPlayerCollided : Component, ITriggerListener
{
    public Action? OnCollided;

    readonly HashSet<Collider> inside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (Vehicle.Owner is { } own && other.SceneObject.IsWithin(own.SceneObject) && inside.Add(other) && inside.Count == 1)
            OnCollided?.Invoke();
    }

    public void OnTriggerExit(Collider other) => inside.Remove(other);

    protected override void OnDisable() => inside.Clear();
}
