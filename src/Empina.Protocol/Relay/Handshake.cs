using System.Text;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace Empina.Protocol.Relay;

/// <summary>
/// DTLS 1.2 with a pre-shared key. Both ends block until they are through, and throw <see cref="IOException"/> if they fail.
/// </summary>
public static class Handshake
{
    public const int KeyLength = 16;

    // At the usual first resend of 1 s, doubling each time, one handshake in eleven runs out of time on a link that loses 10%.
    const int ResendMilliseconds = 200, TimeLimitMilliseconds = 6000;

    const int Suite = CipherSuite.TLS_PSK_WITH_AES_128_GCM_SHA256;

    public static DtlsLink Connect(DatagramPipe pipe, string seat, byte[] key) =>
        new(new DtlsClientProtocol().Connect(new Client(new BasicTlsPskIdentity(seat, key)), pipe), pipe);

    /// <summary>
    /// Goes on from a hello whose cookie was right, and leaves its last flight in the pipe for the caller to send.
    /// <paramref name="keyOfSeat"/> answers null for a seat it does not know.
    /// </summary>
    public static DtlsLink Accept(DatagramPipe pipe, DtlsRequest hello, Func<string, byte[]?> keyOfSeat) =>
        new(new DtlsServerProtocol().Accept(new Server(new Keys(keyOfSeat)), pipe, hello), pipe);

    sealed class Client(TlsPskIdentity identity) : PskTlsClient(new BcTlsCrypto(), identity)
    {
        public override bool IgnoreCorruptDtlsRecords => true;

        public override int GetHandshakeResendTimeMillis() => ResendMilliseconds;

        public override int GetHandshakeTimeoutMillis() => TimeLimitMilliseconds;

        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [Suite];
    }

    sealed class Server(TlsPskIdentityManager keys) : PskTlsServer(new BcTlsCrypto(), keys)
    {
        public override bool IgnoreCorruptDtlsRecords => true;

        public override int GetHandshakeResendTimeMillis() => ResendMilliseconds;

        public override int GetHandshakeTimeoutMillis() => TimeLimitMilliseconds;

        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [Suite];
    }

    sealed class Keys(Func<string, byte[]?> keyOfSeat) : TlsPskIdentityManager
    {
        public byte[]? GetHint() => null;

        public byte[]? GetPsk(byte[] identity) => keyOfSeat(Encoding.ASCII.GetString(identity));
    }
}
