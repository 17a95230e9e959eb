namespace Empina.Net.Transports;

public enum Delivery
{
    /// <summary>Arrives once, whole and in order, or the connection ends.</summary>
    Reliable,

    /// <summary>May be lost, or overtaken.</summary>
    Unreliable,
}

/// <summary>Where hosts and guests find each other by port, on this machine. An app is handed one among its services.</summary>
public interface INetwork
{
    /// <summary>Never fails: if the port is taken, the host runs where nobody looks for it.</summary>
    ITransport Listen(string address, int port);

    ITransport Connect(string address, int port);
}

/// <summary>One peer's connections: all its guests for a host, the one to the host for a guest. Used from one thread.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Tells the listener what has happened. An attempt to connect that fails is told as a disconnection.</summary>
    void Poll(float elapsedSeconds, ITransportListener listener);

    /// <summary>Puts what has been sent on its way now.</summary>
    void Flush();

    /// <summary>Seconds since the way to the others last answered: the relay, for a room. Nothing stands between in a direct one.</summary>
    float Silence => 0;

    /// <summary>The way to the others is gone for good: every connection is, or will soon be, told as silent.</summary>
    bool IsLost => false;
}

public interface ITransportListener
{
    void Connected(IConnection connection);

    void Received(IConnection connection, ReadOnlySpan<byte> packet);

    /// <param name="isSilent">Nothing came for too long, rather than a goodbye.</param>
    void Disconnected(IConnection connection, bool isSilent);
}

public interface IConnection
{
    /// <summary>Fits one datagram on any path, with room for the relay's wrapping.</summary>
    const int LongestUnreliable = 900;

    /// <summary>Who is at the other end, if the transport can vouch for that.</summary>
    string? PlayerId { get; }

    /// <summary>Seconds since anything came from the other end.</summary>
    float Silence { get; }

    void Send(ReadOnlySpan<byte> packet, Delivery delivery);

    void Close();
}
