using Org.BouncyCastle.Tls;

namespace Empina.Protocol.Relay;

/// <summary>
/// An established DTLS session with no socket of its own: it turns packets into datagrams and back. For one thread at a time.
/// </summary>
public sealed class DtlsLink
{
    readonly DtlsTransport dtls;
    readonly DatagramPipe pipe;

    internal DtlsLink(DtlsTransport dtls, DatagramPipe pipe)
    {
        this.dtls = dtls;
        this.pipe = pipe;
        pipe.Establish();
    }

    /// <summary>One side has said goodbye.</summary>
    public bool IsClosed => pipe.IsClosed;

    /// <summary>The datagram that carries a packet, valid until this link's next use. Empty once the link is closed.</summary>
    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> packet)
    {
        if (!IsClosed)
            dtls.Send(packet);
        return pipe.TakeOutgoing();
    }

    /// <summary>The length of the packet in a datagram; 0 for one that is forged, replayed or carries none.</summary>
    public int Open(ReadOnlySpan<byte> datagram, Span<byte> packet)
    {
        if (IsClosed || datagram.IsEmpty || !Records.AreWellFormed(datagram))
            return 0;

        pipe.Offer(datagram);
        try
        {
            return Math.Max(0, dtls.Receive(packet, waitMillis: 1));
        }
        catch (IOException)
        {
            return 0;
        }
        finally
        {
            // A peer that missed the handshake's last flight repeats its own, and gets it again.
            if (!IsClosed)
                pipe.Flush();
        }
    }

    /// <summary>The datagram that says goodbye.</summary>
    public ReadOnlySpan<byte> Close()
    {
        if (!IsClosed)
            dtls.Close();
        return pipe.TakeOutgoing();
    }
}
