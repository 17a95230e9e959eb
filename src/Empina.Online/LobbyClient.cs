/*
 * Sends each lobby request through OnlineServices.Call and holds no lobby state, so without a
 * signed-in session the returned task fails with a ServiceException.
 */
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Online;

public sealed class LobbyClient(OnlineServices services)
{
    public Task<Lobby> Create(NewLobby lobby) => services.Call(Calls.CreateLobby, lobby);

    public Task<LobbyPage> Query(LobbyQuery query) => services.Call(Calls.QueryLobbies, query);

    public Task<Lobby> JoinById(string lobbyId) => services.Call(Calls.JoinLobbyById, new(lobbyId));

    public Task<Lobby> JoinByCode(string code) => services.Call(Calls.JoinLobbyByCode, new(code));

    /// <summary>
    /// Sends a single beat and starts no timer, so repeating it is up to the caller.
    /// </summary>
    public Task Heartbeat(string lobbyId) => services.Call(Calls.Heartbeat, new(lobbyId));

    public Task RemovePlayer(string lobbyId, string playerId) => services.Call(Calls.RemovePlayer, new(lobbyId, playerId));

    /// <summary>
    /// OnlineServices.Dispose waits up to one second for calls under way, so a deletion begun just
    /// before quitting can still go out.
    /// </summary>
    public Task Delete(string lobbyId) => services.Call(Calls.DeleteLobby, new(lobbyId));

    /// <summary>The ids of the lobbies that the player is in.</summary>
    public Task<string[]> Joined() => services.Call(Calls.JoinedLobbies, Nothing.AtAll);
}
