using Empina.Engine.Storage;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server;
using Empina.Server.Store;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Server;

public sealed class BackendTests
{
    public static readonly TheoryData<Store> Stores = [Store.Sqlite, Store.Postgres];

    public static readonly TheoryData<Store, string> StoresAndSignals = new() { { Store.Sqlite, "INT" }, { Store.Postgres, "TERM" } };

    [Theory, MemberData(nameof(Stores))]
    public async Task A_device_keeps_its_account_and_a_nickname_that_nobody_else_can_take(Store store)
    {
        var clock = new ServerClock();
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = clock });
        var device = new MemoryFolder();
        var (ana, other) = (await server.SignIn(device), await server.SignIn());

        Assert.Null(await ana.Backend.LogIn());
        Assert.Equal("João", await ana.Backend.SetNickname("João"));
        await Refused(ErrorCode.NameNotAvailable, other.Backend.SetNickname("JOA\u0303O"));
        foreach (string bad in (string[])["Jo", "DezesseisLetras!", "João ", "Jo\u200Bão", "Jo\0ão", "Jo\uFFFEão"])
            await Refused(ErrorCode.BadRequest, other.Backend.SetNickname(bad));

        clock.Advance(Lifetimes.Token);
        await ana.Backend.SetNickname("JOÃO");
        var again = server.NewClient(device);
        Assert.Equal("JOÃO", await again.Backend.LogIn());
        Assert.Equal(ana.PlayerId, again.PlayerId);
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task A_name_that_looks_like_a_taken_one_or_hides_a_banned_term_is_refused(Store store)
    {
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = new ServerClock() });
        var (zeca, other) = (await server.SignIn(), await server.SignIn());
        await zeca.Backend.SetNickname("ZecaHost");

        foreach (var (name, refusal) in ((string, ErrorCode)[])
        [
            ("Z\u0435c\u0430Host", ErrorCode.NameNotAvailable), // Cyrillic е and а
            ("\uFF3A\uFF45\uFF43\uFF41\uFF28\uFF4F\uFF53\uFF54", ErrorCode.NameNotAvailable), // full width
            ("Zeca\u0331Host", ErrorCode.NameNotAvailable),
            ("\u0396\u0395CA\u0397\u039FST", ErrorCode.NameNotAvailable), // Greek capitals
            ("zecahost", ErrorCode.NameNotAvailable),
            ("Zeca\u034FHost", ErrorCode.BadRequest), // a joiner that draws as nothing
            ("Zeca\u3164Host", ErrorCode.BadRequest), // a filler that draws as nothing
            ("Moderador", ErrorCode.BadRequest),
            ("admin", ErrorCode.BadRequest),
            ("M\u043Ederad\u043Er", ErrorCode.BadRequest), // Cyrillic о
            ("POL\u00CDCIA", ErrorCode.BadRequest),
            ("\uFF41\uFF44\uFF4D\uFF49\uFF4E", ErrorCode.BadRequest),
        ])
        {
            await Refused(refusal, other.Backend.SetNickname(name));
        }

        Assert.Equal("Zeca Host", await other.Backend.SetNickname("Zeca Host"));
        Assert.Equal("ZEC\u0410HOST", await zeca.Backend.SetNickname("ZEC\u0410HOST"));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task Look_alike_names_stored_before_they_were_compared_stay_with_their_owners_and_nobody_gets_a_third(Store store)
    {
        var folder = Directory.CreateTempSubdirectory("empina-server");
        try
        {
            await LookAlikesStoredBefore(store == Store.Sqlite ? () => Database.InFolder(folder.FullName) : TestDatabase.Empty(store));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task LookAlikesStoredBefore(Func<Database> reopen)
    {
        var (first, second) = (new MemoryFolder(), new MemoryFolder());
        string secondId;
        using (var older = new LoopbackServer(reopen()))
        {
            await (await older.SignIn(first)).Backend.SetNickname("ZecaHost");
            var other = await older.SignIn(second);
            await other.Backend.SetNickname("Outro");
            await other.Backend.SubmitScore(Statistic.Wheelie, 20);
            secondId = other.PlayerId;
        }

        // What a database of the days before likenesses may hold: names that differ only to a machine.
        await using (var database = reopen())
        {
            await database.Run(sql => sql.Execute(
                "drop table likenesses; update accounts set nickname = @name, nickname_key = upper(@name) where id = @secondId",
                new { name = "Z\u0435c\u0430Host", secondId }));
        }

        using var server = new LoopbackServer(reopen());
        var (owner, lookalike, newcomer) = (await server.SignIn(first), await server.SignIn(second), await server.SignIn());
        Assert.Equal(("ZecaHost", "Z\u0435c\u0430Host"), (await owner.Backend.LogIn(), await lookalike.Backend.LogIn()));
        Assert.Equal("Z\u0435c\u0430Host", (await newcomer.Backend.Top(Statistic.Wheelie, 0, 10)).Entries.Single().Nickname);
        await owner.Backend.SetNickname("Alfa");
        foreach (string name in (string[])["ZecaHost", "Z\u0435c\u0430Host", "\uFF3A\uFF45\uFF43\uFF41\uFF28\uFF4F\uFF53\uFF54"])
            await Refused(ErrorCode.NameNotAvailable, newcomer.Backend.SetNickname(name));
        Assert.Equal("Z\u0435c\u0430Host", await lookalike.Backend.SetNickname("Z\u0435c\u0430Host"));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task Own_places_agree_with_the_top_list_after_racing_submissions(Store store)
    {
        using var server = new LoopbackServer(TestDatabase.Empty(store)(), options => options with { Time = new ServerClock() });
        int[] bests = [0, 11, 11, 11, 255, 256, 257, 65_535, 65_536, 70_000, 16_777_216, int.MaxValue];
        var players = await Task.WhenAll(bests.Select(_ => server.SignIn()));
        Assert.Empty((await players[0].Backend.OwnPlace(Statistic.Wheelie)).Entries);

        await Task.WhenAll(players.Select((player, i) => player.Backend.SetNickname($"Piloto {i}")));
        await Task.WhenAll(
            from i in Enumerable.Range(0, bests.Length)
            from divisor in (int[])[300, 1, 2]
            select players[i].Backend.SubmitScore(Statistic.Wheelie, bests[i] / divisor));

        var top = (await players[0].Backend.Top(Statistic.Wheelie, 0, 100)).Entries;
        var own = await Task.WhenAll(players.Select(player => player.Backend.OwnPlace(Statistic.Wheelie)));
        Assert.Equal(bests.OrderDescending(), top.Select(entry => entry.Value));
        Assert.Equal(top, own.Select(place => place.Entries.Single()).OrderBy(entry => entry.Position));
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_killed_server_whose_files_hold_no_secret()
    {
        var folder = Directory.CreateTempSubdirectory("empina-server");
        var device = new MemoryFolder();
        try
        {
            using var program = new ServerProgram(folder.FullName);
            var endpoint = new ServiceEndpoint(await program.Address()) { Patience = TimeSpan.FromMinutes(1) };
            using var before = new OnlineServices(endpoint, device);
            await before.Backend.LogIn();
            await before.Backend.SetNickname("Teimosa");
            await before.Backend.SubmitScore(Statistic.Wheelie, 77);
            string token = (await endpoint.Send(Calls.SignIn, new(new('s', 64)))).Token;
            program.Kill();

            string stored = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
            Assert.Contains("Teimosa", stored);
            Assert.DoesNotContain(token, stored);
            Assert.DoesNotContain(new string('s', 64), stored);

            using var server = new LoopbackServer(Database.InFolder(folder.FullName));
            var after = await server.SignIn(device);
            Assert.Equal([new(0, "Teimosa", 77)], (await after.Backend.OwnPlace(Statistic.Wheelie)).Entries);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Other instances on the same database would otherwise list its rooms until they expire.</summary>
    [Theory, MemberData(nameof(StoresAndSignals))]
    public async Task A_server_told_to_stop_says_goodbye_and_takes_its_rooms_with_it(Store store, string signal)
    {
        var folder = Directory.CreateTempSubdirectory("empina-server");
        try
        {
            string postgres = store == Store.Postgres ? TestDatabase.EmptyPostgres() : "";
            using var program = postgres.Length > 0 ? ServerProgram.OnPostgres(folder.FullName, postgres) : new(folder.FullName);
            var address = await program.Address();
            using OnlineServices host = await SignIn(address), guest = await SignIn(address);
            var (lobby, hostLink) = await host.OpenRoom();
            using var guestLink = await guest.EnterRoom(lobby);
            using var guestVoice = await guest.EnterVoice(lobby);

            Assert.Equal(0, await program.Stop(signal));
            Assert.All([hostLink, guestLink, guestVoice], link => Assert.True(link.WasSentAway()));
            hostLink.Dispose();
            await using var database = postgres.Length > 0 ? Database.OnPostgres(postgres) : Database.InFolder(folder.FullName);
            foreach (string table in (string[])["lobbies", "members", "allocations", "seats"])
                Assert.Equal((table, 0L), (table, await database.Run(sql => sql.First<long>($"select count(*) from {table}"))));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static async Task<OnlineServices> SignIn(Uri address)
        {
            var services = new OnlineServices(new ServiceEndpoint(address) { Patience = TimeSpan.FromMinutes(1) }, new MemoryFolder());
            await services.SignInAnonymously();
            return services;
        }
    }
}
