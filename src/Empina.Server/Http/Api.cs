/*
 * Builds the account, lobby and allocation services over one database and clock, and binds the
 * protocol's calls to the methods that answer them. The constructor does the wiring: it makes the
 * router, and three route methods then fill it. Where a service must know who is acting, the
 * handler passes the player id that the router took from the token, not one from the request.
 * Handlers with a rate limit check it before they reach the service, and those that can take seats
 * away are wrapped so that the relay looks for unseated peers before the reply goes out.
 */
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server.Relay;
using Empina.Server.Services;

namespace Empina.Server.Http;

/// <summary>Which service answers which call.</summary>
sealed class Api : IDisposable
{
    readonly Accounts accounts;
    readonly Lobbies lobbies;
    readonly Allocations allocations;
    /// <summary>
    /// Two counters, so that sign-ins from an address do not use up its guesses at lobby codes.
    /// </summary>
    readonly RateLimit signIns, codeGuesses;

    public Api(ServerOptions options, RelayServer relay)
    {
        accounts = new(options.Database, options.Time);
        lobbies = new(options.Database, options.Time);
        allocations = new(options.Database, options.Time);
        signIns = new(options.Limits.SignIns);
        codeGuesses = new(options.Limits.CodeGuesses);
        // The router needs accounts for its authentication, and the route methods below need the
        // router, so neither can move up.
        Router = new(accounts.Authenticate, options.Log);

        RouteAccounts(new(options.Database, options.Time));
        RouteLobbies(new(options.Database, options.Time), relay);
        RouteRelay(new(relay.Id, options.PublicAddress, relay.Port), relay);
    }

    public CallRouter Router { get; }

    /// <summary>
    /// Runs the three in turn. If one throws, those after it do not run in this call.
    /// </summary>
    public async Task ForgetExpired()
    {
        await accounts.ForgetExpired();
        await lobbies.ForgetExpired();
        await allocations.ForgetExpired();
    }

    /// <summary>
    /// Only the limiters are made and held here to be disposed of. The relay and the database come
    /// from outside and stay open.
    /// </summary>
    public void Dispose()
    {
        signIns.Dispose();
        codeGuesses.Dispose();
    }

    void RouteAccounts(Scores scores)
    {
        Router.ForAnyone(Calls.Ping, (_, _) => Task.FromResult(Nothing.AtAll));
        Router.ForAnyone(Calls.SignIn, (address, request) =>
        {
            // Counted before the service is asked, so failed attempts use up the limit too. Over
            // the limit this throws, and the router answers with TooManyRequests.
            signIns.Demand(address);
            return accounts.SignIn(request);
        });
        Router.ForPlayers(Calls.SetNickname, (caller, name) => accounts.SetNickname(caller.PlayerId, name));
        Router.ForPlayers(Calls.SubmitScore, (caller, score) => scores.Submit(caller.PlayerId, score));
        Router.ForPlayers(Calls.TopScores, (_, query) => scores.Top(query));
        Router.ForPlayers(Calls.OwnPlace, (caller, statistic) => scores.OwnPlace(caller.PlayerId, statistic));
    }

    /// <summary>
    /// For a call that can take seats away. Their connections to this instance's relay end before it answers; the other instances see
    /// the change at their next look.
    /// </summary>
    static Func<Caller, TRequest, Task<TReply>> CuttingOff<TRequest, TReply>(
        RelayServer relay, Func<Caller, TRequest, Task<TReply>> call) =>
        async (caller, request) =>
        {
            // The call has to finish first, because the relay can only miss seats that are already
            // gone. If the call is refused, its exception skips the relay altogether.
            var reply = await call(caller, request);
            await relay.DropUnseated();
            return reply;
        };

    void RouteLobbies(LobbyList list, RelayServer relay)
    {
        Router.ForPlayers(
            Calls.CreateLobby, CuttingOff<NewLobby, Lobby>(relay, (caller, lobby) => lobbies.Create(caller.PlayerId, lobby)));
        Router.ForPlayers(Calls.QueryLobbies, (_, query) => list.Query(query));
        Router.ForPlayers(Calls.JoinLobbyById, (caller, lobby) => lobbies.JoinById(caller.PlayerId, lobby));
        Router.ForPlayers(Calls.JoinLobbyByCode, (caller, code) =>
        {
            // Right and wrong codes count alike, and by address instead of by player, so another
            // account behind the same address gets no fresh guesses.
            codeGuesses.Demand(caller.Address);
            return lobbies.JoinByCode(caller.PlayerId, code);
        });
        Router.ForPlayers(Calls.Heartbeat, (caller, lobby) => lobbies.Heartbeat(caller.PlayerId, lobby));

        // Whoever is sent away is cut off at once. A player who leaves has said goodbye to the host before this call, and is cut off
        // at the relay's next look, in case the goodbye is still on its way.
        var kick = CuttingOff<Membership, Nothing>(relay, (caller, leaver) => lobbies.RemovePlayer(caller.PlayerId, leaver));
        // Both branches make the same service call with the same arguments. They differ only in
        // whether the relay looks for unseated peers before the answer.
        Router.ForPlayers(Calls.RemovePlayer, (caller, leaver) =>
            leaver.PlayerId == caller.PlayerId ? lobbies.RemovePlayer(caller.PlayerId, leaver) : kick(caller, leaver));
        Router.ForPlayers(
            Calls.DeleteLobby, CuttingOff<Reference, Nothing>(relay, (caller, lobby) => lobbies.Delete(caller.PlayerId, lobby)));
        Router.ForPlayers(Calls.JoinedLobbies, (caller, _) => lobbies.Joined(caller.PlayerId));
    }

    void RouteRelay(RelayAddress address, RelayServer relay)
    {
        // Only this call is given the relay's address, which was put together once in the
        // constructor. The joins below pass on just the player and the code or channel.
        Router.ForPlayers(
            Calls.Allocate,
            CuttingOff<NewAllocation, RelayTicket>(relay, (caller, wanted) => allocations.Allocate(caller.PlayerId, wanted, address)));
        Router.ForPlayers(Calls.JoinCode, (caller, allocation) => allocations.JoinCode(caller.PlayerId, allocation));
        Router.ForPlayers(Calls.JoinRelay, (caller, code) => allocations.Join(caller.PlayerId, code));
        Router.ForPlayers(Calls.JoinVoice, (caller, channel) => allocations.JoinVoice(caller.PlayerId, channel));
    }
}
