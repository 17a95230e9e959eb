using Empina.Engine.Ui;
using Empina.Game.Vehicles.Ragdoll;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>What the HUD has for a rider who leaves the bike, whether he meant to or not.</summary>
static class RiderButtons
{
    public static void Add(Scene scene)
    {
        var flash = Figure(Plate.Plain).Named(RagdollController.FlashName).Filling();
        flash.Enabled = false;
        scene.Add(Layer("Queda", Depth.Page - 1, flash).With(new FallScript()));
    }
}
