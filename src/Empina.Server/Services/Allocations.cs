/*
 * Gives players the seats with which they connect to a relay. Allocate replaces the host's
 * allocation and seats the host; Join and JoinVoice find an existing allocation, by its join code
 * or through the lobby's host, and seat a player only after RequireMember has found them in that
 * host's lobby. All three end in Issue, which stores the seat with a one-time id and key and
 * returns them with the relay's address. Each runs in one transaction, so a refusal on the way
 * leaves no seat behind.
 */
using System.Security.Cryptography;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;
using Empina.Server.Store;

namespace Empina.Server.Services;

/// <summary>Where a relay is found.</summary>
sealed record RelayAddress(string Id, string Host, int Port);

/// <summary>
/// Hands out tickets to the relays. A player has one allocation at most, on the instance that made it; the members of that player's lobby
/// get seats in it, for the game and for voice, from any instance.
/// </summary>
sealed class Allocations(Database database, TimeProvider time)
{
    public Task<RelayTicket> Allocate(string playerId, NewAllocation wanted, RelayAddress relay)
    {
        // Counts the others, without the host: Switchboard allows a room one peer more than this,
        // so 3 connections make a room of 4.
        Require.That(wanted.Connections is >= 1 and <= Lobby.MostPlayers, "connections");
        var allocation = new Allocation
        {
            Id = Secrets.NewId(),
            HostId = playerId,
            JoinCode = Secrets.NewId(),
            Connections = wanted.Connections,
            RelayId = relay.Id,
            RelayHost = relay.Host,
            RelayPort = relay.Port,
            ExpiresAt = time.After(Lifetimes.Absence),
        };
        return database.InTransaction(async sql =>
        {
            // The first statement locks the account, so that two requests of one host cannot both insert.
            await sql.Execute(
                """
                update accounts set nickname = nickname where id = @HostId;
                delete from allocations where host_id = @HostId;
                insert into allocations (id, host_id, join_code, connections, relay_id, relay_host, relay_port, expires_at)
                values (@Id, @HostId, @JoinCode, @Connections, @RelayId, @RelayHost, @RelayPort, @ExpiresAt);
                """,
                allocation);
            return await Issue(sql, allocation, playerId, SeatPurpose.Host);
        });
    }

    /// <summary>
    /// Only the host can read the code: for anyone else the condition matches nothing, and the
    /// answer is the same as for an allocation that is gone.
    /// </summary>
    public Task<SecretCode> JoinCode(string playerId, Reference wanted) => database.Run(async sql =>
        new SecretCode((await Find(sql, "id = @id and host_id = @playerId", Require.Id(wanted.Id), playerId)).JoinCode));

    public Task<RelayTicket> Join(string playerId, SecretCode secret) => database.InTransaction(async sql =>
    {
        // The host is left out because it already has its seat from Allocate; its own code finds
        // nothing.
        var allocation = await Find(sql, "join_code = @id and host_id <> @playerId", Require.Id(secret.Code), playerId);
        // Knowing the code is not enough: the player must also be in the lobby that the host has
        // now.
        await RequireMember(sql, await sql.First<string>("select id from lobbies where host_id = @HostId", allocation), playerId);
        return await Issue(sql, allocation, playerId, SeatPurpose.Guest);
    });

    public Task<RelayTicket> JoinVoice(string playerId, Reference channel)
    {
        // Must come before the slice below, which takes everything after the prefix as the lobby's
        // id and would otherwise cut up an unrelated one.
        Require.That(Require.Id(channel.Id).StartsWith(VoiceChannels.Prefix, StringComparison.Ordinal), "id");
        return database.InTransaction(async sql =>
        {
            var lobby = await RequireMember(sql, channel.Id[VoiceChannels.Prefix.Length..], playerId);
            // Voice has no allocation of its own but uses the host's, in which the host too gets a
            // second seat, for voice. The player's id is passed only because Find takes one; this
            // condition does not use it.
            return await Issue(sql, await Find(sql, "host_id = @id", lobby.HostId, playerId), playerId, SeatPurpose.Voice);
        });
    }

    /// <summary>
    /// Of the seats, only those that still hold a handshake key expire here; one whose key is null
    /// stays, whatever its expiry says.
    /// </summary>
    public Task ForgetExpired() => database.Run(sql => sql.Execute(
        """
        delete from allocations where expires_at <= @Now;
        delete from seats where handshake_key is not null and expires_at <= @Now;
        """,
        new { time.Now }));

    async Task<Allocation> Find(Sql sql, string condition, string id, string playerId) =>
        await sql.First<Allocation>($"select * from allocations where {condition} and expires_at > @Now", new { id, playerId, time.Now })
        ?? throw new ServiceException(ErrorCode.AllocationNotFound, "A alocação do relay não existe mais.");

    /// <summary>
    /// Renew both answers whether the player is a member and extends the membership, so asking for
    /// a seat also counts as a sign of life. The lobby is locked first, as it is for a removal in
    /// Lobbies, so the two cannot cross.
    /// </summary>
    async Task<LobbyRow> RequireMember(Sql sql, string? lobbyId, string playerId)
    {
        var lobby = await LobbyRow.Lock(sql, lobbyId, time.Now);
        return await lobby.Renew(sql, playerId, time.After(Lifetimes.Absence))
            ? lobby
            : throw new ServiceException(ErrorCode.Forbidden, "Só quem está na sala pode fazer isso.");
    }

    /// <summary>A new ticket replaces the player's earlier seat of that purpose, connected or not.</summary>
    async Task<RelayTicket> Issue(Sql sql, Allocation allocation, string playerId, SeatPurpose purpose)
    {
        string seat = Secrets.NewId();
        byte[] key = RandomNumberGenerator.GetBytes(Handshake.KeyLength);
        await sql.Execute(
            """
            delete from seats where allocation_id = @Id and player_id = @playerId and purpose = @purpose;
            insert into seats (id, allocation_id, player_id, purpose, handshake_key, expires_at)
            values (@seat, @Id, @playerId, @purpose, @key, @expiry);
            """,
            new { seat, allocation.Id, playerId, purpose, key = Convert.ToHexString(key), expiry = time.After(Lifetimes.Absence) });
        // The caller gets the key as bytes, while the seat's row holds the same key in
        // hexadecimal.
        return new(allocation.Id, allocation.RelayHost, allocation.RelayPort, seat, key);
    }

    /// <summary>
    /// Serves both ways: its properties fill the parameters of Allocate's insert and receive the
    /// columns of Find's select, so a renamed one must be changed in the SQL too.
    /// </summary>
    sealed class Allocation
    {
        public required string Id { get; init; }

        public required string HostId { get; init; }

        public required string JoinCode { get; init; }

        public int Connections { get; init; }

        public required string RelayId { get; init; }

        public required string RelayHost { get; init; }

        public int RelayPort { get; init; }

        public long ExpiresAt { get; init; }
    }
}
