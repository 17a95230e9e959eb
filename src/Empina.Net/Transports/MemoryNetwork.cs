namespace Empina.Net.Transports;

/// <summary>Joins apps that are stepped on one thread. Its mishaps come from a seed, so a run repeats.</summary>
public sealed class MemoryNetwork(int seed = 0) : INetwork
{
    readonly Dictionary<int, MemoryTransport> hosts = [];
    readonly Random random = new(seed);

    public LinkQuality Quality { get; set; }

    /// <summary>Sees every packet that is sent.</summary>
    public Action<byte[], Delivery>? Tap { get; set; }

    public ITransport Listen(string address, int port)
    {
        var host = new MemoryTransport(this);
        if (hosts.GetValueOrDefault(port) is not { IsOpen: true })
            hosts[port] = host;
        return host;
    }

    public ITransport Connect(string address, int port)
    {
        var guest = new MemoryTransport(this);
        guest.ConnectTo(hosts.GetValueOrDefault(port));
        return guest;
    }

    /// <summary>How long a packet takes; none if it is lost for good.</summary>
    internal double? DrawTravelTime(Delivery delivery)
    {
        double time = Quality.Lag + random.Between(0, Quality.Jitter);
        while (random.Happens(Quality.Loss))
        {
            if (delivery == Delivery.Unreliable)
                return null;

            // The sender misses the acknowledgement after a round trip and a little more.
            time += 2 * Quality.Lag + NetManager.TickTime;
        }

        return time;
    }
}
