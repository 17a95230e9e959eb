using Empina.Game.Common;
using Empina.Net;
using Empina.Net.Wire;

namespace Empina.Game.Session;

/// <summary>On the object that each client gets as it connects: asks the host for the vehicle chosen in the garage.</summary>
public sealed class PlayerSpawner : NetComponent
{
    static readonly PerApp<SceneObject[]> spawnPoints = new([]);

    readonly ServerCall<SpawnRequest> spawnPlayer;
    bool hasServed;

    /// <summary>The vehicles, in the order of the garage's catalogue.</summary>
    public Template[] prefabs = [];

    public PlayerSpawner() => spawnPlayer = new(this, 3411413528, nameof(SpawnPlayerServerRpc), Serve);

    public static SceneObject[] spawners
    {
        get => spawnPoints.Value!;
        private set => spawnPoints.Value = value;
    }

    public void SpawnPlayerServerRpc(ulong playerId, int motoID, int spawner) => spawnPlayer.Send(new(playerId, motoID, spawner));

    protected override void OnStart()
    {
        spawners = Scene.FindAllTagged(Tags.Spawner);
        if (!IsOwner)
            return;

        // The last spawn point is never drawn, unless it is the only one.
        int spawner = App.Random.Next(Math.Max(spawners.Length - 1, 0));
        SpawnPlayerServerRpc(OwnerClientId, Preferences.GetInt(PreferenceKeys.SelectedVehicle), spawner);
    }

    // The vehicle goes to the connection that asked, whichever player the request names.
    void Serve(ulong sender, SpawnRequest request)
    {
        if (hasServed)
            throw new BadMessageException("este jogador já pediu o seu veículo");

        hasServed = true;
        var (template, point) = (prefabs.ElementAtOrDefault(request.MotoID), spawners.ElementAtOrDefault(request.Spawner));
        if (template is not null && point.IsAlive())
            Network!.SpawnAsPlayer(template, point.Pose, sender);
        else
            Log.Warning($"PlayerSpawner: não há veículo {request.MotoID} ou ponto de partida {request.Spawner}.");
    }

    readonly record struct SpawnRequest(ulong PlayerId, int MotoID, int Spawner) : IWireRecord<SpawnRequest>
    {
        public static SpawnRequest Read(ref WireReader reader) => new(reader.Packed(), reader.PackedInt(), reader.PackedInt());

        public void Write(WireWriter writer) => writer.Packed(PlayerId).PackedInt(MotoID).PackedInt(Spawner);
    }
}
