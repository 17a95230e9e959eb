using System.Net;
using Empina.Protocol.Relay;
using Empina.Server.Services;
using Empina.Server.Store;

namespace Empina.Server.Relay;

/// <summary>Carries the game's packets between a host and its guests, and voice between all of them: one socket, one thread.</summary>
sealed class RelayServer : IDisposable
{
    readonly ServerOptions options;
    readonly UdpPort port;
    readonly Seats seats;
    readonly Switchboard switchboard;
    readonly Reception reception;
    readonly Turns turns;
    readonly Thread thread;

    public RelayServer(ServerOptions options)
    {
        this.options = options;
        port = new(new(options.Address, options.RelayPort));
        seats = new(options.Database, options.Time, Id);
        switchboard = new(port);
        reception = new(port, seats, switchboard, options);
        turns = new(port);
        thread = new(Listen) { IsBackground = true, Name = "Relay" };
        thread.Start();
    }

    /// <summary>New at every start, since connections do not outlive the process.</summary>
    public string Id { get; } = Secrets.NewId();

    public int Port => port.Local.Port;

    /// <summary>Drops the silent and those who lost their seat, and tells the database who is still here.</summary>
    public async Task Tidy()
    {
        // In turn, so that a packet which came before counts as heard.
        await turns.Take(() => switchboard.DisconnectSilent(options.Time.GetUtcNow()));
        await switchboard.ReleaseVacated(seats.Release);
        if (switchboard.Everyone().Length > 0)
            await seats.RenewConnected();
        await DropUnseated();
    }

    /// <summary>Cuts off whoever has lost the seat on which they connected: the kicked, and the guests of a room that closed.</summary>
    public async Task DropUnseated()
    {
        // Listed before the database is asked: whoever connects in between is not judged by an answer that came too early.
        var peers = switchboard.Everyone();
        if (peers.Length == 0)
            return;

        // In turn, so that what a peer sent before it lost its seat, such as its goodbye to the room, is still forwarded.
        var valid = await seats.StillValid();
        await turns.Take(() => switchboard.Disconnect(peers.Where(peer => !valid.Contains(peer.Seat.Id))));
    }

    /// <summary>For a relay that is stopping: takes its rooms out of the database, so that no instance lists them any longer.</summary>
    public Task Abandon() => seats.Abandon();

    /// <summary>Everyone goes at once, and not in turn: what is still on its way has no one left to be forwarded to.</summary>
    public void Dispose()
    {
        switchboard.Disconnect(switchboard.Everyone());
        port.Dispose();
        thread.Join();
        turns.Finish();
        reception.Dispose();
    }

    void Listen()
    {
        // One byte more than any honest datagram, so that a longer one is seen to be.
        byte[] buffer = new byte[DatagramPipe.LongestDatagram + 1];
        var from = new SocketAddress(port.Local.AddressFamily);
        for (int length; (length = port.Receive(buffer, from)) >= 0;)
        {
            try
            {
                Dispatch(from, buffer.AsSpan(0, length));
            }
            catch (Exception failure)
            {
                options.Log.LogError(failure, "The relay dropped a datagram.");
            }
        }
    }

    // A hello from a connected address is a new game on an old port, or a replay: the connection goes on unless the handshake succeeds.
    void Dispatch(SocketAddress from, ReadOnlySpan<byte> datagram)
    {
        if (turns.Serve(datagram))
            return;

        bool isShakingHands = reception.Continue(from, datagram);
        if (!Records.IsClientHello(datagram))
            switchboard.Forward(from, datagram);
        else if (!isShakingHands)
            reception.Greet(from, datagram);
    }
}
