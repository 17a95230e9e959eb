using System.Net;
using System.Net.Sockets;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;

namespace Empina.Tests.Server;

/// <summary>A flood of handshakes from hundreds of addresses. It runs alone, so that it measures the relay and not the other tests.</summary>
[Collection(nameof(Alone))]
public sealed class RelayFloodTests
{
    /// <summary>
    /// Each stranger keeps under the documented 120 handshakes a minute, and is silent after each cookie. 150 strangers leave places to
    /// spare; 300 take every one, which they must then share with the players.
    /// </summary>
    [Theory, InlineData(150), InlineData(300)]
    public async Task Strangers_who_fall_silent_after_proving_their_addresses_keep_no_player_out(int strangers)
    {
        const int Players = 7, RoundMilliseconds = 600, RoundsToTakePlaces = 5, MostRounds = 40;
        using var server = new LoopbackServer(change: options => options with { Limits = new() });
        var host = await server.SignIn();
        var ticket = await host.Relay.Allocate(Players);
        var lobby = await host.OpenLobby(capacity: Players + 1, startKey: await host.Relay.JoinCodeOf(ticket));
        using var hostLink = await host.Relay.OpenConnection(ticket);
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => server.SignIn()));
        var tickets = await Task.WhenAll(players.Select(async player =>
            await player.Relay.Join((await player.Lobbies.JoinById(lobby.Id)).Entry(LobbyKeys.StartKey)!)));

        using var stop = new CancellationTokenSource();
        var placesTaken = new TaskCompletionSource();
        var flood = Task.Run(() =>
        {
            for (int round = 1; round <= MostRounds && !stop.IsCancellationRequested; round++)
            {
                long next = Environment.TickCount64 + RoundMilliseconds;
                for (int i = 0; i < strangers; i++)
                    FallSilentAfterTheCookie(new([127, 1, (byte)(i / 250), (byte)(i % 250 + 1)]), server.Host.RelayPort);
                if (round == RoundsToTakePlaces)
                    placesTaken.SetResult();
                stop.Token.WaitHandle.WaitOne(TimeSpan.FromMilliseconds(Math.Max(0, next - Environment.TickCount64)));
            }
        }, TestContext.Current.CancellationToken);

        string?[] failures;
        try
        {
            await placesTaken.Task;
            failures = await Task.WhenAll(players.Select(async (player, i) =>
            {
                try
                {
                    using var link = await player.Relay.OpenConnection(tickets[i]);
                    return null;
                }
                catch (ServiceException failure)
                {
                    return failure.Message;
                }
            }));
        }
        finally
        {
            stop.Cancel();
            await flood;
        }
        Assert.Empty(failures.OfType<string>());
    }

    /// <summary>Proves its address with the relay's cookie, as a player's game does, and then says nothing more.</summary>
    static void FallSilentAfterTheCookie(IPAddress from, int relayPort)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, relayPort);
        bool hasCookie = false, isSilent = false;
        try
        {
            Handshake.Connect(new(Send, Receive), "0123", new byte[Handshake.KeyLength]);
        }
        catch (IOException)
        {
            // As it meant to.
        }

        void Send(ReadOnlySpan<byte> datagram)
        {
            if (!isSilent)
                socket.Send(datagram);
            isSilent = hasCookie;
        }

        int Receive(Span<byte> buffer, int milliseconds)
        {
            if (hasCookie)
                throw new IOException("Silent from here on.");
            int length = socket.Poll(milliseconds * 1000, SelectMode.SelectRead) ? socket.Receive(buffer) : -1;
            hasCookie = length > 0;
            return length;
        }
    }
}
