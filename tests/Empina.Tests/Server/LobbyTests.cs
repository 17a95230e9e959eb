using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Server;

public sealed class LobbyTests
{
    public static readonly TheoryData<Store> Stores = BackendTests.Stores;

    readonly ServerClock clock = new();

    [Theory, MemberData(nameof(Stores))]
    public async Task A_locked_room_is_listed_without_its_secrets_and_opens_to_its_code_alone(Store store)
    {
        using var server = Start(store);
        var (host, guest) = (await server.SignIn(), await server.SignIn());
        var room = await host.OpenLobby(locked: true);

        var listed = Assert.Single(await guest.Listed());
        Assert.Null(listed.Code);
        Assert.Equal([LobbyKeys.IsLocked], listed.Data.Keys);
        await Refused(ErrorCode.LobbyLocked, guest.Lobbies.JoinById(room.Id));
        await Refused(ErrorCode.LobbyNotFound, guest.Lobbies.JoinByCode("000000"));

        var joined = await guest.Lobbies.JoinByCode(room.Code!);
        Assert.Equal((room.Code, "chave", 2), (joined.Code, joined.Entry(LobbyKeys.StartKey), joined.PlayerCount));
        Assert.Equal([room.Id], await guest.Lobbies.Joined());
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task A_rush_fills_a_room_exactly_and_only_its_host_rules_it(Store store)
    {
        using var server = Start(store);
        var host = await server.SignIn();
        var room = await host.OpenLobby(capacity: 3);
        var crowd = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.SignIn()));

        var failures = await Task.WhenAll(crowd.Select(player => Record.ExceptionAsync(() => player.Lobbies.JoinById(room.Id)).AsTask()));
        Assert.Equal(10, failures.Count(failure => failure is ServiceException { Code: ErrorCode.LobbyFull }));
        var inside = crowd.Where((_, i) => failures[i] is null).ToArray();

        await Refused(ErrorCode.Forbidden, inside[0].Lobbies.Delete(room.Id));
        await Refused(ErrorCode.Forbidden, inside[0].Lobbies.Heartbeat(room.Id));
        await Refused(ErrorCode.Forbidden, inside[0].Lobbies.RemovePlayer(room.Id, inside[1].PlayerId));
        await inside[0].Lobbies.RemovePlayer(room.Id, inside[0].PlayerId);
        await host.Lobbies.RemovePlayer(room.Id, inside[1].PlayerId);
        Assert.Equal(1, Assert.Single(await host.Listed()).PlayerCount);

        await host.Lobbies.Delete(room.Id);
        await Refused(ErrorCode.LobbyNotFound, inside[0].Lobbies.JoinById(room.Id));
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task Rooms_come_newest_first_in_pages_and_a_search_is_literal(Store store)
    {
        using var server = Start(store);
        foreach (string name in (string[])["Grau 100%", "grau_livre", "Rolê", "d'água", "Última"])
            await (await server.SignIn()).OpenLobby(name);
        var reader = await server.SignIn();

        var first = await reader.Lobbies.Query(new(3));
        await reader.OpenLobby("Atrasada");
        var second = await reader.Lobbies.Query(new(3, ContinuationToken: first.ContinuationToken));
        Assert.Equal(
            ["Última", "d'água", "Rolê", "grau_livre", "Grau 100%"],
            first.Results.Concat(second.Results).Select(room => room.Name));
        Assert.Null(second.ContinuationToken);

        foreach (var (search, hits) in ((string, int)[])[("GRAU", 2), ("%", 1), ("u_", 1), ("ROLÊ", 1), ("' or ''='", 0)])
            Assert.Equal(hits, (await reader.Listed(search)).Length);
    }

    [Theory, MemberData(nameof(Stores))]
    public async Task A_guest_who_never_arrives_frees_the_place_and_a_room_without_heartbeats_expires(Store store)
    {
        using var server = Start(store);
        var (host, guest) = (await server.SignIn(), await server.SignIn());
        var room = await host.OpenLobby();
        await guest.Lobbies.JoinById(room.Id);

        clock.Advance(Lifetimes.Absence);
        await host.Lobbies.Heartbeat(room.Id);
        clock.Advance(Lifetimes.Absence);
        await server.Host.Tidy();
        Assert.Equal(1, Assert.Single(await guest.Listed()).PlayerCount);

        clock.Advance(Lifetimes.Lobby - Lifetimes.Absence);
        Assert.Empty(await guest.Listed());
        await Refused(ErrorCode.LobbyNotFound, guest.Lobbies.JoinById(room.Id));
    }

    LoopbackServer Start(Store store) => new(TestDatabase.Empty(store)(), options => options with { Time = clock });
}
