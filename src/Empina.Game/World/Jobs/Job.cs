using Empina.Engine.Navigation;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles;

namespace Empina.Game.World.Jobs;

/// <summary>A card on a board until it is accepted; from then on a marker at the pick-up, then at the drop-off, until it pays.</summary>
public abstract class Job : Component
{
    public Image? icon;
    public Label? deliveryName, deliveryPayment;
    public SceneObject getPackagePoint = null!, deliverPackagePoint = null!;
    public SceneObject? iconObject, indicatorObject;
    public float payment;

    bool isPaid;

    public JobType? Type { get; private set; }

    /// <summary>The parcel or the passenger is on board.</summary>
    public bool IsUnderWay { get; private protected set; }

    /// <summary>Where the job waits for the player now.</summary>
    public SceneObject NextPlace => IsUnderWay ? deliverPackagePoint : getPackagePoint;

    /// <summary>The card was tapped.</summary>
    public abstract void AppearDown();

    /// <summary>The board has accepted the job.</summary>
    public void StartDelivery()
    {
        ShedCard();
        PutUpMarker();
        OnAccepted();
    }

    /// <summary>The pick-up is done.</summary>
    public virtual void AceitaDelivery()
    {
        IsUnderWay = true;
        GetPackage();
    }

    /// <summary>Rebuilds the marker at <see cref="NextPlace"/>.</summary>
    public void GetPackage()
    {
        DeliveryButtonsController.Instance?.getPackageBtn.SetActive(false);
        ClearNavigation();
        PutUpMarker();
    }

    /// <summary>The job is done. It lasts until the frame ends, but pays only once.</summary>
    public void DeliverPackage()
    {
        if (isPaid)
            return;

        isPaid = true;
        ClearNavigation();
        DeliveryButtonsController.Instance?.deliverPackageBtn.SetActive(false);
        AddMoney();
        OnDone();
        SceneObject.Destroy();
    }

    internal void Describe(JobType type, SceneObject pickUp, SceneObject dropOff, float pay)
    {
        (Type, getPackagePoint, deliverPackagePoint, payment) = (type, pickUp, dropOff, pay);
        icon?.Sprite = type.icon;
        deliveryName?.Text = type.name;
        deliveryPayment?.Text = MoneyText.Of(pay);
    }

    private protected static DeliveryController? GetOwnerDeliveryController() => Vehicle.Owner?.SceneObject.Get<DeliveryController>();

    private protected abstract void PutUpMarker();

    private protected abstract void OnAccepted();

    private protected abstract void OnDone();

    /// <summary>The marker hangs from its place, and so goes along when the places move to the other copy of the town.</summary>
    private protected void CreateNavigationPoint(string name, MapElement element, Template? indicator)
    {
        iconObject = new SceneObject(name).With(element);
        indicatorObject = indicator?.Place(iconObject);
        indicatorObject?.GetInChildren<JobCollider>(includeInactive: true)?.Job = this;
        NextPlace.AddChild(iconObject);
    }

    // Switched off at once: in what is left of the frame, its trigger would offer the drop-off at the place of the pick-up.
    void ClearNavigation()
    {
        iconObject.IfAlive()?.SetActive(false);
        iconObject.IfAlive()?.Destroy();
        iconObject = indicatorObject = null;
    }

    void ShedCard()
    {
        foreach (var piece in (Mortal[])[.. SceneObject.Children, .. SceneObject.Components.Where(component => component != this)])
            piece.Destroy();
        SceneObject.SetParent(null);
    }

    void AddMoney() => Preferences.Earn(payment);
}
