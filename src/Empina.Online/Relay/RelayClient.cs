using System.Net;
using System.Net.Sockets;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Online.Relay;

/// <summary>Gets tickets to the relay, and connects with them.</summary>
public sealed class RelayClient(OnlineServices services)
{
    /// <summary>The host's ticket to a new allocation.</summary>
    public Task<RelayTicket> Allocate(int connections) => services.Call(Calls.Allocate, new(connections));

    /// <summary>Fails once the allocation is gone.</summary>
    public async Task<string> JoinCodeOf(RelayTicket allocation) =>
        (await services.Call(Calls.JoinCode, new(allocation.AllocationId)).ConfigureAwait(false)).Code;

    /// <summary>A guest's ticket, for a member of the allocation's lobby.</summary>
    public Task<RelayTicket> Join(string joinCode) => services.Call(Calls.JoinRelay, new(joinCode));

    public Task<RelayTicket> JoinVoice(string channel) => services.Call(Calls.JoinVoice, new(channel));

    /// <summary>Shakes hands with the relay for a game.</summary>
    public Task<RelayTransport> OpenTransport(RelayTicket ticket) =>
        Open(ticket, relay => new RelayTransport(relay, ticket, services.SocketsByFrameClock, () => services.IsCutOff));

    /// <summary>Shakes hands with the relay for bare packets.</summary>
    public Task<RelayConnection> OpenConnection(RelayTicket ticket) => Open(ticket, relay => new RelayConnection(relay, ticket));

    /// <summary>A relay on this machine is reached without opening a port to the network, of which a firewall would ask.</summary>
    internal static IPAddress LocalAddressFor(IPEndPoint relay) => IPAddress.IsLoopback(relay.Address) ? IPAddress.Loopback : IPAddress.Any;

    Task<T> Open<T>(RelayTicket ticket, Func<IPEndPoint, T> shakeHands) => services.Run(async () =>
    {
        try
        {
            var relay = await Locate(ticket);
            return await Task.Factory.StartNew(() => shakeHands(relay), TaskCreationOptions.LongRunning);
        }
        catch (Exception failure) when (failure is IOException or SocketException or TimeoutException or ArgumentException)
        {
            throw new ServiceException(ErrorCode.Unreachable, "O relay não aceitou a conexão.", failure);
        }
    });

    async Task<IPEndPoint> Locate(RelayTicket ticket)
    {
        string host = ticket.Host.Length > 0 ? ticket.Host : services.Endpoint.Address.IdnHost;
        var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork).WaitAsync(services.Endpoint.Patience);
        return addresses is [var first, ..] ? new(first, ticket.Port) : throw new SocketException((int)SocketError.HostNotFound);
    }
}
