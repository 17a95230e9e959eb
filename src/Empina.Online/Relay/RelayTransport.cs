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
    float silence;

    /// <summary>Blocks for the handshake, which runs over the socket that the game will use.</summary>
    /// <param name="byFrameClock">See <see cref="UdpTransport"/>.</param>
    /// <param name="isCutOff">While it says so, every datagram is lost.</param>
    internal RelayTransport(IPEndPoint relay, RelayTicket ticket, bool byFrameClock, Func<bool> isCutOff)
    {
        layer = new(relay, isCutOff);
        float patience = (float)Patience.PeerWaits.TotalSeconds;
        udp = new(RelayClient.LocalAddressFor(relay), layer: layer, byFrameClock: byFrameClock, patience: patience)
        {
            Identify = layer.PlayerAt,
        };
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

    /// <summary>Since the relay last answered: it echoes every keep-alive, so this grows only while the line is down.</summary>
    public float Silence => silence;

    /// <summary>The relay has not answered for longer than it keeps a seat. One that sends this peer away says goodbye instead.</summary>
    public bool IsLost => silence > Patience.PeerWaits.TotalSeconds;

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
        silence = layer.TakeHeard() ? 0 : silence + elapsedSeconds;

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
