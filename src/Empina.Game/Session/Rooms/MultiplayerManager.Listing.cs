/*
 * Fetches the rooms page by page, places a row for each and keeps track of the one the player
 * picks. Refresh starts ListRooms, which empties the list and the selection and then awaits
 * ListPage until no page is left or the limit is reached. A click on a row goes to SelecionarSala,
 * which decides whether the main join button may be used, and that button leads to
 * EntrarNaSalaSelecionada. The query travels between pages in queryOptions, and processandoRefresh
 * keeps two listings from running at once.
 */
using Empina.Engine.Ui;
using Empina.Game.Session.Players;
using Empina.Game.Session.Startup;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Rooms;

// The list of rooms, and the one that is picked.
public sealed partial class MultiplayerManager
{
    const int MostPages = 10, ShortestSearch = 2;
    /// <summary>
    /// A listing of ten pages has nine of these pauses, 9.9 seconds in all, and Refresh is turned
    /// away throughout.
    /// </summary>
    const float SecondsBetweenPages = 1.1f;

    public readonly List<Lobby> lobbies = [];
    public SceneObject ContentParent = null!;
    public Template ServerPanelPrefab = null!;
    public Label SearchBar = null!, textoTotalJogadores = null!, textoTotalSalas = null!;
    public Button botaoJoinPrincipal = null!;
    public Image imagemBotaoJoinPrincipal = null!;
    public Color corNormalSala = Color.White, corSalaSelecionada = new(0.7f, 1, 0.7f);
    public Color corBotaoJoinDesativado = new(0.5f, 0.5f, 0.5f), corBotaoJoinAtivado = new(0.2f, 0.8f, 0.2f);
    /// <summary>
    /// The cooldown runs from the start of a listing, not from its end.
    /// </summary>
    public float cooldownRefresh = 1.5f, ultimoRefresh;
    public bool processandoRefresh;
    public LobbyQuery? queryOptions;
    public LobbyPage? response;
    public SceneObject? salaSelecionadaAtual;
    public string idSalaSelecionada = "";

    /// <summary>
    /// Null when no row is picked, and also once the picked row has been destroyed.
    /// </summary>
    Lobby? SelectedLobby => salaSelecionadaAtual.IfAlive()?.Get<ServerPanelManager>()?.lobby;

    public void Refresh()
    {
        if (!processandoRefresh && Clock.Time - ultimoRefresh >= cooldownRefresh && Initialize.IsOnlineServicesAvailable())
            App.Launch(ListRooms());
    }

    public void SelecionarSala(SceneObject painelClicado, string idLobby)
    {
        // The earlier row gets its colour back before the new one is painted, so clicking the same
        // row twice leaves it highlighted.
        salaSelecionadaAtual.IfAlive()?.Get<Image>()?.Color = corNormalSala;
        (salaSelecionadaAtual, idSalaSelecionada) = (painelClicado, idLobby);
        painelClicado.Get<Image>()?.Color = corSalaSelecionada;
        // Versions must match exactly, so 1.0.0 may not join 1.0.1. A room that states no version
        // can still be joined.
        OfferJoining(SelectedLobby?.Entry(LobbyKeys.Version) is not { } version || version == Verified.version);
    }

    public void ResetarSelecao()
    {
        (salaSelecionadaAtual, idSalaSelecionada) = (null, "");
        OfferJoining(false);
    }

    public void EntrarNaSalaSelecionada()
    {
        if (SelectedLobby is not { } lobby)
            return;

        // A locked room is not joined by its id: the player is asked for the code, which
        // JoinWithCode sends.
        if (lobby.Entry(LobbyKeys.IsLocked) == "1")
            painelPedirCodigo.SetActive(true);
        else
            Join(idSalaSelecionada);
    }

    void OfferJoining(bool mayJoin)
    {
        botaoJoinPrincipal.Interactable = mayJoin;
        botaoJoinPrincipal.Colors = new()
        {
            Normal = corBotaoJoinAtivado,
            Hovered = corBotaoJoinAtivado,
            Pressed = corBotaoJoinAtivado * 0.8f,
            Disabled = corBotaoJoinDesativado,
        };
    }

    async Task ListRooms()
    {
        (processandoRefresh, ultimoRefresh) = (true, Clock.Time);
        foreach (var row in ContentParent.Children)
            row.Destroy();
        // The rows are going away, so the selection must not outlive them.
        ResetarSelecao();
        lobbies.Clear();
        (textoTotalSalas.Text, textoTotalJogadores.Text) = ("Buscando...", "Aguarde...");

        try
        {
            // A single typed character counts as no search: "a" lists all rooms, "ab" filters.
            // Typed drops the invisible ending first, so it does not add to the length.
            queryOptions = new(LobbyQuery.LargestPage, Typed(SearchBar) is { Length: >= ShortestSearch } search ? search : null);
            // The page is listed before the limit is tested, so the tenth is still shown and no
            // pause follows it.
            for (int page = 1; await ListPage() && page < MostPages; page++)
                await App.Delay(SecondsBetweenPages);
        }
        catch (ServiceException failure)
        {
            Log.Warning($"Erro na busca de salas: {failure.Message}");
            // Rows from pages that did arrive stay in the list.
            textoTotalSalas.Text = "Erro ao buscar";
        }
        finally
        {
            // Reset on failure too, or Refresh would stay blocked.
            processandoRefresh = false;
        }
    }

    /// <summary>Tells whether there is another page to list.</summary>
    async Task<bool> ListPage()
    {
        response = await Services.Lobbies.Query(queryOptions!);
        // The menu may be gone by the time the answer comes. False ends the loop before a
        // destroyed label is touched.
        if (IsDestroyed)
            return false;

        lobbies.AddRange(response.Results);
        Array.ForEach(response.Results, InstanciarPainelLobby);
        // Both totals cover the pages listed so far and grow with each one.
        textoTotalSalas.Text = $"Salas: {lobbies.Count}";
        textoTotalJogadores.Text = $"Pilotos: {lobbies.Sum(lobby => lobby.PlayerCount)}";
        queryOptions = queryOptions! with { ContinuationToken = response.ContinuationToken };
        // A page that is not full ends the listing even if it carries a token.
        return response is { Results.Length: >= LobbyQuery.LargestPage, ContinuationToken.Length: > 0 };
    }

    void InstanciarPainelLobby(Lobby lobby)
    {
        var row = ServerPanelPrefab.Place(ContentParent);
        // The row's OnStart gives up on a null lobby, so it has to be set right after placing.
        row.Require<ServerPanelManager>().lobby = lobby;
        row.Get<Image>()?.Color = corNormalSala;
        row.Get<Button>()?.Clicked += () => SelecionarSala(row, lobby.Id);
    }
}
