using System.Net;

namespace Empina.Net.Transports;

/// <summary>Direct games over real sockets.</summary>
public sealed class UdpNetwork : INetwork
{
    public ITransport Listen(string address, int port)
    {
        var transport = new UdpTransport(IPAddress.Parse(address), port);
        transport.Listen();
        return transport;
    }

    public ITransport Connect(string address, int port)
    {
        var host = new IPEndPoint(IPAddress.Parse(address), port);
        var transport = new UdpTransport(IPAddress.IsLoopback(host.Address) ? IPAddress.Loopback : IPAddress.Any);
        transport.Connect(host);
        return transport;
    }
}
