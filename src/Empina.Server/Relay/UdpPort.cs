using System.Net;
using System.Net.Sockets;

namespace Empina.Server.Relay;

/// <summary>A UDP socket on which nothing that concerns one peer alone is an error.</summary>
sealed class UdpPort : IDisposable
{
    // Room for a few thousand packets, so that a garbage collection loses none.
    const int ReceiveBuffer = 4 << 20;

    readonly Socket socket;

    public UdpPort(IPEndPoint local)
    {
        socket = new(local.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = ReceiveBuffer };
        if (local.Address.Equals(IPAddress.IPv6Any))
            socket.DualMode = true;
        socket.Bind(local);
        Local = (IPEndPoint)socket.LocalEndPoint!;
    }

    public IPEndPoint Local { get; }

    /// <summary>Waits for a datagram. Returns its length, 0 for one that could not be read, and -1 once the port is closed.</summary>
    public int Receive(Span<byte> buffer, SocketAddress from)
    {
        try
        {
            return socket.ReceiveFrom(buffer, SocketFlags.None, from);
        }
        catch (SocketException)
        {
            return 0;
        }
        catch (ObjectDisposedException)
        {
            return -1;
        }
    }

    public void Send(ReadOnlySpan<byte> datagram, SocketAddress to)
    {
        try
        {
            if (!datagram.IsEmpty)
                socket.SendTo(datagram, SocketFlags.None, to);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A datagram that cannot leave is a datagram lost, which every peer must bear anyway.
        }
    }

    public void Dispose() => socket.Dispose();
}
