namespace Empina.Protocol.Relay;

/// <summary>How long the relay and its peers wait for each other to be heard from.</summary>
public static class Patience
{
    /// <summary>The relay keeps the seat of a peer that it does not hear from so long. Games send a keep-alive every second.</summary>
    public static readonly TimeSpan SeatKept = TimeSpan.FromSeconds(20);

    /// <summary>A peer waits a little longer, so that one whose line comes back while its seat is kept carries on.</summary>
    public static readonly TimeSpan PeerWaits = SeatKept + TimeSpan.FromSeconds(2);
}
