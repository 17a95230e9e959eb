/*
 * Opens, joins, keeps alive and closes the rooms in which players gather, and takes relay seats
 * away from those who leave. Nearly every change to an existing room goes through LobbyRow.Lock,
 * mostly by way of Change, and then works on the row it returned, in the same transaction. Admit
 * is the one way to become a member, for the host as well; Dismiss and Close are the ways out.
 * Lobby, membership and allocation expire separately: Heartbeat extends the lobby, joining again
 * extends the membership, and ForgetExpired deletes what has run out.
 */
using System.Text;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server.Store;

namespace Empina.Server.Services;

/// <summary>Rooms and who is in them. A player hosts one at most.</summary>
sealed class Lobbies(Database database, TimeProvider time)
{
    /// <summary>
    /// Validate's limits: a name of 1 to 32, at most 10 entries, keys of 1 to 64 and values of 0 to
    /// 64.
    /// </summary>
    const int LongestName = 32, MostEntries = 10, LongestEntry = 64;
    const string InHostsAllocation = "allocation_id in (select id from allocations where host_id = @hostId)";

    public Task<Lobby> Create(string playerId, NewLobby wanted)
    {
        Validate(wanted);
        return database.InTransaction(async sql =>
        {
            // Whoever was in this host's last lobby is no member of the new one, and must not be left listening to it.
            await sql.Execute(
                $"delete from lobbies where host_id = @hostId; delete from seats where player_id <> @hostId and {InHostsAllocation};",
                new { hostId = playerId });
            // Both attempts below share this id, but Insert draws a new code each time. A code
            // that was taken is thus cured by the second attempt, while a lobby that the same
            // host's other request has just made stops both.
            string id = Secrets.NewId();

            // A code that is taken, or the same host's other request, leaves nothing inserted.
            if (!await Insert(sql, id, playerId, wanted) && !await Insert(sql, id, playerId, wanted))
                throw new ServiceException(ErrorCode.TooManyRequests, "A sala já está sendo criada.");
            // The host joins like anyone else, as the first member; a capacity of at least 1,
            // which Validate requires, leaves room for it.
            return await Admit(sql, await LobbyRow.Lock(sql, id, time.Now), playerId);
        });
    }

    public Task<Lobby> JoinById(string playerId, Reference lobby) => Change(lobby.Id, async (sql, row) =>
    {
        // Asked before the lock and the capacity, so that a member who comes back gets in even if
        // the room has since been locked or filled.
        if (await row.Renew(sql, playerId, time.After(Lifetimes.Absence)))
            return row.ForMembers();
        if (row.IsLocked)
            throw new ServiceException(ErrorCode.LobbyLocked, "A sala pede o seu código.");
        return await Admit(sql, row, playerId);
    });

    /// <summary>
    /// The code is what a locked room asks for, so IsLocked is not looked at here, unlike in
    /// JoinById.
    /// </summary>
    public Task<Lobby> JoinByCode(string playerId, SecretCode secret) => database.InTransaction(async sql =>
    {
        string? id = await sql.First<string>("select id from lobbies where code = @code", new { code = Require.Id(secret.Code) });
        var row = await LobbyRow.Lock(sql, id, time.Now);
        // A member is only renewed: Admit would insert a second membership and count the player
        // twice.
        return await row.Renew(sql, playerId, time.After(Lifetimes.Absence)) ? row.ForMembers() : await Admit(sql, row, playerId);
    });

    public Task<Nothing> Heartbeat(string playerId, Reference lobby) => Change(lobby.Id, async (sql, row) =>
    {
        RequireHost(row, playerId);
        // Extends the lobby alone. The host's own membership needs no renewal, since ForgetExpired
        // spares it while the lobby exists.
        await sql.Execute("update lobbies set expires_at = @expiry where id = @Id", new { row.Id, expiry = time.After(Lifetimes.Lobby) });
        return Nothing.AtAll;
    });

    public Task<Nothing> Delete(string playerId, Reference lobby) => Change(lobby.Id, (sql, row) =>
    {
        RequireHost(row, playerId);
        return Close(sql, row);
    });

    /// <summary>Anyone may leave; only the host removes others. A room ends with its host.</summary>
    public async Task<Nothing> RemovePlayer(string playerId, Membership leaver)
    {
        // Leaving and removing are one call, told apart by whether the player names themselves.
        bool isKick = Require.Id(leaver.PlayerId) != playerId;
        try
        {
            return await Change(leaver.LobbyId, (sql, row) =>
            {
                if (isKick)
                    RequireHost(row, playerId);
                // Only the host itself gets to Close: anyone else who names the host is a kick,
                // and was refused above.
                return leaver.PlayerId == row.HostId ? Close(sql, row) : Dismiss(sql, row, leaver.PlayerId);
            });
        }
        catch (ServiceException refusal) when (isKick && refusal.Code == ErrorCode.LobbyNotFound)
        {
            // A game outlives its lobby, and its host must still be able to cut someone off from its relay and its voices.
            if (await database.Run(sql => Unseat(sql, hostId: playerId, leaver.PlayerId)) == 0)
                throw;
            // Reached only if a seat was deleted. The caller stands in as the host, so it can
            // touch no seats but those in its own allocation; with none there, the lobby's absence
            // is reported after all.
            return Nothing.AtAll;
        }
    }

