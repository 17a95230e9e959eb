/*
 * Passes a press of either button on to the job in deliveryManager or motoTaxiManager. A job's
 * collider fills its field when the player enters and empties it when he leaves. Offer sets the
 * captions and shows the button that fits the state of the job, and Withdraw hides both. The
 * fields and the buttons are separate state: clearing the one does not change the other.
 */
using Empina.Engine.Ui;

namespace Empina.Game.World.Jobs;

/// <summary>The buttons to pick up and to deliver, for the job whose marker the player is in, a delivery before a ride.</summary>
public sealed class DeliveryButtonsController : Component
{
    static readonly PerApp<DeliveryButtonsController> instance = new();

    public required SceneObject getPackageBtn, deliverPackageBtn;
    public DeliveryManager? deliveryManager;
    public MotoTaxiManager? motoTaxiManager;

    /// <summary>The buttons' captions, which say whether it is a parcel or a passenger.</summary>
    public Label? getCaption, deliverCaption;

    public static DeliveryButtonsController? Instance => instance.Value;

    internal bool IsOffering => getPackageBtn.IsSwitchedOn || deliverPackageBtn.IsSwitchedOn;

    public void GetPackage()
    {
        // IsAlive also rules out a manager that has been destroyed, so the press then falls
        // through to the ride. If both are set, the delivery wins.
        if (deliveryManager.IsAlive())
            Announced("Pegando Pacote em: ", deliveryManager).AceitaDelivery();
        else if (motoTaxiManager.IsAlive())
            Announced("Pegando Passageiro em: ", motoTaxiManager).AceitaDelivery();
        else
            Log.Warning("Nenhuma missão ativa referenciada no botão GetPackage.");
    }

    public void deliverPackage()
    {
        if (deliveryManager.IsAlive())
            Announced("Entregando Pacote em: ", deliveryManager).DeliverPackage();
        else if (motoTaxiManager.IsAlive())
            Announced("Deixando Passageiro em: ", motoTaxiManager).DeliverPackage();
        else
            Log.Warning("Nenhuma missão ativa referenciada no botão DeliverPackage.");
    }

    /// <summary>
    /// Forgets the jobs but leaves the buttons as they are; hiding them is up to Withdraw.
    /// </summary>
    public void LimparManagers() => (deliveryManager, motoTaxiManager) = (null, null);

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart() => Withdraw();

    internal void Offer(Job job)
    {
        getCaption?.Text = job is MotoTaxiManager ? "Pegar passageiro" : "Pegar o pedido";
        deliverCaption?.Text = job is MotoTaxiManager ? "Deixar passageiro" : "Entregar o pedido";
        // Both buttons hang on the same flag, so exactly one is on: picking up before the job is
        // under way, delivering after.
        getPackageBtn.SetActive(!job.IsUnderWay);
        deliverPackageBtn.SetActive(job.IsUnderWay);
    }

    internal void Withdraw()
    {
        getPackageBtn.SetActive(false);
        deliverPackageBtn.SetActive(false);
    }

    /// <summary>
    /// Hands the job back, so that the caller can log and act on it in one expression.
    /// </summary>
    Job Announced(string step, Job job)
    {
        Log.Info(step + job.SceneObject.Name);
        return job;
    }
}
