using Empina.Game.Common;
using Empina.Game.World;
using Empina.Net;

namespace Empina.Game.Session;

/// <summary>Starts the game that the menu asked for, and leads back to the menu when it ends.</summary>
public sealed partial class RelaySession : NetComponent
{
    public const string LocalAddress = "127.0.0.1";
    public const int LocalPort = 27015;

    public SessionMode mode = (SessionMode)(-1);
    public string ID = "";
    public string device = "Android";
    public SceneObject? loadingScreen;
    public SceneObject? PlayerListBtn;
    public bool isInBackground;

    /// <summary>Playing alone is hosting a game that nobody joins.</summary>
    public void CreateServerLocal()
    {
        if (Scene.FindTagged(Tags.Multiplayer)?.Get<NetManager>() is not { } network)
        {
            Log.Error($"RelaySession: nenhum objeto de rede com a tag {Tags.Multiplayer}.");
            return;
        }

        PlayerListBtn.IfAlive()?.SetActive(false);
        network.StartHost(network.Direct.Listen(LocalAddress, LocalPort));
        network.Stopped += _ => LoadMenu();
        Scene.Find<TimeOfDayManager>()?.InitializeTimeOfDay(lobbyData: null);
    }

    public void LeaveGame()
    {
        if (!isLeaving)
            App.Launch(Leave());
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = 60;
        var request = new SessionRequest(Preferences);
        (mode, ID) = (request.Mode, request.ID);

        // A session that ended in failure leaves its lobby behind, which is no business of this one.
        Lobby = null;
        switch (mode)
        {
            case SessionMode.HostRoom:
                App.Launch(CreateRelay(createLobby: true, willAppearloadingScreen: true));
                break;
            case SessionMode.JoinRoomById:
                App.Launch(JoinRelay(ID));
                break;
            case SessionMode.LocalHost:
                CreateServerLocal();
                break;
            case SessionMode.JoinRoomByCode:
                App.Launch(JoinRelayCode(ID));
                break;
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        isInBackground = !hasFocus;
        Log.Info($"Focus: {hasFocus}");
    }

    /// <summary>The game says goodbye before the lobby lets the player go: the relay cuts a former guest off at its next look.</summary>
    async Task Leave()
    {
        isLeaving = true;
        var network = Network;
        network?.Shutdown();
        bool hasLeftLobby = Lobby is { } lobby && await LeaveLobby(lobby, "Erro ao limpar Lobby ao sair: ");
        if (IsDestroyed)
            return;

        if (hasLeftLobby)
            Lobby = null;
        network.IfAlive()?.SceneObject.Destroy();
        LoadMenu();
    }

    void LoadMenu() => App.Scenes.Load(SceneNumbers.Menu);
}
