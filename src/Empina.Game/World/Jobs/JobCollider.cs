using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.World.Jobs;

/// <summary>The trigger of a job's marker: while the local player is in it, the HUD offers the job's next step.</summary>
public abstract class JobCollider : Component, ITriggerListener
{
    const string CanvasName = "DeliveryCanvas";

    public DeliveryButtonsController? deliveryButtonsController;

    internal Job? Job { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (ButtonsFor(other) is not { } buttons)
            return;

        buttons.Offer(Job!);
        OnEntered(buttons);
    }

    /// <summary>Jobs often share a place. When one is dealt with, the next must not wait for the player to leave and return.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (deliveryButtonsController is { IsOffering: false })
            OnTriggerEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ButtonsFor(other) is not { } buttons)
            return;

        buttons.Withdraw();
        OnLeft(buttons);
    }

    protected override void OnStart() =>
        deliveryButtonsController = DeliveryButtonsController.Instance ?? Scene.Find(CanvasName)?.Get<DeliveryButtonsController>();

    private protected abstract void OnEntered(DeliveryButtonsController buttons);

    private protected abstract void OnLeft(DeliveryButtonsController buttons);

    DeliveryButtonsController? ButtonsFor(Collider other) =>
        other.SceneObject.Tag == Tags.Player && Job.IsAlive() ? deliveryButtonsController.IfAlive() : null;
}
