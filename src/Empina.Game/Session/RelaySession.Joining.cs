using Empina.Game.Session.Players;
using Empina.Net;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session;

// A room's code and the relay's join code are secrets, and stay out of the log.
public sealed partial class RelaySession
{
    public async Task JoinRelay(string lobbyId)
    {
        Log.Info($"joining lobby: {lobbyId}");
        if (await JoinLobby(Services.Lobbies.JoinById(lobbyId)) is not { } lobby)
            return;

        Lobby = lobby;
        if (lobby.Entry(LobbyKeys.Version) is { } version && version != Verified.version)
            Fail(RoomMessages.OtherVersion(version, Verified.version));
        else
            await EnterRoom(lobby);
    }

    /// <summary>A player turned away for the version stays a member until the menu leaves every lobby.</summary>
    public async Task JoinRelayCode(string lobbyId)
    {
        Log.Info("joining lobby: (código)");
        if (await JoinLobby(Services.Lobbies.JoinByCode(lobbyId)) is not { } lobby)
            return;

        if (lobby.Entry(LobbyKeys.Version) != Verified.version)
            Fail(RoomMessages.OtherVersionByCode);
        else
            await EnterRoom(Lobby = lobby);
    }

    /// <summary>None when the service refuses, or the player has left meanwhile.</summary>
    async Task<Lobby?> JoinLobby(Task<Lobby> joining)
    {
        loadingScreen.IfAlive()?.SetActive(true);
        try
        {
            var lobby = await joining;
            if (!HasEnded)
                return lobby;
            await LeaveLobby(lobby);
        }
        catch (ServiceException refusal)
        {
            Fail(RoomMessages.Refused(refusal.Code), refusal);
        }

        return null;
    }

    async Task EnterRoom(Lobby lobby)
    {
        Log.Info("Joined lobby");
        Log.Info("joining relay server");
        try
        {
            if (await Connect(await Services.Relay.Join(lobby.Entry(LobbyKeys.StartKey) ?? "")) is not { } transport)
                return;

            var network = Network!;
            network.StartClient(transport.AsGuest());
            network.ClientConnected += _ => loadingScreen.IfAlive()?.SetActive(false);
            network.Stopped += OnClientStopped;
            Log.Info($"Joined Relay Server?: {network.IsListening}");
            ShowRoom(lobby);
        }
        catch (ServiceException failure)
        {
            Fail(RoomMessages.CouldNotJoin(failure), failure);
        }
    }

    /// <summary>A relay that closes the room after its host fell silent says goodbye as a host who left would.</summary>
    void OnClientStopped(StopReason reason)
    {
        // One who leaves goes to the menu once the lobby has let them go.
        if (reason == StopReason.Asked)
        {
            if (!isLeaving)
                LoadMenu();
            return;
        }

        var trouble = Network!.LinkSilence > LineWatch.Down ? LineTrouble.Own : Scene.Find<LineWatch>()?.Trouble ?? LineTrouble.None;
        if (trouble == LineTrouble.Own)
            Fail(RoomMessages.OwnLineLost);
        else if (reason == StopReason.Silent || trouble == LineTrouble.Hosts)
            Fail(RoomMessages.HostsLineLost);
        else
            Fail(RoomMessages.HostClosed);
    }
}
