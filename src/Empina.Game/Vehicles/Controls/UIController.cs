using Empina.Game.Common;

namespace Empina.Game.Vehicles.Controls;

/// <summary>The HUD's controls, which the local player's vehicle finds by the tag "UIController" and binds itself to.</summary>
public sealed class UIController : MobileControllerBase
{
    public SceneObject? nivelController, photoMode;

    public SceneObject? moto, mtSirene, btcorte, ligaDesliga, mtPiscaAlerta;
    public MobileButtonHandler? mtForward, mtBackward, mtLeft, mtRight, mtWheelie, mtHandbrake, mtDriftButton, mtCorte;

    public SceneObject? car, carSirene;
    public MobileButtonHandler? carForward, carBackward, carLeft, carRight, carHandbrake;

    public static UIController? Of(Scene scene) => scene.FindTagged(Tags.UIController)?.Get<UIController>();

    /// <summary>Does nothing: the fuel gauge reads the tank by itself.</summary>
    public void UpdateFuelBar(float pct)
    {
    }

    /// <summary>Does nothing: the fuel station's panel says so by itself.</summary>
    public void ShowFuelEmptyPopup()
    {
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(PreferenceKeys.PhotoMode) == 0)
            photoMode?.SetActive(true);
    }
}
