namespace Empina.Protocol.Relay;

/// <summary>
/// A relayed packet is <c>[place][payload]</c>, in one DTLS record. On its way to the relay the place is the addressee's; the relay
/// replaces it with the sender's, so nobody can speak under another's place.
/// </summary>
public static class Places
{
    /// <summary>Guests talk to the host alone, and the host to any of them. In a voice channel every packet goes to everyone.</summary>
    public const byte Host = 0;

    public const byte FirstGuest = 1, LastGuest = 253;

    /// <summary>
    /// From the relay to a host: <c>[Introduction][player id][place][payload]</c>. A guest's packets come wrapped so until the host has
    /// answered one, so the host never hears from a place without knowing who the services say is there.
    /// </summary>
    public const byte Introduction = 254;

    /// <summary>
    /// In a voice channel the relay names a speaker the same way, <c>[Introduction][player id][place][payload]</c>, in front of its
    /// first few packets to each listener and of one in so many after that: fifty are a second of speech.
    /// </summary>
    public const int VoiceNamings = 3, VoiceRollCall = 50;

    /// <summary>Answered in kind by the relay: keeps the seat, and the way through routers, open.</summary>
    public const byte KeepAlive = 255;

    /// <summary>A player id is this many ASCII characters.</summary>
    public const int PlayerIdLength = 32;

    public const int IntroductionLength = 1 + PlayerIdLength;

    /// <summary>With an introduction, the record and the UDP and IPv6 headers, a packet still fits in 1,400 bytes.</summary>
    public const int LongestPacket = 1280;
}
