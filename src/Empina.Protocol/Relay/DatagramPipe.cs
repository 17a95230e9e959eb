using System.Collections.Concurrent;
using Org.BouncyCastle.Tls;

namespace Empina.Protocol.Relay;

public delegate void SendDatagram(ReadOnlySpan<byte> datagram);

/// <summary>Waits for the next datagram of a handshake. Returns its length, or -1 when none came in time.</summary>
public delegate int AwaitDatagram(Span<byte> buffer, int milliseconds);

/// <summary>
/// What the DTLS library takes for a socket. During the handshake it blocks; afterwards it never waits, and only passes one datagram
/// at a time between the library and the <see cref="DtlsLink"/>.
/// </summary>
public sealed class DatagramPipe(SendDatagram send, AwaitDatagram receive) : DatagramTransport
{
    public const int LongestDatagram = 1400;

    readonly byte[] incoming = new byte[LongestDatagram], outgoing = new byte[LongestDatagram];
    int incomingLength, outgoingLength;
    bool isEstablished;

    internal bool IsClosed { get; private set; }

    /// <summary>Serves a handshake from datagrams that another thread receives.</summary>
    public static AwaitDatagram From(BlockingCollection<byte[]> inbox) => (buffer, milliseconds) =>
        inbox.TryTake(out byte[]? datagram, milliseconds) && datagram.AsSpan().TryCopyTo(buffer) ? datagram.Length : -1;

    /// <summary>Sends the records written so far as one datagram, so that a handshake flight is lost or delivered whole.</summary>
    public void Flush()
    {
        if (outgoingLength > 0)
            send(TakeOutgoing());
    }

    internal void Establish() => isEstablished = true;

    internal void Offer(ReadOnlySpan<byte> datagram)
    {
        datagram.CopyTo(incoming);
        incomingLength = datagram.Length;
    }

    /// <summary>Valid until the next record is written.</summary>
    public ReadOnlySpan<byte> TakeOutgoing()
    {
        var datagram = outgoing.AsSpan(0, outgoingLength);
        outgoingLength = 0;
        return datagram;
    }

    int DatagramReceiver.GetReceiveLimit() => LongestDatagram;

    int DatagramSender.GetSendLimit() => LongestDatagram;

    void TlsCloseable.Close() => IsClosed = true;

    int DatagramReceiver.Receive(byte[] buf, int off, int len, int waitMillis) => Receive(buf.AsSpan(off, len), waitMillis);

    void DatagramSender.Send(byte[] buf, int off, int len) => Send(buf.AsSpan(off, len));

    public int Receive(Span<byte> buffer, int waitMillis)
    {
        if (!isEstablished)
        {
            Flush();
            int received = receive(buffer, waitMillis);
            return received > 0 && Records.AreWellFormed(buffer[..received]) ? received : -1;
        }

        // Told that nothing came, the library polls until its wait runs out. This alert is the one way out that leaves the link open.
        if (incomingLength == 0)
            throw new TlsFatalAlert(AlertDescription.bad_record_mac);

        int length = Math.Min(incomingLength, buffer.Length);
        incoming.AsSpan(0, length).CopyTo(buffer);
        incomingLength = 0;
        return length;
    }

    public void Send(ReadOnlySpan<byte> buffer)
    {
        if (outgoingLength + buffer.Length > outgoing.Length)
            Flush();
        buffer.CopyTo(outgoing.AsSpan(outgoingLength));
        outgoingLength += buffer.Length;
    }
}
