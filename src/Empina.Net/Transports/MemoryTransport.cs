/*
 * Simulates a connection as two linked ends, one in each transport. Connecting, sending and
 * closing put a timed arrival in the receiving end's inbox, and that transport's Poll hands it to
 * the listener once it is due. An inbox is sorted by due time and then by a running count, so
 * arrivals due at the same time keep the order in which they were queued.
 */
namespace Empina.Net.Transports;

/// <summary>One app's end of a <see cref="MemoryNetwork"/>. Packets wait here, on this end's own clock, until they are due.</summary>
sealed class MemoryTransport(MemoryNetwork network) : ITransport
{
    readonly PriorityQueue<Arrival, (double Due, long Order)> inbox = new();
    readonly List<Connection> connections = [];
    double now;
    long arrivals;

    enum Happening
    {
        Connected,
        Packet,
        Disconnected,
    }

    public bool IsOpen { get; private set; } = true;

    public void ConnectTo(MemoryTransport? host)
    {
        var near = new Connection(this, network);
        if (host is not { IsOpen: true })
        {
            // The failure goes through the inbox too, so the caller already holds the transport
            // when its listener hears of it.
            near.Expect(Happening.Disconnected);
            return;
        }

        var far = new Connection(host, network) { Far = near };
        near.Far = far;
        connections.Add(near);
        host.connections.Add(far);
        near.Expect(Happening.Connected);
        far.Expect(Happening.Connected);
    }

    public void Poll(float elapsedSeconds, ITransportListener listener)
    {
        now += elapsedSeconds;
        while (inbox.TryPeek(out var arrival, out var turn) && turn.Due <= now)
        {
            // Taken out before the listener is told, since the listener may send, close or
            // dispose, and so change the inbox.
            inbox.Dequeue();
            if (arrival.Happening == Happening.Connected)
                listener.Connected(arrival.On.Heard());
            else if (arrival.Happening == Happening.Packet)
                listener.Received(arrival.On.Heard(), arrival.Packet);
            else
                listener.Disconnected(arrival.On, isSilent: false);
        }
    }

    public void Flush()
    {
    }

    public void Dispose()
    {
        IsOpen = false;
        // Walks over a copy, because Close removes the connection from the list.
        Array.ForEach([.. connections], (Connection connection) => connection.Close());
        inbox.Clear();
    }

    readonly record struct Arrival(Connection On, Happening Happening, byte[]? Packet);

    sealed class Connection(MemoryTransport home, MemoryNetwork network) : IConnection
    {
        double lastReliableDue, lastHeard;

        public Connection? Far { get; set; }

        public string? PlayerId => null;

        public float Silence => (float)(home.now - lastHeard);

        public Connection Heard()
        {
            lastHeard = home.now;
            return this;
        }

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
        {
            byte[] copy = packet.ToArray();
            network.Tap?.Invoke(copy, delivery);
            Far?.Expect(Happening.Packet, copy, delivery);
        }

        public void Close()
        {
            // The goodbye has to be queued before Unlink clears Far. Only the other end is told,
            // and a second Close finds no Far and does nothing.
            Far?.Expect(Happening.Disconnected);
            Far?.Unlink();
            Unlink();
        }

        public void Expect(Happening happening, byte[]? packet = null, Delivery delivery = Delivery.Reliable)
        {
            if (network.DrawTravelTime(delivery) is not { } travelTime)
                return;

            double due = home.now + travelTime;
            // A reliable arrival is never due before the one ahead of it: after one due at 1.3,
            // the next, drawn for 1.1, also waits until 1.3, and the count keeps it behind.
            if (delivery == Delivery.Reliable)
                due = lastReliableDue = Math.Max(due, lastReliableDue);
            home.inbox.Enqueue(new(this, happening, packet), (due, home.arrivals++));
        }

        void Unlink()
        {
            Far = null;
            home.connections.Remove(this);
        }
    }
}
