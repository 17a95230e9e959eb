using System.Text;
using Empina.Protocol.Relay;

namespace Empina.Online.Relay;

/// <summary>Who the relay says is at each place of a room: it puts <c>[Introduction][player id]</c> before a packet now and then.</summary>
sealed class Introductions
{
    readonly string?[] playerIds = new string?[byte.MaxValue + 1];

    public string? At(byte place) => playerIds[place];

    /// <summary>Notes the introduction in front of a packet, if there is one, and returns the packet without it.</summary>
    public ReadOnlySpan<byte> Note(ReadOnlySpan<byte> received)
    {
        if (received.Length <= Places.IntroductionLength || received[0] != Places.Introduction)
            return received;

        var playerId = received[1..Places.IntroductionLength];
        byte place = received[Places.IntroductionLength];
        if (playerIds[place] is not { } known || !Ascii.Equals(playerId, known))
            playerIds[place] = Encoding.ASCII.GetString(playerId);
        return received[Places.IntroductionLength..];
    }
}
