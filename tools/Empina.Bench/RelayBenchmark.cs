using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;

namespace Empina.Bench;

/// <summary>
/// How many packets a second the relay forwards among a thousand peers, beside a forwarder that only receives and sends. Packets are
/// sealed beforehand and not opened on arrival, so the one in the middle alone does cryptography while the clock runs.
/// </summary>
public sealed class RelayBenchmark : Benchmark
{
    const int Rooms = 100, GuestsInARoom = 9, PacketLength = 120, PacketsFromEach = 20, Rounds = 21;

    // Each thread sends for a few rooms and then collects, and together they keep the one in the middle from ever waiting.
    const int Threads = 4, RoomsAtATime = 5;

    public override void Run()
    {
        using var server = new LoopbackServer();
        var rooms = Task.WhenAll(Enumerable.Range(0, Rooms).Select(_ => OpenRoom(server))).GetAwaiter().GetResult();
        var relay = new IPEndPoint(IPAddress.Loopback, server.Host.RelayPort).Serialize();
        using var forwarder = StartForwarder(rooms);

        // In turns, so that both meet the same noise.
        List<double> relayed = [], plain = [];
        for (int round = 0; round < Rounds; round++)
        {
            relayed.Add(PacketsPerSecond(rooms, relay));
            plain.Add(PacketsPerSecond(rooms, forwarder.LocalEndPoint!.Serialize()));
        }

        Print("peers", rooms.Sum(room => room.Guests.Length + 1));
        Print("relay_packets_per_s", Quantile(relayed, 0.5));
        Print("plain_packets_per_s", Quantile(plain, 0.5));
        Print("ratio_to_plain_udp", Quantile(relayed, 0.5) / Quantile(plain, 0.5));
    }

    static double PacketsPerSecond(BusyRoom[] rooms, SocketAddress middle)
    {
        foreach (var room in rooms)
            room.Prepare();

        var shares = rooms.Chunk(Rooms / Threads).Select(share => share.Chunk(RoomsAtATime).ToArray()).ToArray();
        var watch = Stopwatch.StartNew();
        Task.WaitAll(shares.Select(batches => Task.Factory.StartNew(() =>
        {
            for (int turn = 0; turn < PacketsFromEach * batches.Length; turn++)
                Exchange(batches[turn % batches.Length], middle);
        }, TaskCreationOptions.LongRunning)));
        return Rooms * GuestsInARoom * PacketsFromEach / watch.Elapsed.TotalSeconds;
    }

    static void Exchange(BusyRoom[] rooms, SocketAddress middle)
    {
        Span<byte> arrived = stackalloc byte[DatagramPipe.LongestDatagram];
        foreach (var guest in rooms.SelectMany(room => room.Guests))
            guest.SendNext(middle);
        foreach (var room in rooms)
        {
            for (int due = GuestsInARoom; due > 0;)
                due -= room.Host.Socket.Receive(arrived) > PacketLength ? 1 : 0;
        }
    }

    static async Task<BusyRoom> OpenRoom(LoopbackServer server)
    {
        var host = await server.SignIn();
        var ticket = await host.Relay.Allocate(GuestsInARoom);
        var lobby = await host.Lobbies.Create(new("Sala", GuestsInARoom + 1, new Dictionary<string, LobbyEntry>()));
        string joinCode = await host.Relay.JoinCodeOf(ticket);
        var room = new BusyRoom(await Peer.Connect(ticket), new Peer[GuestsInARoom]);
        for (int i = 0; i < GuestsInARoom; i++)
        {
            using var guest = await server.SignIn();
            await guest.Lobbies.JoinById(lobby.Id);
            room.Guests[i] = await Peer.Connect(await guest.Relay.Join(joinCode));

            // An answer from the host ends the guest's introduction, as in a game.
            room.Host.Tell((byte)(Places.FirstGuest + i));
        }
        return room;
    }

    static Socket StartForwarder(BusyRoom[] rooms)
    {
        var hostOf = rooms.SelectMany(room => room.Guests, (room, guest) => (guest.Address, room.Host.Address)).ToDictionary();
        var socket = NewSocket();
        (socket.ReceiveBufferSize, socket.ReceiveTimeout) = (4 << 20, 0);
        Task.Factory.StartNew(() =>
        {
            byte[] datagram = new byte[DatagramPipe.LongestDatagram];
            var from = new SocketAddress(AddressFamily.InterNetwork);

            // Until the socket is disposed of.
            while (socket.ReceiveFrom(datagram, SocketFlags.None, from) is var length)
                socket.SendTo(datagram.AsSpan(0, length), SocketFlags.None, hostOf[from]);
        }, TaskCreationOptions.LongRunning);
        return socket;
    }

    // A lost packet ends the run with an error rather than flatter the figure.
    static Socket NewSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 10_000 };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    sealed record BusyRoom(Peer Host, Peer[] Guests)
    {
        /// <summary>The host, who only listens, keeps its seat, and the guests seal their next packets.</summary>
        public void Prepare()
        {
            Host.Tell(Places.KeepAlive);
            foreach (var guest in Guests)
                guest.Seal();
        }
    }

    sealed record Peer(Socket Socket, DtlsLink Link, SocketAddress Relay)
    {
        readonly Queue<byte[]> ready = [];

        public SocketAddress Address { get; } = Socket.LocalEndPoint!.Serialize();

        public static Task<Peer> Connect(RelayTicket ticket) => Task.Factory.StartNew(() =>
        {
            var (socket, relay) = (NewSocket(), new IPEndPoint(IPAddress.Loopback, ticket.Port).Serialize());
            var pipe = new DatagramPipe(
                datagram => socket.SendTo(datagram, SocketFlags.None, relay),
                (buffer, wait) => socket.Poll(TimeSpan.FromMilliseconds(wait), SelectMode.SelectRead) ? socket.Receive(buffer) : -1);
            return new Peer(socket, Handshake.Connect(pipe, ticket.Seat, ticket.Key), relay);
        }, TaskCreationOptions.LongRunning);

        public void Tell(byte place) => Socket.SendTo(Link.Seal([place]), SocketFlags.None, Relay);

        public void Seal()
        {
            while (ready.Count < PacketsFromEach)
                ready.Enqueue(Link.Seal(new byte[PacketLength]).ToArray());
        }

        public void SendNext(SocketAddress middle) => Socket.SendTo(ready.Dequeue(), SocketFlags.None, middle);
    }
}
