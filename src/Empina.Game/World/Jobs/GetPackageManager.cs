/*
 * Holds the one job chosen from either board and shows its details. A tapped card hands itself
 * over through the method for its kind, StartDelivery passes the held job to its board, and the
 * board calls Reset when it accepts.
 */
using Empina.Engine.Ui;

namespace Empina.Game.World.Jobs;

/// <summary>The panel under the boards that shows the card last tapped, and accepts it.</summary>
public sealed class GetPackageManager : Component
{
    static readonly PerApp<GetPackageManager> instance = new();

    public required Image image;
    public required Label orderName, price;
    public Label? limiteMaximo;
    public DeliveryManager? deliveryManager;
    public MotoTaxiManager? motoTaxiManager;

    /// <summary>The names of the job's two places.</summary>
    public Label? origin, destination;

    /// <summary>What is around the widgets, and goes with them.</summary>
    public SceneObject? panel;

    public static GetPackageManager? Instance => instance.Value;

    public void DeliveryConfig(DeliveryManager delivery)
    {
        // Show clears both job fields, so the assignment has to follow it, or the job just stored
        // would be lost.
        Show(delivery);
        deliveryManager = delivery;
    }

    public void MotoTaxiConfig(MotoTaxiManager ride)
    {
        Show(ride);
        motoTaxiManager = ride;
    }

    public void StartDelivery()
    {
        // With neither field set, null reaches the ride board, which ignores it. A board at its
        // limit refuses without calling Reset, so the card stays on the panel.
        if (deliveryManager is not null)
            DeliverySystem.Instance?.GetDelivery(deliveryManager);
        else
            MotoTaxiSystem.Instance?.GetRide(motoTaxiManager);
    }

    public void Reset()
    {
        SetShown(false);
        (deliveryManager, motoTaxiManager) = (null, null);
    }

    protected override void OnCreate() => instance.Value = this;

    void Show(Job job)
    {
        // Forgets a job of the other kind too. Otherwise a parcel tapped earlier would be accepted
        // in place of the ride now shown, since StartDelivery looks at the parcel first.
        Reset();
        SetShown(true);
        (image.Sprite, orderName.Text, price.Text) = (job.icon?.Sprite, job.deliveryName?.Text ?? "", job.deliveryPayment?.Text ?? "");
        origin?.Text = job.getPackagePoint.Name;
        destination?.Text = job.deliverPackagePoint.Name;
    }

    void SetShown(bool isShown)
    {
        panel?.SetActive(isShown);
        foreach (var widget in (ReadOnlySpan<Widget>)[image, orderName, price])
            widget.SceneObject.SetActive(isShown);
    }
}
