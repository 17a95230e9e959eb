/*
 * Names its delivery to the buttons when the player enters the marker, and takes it back when he
 * leaves.
 */
namespace Empina.Game.World.Jobs;

public sealed class DeliveryCollider : JobCollider
{
    /// <summary>
    /// The cast throws if the collider belongs to any other kind of job.
    /// </summary>
    public DeliveryManager deliveryManager => (DeliveryManager)Job!;

    private protected override void OnEntered(DeliveryButtonsController buttons)
    {
        buttons.deliveryManager = deliveryManager;
        Log.Info($"DeliveryCollider -> Entrou no ponto: {deliveryManager.SceneObject.Name} | isDelivering: {deliveryManager.isDelivering}");
    }

    private protected override void OnLeft(DeliveryButtonsController buttons)
    {
        // Where two markers overlap, the player may enter the second before leaving the first; the
        // second's delivery must then stay.
        if (buttons.deliveryManager == deliveryManager)
            buttons.deliveryManager = null;
        Log.Info($"DeliveryCollider -> Saiu do ponto: {deliveryManager.SceneObject.Name}");
    }
}
