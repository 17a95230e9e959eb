/*
 * Serves both as the network that makes two loopback transports and as the packet layer of the
 * guest's one, so only what the guest sends is kept. Listen must come before Connect, which needs
 * the port noted there; the addresses and ports passed in are ignored.
 */
using System.Net;
using Empina.Net.Transports;
using LiteNetLib.Layers;

namespace Empina.Tests.Endurance;

/// <summary>Joins a host and a guest over real sockets, and keeps the guest's datagrams.</summary>
sealed class Wiretap() : PacketLayerBase(extraPacketSizeForLayer: 0), INetwork
{
    int hostsPort;

    public List<byte[]> Datagrams { get; } = [];

    public ITransport Listen(string address, int port)
    {
        var host = new UdpTransport(IPAddress.Loopback, byFrameClock: true);
        host.Listen();
        hostsPort = host.Port;
        return host;
    }

    public ITransport Connect(string address, int port)
    {
        var guest = new UdpTransport(IPAddress.Loopback, layer: this, byFrameClock: true);
        guest.Connect(new(IPAddress.Loopback, hostsPort));
        return guest;
    }

    /// <summary>
    /// The range copies the bytes, so later use of the buffer cannot change what was kept.
    /// </summary>
    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
        Datagrams.Add(data[offset..(offset + length)]);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
    }
}
