using System.Buffers.Binary;
using Org.BouncyCastle.Tls;

namespace Empina.Protocol.Relay;

/// <summary>What can be told of DTLS records from their headers (RFC 6347, 4.1), before any cryptography is spent on them.</summary>
public static class Records
{
    /// <summary>What a record adds to its contents: the header, AES-GCM's explicit nonce and its tag.</summary>
    public const int Overhead = Header + 8 + 16;

    const int Header = 13, EpochAt = 3, LengthAt = 11, HandshakeHeader = 12;

    public static bool IsClientHello(ReadOnlySpan<byte> datagram) =>
        datagram.Length >= Header + HandshakeHeader
        && datagram[0] == ContentType.handshake
        && !IsEncrypted(datagram)
        && datagram[Header] == HandshakeType.client_hello;

    /// <summary>The library gives up a whole link over an encrypted record too short for its tag, which anyone could forge.</summary>
    internal static bool AreWellFormed(ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length > DatagramPipe.LongestDatagram)
            return false;

        while (datagram.Length >= Header)
        {
            int length = Header + BinaryPrimitives.ReadUInt16BigEndian(datagram[LengthAt..]);
            if (length > datagram.Length || IsEncrypted(datagram) && length < Overhead)
                return false;
            datagram = datagram[length..];
        }
        return datagram.IsEmpty;
    }

    static bool IsEncrypted(ReadOnlySpan<byte> record) => BinaryPrimitives.ReadUInt16BigEndian(record[EpochAt..]) != 0;
}
