namespace Empina.Protocol.Messages;

public sealed record NewAllocation(int Connections);

/// <summary>
/// Good for one DTLS handshake with a relay, soon: <see cref="Seat"/> is the identity and <see cref="Key"/> the pre-shared key.
/// An empty <see cref="Host"/> is the machine that gave the ticket.
/// </summary>
public sealed record RelayTicket(string AllocationId, string Host, int Port, string Seat, byte[] Key);

public static class VoiceChannels
{
    /// <summary>A lobby's voice channel is named by this and the lobby's id.</summary>
    public const string Prefix = "CanalVoz_";
}
