using Empina.Engine.Graphics;
using Empina.Game.Garage.Skins;
using Empina.Game.Garage.Workshop;
using Empina.Game.Vehicles.Rider;

namespace Empina.Game.Garage;

/// <summary>A vehicle for looking at: its meshes and its workshop slots, with no rider, no physics and no network.</summary>
public static class DisplayCopy
{
    /// <summary>Stripped before it enters a scene, so nothing that is taken out ever runs. Needs no app, and may take a while.</summary>
    public static OficinaController Of(Template template)
    {
        var root = template.Build();
        RemovePeople(root);
        RemoveComponents(root);
        var vehicle = root.Require<OficinaController>();
        vehicle.isMenu = true;
        return vehicle;
    }

    /// <summary>Puts it down on its tyres, which hang at another depth below the origin of each vehicle.</summary>
    public static void StandOn(this OficinaController vehicle, SceneObject place)
    {
        var root = vehicle.SceneObject;
        root.Pose = place.Pose;
        root.Position += Vector3.Up * (place.Position.Y - root.AllInChildren<MeshRenderer>().Min(LowestPoint));
    }

    static void RemovePeople(SceneObject root) => root.Branch(includeInactive: true)
        .FindAll(found => found.Get<MotoProceduralIKHandler>() is not null || found.Get<SkinController>() is not null)
        .ForEach(person => person.Destroy());

    /// <summary>Joints, bodies and colliders go with the rest.</summary>
    static void RemoveComponents(SceneObject root) => root.AllInChildren<Component>(includeInactive: true)
        .FindAll(found => found is SkinnedMeshRenderer or not (OficinaController or Category or ModPiece or MeshRenderer or LodGroup))
        .ForEach(component => component.Destroy());

    static float LowestPoint(MeshRenderer renderer)
    {
        var (toWorld, lowest) = (renderer.SceneObject.Matrix, float.MaxValue);
        foreach (var vertex in renderer.Mesh.Vertices)
            lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, toWorld).Y);
        return lowest;
    }
}
