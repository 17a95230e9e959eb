using Empina.Net.Transports;
using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>The other end of a connection: a guest to the host, the host to a guest. Gathers a tick's messages into packets.</summary>
sealed class Peer(IConnection connection, ulong clientId)
{
    // A rider sends about 100 messages and 3 KB a second, and ten times that with a room of parked bikes asking things of the host.
    // Ten seconds can be saved up, since that much may arrive at once after a stall.
    readonly Allowance messages = new(perSecond: 2000, secondsSaved: 10), bytes = new(perSecond: 32_000, secondsSaved: 10);
    readonly Allowance complaints = new(perSecond: 1, secondsSaved: 20);
    readonly WireWriter reliable = new(), unreliable = new();

    public IConnection Connection => connection;

    public ulong ClientId => clientId;

    public bool IsGone { get; set; }

    /// <summary>On the host: where this guest's moving objects were at the last tick.</summary>
    public List<Vector3> Whereabouts { get; } = [];

    public bool MaySend(int length, double now) => messages.TrySpend(1, now) && bytes.TrySpend(length, now);

    /// <summary>Keeps a peer that sends nothing but rubbish from filling the log.</summary>
    public bool IsWorthAComplaint(double now) => complaints.TrySpend(1, now);

    public void Post(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
    {
        const int LengthBytes = 2;
        if (delivery == Delivery.Unreliable && unreliable.Length + LengthBytes + message.Length > IConnection.LongestUnreliable)
            Flush(unreliable, Delivery.Unreliable);
        (delivery == Delivery.Reliable ? reliable : unreliable).Block(message);
    }

    public void Flush()
    {
        Flush(reliable, Delivery.Reliable);
        Flush(unreliable, Delivery.Unreliable);
    }

    void Flush(WireWriter packet, Delivery delivery)
    {
        if (packet.Length > 0)
            connection.Send(packet.Written, delivery);
        packet.Clear();
    }
}
