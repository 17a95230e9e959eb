using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Takes the spin out of the local bike when this object meets something, so that a wall does not whip it round.</summary>
public sealed class FixCenterOfMass : Component, IContactListener
{
    RagdollController? rider;

    public void OnContactBegin(in Contact contact)
    {
        if (rider.IfAlive() is { IsRagdollActive: false })
            Vehicle.Owner?.rb.AngularVelocity = Vector3.Zero;
    }

    protected override void OnStart()
    {
        if (SceneObject.Get<Vehicle>() is { IsOwner: false })
            return;

        if (Vehicle.Owner is { } vehicle)
            rider = vehicle.SceneObject.GetInChildren<RagdollController>();
        else
            Log.Warning("Atenção: Vehicle.Owner está nulo no Start de FixCenterOfMass!");
    }
}
