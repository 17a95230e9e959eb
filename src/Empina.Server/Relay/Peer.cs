using System.Net;
using System.Text;
using Empina.Protocol.Relay;
using Empina.Server.Store;

namespace Empina.Server.Relay;

/// <summary>One authenticated connection to the relay.</summary>
sealed class Peer(SocketAddress address, DtlsLink link, Seat seat, Room room, byte place)
{
    public SocketAddress Address => address;

    public DtlsLink Link => link;

    public Seat Seat => seat;

    public Room Room => room;

    public byte Place => place;

    /// <summary>Who is at this place, as the services know them: told to the host of a game, and to the listeners of a voice.</summary>
    public byte[] Name { get; } = NameOf(seat);

    /// <summary>What the host is told of this guest, ahead of its packets. Null for others, and once the host has answered.</summary>
    public byte[]? Introduction { get; set; } = seat.Purpose == SeatPurpose.Guest ? NameOf(seat) : null;

    /// <summary>In a voice channel: how many of this speaker's packets each listener has had with the name in front.</summary>
    public Dictionary<Peer, int> NamedTo { get; } = [];

    /// <summary>In a voice channel: the packets this speaker has sent.</summary>
    public int Spoken { get; set; }

    /// <summary>Set by every packet and cleared by the next tidying, which is cheaper than reading the clock for each.</summary>
    public bool WasHeard { get; set; } = true;

    public DateTimeOffset LastHeard { get; set; }

    static byte[] NameOf(Seat seat) => [Places.Introduction, .. Encoding.ASCII.GetBytes(seat.PlayerId)];
}
