using Empina.Protocol.Names;

namespace Empina.Server.Store;

/// <summary>
/// The likeness of each stored nickname, which is what two nicknames must not share. Names stored before likenesses were kept
/// may share one: their owners keep them, and nobody else gets a third.
/// </summary>
static class Likenesses
{
    public const string Table = """
        create table if not exists likenesses (
            player_id text primary key,
            likeness text not null);
        create index if not exists likenesses_by_likeness on likenesses (likeness);
        """;

    /// <summary>Whether someone else has a name like this one. A player who has one already may spell it anew.</summary>
    public static async Task<bool> IsTaken(Sql sql, string likeness, string playerId) => await sql.First<bool>(
        """
        select exists (select 1 from likenesses where likeness = @likeness and player_id <> @playerId)
            and not exists (select 1 from likenesses where likeness = @likeness and player_id = @playerId)
        """,
        new { likeness, playerId });

    public static Task Keep(Sql sql, string playerId, string likeness) => sql.Execute(
        """
        insert into likenesses (player_id, likeness) values (@playerId, @likeness)
        on conflict (player_id) do update set likeness = excluded.likeness
        """,
        new { playerId, likeness });

    /// <summary>Gives every stored nickname its likeness, which those of an older database lack.</summary>
    public static async Task Fill(Sql sql)
    {
        var missing = await sql.All<Named>(
            "select id, nickname from accounts where nickname is not null and not exists (select 1 from likenesses where player_id = id)");
        foreach (var account in missing)
            await Keep(sql, account.Id, Likeness.Of(account.Nickname));
    }

    sealed class Named
    {
        public required string Id { get; init; }

        public required string Nickname { get; init; }
    }
}
