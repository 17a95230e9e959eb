/*
 * Ties the passenger's visibility to the delivery's hasPassenger value, and his falls to the
 * rider's. Visibility is applied on each peer through the Changed event, but only the owner
 * compares the two ragdoll states each physics step and copies the rider's. Faller then plays the
 * fall or the return to the seat.
 */
using Empina.Game.Garage.Skins;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.World.Jobs;

namespace Empina.Game.Vehicles.Pillion;

/// <summary>Shows the passenger while the bike carries one, and makes him fall whenever the rider does.</summary>
public sealed class GarupaRagdollController : Faller
{
    const float SearchInterval = 1;

    public GarupaProceduralIKHandler? gik;
    public RagdollController? driverRagdoll;
    public SceneObject? garupaVisualRoot;

    DeliveryController? deliveryController;
    float searchCooldown;

    /// <summary>
    /// Read at the moment IsRagdollActive is set, so he leaves with the bike's velocity of that
    /// step.
    /// </summary>
    protected override Vector3 ThrowVelocity => mt.IfAlive()?.rb.Velocity ?? Vector3.Zero;

    protected override Component? Poser => gik;

    protected override void OnSpawn()
    {
        deliveryController = mt.SceneObject.GetInParents<DeliveryController>();
        if (deliveryController is null)
            return;

        // The event reports only later changes, so the value already there is applied by hand.
        ApplyVisibility(false, deliveryController.hasPassenger.Value);
        deliveryController.hasPassenger.Changed += ApplyVisibility;
    }

    protected override void OnDespawn() => deliveryController?.hasPassenger.Changed -= ApplyVisibility;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsOwner)
            return;

        // While no rider is found, the search through the children runs at most about once a
        // second.
        if (driverRagdoll is null && Clock.Time > searchCooldown)
            (driverRagdoll, searchCooldown) = (mt.SceneObject.GetInChildren<RagdollController>(), Clock.Time + SearchInterval);
        // Assigned only on a difference, because each assignment also takes a new ThrowVelocity.
        if (driverRagdoll is not null && driverRagdoll.IsRagdollActive != IsRagdollActive)
            IsRagdollActive = driverRagdoll.IsRagdollActive;
    }

    void ApplyVisibility(bool before, bool isCarried)
    {
        garupaVisualRoot?.SetActive(isCarried);
        if (isCarried && IsOwner)
            SceneObject.GetInChildren<CharSkinSwitchController>()?.RandomizePassengerVisual();
    }
}
