/*
 * Fills a fresh database in a temporary folder, serves it from this process and times sign-ins and
 * leaderboard reads against it. Seeding has to be finished before the newcomer signs in and
 * submits a score, since the check on its place counts on the million rows. Sign-ins are timed as
 * throughput over parallel callers, the reads one at a time as medians.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server.Store;

namespace Empina.Bench;

/// <summary>The backend over HTTP, on an SQLite file that holds a million scores. Callers and server share this process.</summary>
public sealed class ServicesBenchmark : Benchmark
{
    const int Players = 1_000_000, Callers = 16;

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("empina-bench");
        try
        {
            // Blocks until Measure has disposed of its server, so that the folder is deleted only
            // afterwards, and rethrows a failure unwrapped.
            Measure(Database.InFolder(folder.FullName)).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task Measure(Database database)
    {
        using var server = new LoopbackServer(database);
        await database.InTransaction(Populate);

        var last = await server.SignIn();
        await last.Backend.SubmitScore(Statistic.Wheelie, 11);
        // Places count from zero: a million seeded players come before the newcomer, those tied
        // with it at 11 included.
        if ((await last.Backend.OwnPlace(Statistic.Wheelie)).Entries is not [{ Position: Players }])
            throw new InvalidOperationException("The newcomer with the lowest score should be last.");

        using var endpoint = new ServiceEndpoint(server.Address);
        // A warm-up, whose rate is thrown away.
        await LoginsPerSecond(endpoint, 4000);
        Print("logins_per_s", await LoginsPerSecond(endpoint, 16_000));
        Print("top100_ms", await MedianMilliseconds(() => last.Backend.Top(Statistic.Wheelie, 0, 100)));
        Print("last_rank_ms", await MedianMilliseconds(() => last.Backend.OwnPlace(Statistic.Wheelie)));
    }

    /// <summary>Scores from 11 to a million, most of them low, as in life: a thousand players tie for the last place.</summary>
    static async Task<int> Populate(Sql sql)
    {
        // The division is between integers: rows 1 to 999 add 0 and score 11, row 1000 adds 1, and
        // the last adds a million.
        await sql.Execute(
            """
            with recursive players(n) as (select 1 union all select n + 1 from players where n < @Players)
            insert into accounts select printf('%032x', n), printf('%064x', n), 'Piloto' || n, 'PILOTO' || n from players;
            insert into scores select id, 11 + rowid * rowid / @Players, rowid from accounts;
            """,
            new { Players });
        // The rows above went in by plain SQL, so the counts are rebuilt from them within the same
        // transaction.
        return await ScoreCounts.Rebuild(sql);
    }

    /// <summary>Every other log-in is a device's first, which also creates its account.</summary>
    static async Task<double> LoginsPerSecond(ServiceEndpoint endpoint, int logins)
    {
        var watch = Stopwatch.StartNew();
        // Each pass signs in twice, so logins should be even: 16,000 makes 8,000 devices.
        await Parallel.ForAsync(0, logins / 2, new ParallelOptions { MaxDegreeOfParallelism = Callers }, async (_, _) =>
        {
            var device = new SignInRequest(RandomNumberGenerator.GetHexString(64));
            await endpoint.Send(Calls.SignIn, device);
            await endpoint.Send(Calls.SignIn, device);
        });
        return logins / watch.Elapsed.TotalSeconds;
    }

    static async Task<double> MedianMilliseconds(Func<Task> call)
    {
        List<double> times = [];
        while (times.Count < 300)
        {
            long start = Stopwatch.GetTimestamp();
            await call();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // The median keeps a few slow calls, such as the first, from moving the figure.
        return Quantile(times, 0.5);
    }
}
