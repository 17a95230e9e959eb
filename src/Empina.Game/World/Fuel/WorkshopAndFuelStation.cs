using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Net;

namespace Empina.Game.World.Fuel;

/// <summary>The fuel gauge and the station, for the local player's bike alone. It stands still while the panel is open.</summary>
public sealed partial class WorkshopAndFuelStation : NetComponent
{
    const float FirstSearch = 0.5f, SearchInterval = 1;

    public SceneObject? fuelZonePanel, noFuelPanel;
    public Image? fuelImage;
    public Color fuelColorFull = new(1, 235 / 255f, 4 / 255f), fuelColorEmpty = Color.Red;

    /// <summary>All of the gauge, which is shown only to a player who has a tank.</summary>
    public SceneObject? fuelGauge;

    /// <summary>The boxes around these are the zone; without any, it reaches <see cref="interactionRange"/> from this object.</summary>
    public List<Collider?> FuelAreas = [];
    public float interactionRange = 3;

    MotoController? localMoto;
    bool inFuelZone, wasInFuelZone, isFrozenByPanel, lastFuelPanelActive;

    MotoController? OwnMoto => localMoto is { IsDestroyed: false, IsOwner: true } ? localMoto : null;

    protected override void OnStart()
    {
        CloseAllPanels();
        LimparMensagem();
        Every(SearchInterval, FindLocalMoto, FirstSearch);
    }

    protected override void OnFrame()
    {
        fuelGauge?.SetActive(OwnMoto is not null);
        if (OwnMoto is not { } moto)
            return;

        fuelImage?.FillAmount = moto.fuel;
        fuelImage?.Color = Color.Blend(fuelColorEmpty, fuelColorFull, moto.fuel);
        FollowZone(moto.SceneObject.Position);
        noFuelPanel?.SetActive(moto.isOutOfFuel);
        HoldWhilePanelIsOpen();
    }

    // What burns nothing, such as a bicycle, has no use for a gauge or a pump.
    void FindLocalMoto()
    {
        if (OwnMoto is null)
            localMoto = Array.Find(Scene.FindAll<MotoController>(), moto => moto is { IsOwner: true, fuelConsumptionRate: > 0 });
    }

    // The panel opens on the way in only: once closed, it lets the bike ride out.
    void FollowZone(Vector3 position)
    {
        inFuelZone = FuelAreas.Count > 0
            ? IsInsideAnyCollider(position, FuelAreas)
            : Vector3.Distance(position, SceneObject.Position) <= interactionRange;
        if (inFuelZone != wasInFuelZone)
            fuelZonePanel?.SetActive(inFuelZone);
        wasInFuelZone = inFuelZone;
    }

    static bool IsInsideAnyCollider(Vector3 point, List<Collider?> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsAlive() && collider.Bounds.Contains(point))
                return true;
        }

        return false;
    }

    void HoldWhilePanelIsOpen()
    {
        bool isOpen = fuelZonePanel is { IsSwitchedOn: true };
        if (isOpen != lastFuelPanelActive)
            SetFrozen(isOpen);
        lastFuelPanelActive = isOpen;
    }

    void SetFrozen(bool freeze)
    {
        if (isFrozenByPanel == freeze || localMoto.IfAlive()?.SceneObject.Get<Body>() is not { } body)
            return;

        if (freeze)
            body.Launch(Vector3.Zero);

        // A kinematic frame lets go of its wheels. They would roll off, and fling the bike away when they were pulled back.
        foreach (var wheel in body.SceneObject.AllInChildren<WheelJoint>())
            wheel.Body.IsKinematic = freeze;

        // A bike that slid in without its rider must not be set going until he is back on it.
        bool isFallen = RagdollController.Owner is { IsRagdollActive: true };
        (body.IsKinematic, localMoto!.Enabled, isFrozenByPanel) = (freeze, !freeze && !isFallen, freeze);
    }

    void CloseAllPanels()
    {
        fuelZonePanel?.SetActive(false);
        noFuelPanel?.SetActive(false);
        SetFrozen(false);
        lastFuelPanelActive = false;
    }
}
