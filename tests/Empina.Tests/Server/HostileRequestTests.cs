using System.Net;
using System.Net.Sockets;
using Empina.Engine.Storage;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Server;

public sealed class HostileRequestTests
{
    public static readonly TheoryData<Store> Stores = BackendTests.Stores;

    static readonly (string Call, string Body, ErrorCode Expected)[] Requests =
    [
        ("nowhere", "{}", ErrorCode.UnknownCall),
        ("sign-in", "", ErrorCode.BadRequest),
        ("sign-in", "null", ErrorCode.BadRequest),
        ("sign-in", "{}", ErrorCode.BadRequest),
        ("sign-in", """{"deviceSecret":null}""", ErrorCode.BadRequest),
        ("sign-in", """{"deviceSecret":"1234"}""", ErrorCode.BadRequest),
        ("sign-in", new('[', 5000), ErrorCode.BadRequest),
        ("sign-in", new(' ', 20_000), ErrorCode.TooLarge),
        ("account/nickname", """{"name":"abc\ud800"}""", ErrorCode.BadRequest),
        ("scores/submit", """{"statistic":"PontosGrauTempo","value":-1}""", ErrorCode.BadRequest),
        ("scores/submit", """{"statistic":"PontosGrauTempo","value":1e30}""", ErrorCode.BadRequest),
        ("scores/submit", """{"statistic":"Outra","value":1}""", ErrorCode.BadRequest),
        ("scores/top", """{"statistic":"PontosGrauTempo","start":2147483647,"count":100}""", ErrorCode.BadRequest),
        ("lobbies/create", """{"name":"a","capacity":17,"data":{}}""", ErrorCode.BadRequest),
        ("lobbies/create", """{"name":"a","capacity":2,"data":{"k":null}}""", ErrorCode.BadRequest),
        ("lobbies/query", """{"count":101}""", ErrorCode.BadRequest),
        ("lobbies/query", """{"count":1,"continuationToken":"x"}""", ErrorCode.BadRequest),
        ("lobbies/query", """{"count":1,"nameContains":"\u0000"}""", ErrorCode.BadRequest),
        ("lobbies/join", """{"id":"\u0000"}""", ErrorCode.BadRequest),
        ("lobbies/delete", """{"id":"'; drop table lobbies; --"}""", ErrorCode.LobbyNotFound),
        ("relay/allocate", """{"connections":1000}""", ErrorCode.BadRequest),
        ("voice/join", """{"id":"x"}""", ErrorCode.BadRequest),
    ];

    [Theory, MemberData(nameof(Stores))]
    public async Task A_bad_request_gets_a_4xx_with_its_code(Store store)
    {
        using var server = new LoopbackServer(TestDatabase.Empty(store)());
        using var endpoint = new ServiceEndpoint(server.Address) { Patience = TimeSpan.FromMinutes(1) };
        var signedIn = await endpoint.Send(Calls.SignIn, new(new('s', 64)));
        using var http = new HttpClient { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", signedIn.Token);

        foreach (var (call, body, expected) in Requests)
        {
            using var response = await http.PostAsync("v1/" + call, new StringContent(body), TestContext.Current.CancellationToken);
            var refusal = Json.Read<Refusal>(await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
            Assert.Equal((call, body, expected, 4), (call, body, refusal.Code, (int)response.StatusCode / 100));
        }

        foreach (string? token in (string?[])[null, signedIn.PlayerId])
            await Refused(ErrorCode.NotSignedIn, endpoint.Send(Calls.SetNickname, new("Intruso"), token));
    }

    [Fact]
    public async Task Sign_ins_and_code_guesses_run_out()
    {
        using var server = new LoopbackServer(change: options => options with { Limits = new Limits(SignIns: 2, CodeGuesses: 1) });
        var (first, second) = (await server.SignIn(), await server.SignIn());
        await Refused(ErrorCode.TooManyRequests, server.SignIn());
        await Refused(ErrorCode.LobbyNotFound, first.Lobbies.JoinByCode("AAAAAA"));
        await Refused(ErrorCode.TooManyRequests, second.Lobbies.JoinByCode("AAAAAB"));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_unreachable_and_no_hang()
    {
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        var endpoint = new ServiceEndpoint(new($"http://{mute.LocalEndpoint}")) { Patience = TimeSpan.FromSeconds(0.1) };
        using var services = new OnlineServices(endpoint, new MemoryFolder());

        await Refused(ErrorCode.Unreachable, services.SignInAnonymously());
        Assert.False(services.IsReachable);
    }
}
