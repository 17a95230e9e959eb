using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Game.Common;

namespace Empina.Content.Town;

/// <summary>Puts the town into a scene, twice, under a sky.</summary>
public static class TownScene
{
    public const string DefaultMap = "Mapa", OtherMap = "MapaNovo";

    /// <summary>Far enough that neither copy can be seen from the other.</summary>
    static readonly Pose OtherSide = new(new(4000, 0, 0), heading: 65);

    public static void Add(Scene scene)
    {
        var materials = new TownMaterials();
        var defaultMap = AddCopy(scene, DefaultMap, Pose.Identity, materials);
        AddCopy(scene, OtherMap, OtherSide, materials);
        foreach (var spawn in TownPlan.Spawns)
            defaultMap.AddChild("Spawner", spawn.Position + Vector3.Up * 0.45f, spawn.Rotation).Tag = Tags.Spawner;
        Heavens.Add(scene, materials);
    }

    static SceneObject AddCopy(Scene scene, string name, Pose pose, TownMaterials materials)
    {
        var map = scene.Add(name, pose.Position, pose.Rotation);
        TownModel.Town.Show(map, materials);
        TownModel.Town.MakeSolid(map);
        return map;
    }
}
