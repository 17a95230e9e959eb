/*
 * Composes the whole town scene from parts made elsewhere. Add first builds the two copies from
 * the same model and materials, one at the origin and one far off and turned, and then passes them
 * to the passages, the eggs and the police, which attach their own objects to them. A trigger
 * below everything catches whoever falls through. EggCounter stands apart and makes the widget
 * that shows the count of eggs.
 */
using Empina.Content.Police;
using Empina.Content.Screens;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Content.Town.Props;
using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles;
using Empina.Game.World;

namespace Empina.Content.Town;

/// <summary>Puts the town into a scene, twice, under a sky.</summary>
public static class TownScene
{
    public const string DefaultMap = "Mapa", OtherMap = "MapaNovo";

    /// <summary>Far enough that neither copy can be seen from the other.</summary>
    static readonly Pose OtherSide = new(new(4000, 0, 0), TeleportToOtherSide.Turn);

    public static void Add(Scene scene)
    {
        var materials = new TownMaterials();
        var defaultMap = AddCopy(scene, DefaultMap, Pose.Identity, materials);
        var otherMap = AddCopy(scene, OtherMap, OtherSide, materials);
        // Spawners go into the default map alone, so play begins there. They are raised 0.45 above
        // the spawn's own position.
        foreach (var spawn in TownPlan.Spawns)
            defaultMap.AddChild("Spawner", spawn.Position + Vector3.Up * 0.45f, spawn.Rotation).Tag = Tags.Spawner;
        Heavens.Add(scene, materials);
        Passages.Open(scene, defaultMap, otherMap);
        Eggs.Hide(defaultMap, otherMap);
        PolicePosts.Man(scene, defaultMap, otherMap);
        AddSafetyNet(scene);
    }

    /// <summary>The count of the eggs, for the HUD's readouts.</summary>
    public static Widget EggCounter()
    {
        // The component writes to the very text element that is placed in the row below, so both
        // have to use this one instance.
        var counter = new EggUI { eggText = Kit.Text("", Theme.Loud).FontSize(Hud.ReadoutFontSize) };
        return Kit.Row(Kit.Symbol("egg", Hud.ReadoutFontSize).Colored(Theme.Sun), counter.eggText).Named("Ovos").Spaced(6).With(counter);
    }

    // Below both copies, for whoever gets through the ground after all.
    static void AddSafetyNet(Scene scene)
    {
        // The box is centred half its depth below Top, at y -508, so its upper face lies at -8. It
        // reaches 10,000 to either side of the origin, which takes in the copy at x 4000, and its
        // depth keeps a fast fall from passing through between two steps of the physics.
        const float Top = -8, Depth = 1000;
        var net = scene.Add("Abismo", Vector3.Up * (Top - Depth / 2))
            .Add(new BoxCollider { Size = new(20_000, Depth, 20_000), IsTrigger = true });
        net.SceneObject.Add(new RespawnControllerMap { triggersDeRespawn = [net] });
    }

    static SceneObject AddCopy(Scene scene, string name, Pose pose, TownMaterials materials)
    {
        // The pose sits on the map's root; what is added below it uses coordinates local to the
        // town, the same in both copies.
        var map = scene.Add(name, pose.Position, pose.Rotation);
        TownModel.Town.Show(map, materials);
        TownModel.Town.MakeSolid(map);
        LamplightOnRiders.Add(map, TownModel.Town.Lamplight);
        LooseThings.Add(map);
        return map;
    }
}
