using System.Collections.Concurrent;
using System.Net;

namespace Empina.Server.Relay;

/// <summary>A handshake under way: the datagrams that its peer sends, and the means to call it off.</summary>
sealed class Greeting(SocketAddress address, IPAddress subscriber)
{
    const int InboxSize = 16;

    readonly BlockingCollection<byte[]> inbox = new(InboxSize);
    readonly CancellationTokenSource calledOff = new();

    public SocketAddress Address => address;

    /// <summary>Whom the address belongs to, who may hold only so many places.</summary>
    public IPAddress Subscriber => subscriber;

    /// <summary>When the peer was last heard, by <see cref="Environment.TickCount64"/>. Only the receiving thread uses it.</summary>
    public long LastHeard { get; private set; } = Environment.TickCount64;

    public void Hear(ReadOnlySpan<byte> datagram)
    {
        LastHeard = Environment.TickCount64;
        inbox.TryAdd(datagram.ToArray());
    }

    /// <summary>What the handshake's thread waits on. Once the handshake is called off, it fails as one whose peer went away.</summary>
    public int Await(Span<byte> buffer, int milliseconds)
    {
        try
        {
            return inbox.TryTake(out byte[]? datagram, milliseconds, calledOff.Token) && datagram.AsSpan().TryCopyTo(buffer)
                ? datagram.Length
                : -1;
        }
        catch (OperationCanceledException)
        {
            throw new IOException("The handshake gave its place up.");
        }
    }

    public void CallOff() => calledOff.Cancel();
}
