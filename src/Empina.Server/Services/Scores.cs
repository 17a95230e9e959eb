/*
 * Keeps one best score per player and, in the same transaction, the bucket counts that ScoreCounts
 * holds. Submit writes both; OwnPlace sums the buckets for the scores above its own, while Top
 * reads the rows themselves. Both rank by higher score, then earlier time, then lower player id,
 * and count from 0, so these orders must change together.
 */
using Empina.Protocol.Messages;
using Empina.Server.Store;

namespace Empina.Server.Services;

/// <summary>Each player's best score, the top of the leaderboard, and a player's own place in it.</summary>
sealed class Scores(Database database, TimeProvider time)
{
    const string WithNames = "select player_id, score, achieved_at, nickname from scores join accounts on id = player_id";

    public Task<Nothing> Submit(string playerId, Score score)
    {
        RequireKnown(score.Statistic);
        Require.That(score.Value >= 0, "value");
        return database.InTransaction(async sql =>
        {
            // Locks the account, so that two submissions of one player cannot both replace the same old score.
            await sql.Execute("update accounts set nickname = nickname where id = @playerId", new { playerId });
            int? best = await sql.First<int?>("select score from scores where player_id = @playerId", new { playerId });
            // With no earlier score, best is null and the comparison false, so the first score is
            // stored, even 0. An equal score stops here and keeps its earlier time, and so its
            // place among ties.
            if (best >= score.Value)
                return Nothing.AtAll;

            await sql.Execute(
                """
                insert into scores (player_id, score, achieved_at) values (@playerId, @Value, @Now)
                on conflict (player_id) do update set score = excluded.score, achieved_at = excluded.achieved_at
                """,
                new { playerId, score.Value, time.Now });
            // Needs the best read before the upsert. Going from 300 to 310 moves the player
            // between single-score buckets, then stops, as both shift to 1 at 8 bits.
            await ScoreCounts.Move(sql, best, score.Value);
            return Nothing.AtAll;
        });
    }

    public async Task<Leaderboard> Top(LeaderboardQuery query)
    {
        RequireKnown(query.Statistic);
        // Subtracting cannot overflow as Start + Count could: a huge Start makes the right side
        // negative, which no positive Count passes.
        Require.That(query.Start >= 0 && query.Count > 0 && query.Count <= LeaderboardQuery.Depth - query.Start, "count");
        var rows = await database.Run(sql => sql.All<Row>(
            WithNames + " order by score desc, achieved_at, player_id limit @Count offset @Start", new { query.Count, query.Start }));
        return new([.. rows.Select((row, index) => new LeaderboardEntry(query.Start + index, row.Nickname, row.Score))]);
    }

    /// <summary>One entry, or none for a player without a score.</summary>
    public Task<Leaderboard> OwnPlace(string playerId, Statistic statistic)
    {
        RequireKnown(statistic.Name);
        return database.Run<Leaderboard>(async sql =>
        {
            if (await sql.First<Row>(WithNames + " where player_id = @playerId", new { playerId }) is not { } own)
                return new([]);

            // Ties ahead of this player: with 3 players above and 2 equal but earlier, the rank is
            // 5.
            int equalButEarlier = await sql.First<int>(
                "select count(*) from scores where score = @Score and (achieved_at, player_id) < (@AchievedAt, @PlayerId)", own);
            return new([new(await ScoreCounts.Above(sql, own.Score) + equalButEarlier, own.Nickname, own.Score)]);
        });
    }

    static void RequireKnown(string statistic) => Require.That(statistic == Statistic.Wheelie, "statistic");

    sealed class Row
    {
        public required string PlayerId { get; init; }

        public int Score { get; init; }

        public long AchievedAt { get; init; }

        public string? Nickname { get; init; }
    }
}
