namespace Empina.Server.Store;

/// <summary>
/// How many players have each score, each run of 256 scores, each run of 256 such runs, and so on. Counting the rows above the last of a
/// million players takes 30 to 75 ms; summing these takes at most 255 rows for each of a score's four bytes, however the scores lie.
/// </summary>
public static class ScoreCounts
{
    static readonly int[] Shifts = [0, 8, 16, 24];

    static readonly string SumAbove = "select " + string.Join(" + ", Shifts.Select(shift =>
        $"""
        (select coalesce(sum(players), 0) from score_counts
         where shift = {shift} and bucket > (@score >> {shift}) and bucket <= ((@score >> {shift}) | 255))
        """));

    /// <summary>Counts afresh, after scores were imported or removed by hand.</summary>
    public static async Task<int> Rebuild(Sql sql)
    {
        await sql.Execute("delete from score_counts");
        return await sql.Execute("insert into score_counts " + string.Join(" union all ", Shifts.Select(shift =>
            $"select {shift}, score >> {shift}, count(*) from scores group by 2")));
    }

    internal static Task<int> Above(Sql sql, int score) => sql.First<int>(SumAbove, new { score });

    /// <summary>A player's score has risen. Every transaction takes the rows in one order, rising, so that none can deadlock.</summary>
    internal static async Task Move(Sql sql, int? from, int to)
    {
        foreach (int shift in Shifts)
        {
            if (from >> shift == to >> shift)
                return;

            if (from is { } old)
                await Add(sql, shift, old >> shift, -1);
            await Add(sql, shift, to >> shift, 1);
        }
    }

    static Task<int> Add(Sql sql, int shift, int bucket, int players) => sql.Execute(
        """
        insert into score_counts (shift, bucket, players) values (@shift, @bucket, @players)
        on conflict (shift, bucket) do update set players = score_counts.players + excluded.players
        """,
        new { shift, bucket, players });
}
