/*
 * Walks through the game's screens in one fixed order, from the first start to the online rooms.
 * Each section begins on the screen where the one before left off, unless it starts a game of its
 * own, and the helpers act on whichever game the player field holds. Open, Visit and Show all end
 * in Check, which gathers layout faults in a list that Play throws as one at the end. A failed
 * Expect is not gathered and ends the walk at once.
 */
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Voice;

namespace Empina.Tour;

/// <summary>
/// Every screen, checked in each window size for things that are cut off or lie over each other. It goes on after a fault, to report
/// them all. Each screen is pictured once, and the fullest ones in every size.
/// </summary>
public sealed partial class ScreensWalk : Walk
{
    /// <summary>
    /// Filled by Check alone, one entry for each failed check, such as "wardrobe: Pernas: " and the
    /// message.
    /// </summary>
    readonly List<string> faults = [];

    /// <summary>
    /// Set first by FirstStart, so no helper may run before it. Later sections put other games
    /// here, and InRoom switches it between host and guest.
    /// </summary>
    Player player = null!;

    protected override void Play()
    {
        FirstStart();
        Garage();
        Wardrobe();
        Settings("menu");
        Rewards();
        player.Click("Jogar");
        Show("loading", after: 2);
        Town();
        Vehicles();
        Online();
        if (faults.Count > 0)
            throw new DriverException(string.Join('\n', faults));
    }

    void FirstStart()
    {
        player = Start();
        Show("question");
        player.Click("Aceitar");
        Show("poster");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
        ShowInEverySize("first-start", after: 2.6f);
        Expect(player.CanClick("Jogar"));

        // The keys' drawer gives way to the card about the game, and that one to the click on the news.
        player.Click("Teclas");
        Open("Sobre", "menu-about", after: 1);
        Expect(!player.Sees("Como pilotar"));
        Visit("Avaliar", "rating");
        Open("FecharNovidade", "second-news", after: 1);
        Expect(!player.Sees("Sobre o Empina"));
        Visit("Carteira", "wallet");
        Visit("Perfil", "profile-offline");
    }

    void Garage()
    {
        Open("Garagem", "garage");
        player.Click("Carcará 1000");
        Open("Comprar", "garage-refusal");
        Open("Tatu 300", "garage-follow-link", after: 2);
        player.Click("Sabiá 160");
        Open("Oficina", "workshop");
        Open("Pintura", "workshop-paint");
        player.Click("Pronto");
        player.Click("Salvar");
        player.Click("Voltar");
        // Twice back, out of the workshop's bike and the garage, to where Wardrobe finds "Piloto".
        player.Click("Voltar");
    }

    void Wardrobe()
    {
        player.Click("Piloto");
        foreach (string page in (string[])["Corpo", "Cabeça", "Pernas", "Pés"])
        {
            player.Click(page);
            // Checked without a picture, since Check saves none unless it is given an action for
            // each size.
            Check($"wardrobe: {page}");
        }

        Visit("Roupa", "wardrobe");
    }

    /// <summary>
    /// The place goes into the names, so the same tabs give "menu-sound" here and "ride-sound" when
    /// Vehicles calls it.
    /// </summary>
    void Settings(string place)
    {
        player.Click("Ajustes");
        Open("AbaGráficos", $"{place}-graphics");
        Open("AbaSom", $"{place}-sound");
        Open("AbaControles", $"{place}-controls");
        Open("AbaGeral", $"{place}-general");
        Visit("OpcoesRapidas", $"{place}-quick-options");
        player.Click("Voltar");
    }

    void Rewards()
    {
        Open("Premios", "consent-form");
        Open("Consentir", "rewards-and-banner");
        Open("GanharDinheiro", "rewarded-ad");
        player.Run(5);
        Check("rewarded ad, earned");
        Open("FecharAnuncio", "reward-paid", after: 1.1f);
        Visit("VerOfertas", "interstitial");
        // The Escape in Visit leaves only the offers; this one leaves the rewards, as Play clicks
        // "Jogar" next.
        player.Press(Key.Escape);
    }

    void Online()
    {
        // Both parts share these games, which are started through the walk's own Start so that it
        // disposes of the players too.
        using var games = new OnlineGames(Start);
        InRoom(games);
        OnlineMenus(games);
    }

    void InRoom(OnlineGames games)
    {
        // The request object is thrown away: what counts is that its initialiser writes to the
        // stored preferences, so the game starts as the host of a room.
        var host = player = games.Start(PlayerSetup.TestGround
            .Remembering(stored => _ = new SessionRequest(stored) { Mode = SessionMode.HostRoom, LobbyName = "Grau livre" }));
        host.RunUntil(() => host.Sees("Chegando na sala"));
        // Pictured without delay, because the connecting screen is passing.
        Show("connecting", after: 0);
        host.Mounted();
        // From here the helpers act on the guest, until the host is put back for the list of
        // players.
        player = games.Join(host, PlayerSetup.TestGround.WithJoystick(false));
        player.Do(player.Find<MicrophoneQuestion>().AskIfUnanswered);
        Show("hud-in-a-room");
        player = host;
        Visit("Jogadores", "players");
    }

    void OnlineMenus(OnlineGames games)
    {
        // An error stored beforehand brings up the message of an ended ride without any ride.
        player = games.Start(new PlayerSetup { FirstScene = SceneNumbers.Menu }
            .Remembering(stored => stored.SetString(PreferenceKeys.Error, "O Dono fechou a Sala.")));
        Show("ride-ended", after: 2);
        player.Click("Entendi");
        Open("Online", "nickname");
        player.Fill("CampoNick", "Maria Madalena");
        Open("ConfirmarNick", "rooms", after: 2);
        Visit("CriarSala", "new-room");
        Visit("UsarCodigo", "room-code");
        // The notice is switched on by hand, and being hidden it is found only with
        // includeInactive.
        player.Do(() => player.Find("Desatualizado", includeInactive: true).SetActive(true));
        Show("newer-version");
        player.Click("Entendi");
        player.Click("Voltar");
        Check("menu with a long nickname");
        Open("Ranking", "ranking");
        Visit("MeuPerfil", "profile");
    }

    /// <summary>Opens a screen, and leaves it again. Where a field has the keyboard, the first Escape only leaves the field.</summary>
    void Visit(string button, string name)
    {
        Open(button, name);
        if (player.App.Input.IsTyping)
            player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Run(0.4f);
    }

    void Open(string button, string name, float after = 0.5f)
    {
        player.Click(button);
        Show(name, after);
    }

    /// <summary>
    /// Unlike the Show of Walk, this one keeps a layout fault for the end instead of letting it
    /// through.
    /// </summary>
    void Show(string name, float after = 0.5f)
    {
        player.Run(after);
        Picture(player, name);
        Check(name);
    }

    void ShowInEverySize(string name, float after = 0.5f)
    {
        player.Run(after);
        Check(name, size => Picture(player, $"{name}-{size}"));
    }

    void Check(string name, Action<string>? atEachSize = null)
    {
        try
        {
            // The action runs inside the try as well, so a DriverException from it is gathered
            // too; other exceptions pass.
            player.CheckLayoutAtEverySize(atEachSize);
        }
        catch (DriverException fault)
        {
            faults.Add($"{name}: {fault.Message}");
        }
    }
}
