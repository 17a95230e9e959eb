using System.Net;
using Empina.Net.Transports;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;

namespace Empina.Online.Relay;

/// <summary>A room's connections, through the relay. On the host, each tells the player id that the services authenticated.</summary>
public sealed class RelayTransport : ITransport
{
    const int HandshakePollMilliseconds = 2;

    readonly RelayLayer layer;
    readonly UdpTransport udp;
    readonly DtlsLink link;
    KeepAlive keepAlive;

    /// <summary>Blocks for the handshake, which runs over the socket that the game will use.</summary>
    /// <param name="byFrameClock">See <see cref="UdpTransport"/>.</param>
    internal RelayTransport(IPEndPoint relay, RelayTicket ticket, bool byFrameClock)
    {
        layer = new(relay);
        udp = new(RelayClient.LocalAddressFor(relay), layer: layer, byFrameClock: byFrameClock) { Identify = layer.PlayerAt };
        try
        {
            layer.Link = link = Handshake.Connect(new(SendUnwrapped, AwaitHandshake), ticket.Seat, ticket.Key);
        }
        catch
        {
            udp.Dispose();
            throw;
        }
    }

    public RelayTransport AsHost()
    {
        udp.Listen();
        return this;
    }

    public RelayTransport AsGuest()
    {
        udp.Connect(RelayLayer.AddressOf(Places.Host));
        return this;
    }

    public void Poll(float elapsedSeconds, ITransportListener listener)
    {
        udp.Poll(elapsedSeconds, listener);

        // Sent away by the relay: nothing more can arrive, so there is no time-out to wait for.
        if (link.IsClosed)
            udp.DisconnectAll();
        else if (keepAlive.IsDueAfter(elapsedSeconds))
            udp.SendUnconnected([], RelayLayer.AddressOf(Places.KeepAlive));
    }

    public void Flush() => udp.Flush();

    public void Dispose()
    {
        udp.DisconnectAll();
        SendUnwrapped(layer.Close());
        udp.Dispose();
    }

    void SendUnwrapped(ReadOnlySpan<byte> datagram)
    {
        if (!datagram.IsEmpty)
            udp.SendUnconnected(datagram, RelayLayer.Unwrapped);
    }

    // By the frame's clock the socket has no thread to wake this one, and no frame polls it yet.
    int AwaitHandshake(Span<byte> buffer, int milliseconds)
    {
        udp.Poll(0, listener: null);
        return DatagramPipe.From(layer.Inbox)(buffer, Math.Min(milliseconds, HandshakePollMilliseconds));
    }
}
