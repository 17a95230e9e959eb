using Empina.Net.Motion;
using Empina.Net.Wire;

namespace Empina.Net;

// The objects that exist on every peer, and how they come and go.
public sealed partial class NetManager
{
    // A player has three: the one that asks for a vehicle, the vehicle, and the rider on foot.
    const int MostPerGuest = 8;
    const int MostObjects = 256;
    const int LongestOrigin = 256;

    readonly List<NetObject> objects = [];
    readonly Dictionary<ulong, NetObject> byId = [];
    NetObject[]? placed;
    ulong lastObjectId;

    /// <summary>What the host may spawn. Peers agree on them by name.</summary>
    public List<Template> Templates { get; init; } = [];

    /// <summary>Spawned for every client that connects, the host included.</summary>
    public Template? PlayerTemplate { get; init; }

    public IReadOnlyList<NetObject> Objects => objects;

    public NetObject? LocalPlayerObject => PlayerObjectOf(LocalClientId);

    /// <summary>The last object to be spawned as that client's player.</summary>
    public NetObject? PlayerObjectOf(ulong client)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].Kind == SpawnKind.Player && objects[i].OwnerClientId == client)
                return objects[i];
        }

        return null;
    }

    public NetObject? Find(ulong objectId) => byId.GetValueOrDefault(objectId);

    /// <summary>On the host: makes a copy on every peer. None, and a warning, for a guest that owns too much already.</summary>
    public NetObject? Spawn(Template template, Pose pose, ulong owner = HostId) => Spawn(template, pose, owner, SpawnKind.Copy);

    /// <inheritdoc cref="Spawn(Template, Pose, ulong)"/>
    public NetObject? SpawnAsPlayer(Template template, Pose pose, ulong owner) => Spawn(template, pose, owner, SpawnKind.Player);

    internal void Forget(NetObject gone)
    {
        objects.Remove(gone);
        byId.Remove(gone.Id);
        if (IsServer)
            PostToAll(Begin(Message.Despawn, gone).Written);
    }

    NetObject? Spawn(Template template, Pose pose, ulong owner, SpawnKind kind)
    {
        if (!IsServer || !IsListening)
            throw new InvalidOperationException("Only a running host can spawn.");
        if (TemplateNamed(template.Name) is null)
            throw new InvalidOperationException($"\"{template.Name}\" is not among the network's templates.");
        if (owner != HostId && !HasRoomForMore(owner))
            return null;

        var copy = Build(template, pose);
        Scene.Add(copy.SceneObject);
        Introduce(copy, owner, kind);
        return copy;
    }

    bool HasRoomForMore(ulong owner)
    {
        if (PeerOf(owner) is not { } guest)
            return false;
        if (objects.Count(spawned => spawned.OwnerClientId == owner) < MostPerGuest)
            return true;

        Refuse(guest, new("objetos demais"));
        return false;
    }

    Template? TemplateNamed(string name) => PlayerTemplate?.Name == name ? PlayerTemplate : Templates.Find(known => known.Name == name);

    static NetObject Build(Template template, Pose pose)
    {
        var copy = template.Build().Require<NetObject>();
        copy.SceneObject.LocalPose = pose;
        copy.Bind(template.Name);
        return copy;
    }

    /// <summary>The guests are told first, so that what the object says as it spawns finds it there.</summary>
    void Introduce(NetObject spawned, ulong owner, SpawnKind kind)
    {
        Register(spawned, lastObjectId + 1, owner, kind);
        PostToAll(ComposeSpawn(spawned));
        spawned.AnnounceSpawn();
    }

    void Register(NetObject spawned, ulong id, ulong owner, SpawnKind kind)
    {
        lastObjectId = Math.Max(lastObjectId, id);
        spawned.Enter(this, id, owner, kind);
        objects.Add(spawned);
        byId[id] = spawned;
    }

    ReadOnlySpan<byte> ComposeSpawn(NetObject spawned)
    {
        var message = Begin(Message.Spawn, spawned).Packed(spawned.OwnerClientId).Byte((byte)spawned.Kind);
        spawned.WriteValues(message.Text(spawned.Origin).Pose(spawned.SceneObject.Pose));
        return message.Written;
    }

    void ReadSpawn(ulong id, ref WireReader message)
    {
        if (byId.ContainsKey(id) || objects.Count >= MostObjects)
            throw new BadMessageException("objeto repetido ou objetos demais");

        ulong owner = message.Packed();
        var kind = (SpawnKind)message.Index((int)SpawnKind.Placed + 1);
        string origin = message.Text(LongestOrigin);
        var pose = message.Pose();
        var copy = kind == SpawnKind.Placed
            ? Array.Find(placed!, found => found.Origin == origin && found is { IsSpawned: false, IsDestroyed: false })
            : TemplateNamed(origin) is { } template ? Build(template, pose) : null;
        if (copy is null)
            throw new BadMessageException("modelo desconhecido");

        copy.StageValues(ref message);
        if (kind != SpawnKind.Placed)
            Scene.Add(copy.SceneObject);
        copy.CommitValues();
        Register(copy, id, owner, kind);
        copy.AnnounceSpawn();
    }

    /// <summary>What the scene brought stays in it.</summary>
    static void Remove(NetObject spawned)
    {
        if (spawned.Kind == SpawnKind.Placed)
            spawned.Despawn();
        else
            spawned.SceneObject.Destroy();
    }
}
