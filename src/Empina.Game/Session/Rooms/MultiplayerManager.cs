/*
 * Drives the menu's online page, from the nickname check to the loading of the riding world. Host
 * and the two join methods write a SessionRequest to the preferences and then load the world,
 * where RelaySession reads it. Messages come back the same way: an error text is shown in
 * OnCreate, and the outdated mark is polled in OnFrame. Each request first checks that the player
 * is signed in and otherwise reloads the menu.
 */
using System.Globalization;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Session.Startup;
using Empina.Online;
using Empina.Protocol;

namespace Empina.Game.Session.Rooms;

/// <summary>The menu's online page: who may enter, the host form, and the requests that lead to the riding world.</summary>
public sealed partial class MultiplayerManager : Component
{
    /// <summary>The preference in which a row leaves 1 when its room runs a newer version.</summary>
    public const string OutdatedKey = "message";

    // These count the invisible character that ends a field's text.
    const int ShortestName = 2, LongestName = 12;

    public Label ServerName = null!, PlayerAmount = null!, LobbyCode = null!;
    public SceneObject painelPedirCodigo = null!, warning = null!, DesatualizadoMessage = null!;
    public SceneObject painelDeErro = null!, painelDeNick = null!, painelDeServidores = null!, painelDeLoading = null!;
    public Label textoDeErro = null!, textoExibirMeuNick = null!, textoProgresso = null!;
    public Slider barraDeProgresso = null!;
    public MiniToggleUI isPrivateToggle = null!, isNightToggle = null!;
    public bool isPrivateEnabled, isNightEnabled;

    OnlineServices Services => field ??= OnlineServices.Of(App);

    /// <summary>Rooms are for players with a nickname.</summary>
    public void BotaoJogarOnline()
    {
        string nickname = Preferences.GetString(PreferenceKeys.PlayerName, "Guest");
        // "Guest" is also the default, so a player who never chose a name and one who is named
        // Guest are both sent to the nickname panel.
        bool hasNickname = nickname is not ("Guest" or "");
        painelDeServidores.SetActive(hasNickname);
        painelDeNick.SetActive(!hasNickname);
        if (!hasNickname)
            return;

        textoExibirMeuNick.Text = $"Piloto: {nickname}";
        Refresh();
    }

    public void Join(string lobby) => AskToJoin(SessionMode.JoinRoomById, lobby);

    /// <summary>
    /// The code is stored in upper case, so it may be typed in either.
    /// </summary>
    public void JoinWithCode() => AskToJoin(SessionMode.JoinRoomByCode, Typed(LobbyCode).ToUpperInvariant());

    public void Host()
    {
        if (ReloadIfOffline())
            return;

        // With the invisible ending counted, 2 to 12 means 1 to 11 typed characters.
        bool isNameFit = ServerName.Text.Length is >= ShortestName and <= LongestName;
        // Set on each attempt, so the warning also goes away once the name fits.
        warning.SetActive(!isNameFit);
        if (!isNameFit || !int.TryParse(PlayerAmount.Text, CultureInfo.InvariantCulture, out int capacity))
            return;

        // The value is discarded, but its setters write straight to the preferences. This has to
        // come before the load, since RelaySession reads the request when it starts.
        _ = new SessionRequest(Preferences)
        {
            IsPrivate = isPrivateEnabled,
            IsNight = isNightEnabled,
            Mode = SessionMode.HostRoom,
            LobbyName = ServerName.Text,
            LobbyMaxPlayers = capacity,
        };
        Run(CarregarCenaOnline(SceneNumbers.World));
    }

    /// <summary>
    /// Being a routine, it does nothing until it is passed to Run.
    /// </summary>
    public IEnumerable<Wait> CarregarCenaOnline(int indexDaCena) =>
        SceneLoader.Load(App, indexDaCena, painelDeLoading, barraDeProgresso, textoProgresso);

    protected override void OnCreate()
    {
        // A text found here was left by something that ran earlier. It is deleted below, so it
        // shows only once.
        if (Preferences.GetString(PreferenceKeys.Error) is { Length: > 0 } error)
        {
            textoDeErro.Text = error;
            painelDeErro.SetActive(true);
        }

        Preferences.Delete(PreferenceKeys.Error);
    }

    // Nothing here waits for the old lobbies to be left: a slow answer could come after the player has asked for a game alone.
    protected override void OnStart()
    {
        App.Launch(LeaveOldLobbies());
        Preferences.SetInt(PreferenceKeys.PhotoMode, 1);
        ResetarSelecao();
        botaoJoinPrincipal.Face = imagemBotaoJoinPrincipal;
        // Cleared before the handler is added, so that one click makes one request.
        botaoJoinPrincipal.ClearListeners();
        botaoJoinPrincipal.Clicked += EntrarNaSalaSelecionada;
        SetupMiniToggle(isPrivateToggle, () => isPrivateEnabled = !isPrivateEnabled);
        SetupMiniToggle(isNightToggle, () => isNightEnabled = !isNightEnabled);
        // This places each switch at once and marks it initialized, without which AnimateToggle
        // leaves it still.
        RefreshMiniToggle(isPrivateToggle, isPrivateEnabled);
        RefreshMiniToggle(isNightToggle, isNightEnabled);
    }

    protected override void OnFrame()
    {
        // A ServerPanelManager row sets this when its room runs a newer version. It goes back to 0
        // before the message opens, so one mark opens it once and the player can close it.
        if (Preferences.GetInt(OutdatedKey) == 1)
        {
            Preferences.SetInt(OutdatedKey, 0);
            DesatualizadoMessage.SetActive(true);
        }

        AnimateToggle(isPrivateToggle, isPrivateEnabled);
        AnimateToggle(isNightToggle, isNightEnabled);
    }

    /// <summary>
    /// Strips the invisible character at the end, which would otherwise be counted in a search or
    /// sent with a code.
    /// </summary>
    static string Typed(Label display) => display.Text.TrimEnd(Markup.Invisible);

    /// <summary>The menu's start tries to sign in again.</summary>
    bool ReloadIfOffline()
    {
        // True tells the caller to stop, because the menu is being loaded again.
        if (Initialize.IsOnlineServicesAvailable())
            return false;

        App.Scenes.Load(SceneNumbers.Menu);
        return true;
    }

    void AskToJoin(SessionMode mode, string id)
    {
        if (ReloadIfOffline())
            return;

        // Only the mode and the id are written; the host's keys keep their old values.
        _ = new SessionRequest(Preferences) { Mode = mode, ID = id };
        Run(CarregarCenaOnline(SceneNumbers.World));
    }

    async Task LeaveOldLobbies()
    {
        // Lobbies are left one after another, and the first failure ends the loop with the rest
        // still joined.
        try
        {
            foreach (string lobbyId in await Services.Lobbies.Joined())
                await Services.Lobbies.RemovePlayer(lobbyId, Services.PlayerId);
        }
        catch (ServiceException)
        {
            // The service frees those places by itself before long.
        }
    }
}
