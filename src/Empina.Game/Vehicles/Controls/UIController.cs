using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Effects.Lights;

namespace Empina.Game.Vehicles.Controls;

/// <summary>The HUD's controls, which the local player's vehicle finds by the tag "UIController" and binds itself to.</summary>
public sealed class UIController : MobileControllerBase
{
    public SceneObject? nivelController, photoMode;

    public SceneObject? moto, mtSirene, btcorte, ligaDesliga, mtPiscaAlerta;
    public MobileButtonHandler? mtForward, mtBackward, mtLeft, mtRight, mtWheelie, mtHandbrake, mtDriftButton, mtCorte;

    public CorteController? corteController;
    public SceneObject? car, carSirene;
    public MobileButtonHandler? carForward, carBackward, carLeft, carRight, carHandbrake;

    /// <summary>For the car's speedometer to write in.</summary>
    public Label? carSpeed;

    public static UIController? Of(Scene scene) => scene.FindTagged(Tags.UIController)?.Get<UIController>();

    /// <summary>Shows a siren button, bound to the vehicle's siren, or hides it when the vehicle has none.</summary>
    public static void BindSiren(SceneObject? button, SceneObject vehicle)
    {
        var siren = vehicle.Get<SirenSystem>();
        button?.SetActive(siren is not null);
        if (siren is not null && button?.Get<Button>() is { } control)
            control.Clicked += () => siren.IfAlive()?.StartStopSiren();
    }

    /// <summary>Does nothing: the fuel gauge reads the tank by itself.</summary>
    public void UpdateFuelBar(float pct)
    {
    }

    /// <summary>Does nothing: the fuel station's panel says so by itself.</summary>
    public void ShowFuelEmptyPopup()
    {
    }

    // Until a bike of the player's own arrives, which in a room takes a while, the HUD would show both ways of steering at once.
    protected override void OnStart()
    {
        ShowSteering(IsJoystickChosen, Scene.Find<Joystick>(includeInactive: true), mtLeft, mtRight, mtWheelie);
        if (Preferences.GetInt(PreferenceKeys.PhotoMode) == 0)
            photoMode?.SetActive(true);
    }
}
