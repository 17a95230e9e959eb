using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Empina.Net.Transports;

/// <summary>
/// Connections over one UDP socket. The library reads, answers and sends on threads of its own, so that a host's frame does not wait on
/// the socket for each of its guests; what has arrived is handed over in the next poll, on the game's thread. A layer is called from all
/// those threads.
/// </summary>
/// <remarks>
/// By the frame's clock instead, the transport works only within a poll or a flush, and counts time as the game does: tests that step
/// the clock by hand need that. What a flood can cost is bounded then: a poll reads only so many datagrams, and the rest overflow the
/// socket's buffer.
/// </remarks>
public sealed class UdpTransport : ITransport, INetEventListener
{
    const string Greeting = "Empina/1";
    const int MostGuests = 16;

    // The smallest path of the modern internet carries 1280 bytes, of which IP, UDP and the relay take up to 86.
    const int LongestDatagram = 1180;

    // Room for the longest packet there is: a late joiner's first, which describes everything in a full room.
    const ushort MostFragments = 128;

    // Our own stall must not count as the peers' silence.
    const float LongestUpdate = 0.25f;

    readonly LiteNetLib.NetManager link;
    readonly bool isByFrameClock;

    // By the frame's clock the library also reports these from within a send or a close, when the listener is in the middle of something.
    readonly Queue<(Connection Connection, bool IsSilent)> lost = [];
    ITransportListener? listener;
    bool isHost;

    // The library would write a line to the console for every stray datagram.
    static UdpTransport() => NetDebug.Logger = new Silence();

    /// <param name="port">If it is 0, or taken, any free port serves.</param>
    /// <param name="layer">Wraps every datagram, for a relay.</param>
    /// <param name="byFrameClock">Works only when polled or flushed, with no thread of its own.</param>
    /// <param name="patience">Seconds of silence after which a connection is given up.</param>
    public UdpTransport(IPAddress address, int port = 0, PacketLayerBase? layer = null, bool byFrameClock = false, float patience = 10)
    {
        isByFrameClock = byFrameClock;
        link = new(this, layer)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MtuOverride = LongestDatagram,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = 512,
            MaxConnectAttempts = 20,
            DisconnectTimeout = (int)(patience * 1000),
        };

        if (!Start(port))
            Start(port: 0);

        bool Start(int port) =>
            byFrameClock ? link.StartInManualMode(address, IPAddress.IPv6Any, port) : link.Start(address, IPAddress.IPv6Any, port);
    }

    /// <summary>Names the authenticated player behind an address, where a layer knows that.</summary>
    public Func<IPEndPoint, string?> Identify { get; init; } = _ => null;

    public int Port => link.LocalPort;

    /// <summary>Lets guests in from now on.</summary>
    public void Listen() => isHost = true;

    public void Connect(IPEndPoint host) => link.Connect(host, Greeting);

    /// <summary>Hands a datagram to the layer outside any connection, behind a byte of the library's own.</summary>
    public void SendUnconnected(ReadOnlySpan<byte> datagram, IPEndPoint address) => link.SendUnconnectedMessage(datagram, address);

    public void Poll(float elapsedSeconds, ITransportListener? listener)
    {
        this.listener = listener;
        link.PollEvents();
        if (isByFrameClock)
            link.ManualUpdate(MathF.Min(elapsedSeconds, LongestUpdate) * 1000);
        while (lost.TryDequeue(out var gone))
            listener?.Disconnected(gone.Connection, gone.IsSilent);
    }

    /// <summary>Says goodbye to everyone. The listener hears of it as of any disconnection.</summary>
    public void DisconnectAll() => link.DisconnectAll();

    public void Flush()
    {
        if (isByFrameClock)
            link.ManualUpdate(0);
        else
            link.TriggerUpdate();
    }

    public void Dispose() => link.Stop(sendDisconnectMessages: true);

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        if (isHost && link.ConnectedPeersCount < MostGuests)
            request.AcceptIfKey(Greeting);
        else
            request.RejectForce();
    }

    void INetEventListener.OnPeerConnected(NetPeer peer) => listener?.Connected(ConnectionTo(peer));

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo) =>
        lost.Enqueue((ConnectionTo(peer), disconnectInfo.Reason == DisconnectReason.Timeout));

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod) =>
        listener?.Received(ConnectionTo(peer), reader.GetRemainingBytesSpan());

    // A socket's error that lasts ends as a time-out.
    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint from, NetPacketReader reader, UnconnectedMessageType messageType)
    {
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    Connection ConnectionTo(NetPeer peer) => (Connection)(peer.Tag ??= new Connection(peer, Identify(peer)));

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }

    sealed class Connection(NetPeer peer, string? playerId) : IConnection
    {
        // Over half a minute of ticks. A peer that stays connected but acknowledges nothing must not grow our memory for ever.
        const int LongestBacklog = 1024;

        float silence;

        public string? PlayerId => playerId;

        /// <summary>The library forgets when it last heard a peer that it lets go of, so the last reading before that stands.</summary>
        public float Silence => peer.ConnectionState == ConnectionState.Connected ? silence = peer.TimeSinceLastPacket / 1000f : silence;

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
        {
            int backlog = peer.GetPacketsCountInReliableQueue(channelNumber: 0, ordered: true);
            if (backlog > LongestBacklog || packet.Length > MostFragments * IConnection.LongestUnreliable)
                Close();
            else
                peer.Send(packet, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
        }

        public void Close() => peer.Disconnect();
    }
}
