using System.Net;
using System.Net.Sockets;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;

namespace Empina.Online.Relay;

/// <summary>Bare packets to and from the relay, which may lose them. Any thread may send; one receives.</summary>
public sealed class RelayConnection : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    readonly byte[] datagram = new byte[DatagramPipe.LongestDatagram];
    readonly Lock gate = new();
    readonly DtlsLink link;

    /// <summary>Blocks for the handshake.</summary>
    internal RelayConnection(IPEndPoint relay, RelayTicket ticket)
    {
        try
        {
            socket.Connect(relay);
            link = Handshake.Connect(new(Transmit, Await), ticket.Seat, ticket.Key);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The relay has sent this peer away, or the connection was disposed of.</summary>
    public bool IsClosed => link.IsClosed;

    /// <summary>The packet begins with a place.</summary>
    public void Send(ReadOnlySpan<byte> packet)
    {
        lock (gate)
            Transmit(link.Seal(packet));
    }

    /// <summary>
    /// The length of the next packet, or 0 if none came in time or a datagram was bad. The buffer must hold a whole datagram.
    /// </summary>
    public int Receive(Span<byte> packet, int waitMilliseconds = 0)
    {
        if (IsClosed || Await(datagram, waitMilliseconds) is not (> 0 and var length))
            return 0;

        lock (gate)
            return link.Open(datagram.AsSpan(0, length), packet);
    }

    public void Dispose()
    {
        lock (gate)
        {
            Transmit(link.Close());
            socket.Dispose();
        }
    }

    // Errors, such as the echo of a datagram that found the relay's port closed, are as good as a loss.
    void Transmit(ReadOnlySpan<byte> sealedPacket)
    {
        if (!sealedPacket.IsEmpty)
            socket.Send(sealedPacket, SocketFlags.None, out _);
    }

    int Await(Span<byte> buffer, int milliseconds) =>
        socket.Poll(TimeSpan.FromMilliseconds(milliseconds), SelectMode.SelectRead) ? socket.Receive(buffer, SocketFlags.None, out _) : -1;
}
