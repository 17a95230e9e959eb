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
}

public interface ITransportListener
{
    void Connected(IConnection connection);

    void Received(IConnection connection, ReadOnlySpan<byte> packet);

    void Disconnected(IConnection connection);
}

public interface IConnection
{
    /// <summary>Fits one datagram on any path, with room for the relay's wrapping.</summary>
    const int LongestUnreliable = 900;

    /// <summary>Who is at the other end, if the transport can vouch for that.</summary>
    string? PlayerId { get; }

    void Send(ReadOnlySpan<byte> packet, Delivery delivery);

    void Close();
}