    /// <summary>
    /// A lobby past its expiry is left out even before ForgetExpired has deleted it.
    /// </summary>
    public Task<string[]> Joined(string playerId) => database.Run(sql => sql.All<string>(
        "select id from lobbies join members on lobby_id = id where player_id = @playerId and lobbies.expires_at > @Now",
        new { playerId, time.Now }));

    /// <summary>An expired lobby keeps its allocation: a host that stops beating is no longer listed, but its game goes on.</summary>
    public Task ForgetExpired() => database.Run(sql => sql.Execute(
        """
        delete from lobbies where expires_at <= @Now;
        delete from members where expires_at <= @Now and player_id <> (select host_id from lobbies where id = lobby_id);
        """,
        new { time.Now }));

    /// <summary>
    /// The row is read under the lock and is not refreshed by what the change then writes, so a
    /// count taken from it is the one from before.
    /// </summary>
    Task<T> Change<T>(string lobbyId, Func<Sql, LobbyRow, Task<T>> change) =>
        database.InTransaction(async sql => await change(sql, await LobbyRow.Lock(sql, Require.Id(lobbyId), time.Now)));

    /// <summary>
    /// False if any unique key was already taken: the conflict inserts no row and raises no error,
    /// so the transaction can go on to another try.
    /// </summary>
    async Task<bool> Insert(Sql sql, string id, string hostId, NewLobby lobby) => 0 < await sql.Execute(
        """
        insert into lobbies (id, code, host_id, name, name_key, capacity, data, created_at, expires_at)
        values (@id, @code, @hostId, @Name, @key, @Capacity, @data, @Now, @expiry) on conflict do nothing
        """,
        new
        {
            id,
            code = Secrets.NewLobbyCode(),
            hostId,
            lobby.Name,
            key = Require.NameKey(lobby.Name),
            lobby.Capacity,
            data = Encoding.UTF8.GetString(Json.Write(lobby.Data)),
            time.Now,
            expiry = time.After(Lifetimes.Lobby),
        });

    /// <summary>
    /// Needs a row that is locked in this transaction and a player who is not yet a member. The
    /// lock keeps two newcomers from both taking the last place.
    /// </summary>
    async Task<Lobby> Admit(Sql sql, LobbyRow row, string playerId)
    {
        if (row.PlayerCount >= row.Capacity)
            throw new ServiceException(ErrorCode.LobbyFull, "A sala está cheia.");

        await sql.Execute(
            "insert into members (lobby_id, player_id, expires_at) values (@Id, @playerId, @expiry)",
            new { row.Id, playerId, expiry = time.After(Lifetimes.Absence) });
        // The row still holds the count from before the insert: with a capacity of 4 and 3
        // players, the fourth is let in and told 4.
        return row.ForMembers() with { PlayerCount = row.PlayerCount + 1 };
    }

    static async Task<Nothing> Dismiss(Sql sql, LobbyRow row, string playerId)
    {
        if (await sql.Execute("delete from members where lobby_id = @Id and player_id = @playerId", new { row.Id, playerId }) == 0)
            throw new ServiceException(ErrorCode.PlayerNotFound, "O jogador não está na sala.");

        // Without its seats the player is cut off when the relay next runs DropUnseated; leaving
        // the lobby alone would not end the connection.
        await Unseat(sql, row.HostId, playerId);
        return Nothing.AtAll;
    }

    /// <summary>
    /// Takes game and voice seats alike, since no purpose is named, and returns how many there
    /// were; RemovePlayer relies on 0 meaning none.
    /// </summary>
    static Task<int> Unseat(Sql sql, string hostId, string playerId) =>
        sql.Execute($"delete from seats where player_id = @playerId and {InHostsAllocation}", new { hostId, playerId });

    /// <summary>
    /// Unlike a lobby that merely expires, one that is closed takes the host's allocation with it,
    /// and so ends the game on the relay.
    /// </summary>
    static async Task<Nothing> Close(Sql sql, LobbyRow row)
    {
        await sql.Execute("delete from lobbies where id = @Id; delete from allocations where host_id = @HostId;", row);
        return Nothing.AtAll;
    }

    static void RequireHost(LobbyRow row, string playerId)
    {
        if (row.HostId != playerId)
            throw new ServiceException(ErrorCode.Forbidden, "Só o dono da sala pode fazer isso.");
    }

    /// <summary>
    /// Runs before Create opens its transaction, so a bad request leaves the host's present lobby
    /// untouched.
    /// </summary>
    static void Validate(NewLobby lobby)
    {
        Require.Text(lobby.Name, 1, LongestName, "name");
        Require.That(lobby.Capacity is >= 1 and <= Lobby.MostPlayers, "capacity");
        Require.That(lobby.Data.Count <= MostEntries, "data");
        foreach (var (key, entry) in lobby.Data)
        {
            // An entry can be null in spite of its type, so this must come before its Value is
            // read.
            Require.That(entry is not null, "data");
            Require.Text(key, 1, LongestEntry, "data");
            Require.Text(entry.Value, 0, LongestEntry, "data");
        }
    }
}
