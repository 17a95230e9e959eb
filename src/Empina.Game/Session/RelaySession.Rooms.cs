using Empina.Game.Common;
using Empina.Game.Session.Players;
using Empina.Game.World;
using Empina.Online;
using Empina.Online.Relay;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session;

// What hosting and joining a room have in common. The player can leave during any await, so each is followed by a look at HasEnded.
public sealed partial class RelaySession
{
    static readonly PerApp<Lobby> currentLobby = new();

    bool isLeaving;

    /// <summary>None in a local game, and before the lobby exists.</summary>
    public static Lobby? Lobby
    {
        get => currentLobby.Value;
        private set => currentLobby.Value = value;
    }

    OnlineServices Services => field ??= OnlineServices.Of(App);

    bool HasEnded => isLeaving || IsDestroyed;

    protected override void OnQuit()
    {
        if (Lobby is { } lobby && Services.IsSignedIn)
            LeaveLobbyAfterGoodbye(lobby);
    }

    protected override void OnDestroy()
    {
        if (Lobby is { } lobby)
            LeaveLobbyAfterGoodbye(lobby);
    }

    /// <summary>Once the lobby has let the player go, the relay cuts them off at its next look: the room hears goodbye first.</summary>
    void LeaveLobbyAfterGoodbye(Lobby lobby)
    {
        isLeaving = true;
        Network.IfAlive()?.Shutdown();
        App.Launch(LeaveLobby(lobby));
    }

    /// <summary>A host's lobby goes with it. A failure is only logged: whatever is left behind expires.</summary>
    async Task<bool> LeaveLobby(Lobby lobby, string failurePrefix = "")
    {
        try
        {
            if (mode == SessionMode.HostRoom)
                await Services.Lobbies.Delete(lobby.Id);
            else
                await Services.Lobbies.RemovePlayer(lobby.Id, Services.PlayerId);
            return true;
        }
        catch (ServiceException failure)
        {
            Log.Warning(failurePrefix + failure.Message);
            return false;
        }
    }

    /// <summary>None for a player who has left meanwhile.</summary>
    async Task<RelayTransport?> Connect(RelayTicket ticket)
    {
        var transport = await Services.Relay.OpenTransport(ticket);
        if (!HasEnded)
            return transport;

        transport.Dispose();
        return null;
    }

    void ShowRoom(Lobby lobby)
    {
        PlayerPanelManager.Instance?.ServerName.Text = lobby.Name;
        PlayerPanelManager.Instance?.Code.Text = lobby.Code ?? "";
        Scene.Find<TimeOfDayManager>()?.InitializeTimeOfDay(lobby.Data);
    }

    void Fail(string message, ServiceException? cause = null)
    {
        if (HasEnded)
            return;

        if (cause is not null)
            Log.Failure("", cause);
        Preferences.SetString(PreferenceKeys.Error, message);
        LoadMenu();
    }
}
