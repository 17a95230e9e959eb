using Empina.Engine.Ui;
using Empina.Game.Effects.Lights;
using Empina.Game.Effects.Music;
using Empina.Game.Vehicles.Controls;
using Empina.Net;

namespace Empina.Game.Interface;

/// <summary>On every vehicle: which phone apps and HUD buttons it offers its owner.</summary>
public sealed class PlayerController : NetComponent
{
    /// <summary>The vehicle is in the other copy of the map.</summary>
    public bool mapNovo = true;
    public bool haveMusicApp = true, haveSuspensionApp, btcorte, pisca = true, ligaDesliga = true;

    Button? hazardButton;

    protected override void OnStart()
    {
        if (!IsOwner || UIController.Of(Scene) is not { } ui)
            return;

        Scene.Find<AppSystem>(includeInactive: true)?.Allow(haveMusicApp, haveSuspensionApp);
        ui.mtPiscaAlerta?.SetActive(pisca);
        ui.ligaDesliga?.SetActive(ligaDesliga);
        hazardButton = pisca ? ui.mtPiscaAlerta?.Get<Button>() : null;
        hazardButton?.Clicked += ToggleHazard;
    }

    protected override void OnDestroy() => hazardButton?.Clicked -= ToggleHazard;

    void ToggleHazard() => SceneObject.Get<PiscaAlertaSetasSystem>()?.ActivatePiscaAlerta();
}
