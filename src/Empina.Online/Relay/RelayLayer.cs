using System.Collections.Concurrent;
using System.Net;
using Empina.Protocol.Relay;
using LiteNetLib.Layers;

namespace Empina.Online.Relay;

/// <summary>
/// Shows each place of the room to the connection library as an address of its own, and carries every packet to the relay as one DTLS
/// record. DTLS must be the outer layer: inside, its replay window would discard the reliable messages that are sent again. The
/// connection library may call it from several threads, which take turns.
/// </summary>
sealed class RelayLayer(IPEndPoint relay, Func<bool> isCutOff) : PacketLayerBase(Records.Overhead + 1)
{
    static readonly IPEndPoint[] Addresses =
        [.. Enumerable.Range(1, byte.MaxValue + 1).Select(port => new IPEndPoint(IPAddress.Loopback, port))];

    readonly byte[] packet = new byte[DatagramPipe.LongestDatagram];
    readonly Introductions introductions = new();
    readonly Lock turn = new();
    volatile bool wasHeard;

    /// <summary>What is sent here goes to the relay as it is: a handshake's flights and the goodbye.</summary>
    public static IPEndPoint Unwrapped { get; } = new(IPAddress.Loopback, Addresses.Length + 1);

    /// <summary>None during the handshake, whose datagrams go to the inbox.</summary>
    public DtlsLink? Link
    {
        get;
        set
        {
            lock (turn)
                field = value;
        }
    }

    public BlockingCollection<byte[]> Inbox { get; } = new(boundedCapacity: 16);

    public static IPEndPoint AddressOf(byte place) => Addresses[place];

    /// <summary>Whom the relay has introduced at an address.</summary>
    public string? PlayerAt(IPEndPoint address)
    {
        lock (turn)
            return introductions.At(PlaceOf(address));
    }

    /// <summary>Whether anything came from the relay since the last time this was asked.</summary>
    public bool TakeHeard()
    {
        bool heard = wasHeard;
        wasHeard = false;
        return heard;
    }

    /// <summary>The datagram that says goodbye.</summary>
    public byte[] Close()
    {
        lock (turn)
            return Link!.Close().ToArray();
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        lock (turn)
            Wrap(ref endPoint, data, ref offset, ref length);
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        lock (turn)
            Unwrap(ref endPoint, data, ref length);
    }

    static byte PlaceOf(IPEndPoint address) => (byte)(address.Port - 1);

    void Wrap(ref IPEndPoint endPoint, byte[] data, ref int offset, ref int length)
    {
        var addressee = endPoint;
        endPoint = relay;
        if (isCutOff())
        {
            length = 0;
            return;
        }

        if (addressee.Port == Unwrapped.Port)
        {
            // Skips the byte by which the library marks a message outside any connection.
            (offset, length) = (offset + 1, length - 1);
            return;
        }

        packet[0] = PlaceOf(addressee);
        data.AsSpan(offset, length).CopyTo(packet.AsSpan(1));
        var record = Link!.Seal(packet.AsSpan(0, 1 + length));
        record.CopyTo(data);
        (offset, length) = (0, record.Length);
    }

    void Unwrap(ref IPEndPoint endPoint, byte[] data, ref int length)
    {
        var datagram = data.AsSpan(0, length);
        length = 0;
        if (!relay.Equals(endPoint) || isCutOff())
            return;

        wasHeard = true;
        if (Link is null)
        {
            Inbox.TryAdd(datagram.ToArray());
        }
        else if (introductions.Note(packet.AsSpan(0, Link.Open(datagram, packet))) is [var sender and not Places.KeepAlive, .. var payload])
        {
            payload.CopyTo(data);
            (endPoint, length) = (AddressOf(sender), payload.Length);
        }
    }
}
