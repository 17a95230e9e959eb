using Empina.Protocol.Relay;

namespace Empina.Server;

/// <summary>How long things last that nobody renews.</summary>
public static class Lifetimes
{
    public static readonly TimeSpan Token = TimeSpan.FromHours(12);

    /// <summary>Hosts beat every 13 s, so a lobby outlives two lost heartbeats.</summary>
    public static readonly TimeSpan Lobby = TimeSpan.FromSeconds(45);

    /// <summary>A place in a lobby, an allocation or a ticket, while its holder is not connected to the relay.</summary>
    public static readonly TimeSpan Absence = TimeSpan.FromSeconds(30);

    /// <summary>A relay connection on which nothing arrives.</summary>
    public static readonly TimeSpan Silence = Patience.SeatKept;

    extension(TimeProvider time)
    {
        /// <summary>A moment as the database holds it: microseconds since 1970.</summary>
        internal long Now => (time.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerMicrosecond;

        internal long After(TimeSpan lifetime) => time.Now + (long)lifetime.TotalMicroseconds;
    }
}
