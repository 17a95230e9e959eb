/*
 * Opens a UdpTransport for each call, already letting guests in or already connecting; addresses
 * must be literal IPs, since Parse throws on a host name.
 */
using System.Net;

namespace Empina.Net.Transports;

/// <summary>Direct games over real sockets.</summary>
/// <param name="byFrameClock">See <see cref="UdpTransport"/>.</param>
public sealed class UdpNetwork(bool byFrameClock = false) : INetwork
{
    public ITransport Listen(string address, int port)
    {
        var transport = new UdpTransport(IPAddress.Parse(address), port, byFrameClock: byFrameClock);
        transport.Listen();
        return transport;
    }

    public ITransport Connect(string address, int port)
    {
        var host = new IPEndPoint(IPAddress.Parse(address), port);
        // A socket bound to loopback reaches only this machine, so a host elsewhere needs Any.
        var transport = new UdpTransport(IPAddress.IsLoopback(host.Address) ? IPAddress.Loopback : IPAddress.Any, byFrameClock: byFrameClock);
        transport.Connect(host);
        return transport;
    }
}
