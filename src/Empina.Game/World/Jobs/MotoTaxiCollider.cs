/*
 * Hands the HUD buttons this marker's ride on entry and clears their delivery, so that they hold
 * one kind of job at a time.
 */
namespace Empina.Game.World.Jobs;

public sealed class MotoTaxiCollider : JobCollider
{
    public MotoTaxiManager motoTaxiManager => (MotoTaxiManager)Job!;

    private protected override void OnEntered(DeliveryButtonsController buttons) =>
        (buttons.deliveryManager, buttons.motoTaxiManager) = (null, motoTaxiManager);

    private protected override void OnLeft(DeliveryButtonsController buttons) => buttons.LimparManagers();
}
