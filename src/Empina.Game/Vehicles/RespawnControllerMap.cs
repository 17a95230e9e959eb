using Empina.Engine.Physics;
using Empina.Game.Session;

namespace Empina.Game.Vehicles;

/// <summary>Puts the local player's vehicle back on a spawn point, when asked to or when it has fallen off the map.</summary>
public sealed class RespawnControllerMap : Component
{
    const float SamePlaceSquared = 1e-10f;

    public List<Collider?> triggersDeRespawn = [];
    public int indiceRespawnDoTrigger;

    /// <summary>The vehicle keeps its velocity.</summary>
    public void RespawnPeloBotao(int at)
    {
        if (at >= 0 && at < PlayerSpawner.spawners.Length)
            Vehicle.Owner?.SceneObject.Pose = PlayerSpawner.spawners[at].Pose;
    }

    protected override void OnFrame()
    {
        if (Vehicle.Owner?.SceneObject.Position is not { } position)
            return;

        foreach (var trigger in triggersDeRespawn)
        {
            if (trigger.IsAlive() && Vector3.DistanceSquared(trigger.NearestTo(position), position) < SamePlaceSquared)
            {
                RespawnPeloBotao(indiceRespawnDoTrigger);
                return;
            }
        }
    }
}
