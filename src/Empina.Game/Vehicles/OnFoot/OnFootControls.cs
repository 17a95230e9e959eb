using Empina.Engine.Ui;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.OnFoot;

/// <summary>The HUD's button for getting off and on, and the controls that take the place of the bike's in between.</summary>
public sealed class OnFootControls : Component
{
    // The bike is fixed where it is left, so it had better be standing.
    const float FastestDismount = 2.5f;

    public required Button getOff;

    /// <summary>Holds the stick and the button for running.</summary>
    public required SceneObject walking;

    public required Joystick stick;
    public required MobileButtonHandler run;
    public required SceneObject riding;

    /// <summary>The buttons for the views that go with the bike, from which a walker would soon be out of sight.</summary>
    public Button[] views = [];

    /// <summary>The HUD's buttons that work the bike from the saddle: out of the walker's reach, and hidden meanwhile.</summary>
    public SceneObject[] ridingOnly = [];

    /// <summary>Gives the button its look: true while the player is on foot.</summary>
    public Action<bool>? relabel;

    readonly List<SceneObject> putAway = [];
    MotoController? bike;
    EnterExitVehicle? saddle;

    bool IsOnFoot => saddle.IfAlive() is { DriverOnBike.Value: false };

    bool IsStanding => bike is { Enabled: true, rb.Speed: < FastestDismount, fWheelColl.isColliding: true, rWheelColl.isColliding: true };

    public void GetOffOrOn()
    {
        if (IsOnFoot)
            saddle!.EnterVehicle();
        else if (IsStanding)
            saddle.IfAlive()?.ExitVehicle();
    }

    protected override void OnFrame()
    {
        var owned = Vehicle.Owner?.SceneObject.Get<MotoController>();
        if (owned != bike)
            Bind(owned);

        getOff.Interactable = IsOnFoot || IsStanding;
        if (IsOnFoot == walking.IsSwitchedOn)
            return;

        walking.SetActive(IsOnFoot);
        riding.SetActive(!IsOnFoot);
        foreach (var view in views)
            view.Interactable = !IsOnFoot;
        ShowRidingOnly(!IsOnFoot);
        relabel?.Invoke(IsOnFoot);
    }

    // Only what was shown comes back: a bike without a key has no key button on it either.
    void ShowRidingOnly(bool isRiding)
    {
        if (isRiding)
        {
            putAway.ForEach(button => button.IfAlive()?.SetActive(true));
            putAway.Clear();
            return;
        }

        foreach (var button in ridingOnly)
        {
            if (button.IsSwitchedOn)
            {
                putAway.Add(button);
                button.SetActive(false);
            }
        }
    }

    void Bind(MotoController? owned)
    {
        (bike, saddle) = (owned, owned?.SceneObject.Get<EnterExitVehicle>());
        getOff.SceneObject.SetActive(saddle is not null);
    }
}
