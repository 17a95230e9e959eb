using Empina.Game.Session.Players;
using Empina.Net;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session;

public sealed partial class RelaySession
{
    public const float HeartbeatSeconds = 13;

    /// <summary>The host's allocation.</summary>
    public RelayTicket? lobbyAll;

    /// <param name="createLobby">False hosts the current <see cref="Lobby"/> on a new allocation.</param>
    public async Task CreateRelay(bool createLobby, bool willAppearloadingScreen)
    {
        if (!await SignIn() || HasEnded)
            return;

        loadingScreen.IfAlive()?.SetActive(willAppearloadingScreen);
        try
        {
            var request = new SessionRequest(Preferences);
            lobbyAll = await Services.Relay.Allocate(request.LobbyMaxPlayers);
            var lobby = createLobby ? await CreateLobby(request, await Services.Relay.JoinCodeOf(lobbyAll)) : Lobby;
            if (lobby is null || await Connect(lobbyAll) is not { } transport)
                return;

            Run(LobbyHeartBeat(lobby.Id, HeartbeatSeconds));
            Network!.StartHost(transport.AsHost());
            Network.Stopped += OnHostStopped;
            if (!createLobby)
                return;

            loadingScreen.IfAlive()?.SetActive(false);
            ShowRoom(lobby);
        }
        catch (ServiceException failure)
        {
            Fail(RoomMessages.CouldNotHost(failure), failure);
        }
    }

    /// <summary>
    /// Keeps the lobby listed for as long as the allocation lives. A minimised host still hosts, and its guests still ride, so the
    /// beat goes on in the background too: a room that stopped being listed would never come back.
    /// </summary>
    public IEnumerable<Wait> LobbyHeartBeat(string lobbyID, float waitTimeSeconds)
    {
        while (true)
        {
            var probe = Services.Relay.JoinCodeOf(lobbyAll!);
            yield return Wait.Until(() => probe.IsCompleted);
            if (probe.Exception?.InnerException is { } failure && !isLeaving)
            {
                GiveUp(failure);
                yield break;
            }

            Log.Info("Here");
            _ = Services.Lobbies.Heartbeat(lobbyID);
            yield return Wait.RealSeconds(waitTimeSeconds);
        }
    }

    async Task<bool> SignIn()
    {
        try
        {
            if (!Services.IsSignedIn)
                await Services.SignInAnonymously();
            return true;
        }
        catch (ServiceException failure)
        {
            Log.Failure("", failure);
            return false;
        }
    }

    /// <summary>None for a player who has left meanwhile.</summary>
    async Task<Lobby?> CreateLobby(SessionRequest request, string joinCode)
    {
        var lobby = await Services.Lobbies.Create(new(request.LobbyName, request.LobbyMaxPlayers, new Dictionary<string, LobbyEntry>
        {
            [LobbyKeys.StartKey] = new(joinCode, MembersOnly: true),
            [LobbyKeys.Version] = new(Verified.version),
            [LobbyKeys.Device] = new(device),
            [LobbyKeys.IsNight] = new(request.IsNight ? "1" : "0"),
            [LobbyKeys.IsLocked] = new(request.IsPrivate ? "1" : "0"),
        }));
        if (!HasEnded)
            return Lobby = lobby;

        await LeaveLobby(lobby);
        return null;
    }

    void OnHostStopped(StopReason reason)
    {
        if (reason == StopReason.Silent)
            Fail(RoomMessages.RoomLineLost);
    }

    // The lobby is deleted as this session goes.
    void GiveUp(Exception failure)
    {
        Log.Info(failure.Message);
        Log.Info("Leaving");
        Network?.SceneObject.Destroy();
        Fail(RoomMessages.LostRelay(failure));
    }
}
