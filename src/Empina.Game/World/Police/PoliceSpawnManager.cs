using Empina.Game.Common;
using Empina.Game.Session.Startup;

namespace Empina.Game.World.Police;

/// <summary>Makes a police unit at each of its spawn points that the player comes near, whenever that point has none.</summary>
public sealed class PoliceSpawnManager : Component
{
    public required Template enemyPrefab;

    /// <summary>A point's radius is this times its largest scale.</summary>
    public float spawnDistance = 30;

    public float respawnDelay = 10;
    public List<SpawnData> spawnPoints = [];

    /// <summary>With none, the object tagged as the player.</summary>
    public SceneObject? player;

    /// <summary>Makes each child a spawn point.</summary>
    public void CollectSpawnPoints() => spawnPoints = [.. SceneObject.Children.Select(child => new SpawnData { spawnPoint = child })];

    protected override void OnFrame()
    {
        if (ArtificialOfflineDetector.instance is { IsOffline: true } || PoliceUnit.IsMultiplayerSession(App))
            return;

        if (!player.IsAlive())
        {
            player = Scene.FindTagged(Tags.Player);
            return;
        }

        foreach (var data in spawnPoints)
        {
            if (data.spawnPoint.IsAlive())
                Watch(data, data.spawnPoint, player.Position);
        }
    }

    void Watch(SpawnData data, SceneObject point, Vector3 playerPosition)
    {
        float radius = spawnDistance * MathF.Max(point.Scale.X, MathF.Max(point.Scale.Y, point.Scale.Z));
        bool isInside = Vector3.Distance(playerPosition, point.Position) <= radius;
        if (isInside)
            (data.currentInstance, data.respawnTimer) = (data.currentInstance.IfAlive() ?? enemyPrefab.Place(Scene, point.Pose), 0);
        else if (data.playerWasInside)
            data.respawnTimer = respawnDelay;

        if (!data.currentInstance.IsAlive() && data.respawnTimer > 0)
            data.respawnTimer -= Clock.FrameTime;
        data.playerWasInside = isInside;
    }

    public sealed class SpawnData
    {
        public SceneObject? spawnPoint, currentInstance;

        /// <summary>Runs down after the player has left. It holds no unit back.</summary>
        public float respawnTimer;

        public bool playerWasInside;
    }
}
