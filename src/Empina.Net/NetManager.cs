using Empina.Net.Transports;
using Empina.Net.Wire;

namespace Empina.Net;

public enum StopReason
{
    /// <summary>This peer shut its network down, or its scene closed.</summary>
    Asked,

    /// <summary>The host left, sent this guest away, or could not be reached.</summary>
    Lost,

    /// <summary>Nothing was heard for longer than a line is waited for: from the host, or on the host, from the relay.</summary>
    Silent,
}

/// <summary>
/// One peer's part in a game: the host, which is server and client in one, or a guest. It runs once, and stops with its scene.
/// </summary>
public sealed partial class NetManager : Component, INetworkLoop
{
    public const ulong HostId = 0;
    public const double TickTime = 1 / 30.0;

    /// <summary>What moves far from everything a guest owns reaches that guest only in one tick of so many.</summary>
    public const int FarStride = 3;

    // Two frames of 1/60 s must make a tick in floating point too.
    const double Rounding = 1e-6;

    readonly List<Peer> peers = [];
    readonly WireWriter draft = new();
    ITransport? transport;
    ulong lastClientId;
    double now, nextTick;
    bool isPolling;

    /// <summary>A guest was let in. Raised on the host for everyone, itself included, and on a guest for itself.</summary>
    public event Action<ulong>? ClientConnected;

    /// <summary>On the host: a guest is gone, and what it owned goes at the end of the frame.</summary>
    public event Action<ulong>? ClientDisconnected;

    public event Action<StopReason>? Stopped;

    /// <summary>From the start until the stop; for a guest that includes the time spent connecting.</summary>
    public bool IsListening { get; private set; }

    /// <summary>The host at once, a guest when it has been let in.</summary>
    public bool IsConnected { get; private set; }

    public bool IsServer { get; private set; }

    public ulong LocalClientId { get; private set; }

    /// <summary>Seconds since the way to the others last answered; see <see cref="ITransport.Silence"/>.</summary>
    public float LinkSilence => transport?.Silence ?? 0;

    /// <summary>On a guest: seconds since the host was last heard from.</summary>
    public float HostSilence => !IsServer && peers.Count > 0 ? peers[0].Connection.Silence : 0;

    /// <summary>
    /// Within this distance of something that a guest owns, what moves reaches that guest in every tick; farther off, in one of
    /// <see cref="FarStride"/>, which the guest's playback smooths over. Everything is near by default.
    /// </summary>
    public float NearDistance { get; init; } = float.PositiveInfinity;

    /// <summary>On the host: how many are in the game, itself included.</summary>
    public int ClientCount => peers.Count + 1;

    /// <summary>What direct games run over: the one handed to the app, or else a network that reaches nobody.</summary>
    public INetwork Direct => field ??= App.Service<INetwork>() ?? new MemoryNetwork();

    /// <summary>None in a scene without a network.</summary>
    public static NetManager? Of(App app) => app.Network as NetManager;

    /// <summary>Takes the transport over, and disposes of it when the network stops.</summary>
    public void StartHost(ITransport listening)
    {
        Start(listening);
        IsServer = IsConnected = true;
        foreach (var found in placed!)
            Introduce(found, HostId, SpawnKind.Placed);
        Seat(HostId);
    }

    /// <inheritdoc cref="StartHost"/>
    public void StartClient(ITransport connecting) => Start(connecting);

    /// <summary>
    /// Stops, and says goodbye at once, so that the others hear it before anything that the game does next: a relay cuts off a
    /// guest who has left its lobby, and a goodbye after that is lost. Inside the transport's own poll it is said right after.
    /// </summary>
    public void Shutdown()
    {
        Stop(StopReason.Asked);
        if (!isPolling)
            CloseTransport();
    }

    /// <summary>Sends a guest away. Only the host can.</summary>
    public void DisconnectClient(ulong client)
    {
        if (!IsServer)
            throw new InvalidOperationException("Só o servidor pode desconectar um cliente.");

        if (PeerOf(client) is { } guest)
            Drop(guest);
    }

    /// <summary>On the host: the player id that the transport has authenticated for a guest's connection, if it does that.</summary>
    public string? PlayerIdOf(ulong client) => PeerOf(client)?.Connection.PlayerId;

