using Empina.Engine.Ui;
using Empina.Game.Session.Startup;
using Empina.Net;
using Empina.Online;
using Empina.Protocol;

namespace Empina.Game.Session.Players;

/// <summary>One vehicle's row in the player list.</summary>
public sealed class PlayerPanel : Component
{
    public string name = "";

    /// <summary>Known for oneself and, on the host, for each guest: from the relay, never from the guest's own word.</summary>
    public string playerID = "";
    public ulong clientID;
    public Label nameText = null!;

    /// <summary>Shown on the host, for guests.</summary>
    public SceneObject? kickButton;

    /// <summary>Shown on the row of the player who is looking, and on the host's.</summary>
    public SceneObject? ownMark, hostMark;

    public void SetName() => nameText.Text = name;

    public void KickPlayer()
    {
        if (Initialize.IsOnlineServicesAvailable() && RelaySession.Lobby is { } lobby && playerID.Length > 0)
            App.Launch(RemoveFromLobby(lobby.Id));

        if (TryDisconnect() is not { } failure)
            return;

        Log.Warning($"Erro ao remover jogador: {failure}");
        if (TryDisconnect() is { } again)
            Log.Error($"Erro ao desconectar cliente: {again}");
    }

    protected override void OnStart()
    {
        var network = NetManager.Of(App);
        bool isOwn = clientID == network?.LocalClientId;
        kickButton?.SetActive(network is { IsServer: true } && !isOwn);
        ownMark?.SetActive(isOwn);
        hostMark?.SetActive(clientID == NetManager.HostId);
    }

    async Task RemoveFromLobby(string lobbyId)
    {
        try
        {
            await OnlineServices.Of(App).Lobbies.RemovePlayer(lobbyId, playerID);
        }
        catch (ServiceException failure)
        {
            Log.Warning($"Erro ao remover jogador: {failure.Message}");
        }
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    string? TryDisconnect()
    {
        try
        {
            NetManager.Of(App)?.DisconnectClient(clientID);
            return null;
        }
        catch (InvalidOperationException refusal)
        {
            return refusal.Message;
        }
    }
}
