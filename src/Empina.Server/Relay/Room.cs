using Empina.Protocol.Relay;
using Empina.Server.Store;

namespace Empina.Server.Relay;

/// <summary>The peers of one allocation's game, or of its voice channel.</summary>
sealed class Room
{
    byte lastGiven = Places.LastGuest;

    /// <summary>Seventeen at most, so a search is quicker than a table.</summary>
    public List<Peer> Peers { get; } = [];

    public Peer? At(byte place)
    {
        foreach (var peer in Peers)
        {
            if (peer.Place == place)
                return peer;
        }
        return null;
    }

    /// <summary>Places go round, so that a newcomer does not inherit the connection of someone whom the host has not yet missed.</summary>
    public byte NextPlace(Seat seat)
    {
        if (seat.Purpose == SeatPurpose.Host)
            return Places.Host;

        do
            lastGiven = lastGiven == Places.LastGuest ? Places.FirstGuest : (byte)(lastGiven + 1);
        while (At(lastGiven) is not null);
        return lastGiven;
    }
}
