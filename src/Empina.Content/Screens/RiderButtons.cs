using Empina.Engine.Ui;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Ragdoll;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>What the HUD has for a rider who leaves the bike, whether he meant to or not, and for one who is stuck.</summary>
static class RiderButtons
{
    /// <summary>What a rider works with his hands on the bars. The lamps may stay on while the bike is parked.</summary>
    public static readonly HudButton[] RidingOnly = [HudButton.Tricks, HudButton.Ignition, HudButton.Horn, HudButton.Backfires];

    public static void Add(Scene scene, Hud hud)
    {
        var flash = Figure(Plate.Plain).Named(RagdollController.FlashName).Filling();
        flash.Enabled = false;
        scene.Add(Layer("Queda", Depth.Page - 1, flash).With(new FallScript { key = KeyMap.Fall }));

        AddWalking(hud);
        var respawn = scene.Find<RespawnControllerMap>(includeInactive: true) ?? scene.Add("Resgate").Add<RespawnControllerMap>();
        hud.Offer(HudButton.Respawn, () => Rescue(respawn));
    }

    static void AddWalking(Hud hud)
    {
        var button = hud[HudButton.GetOff];
        var walking = RidingControls.OnFoot(out var stick, out var run).Hidden();
        var controls = new OnFootControls
        {
            getOff = button,
            walking = walking.SceneObject,
            riding = hud.Controller.moto!,
            views = [hud[HudButton.Camera], hud[HudButton.FrontView], hud[HudButton.TailView]],
            ridingOnly = [.. RidingOnly.Select(riding => hud[riding].SceneObject)],
            stick = stick,
            run = run,
            relabel = isOnFoot => (button.Wording.Text, button.Emblem.Sprite) = isOnFoot
                ? ("Subir", Icon.Named("motorcycle"))
                : (HudButton.GetOff.Caption, Icon.Named(HudButton.GetOff.Icon)),
        };
        button.Wired = controls.GetOffOrOn;
        hud.Controls.Holding(walking);
        hud.Canvas.With(controls);
    }

    /// <summary>A respawn keeps the vehicle's velocity, which at the press of a button would send it skidding across the avenue.</summary>
    static void Rescue(RespawnControllerMap respawn)
    {
        Vehicle.Owner?.SceneObject.Get<EnterExitVehicle>()?.EnterVehicle();
        Vehicle.Owner?.rb.Launch(Vector3.Zero);
        RagdollController.Owner?.invincibilityFrame = true;
        respawn.RespawnPeloBotao(0);
    }
}
