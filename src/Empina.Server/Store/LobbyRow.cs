using System.Text;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Server.Store;

/// <summary>A lobby as it is stored, secrets included.</summary>
sealed class LobbyRow
{
    public const string Select = "select *, (select count(*) from members where lobby_id = lobbies.id) as player_count from lobbies";

    public required string Id { get; init; }

    public required string Code { get; init; }

    public required string HostId { get; init; }

    public required string Name { get; init; }

    public int Capacity { get; init; }

    public int PlayerCount { get; init; }

    public required string Data { get; init; }

    public long CreatedAt { get; init; }

    public bool IsLocked => Entries.GetValueOrDefault(LobbyKeys.IsLocked)?.Value == "1";

    IReadOnlyDictionary<string, LobbyEntry> Entries => Json.Read<IReadOnlyDictionary<string, LobbyEntry>>(Encoding.UTF8.GetBytes(Data));

    /// <summary>Reads a living lobby and holds it until the transaction ends: every change to its members and seats starts here.</summary>
    public static async Task<LobbyRow> Lock(Sql sql, string? id, long now)
    {
        var values = new { id = id ?? "", now };
        if (await sql.Execute("update lobbies set capacity = capacity where id = @id and expires_at > @now", values) == 0)
            throw new ServiceException(ErrorCode.LobbyNotFound, "A sala não existe.");
        return (await sql.First<LobbyRow>(Select + " where id = @id", new { id }))!;
    }

    /// <summary>Gives a member more time to reach the relay. False for anyone else.</summary>
    public async Task<bool> Renew(Sql sql, string playerId, long expiry) => 0 < await sql.Execute(
        "update members set expires_at = @expiry where lobby_id = @Id and player_id = @playerId", new { expiry, Id, playerId });

    public Lobby ForMembers() =>
        new(Id, Name, Code, Capacity, PlayerCount, Entries.ToDictionary(entry => entry.Key, entry => entry.Value.Value));

    public Lobby ForAnyone() => new(Id, Name, Code: null, Capacity, PlayerCount, Entries
        .Where(entry => !entry.Value.MembersOnly && entry.Key != LobbyKeys.StartKey)
        .ToDictionary(entry => entry.Key, entry => entry.Value.Value));
}
