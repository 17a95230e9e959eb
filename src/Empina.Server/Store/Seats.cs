namespace Empina.Server.Store;

/// <summary>Stored by number.</summary>
enum SeatPurpose
{
    Host = 0,
    Guest = 1,
    Voice = 2,
}

/// <summary>A player's right to one connection with a relay.</summary>
sealed class Seat
{
    public required string Id { get; init; }

    public required string AllocationId { get; init; }

    public required string PlayerId { get; init; }

    public SeatPurpose Purpose { get; init; }

    /// <summary>How many connections of this seat's kind its allocation serves.</summary>
    public int Connections { get; init; }

    public required string HandshakeKey { get; init; }
}

/// <summary>One relay's view of the seats. The database is all that the instances share, so this is how a relay learns of a kick.</summary>
sealed class Seats(Database database, TimeProvider time, string relayId)
{
    const string OfThisRelay = "from seats join allocations on allocations.id = allocation_id where relay_id = @relayId";
    const string Connected = OfThisRelay + " and handshake_key is null";

    public Task<Seat?> FindUnused(string id) => database.Run(sql => sql.First<Seat>(
        $"select seats.*, connections {OfThisRelay} and seats.id = @id and handshake_key is not null and seats.expires_at > @Now",
        new { relayId, id, time.Now }));

    /// <summary>Spends a seat's ticket. False if it was spent or withdrawn meanwhile.</summary>
    public async Task<bool> Claim(Seat seat) => 0 < await database.Run(sql =>
        sql.Execute("update seats set handshake_key = null where id = @Id and handshake_key is not null", new { seat.Id }));

    public async Task<HashSet<string>> StillValid() =>
        [.. await database.Run(sql => sql.All<string>($"select seats.id {Connected}", new { relayId }))];

    /// <summary>The connection is gone. With a host's goes the whole allocation.</summary>
    public Task Release(Seat seat) => database.Run(sql => seat.Purpose == SeatPurpose.Host
        ? sql.Execute("delete from allocations where id = @AllocationId", new { seat.AllocationId })
        : sql.Execute("delete from seats where id = @Id", new { seat.Id }));

    /// <summary>The relay is going away, and with it the rooms that it carries: their lobbies, members, allocations and seats.</summary>
    public Task Abandon() => database.InTransaction(sql => sql.Execute(
        """
        delete from lobbies where host_id in (select host_id from allocations where relay_id = @relayId);
        delete from allocations where relay_id = @relayId;
        """,
        new { relayId }));

    /// <summary>Whoever is connected is present: hosts keep their allocations, and guests their places in the lobby.</summary>
    public Task RenewConnected() => database.Run(sql => sql.Execute(
        $"""
        update allocations set expires_at = @expiry
        where expires_at < @due and id in (select allocation_id {Connected} and purpose = @Host);
        update members set expires_at = @expiry where expires_at < @due and (lobby_id, player_id) in (
            select (select id from lobbies where lobbies.host_id = allocations.host_id), player_id {Connected});
        """,
        new { relayId, SeatPurpose.Host, expiry = time.After(Lifetimes.Absence), due = time.After(Lifetimes.Absence * 0.75) }));
}