    protected override void OnCreate() => App.Network = this;

    protected override void OnLeave()
    {
        Shutdown();
        CloseTransport();
        if (App.Network == this)
            App.Network = null;
    }

    void INetworkLoop.Receive()
    {
        now += Clock.RealFrameTime;
        if (IsListening)
        {
            isPolling = true;
            try
            {
                transport!.Poll(Clock.RealFrameTime, this);
            }
            finally
            {
                isPolling = false;
            }
        }

        if (IsListening && transport!.IsLost)
            Stop(StopReason.Silent);

        for (int i = 0; IsListening && i < objects.Count; i++)
        {
            if (!objects[i].IsOwner)
                objects[i].Motion?.Play(now, Clock.RealFrameTime);
        }
    }

    void INetworkLoop.Send()
    {
        if (IsListening && now >= nextTick - Rounding)
        {
            nextTick = Math.Max(nextTick + TickTime, now + TickTime / 2);
            Tick();
        }

        // Not in the stop itself, which may come from inside the transport's own poll.
        if (!IsListening)
            CloseTransport();
    }

    internal Peer? PeerOf(ulong client)
    {
        foreach (var peer in peers)
        {
            if (peer.ClientId == client)
                return peer;
        }

        return null;
    }

    /// <summary>Starts a message in the one shared buffer: post it before anything else can run.</summary>
    internal WireWriter Begin(Message kind, NetObject about) => Begin(kind, about.Id);

    /// <summary>To every guest, or from a guest to the host.</summary>
    internal void PostToAll(ReadOnlySpan<byte> message, ulong? except = null, Delivery delivery = Delivery.Reliable)
    {
        foreach (var peer in peers)
        {
            if (peer.ClientId != except)
                peer.Post(message, delivery);
        }
    }

    WireWriter Begin(Message kind, ulong id)
    {
        draft.Clear();
        return draft.Byte((byte)kind).Packed(id);
    }

    void Start(ITransport given)
    {
        if (placed is not null)
            throw new InvalidOperationException("The network has been started before.");

        transport = given;
        IsListening = true;
        placed = Scene.FindAll<NetObject>(includeInactive: true);
        foreach (var found in placed)
            found.Bind(found.SceneObject.ToString());
    }

    void Tick()
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].Tick();

        NoteWhereabouts();
        foreach (var spawned in objects)
        {
            spawned.PostChanges();
            if (spawned.IsOwner && peers.Count > 0 && spawned.Motion?.Take(now) is { } snapshot)
            {
                snapshot.Write(Begin(Message.Motion, spawned));
                PostMotion(spawned, draft.Written);
            }
        }

        foreach (var peer in peers)
            peer.Flush();
        transport!.Flush();
    }

    void Admit(IConnection connection)
    {
        var guest = new Peer(connection, ++lastClientId);
        peers.Add(guest);
        guest.Post(Begin(Message.Welcome, guest.ClientId).Written);
        foreach (var spawned in objects)
            guest.Post(ComposeSpawn(spawned));
        Seat(guest.ClientId);
    }

    void Seat(ulong client)
    {
        if (PlayerTemplate is not null)
            SpawnAsPlayer(PlayerTemplate, Pose.Identity, client);
        Raise(ClientConnected, client);
    }

    void Drop(Peer peer)
    {
        if (!IsServer)
        {
            Stop(StopReason.Lost);
            return;
        }

        peer.IsGone = true;
        peer.Connection.Close();
        peers.Remove(peer);
        foreach (var owned in objects.FindAll(spawned => spawned.OwnerClientId == peer.ClientId))
            owned.SceneObject.Destroy();
        Raise(ClientDisconnected, peer.ClientId);
    }

    void Stop(StopReason reason)
    {
        if (!IsListening)
            return;

        IsListening = IsConnected = false;
        peers.ForEach(peer => peer.IsGone = true);
        peers.Clear();
        foreach (var spawned in objects.ToArray())
            Remove(spawned);
        Raise(Stopped, reason);
    }

    void CloseTransport()
    {
        transport?.Dispose();
        transport = null;
    }

    void Raise<T>(Action<T>? listeners, T news) => Guard(_ => listeners?.Invoke(news));
}
