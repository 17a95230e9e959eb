/*
 * Runs the relay in a loopback server and checks who may take a seat, which bytes reach whom, and
 * what ends a connection. A test signs players in, has a host allocate or open a room, and lets
 * guests in by way of its lobby; it then compares what each side receives next. Where a deadline
 * matters, a ServerClock is advanced by hand and Tidy is awaited, so no test sleeps through it.
 * Two tests do the handshake over a raw UDP socket instead, to drop, repeat or damage single
 * datagrams.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Empina.Online.Relay;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;
using Empina.Server;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Server;

public sealed class RelayTests
{
    /// <summary>
    /// MemberData looks the name up in the test class itself, so the list kept in BackendTests
    /// needs a member here.
    /// </summary>
    public static readonly TheoryData<Store> Stores = BackendTests.Stores;

    [Fact]
    public async Task Guests_reach_the_host_alone_and_under_their_true_names()
    {
        using var server = new LoopbackServer();
        var (host, first, second) = (await server.SignIn(), await server.SignIn(), await server.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        using RelayConnection firstLink = await first.EnterRoom(lobby), secondLink = await second.EnterRoom(lobby);

        // Neither packet marked 66 may arrive: one is aimed at the second guest's place, the other
        // claims the second guest's name. They go first, so if either were forwarded to the host,
        // its next packet would not be the 42.
        firstLink.Send([2, 66]);
        firstLink.Send([Places.Introduction, .. Encoding.ASCII.GetBytes(second.PlayerId), 1, 66]);
        firstLink.Send([Places.Host, 42]);
        // Until the host has answered, a guest's packet arrives with an introduction: its real
        // player ID, its seat 1, then the payload.
        Assert.Equal([Places.Introduction, .. Encoding.ASCII.GetBytes(first.PlayerId), 1, 42], hostLink.Next());

        hostLink.Send([1, 43]);
        Assert.Equal([Places.Host, 43], firstLink.Next());
        // The host's answer has ended the introduction, so this packet arrives behind the bare
        // seat number.
        firstLink.Send([Places.Host, 44]);
        Assert.Equal([1, 44], hostLink.Next());
        Assert.True(secondLink.IsConnectedAndGotNothing());
        // OpenRoom returns this link inside a tuple, which a using declaration can't take apart,
        // so it is disposed of by hand.
        hostLink.Dispose();
    }

    [Fact]
    public async Task Only_members_get_tickets_and_a_ticket_works_once_with_its_own_key()
    {
        using var server = new LoopbackServer();
        var (host, guest) = (await server.SignIn(), await server.SignIn());
        var hostTicket = await host.Relay.Allocate(4);
        string joinCode = await host.Relay.JoinCodeOf(hostTicket);
        var lobby = await host.OpenLobby(startKey: joinCode);

        // The guest already holds the right join code and is refused all the same. The same call
        // succeeds below once it has joined the lobby.
        await Refused(ErrorCode.Forbidden, guest.Relay.Join(joinCode));
        await Refused(ErrorCode.Forbidden, guest.EnterVoice(lobby));
        // Another player's allocation is reported as not found, not as forbidden.
        await Refused(ErrorCode.AllocationNotFound, guest.Relay.JoinCodeOf(hostTicket));

        await guest.Lobbies.JoinById(lobby.Id);
        var ticket = await guest.Relay.Join(joinCode);
        // The host's seat with the guest's key fails in the handshake. It doesn't use up the
        // guest's own ticket, which still opens a connection on the next line.
        await Refused(ErrorCode.Unreachable, guest.Relay.OpenConnection(ticket with { Seat = hostTicket.Seat }));
        using var link = await guest.Relay.OpenConnection(ticket);
        await Refused(ErrorCode.Unreachable, guest.Relay.OpenConnection(ticket));
        // The second try with the spent ticket must not disturb the connection that the first one
        // opened.
        Assert.True(link.IsConnectedAndGotNothing());
    }

    [Fact]
    public async Task A_room_hosted_through_one_instance_is_joined_and_left_through_another()
    {
        // Two servers on one PostgreSQL schema: the factory opens the same database at each call.
        // Without a PostgreSQL to use, the test is skipped here.
        var shared = TestDatabase.Empty(Store.Postgres);
        using LoopbackServer east = new(shared()), west = new(shared());
        var (host, guest) = (await east.SignIn(), await west.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        using RelayConnection guestLink = await guest.EnterRoom(Assert.Single(await guest.Listed()));
        using RelayConnection hostVoice = await host.EnterVoice(lobby), guestVoice = await guest.EnterVoice(lobby);

        hostLink.Send([1, 7]);
        Assert.Equal([Places.Host, 7], guestLink.Next());
        guestVoice.Send([0, 8]);
        // The guest has seat 1 on the game link but 2 on the voice link, which the host entered
        // before it.
        Assert.Equal([Places.Introduction, .. Encoding.ASCII.GetBytes(guest.PlayerId), 2, 8], hostVoice.Next());

        // The guest leaves through its own instance, and that must end both its game link and its
        // voice link.
        await guest.Lobbies.RemovePlayer(lobby.Id, guest.PlayerId);
        Assert.True(guestLink.WasSentAway() && guestVoice.WasSentAway());
        hostLink.Dispose();
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task The_kicked_and_the_silent_lose_their_places_while_the_game_outlives_its_lobby(Store store)
    {
        var clock = new ServerClock();
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = clock });
        var (host, kicked, silent, faithful) = (await server.SignIn(), await server.SignIn(), await server.SignIn(), await server.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        using RelayConnection kickedLink = await kicked.EnterRoom(lobby), kickedVoice = await kicked.EnterVoice(lobby);
        using RelayConnection silentLink = await silent.EnterRoom(lobby), faithfulLink = await faithful.EnterRoom(lobby);

        await host.Lobbies.RemovePlayer(lobby.Id, kicked.PlayerId);
        await server.Host.Tidy();
        Assert.True(kickedLink.WasSentAway() && kickedVoice.WasSentAway());

        // The loop checks the links of the host and the faithful guest at each step but leaves
        // silentLink alone, so that one goes the whole minute unused.
        await PassAMinute(beating: true);
        Assert.True(silentLink.WasSentAway());
        // Of four players, the kicked and the silent are gone from the lobby too, which leaves the
        // host and the faithful one.
        Assert.Equal(2, Assert.Single(await host.Listed()).PlayerCount);

        // Without heartbeats the lobby drops out of the listing, while the checks inside the loop
        // show that both game links live on.
        await PassAMinute(beating: false);
        Assert.Empty(await host.Listed());
        hostLink.Dispose();
        // The host's leaving alone doesn't cut the guest off; the next Tidy does.
        Assert.True(faithfulLink.IsConnectedAndGotNothing());
        await server.Host.Tidy();
        Assert.True(faithfulLink.WasSentAway());

        // Six steps of 10 s make the minute. The heartbeat comes before Tidy, so that the sweep
        // sees it.
        async Task PassAMinute(bool beating)
        {
            for (int i = 0; i < 6; i++)
            {
                clock.Advance(TimeSpan.FromSeconds(10));
                Assert.True(hostLink.IsConnectedAndGotNothing() && faithfulLink.IsConnectedAndGotNothing());
                await (beating ? host.Lobbies.Heartbeat(lobby.Id) : Task.CompletedTask);
                await server.Host.Tidy();
            }
        }
    }

    /// <summary>The server's clock fires no timer, so only the calls themselves can have ended the connections.</summary>
    [Theory, MemberData(nameof(Stores))]
    public async Task A_kick_and_the_end_of_a_room_cut_off_before_their_calls_answer(Store store)
    {
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = new ServerClock() });
        var (host, kicked, staying) = (await server.SignIn(), await server.SignIn(), await server.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        using RelayConnection kickedLink = await kicked.EnterRoom(lobby), kickedVoice = await kicked.EnterVoice(lobby);
        using RelayConnection stayingLink = await staying.EnterRoom(lobby), stayingVoice = await staying.EnterVoice(lobby);

        await host.Lobbies.RemovePlayer(lobby.Id, kicked.PlayerId);
        Assert.True(kickedLink.WasSentAway() && kickedVoice.WasSentAway());
        // The kick must cut off the kicked player's two links and no one else's.
        Assert.True(stayingLink.IsConnectedAndGotNothing() && stayingVoice.IsConnectedAndGotNothing());

        // Deleting the lobby ends the host's link as well, unlike a lobby that merely expires.
        await host.Lobbies.Delete(lobby.Id);
        Assert.All([hostLink, stayingLink, stayingVoice], link => Assert.True(link.WasSentAway()));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task An_expired_lobbys_host_can_still_kick_and_its_guests_have_no_seat_in_the_next(Store store)
    {
        var clock = new ServerClock();
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = clock });
        var (host, kicked, last) = (await server.SignIn(), await server.SignIn(), await server.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        using RelayConnection kickedVoice = await kicked.EnterVoice(await kicked.Lobbies.JoinById(lobby.Id));
        using RelayConnection lastLink = await last.EnterRoom(lobby);
        // Nobody sends a heartbeat, so the loop ends once a sweep has taken the lobby off the
        // list. The links are checked at each step, which also keeps them in use.
        while (await host.Listed() is not [])
        {
            clock.Advance(TimeSpan.FromSeconds(10));
            Assert.All([hostLink, kickedVoice, lastLink], link => Assert.True(link.IsConnectedAndGotNothing()));
            await server.Host.Tidy();
        }

        // After expiry a guest's call finds no lobby, while the host's call with the same ID still
        // works.
        await Refused(ErrorCode.LobbyNotFound, kicked.Lobbies.RemovePlayer(lobby.Id, last.PlayerId));
        await host.Lobbies.RemovePlayer(lobby.Id, kicked.PlayerId);
        await server.Host.Tidy();
        Assert.True(kickedVoice.WasSentAway() && lastLink.IsConnectedAndGotNothing());

        // The last guest never joined this new lobby, so the next sweep takes its seat, while the
        // host keeps its own.
        await host.OpenLobby(locked: true);
        await server.Host.Tidy();
        Assert.True(lastLink.WasSentAway() && hostLink.IsConnectedAndGotNothing());
        hostLink.Dispose();
    }

    [Fact]
    public async Task A_link_bears_a_lost_last_flight_and_noise_forgeries_and_replays_from_its_own_address()
    {
        var log = new ErrorLog();
        using var server = new LoopbackServer(change: options => options with { Log = log });
        var ticket = await (await server.SignIn()).Relay.Allocate(2);
        // A missing echo ends the test with a SocketException after 20 s instead of blocking it
        // forever.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 20_000 };
        socket.Connect(IPAddress.Loopback, server.Host.RelayPort);

        List<byte[]> overheard = [];
        int lastFlights = 0;
        var link = Handshake.Connect(new(Send, ReceiveAllButTheFirstLastFlight), ticket.Seat, ticket.Key);
        // The first last flight was withheld from the client, so a count of two means that the
        // relay sent it again.
        Assert.Equal(2, lastFlights);
        Send(link.Seal([Places.KeepAlive]));
        AwaitEcho();

        // A snapshot: Send goes on adding to overheard, but the replays stay with the handshake
        // and the first keep-alive.
        byte[][] genuine = [.. overheard];
        // A fixed seed gives the same sequence of random choices in each run.
        var random = new Random(1);
        for (int round = 0; round < 30; round++)
        {
            for (int i = 0; i < 50; i++)
                socket.Send(Mangle(genuine[i % genuine.Length], random));
            // A well-formed DTLS 1.2 header for application data, with a three-byte body that was
            // never sealed.
            socket.Send([23, 0xFE, 0xFD, 0, 1, 0, 0, 0, 0, 9, 9, 0, 3, 1, 2, 3]);
            // From an empty datagram in round 0 up to 2900 zero bytes in round 29.
            socket.Send(new byte[round * 100]);
            socket.Send(genuine[round % genuine.Length]);
            // A fresh keep-alive after each round's noise proves that the link still works.
            Send(link.Seal([Places.KeepAlive]));
            AwaitEcho();
        }
        Assert.Empty(log.Errors);

        int ReceiveAllButTheFirstLastFlight(Span<byte> buffer, int milliseconds)
        {
            const byte ChangeCipherSpec = 20;
            int length = socket.Poll(milliseconds * 1000, SelectMode.SelectRead) ? socket.Receive(buffer) : -1;
            // The count rises only for a datagram that starts with ChangeCipherSpec. The first is
            // read and reported as -1, as if the wait had run out; the second makes the count 2
            // and passes through.
            return length > 0 && buffer[0] == ChangeCipherSpec && ++lastFlights == 1 ? -1 : length;
        }

        void Send(ReadOnlySpan<byte> datagram)
        {
            overheard.Add(datagram.ToArray());
            socket.Send(datagram);
        }

        void AwaitEcho()
        {
            byte[] datagram = new byte[2000], packet = new byte[2000];
            // Datagrams that open to 0 bytes are skipped until one carries a payload.
            while (link.Open(datagram.AsSpan(0, socket.Receive(datagram)), packet) == 0)
                Assert.False(link.IsClosed);
        }
    }

    /// <summary>
    /// Forgeries, each of which the relay must try to open, keep it busy while the kick is decided, as a loaded machine would: the
    /// goodbye sent before the kick waits behind them, and must still be forwarded. They fit in the relay's receive buffer.
    /// </summary>
    [Fact]
    public async Task What_a_guest_sent_before_it_was_kicked_still_reaches_the_host()
    {
        const int Forgeries = 1000;
        using var server = new LoopbackServer();
        var (host, guest) = (await server.SignIn(), await server.SignIn());
        var (lobby, hostLink) = await host.OpenRoom();
        var ticket = await guest.Relay.Join((await guest.Lobbies.JoinById(lobby.Id)).Entry(LobbyKeys.StartKey)!);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 20_000 };
        socket.Connect(IPAddress.Loopback, server.Host.RelayPort);
        var link = Handshake.Connect(new(datagram => socket.Send(datagram), Receive), ticket.Seat, ticket.Key);

        byte[] forgery = link.Seal([Places.Host, .. new byte[Places.LongestPacket - 1]]).ToArray();
        // One flipped bit at the very end leaves the header intact but makes the packet fail
        // authentication.
        forgery[^1] ^= 1;
        byte[] goodbye = link.Seal([Places.Host, 9]).ToArray();
        for (int i = 0; i < Forgeries; i++)
            socket.Send(forgery);
        socket.Send(goodbye);
        await host.Lobbies.RemovePlayer(lobby.Id, guest.PlayerId);

        // The relay works in order, so the goodbye comes before the echo of a keep-alive sent once the kick has answered.
        hostLink.Send([Places.KeepAlive]);
        // The host never answered this guest, so the goodbye still carries the introduction.
        Assert.Equal([Places.Introduction, .. Encoding.ASCII.GetBytes(guest.PlayerId), 1, 9], hostLink.Next());
        hostLink.Dispose();

        int Receive(Span<byte> buffer, int milliseconds) =>
            socket.Poll(milliseconds * 1000, SelectMode.SelectRead) ? socket.Receive(buffer) : -1;
    }

    [Fact]
    public async Task An_address_gets_only_so_many_handshakes()
    {
        using var server = new LoopbackServer(change: options => options with { Limits = Limits.None with { Handshakes = 1 } });
        var host = await server.SignIn();
        var (lobby, link) = await host.OpenRoom();
        // The room's own link has used up the single handshake allowed, so the voice connection
        // from the same address fails.
        await Refused(ErrorCode.Unreachable, host.EnterVoice(lobby));
        link.Dispose();
    }

    static byte[] Mangle(byte[] genuine, Random random)
    {
        // One time in three the copy is cut short: 100 bytes become 1 to 99. The range copies the
        // array, so the genuine datagram stays whole for later rounds.
        byte[] mangled = genuine[..(random.Next(3) == 0 ? random.Next(1, genuine.Length) : genuine.Length)];
        // XOR with 1 to 255, never 0, so the chosen byte is sure to change.
        mangled[random.Next(mangled.Length)] ^= (byte)random.Next(1, 256);
        return mangled;
    }
}
