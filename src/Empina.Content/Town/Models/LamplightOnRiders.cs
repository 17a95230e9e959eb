using Empina.Engine.Graphics;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.World;

namespace Empina.Content.Town.Models;

/// <summary>
/// The town's lamplight is painted on it, and so misses whatever moves. By night one real lamp stands in for all that reach the
/// local player: it shines from their side and as brightly, on the player and on whoever rides close by.
/// </summary>
sealed class LamplightOnRiders : Component
{
    /// <summary>The lamp keeps this far from the player, where a little over three quarters of its light arrives.</summary>
    const float Distance = 8, Range = 24;
    const float Brightest = 0.6f;

    readonly Lamplight lamplight;
    readonly Light lamp = new(LightKind.Point) { Color = TownMaterials.Lamplight, Intensity = 0, Range = Range, SparesScenery = true };

    LamplightOnRiders(Lamplight lamplight) => this.lamplight = lamplight;

    public static void Add(SceneObject map, Lamplight lamplight)
    {
        var follower = new LamplightOnRiders(lamplight);
        map.AddChild("LuzDosPostes").With(follower.lamp, follower);
    }

    protected override void OnLateFrame()
    {
        if (!TimeOfDayManager.IsNight || EnterExitVehicle.LocalPlayer is not { } player)
            return;

        var here = SceneObject.Parent!.ToLocal(player.Position);
        var light = lamplight.Reaching(here);
        lamp.Intensity = Brightest * MathF.Min(1, light.Length());
        SceneObject.LocalPosition = here + light.Normalized() * Distance;
    }
}
