/*
 * Ties the HUD's lamp, key and backfire buttons to the components that act on them, then adds the
 * skid marks to the scene and two apps to the phone, all in one call to Add on a HUD already
 * built.
 */
using Empina.Content.Effects;
using Empina.Engine.Particles;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Effects.Lights;
using Empina.Game.Effects.Music;
using Empina.Game.Interface;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Ignition;

namespace Empina.Content.Screens;

/// <summary>The HUD's buttons for lamps, key and backfires. Each shows once the player's vehicle turns out to have the thing.</summary>
static class EffectButtons
{
    /// <summary>
    /// Looked up anew at each click, so the signal buttons follow a change of vehicle; while
    /// Vehicle.Owner is null the click does nothing.
    /// </summary>
    static SetasFinder? Signals => Vehicle.Owner?.SceneObject.GetInChildren<SetasFinder>();

    public static void Add(Scene scene, Hud hud)
    {
        // Assigning Wired replaces whatever action the button had, unlike Hud.Offer, which adds
        // one.
        hud[HudButton.LeftSignal].Wired = () => Signals?.SetaEsquerda();
        hud[HudButton.RightSignal].Wired = () => Signals?.SetaDireita();
        hud[HudButton.Hazard].With(new ShownTogether(hud[HudButton.LeftSignal].SceneObject, hud[HudButton.RightSignal].SceneObject));
        hud[HudButton.Ignition].With(new IgnitionUIButtonBinder());

        var backfires = hud[HudButton.Backfires];
        backfires.With(new BackfireToggleUI { indicator = backfires.Emblem, onColor = Theme.Leaf, offColor = Theme.Alarm });
        hud.Controller.corteController = scene.Add("Corte").Add(new CorteController { backfireButton = backfires.SceneObject });
        scene.Add("Marcas de pneu").Add(new SkidMarks(Particles.Rubber));

        var (music, panel) = MusicApp.AddTo(hud.Phone);
        var suspension = SuspensionApp.AddTo(hud.Phone);
        hud.Canvas.With(new AppSystem { MusicAppButton = music, MusicAppPanel = panel, SuspensionApp = suspension });
    }
}
