/*
 * Drives the online menu through its buttons and fields, against the test server that OnlineGames
 * holds. Other people are made by signing in to that server directly and calling its backend or
 * lobbies, while InMenu and InRoomList start real players and bring them to the screen a test
 * begins on. Answers take time to arrive, so a click is mostly followed by RunUntil on the text it
 * should bring. Disposing the games ends the players started through them.
 */
using Empina.Engine.Input;
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Backend;
using Empina.Game.Session.Rooms;
using Empina.Game.Session.Startup;
using Empina.Online;
using Empina.Protocol.Messages;
using Empina.Tests.Server;
using static Empina.Tests.Game.Session.OnlineSetups;

namespace Empina.Tests.Game.Session;

public sealed class OnlineMenuTests : IDisposable
{
    readonly OnlineGames games = new();

    public void Dispose() => games.Dispose();

    [Fact]
    public void A_nickname_is_checked_registered_in_any_menu_and_comes_back_with_the_device()
    {
        // Another account takes the name first, so that "TOMADO" below is refused although only
        // its case differs.
        Await(async () => await (await games.Server.SignIn()).Backend.SetNickname("Tomado"));
        // Both players are given this same folder, which makes the second one the same device come
        // back.
        var device = new MemoryFolder();
        var player = InMenu(Menu with { Outside = platform => platform with { Data = device } });
        Assert.True(player.CanClick("Jogar") && player.CanClick("NovidadesOnline"));
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.Frame(2);
        Assert.False(player.CanClick("NovidadesOnline"));

        player.Click("Online");
        // The length is judged without the outer spaces: " ab " has four characters but counts as
        // two and is too short, while "  Lia  " counts as three and is accepted.
        foreach (var (typed, answer) in ((string, string)[])
            [(" ab ", "entre 3 e 15"), ("Rei do HACK", "termos não permitidos"), ("TOMADO", "já está em uso"), ("  Lia  ", "Piloto: Lia")])
        {
            player.Fill("CampoNick", typed);
            player.Click("ConfirmarNick");
            player.RunUntil(() => player.Sees(answer));
        }

        // With the stored name gone before the game quits, the second start can only get "Lia"
        // back by way of the device's account.
        player.Preferences.Delete(PreferenceKeys.PlayerName);
        games.Quit(player);
        Assert.True(InMenu(Menu with { Outside = platform => platform with { Data = device } }).Sees("Lia"));
    }

    [Fact]
    public void A_name_that_only_looks_different_is_taken_and_a_disguised_banned_term_is_caught()
    {
        Await(async () => await (await games.Server.SignIn()).Backend.SetNickname("ZecaHost"));
        var player = InMenu(Menu);
        player.Click("Online");
        // The first and third swap Latin letters for Cyrillic ones of the same shape, and the
        // second is written in full-width letters. The last differs by a real space, so it is a
        // name of its own and is accepted.
        foreach (var (typed, answer) in ((string, string)[])
        [
            ("Z\u0435c\u0430Host", "já está em uso"),
            ("\uFF3A\uFF45\uFF43\uFF41\uFF28\uFF4F\uFF53\uFF54", "já está em uso"),
            ("M\u043Ederador", "termos não permitidos"),
            ("Zeca Host", "Piloto: Zeca Host"),
        ])
        {
            player.Fill("CampoNick", typed);
            player.Click("ConfirmarNick");
            player.RunUntil(() => player.Sees(answer));
        }
    }

    [Fact]
    public void A_private_night_room_is_found_by_a_part_of_its_name_and_joined_by_its_code()
    {
        Await(async () => await (await games.Server.SignIn()).OpenLobby("Outra"));
        var host = InRoomList();
        host.Click("CriarSala");
        // Opening without a name is refused and leaves the form up, so the fields can still be
        // filled in afterwards.
        host.Click("AbrirSala");
        Assert.True(host.Sees("Dê um nome à sala"));
        host.Fill("NomeDaSala", "Grau livre");
        host.Slide("Vagas", 3);
        host.Click("Privada");
        host.Click("Noite");
        host.Click("AbrirSala");
        host.RunUntil(() => host.CopyOf(host) is not null);

        var guest = InRoomList();
        guest.Run(1.5f);
        guest.Fill("Busca", "grau");
        guest.Click("Atualizar");
        // "grau" finds "Grau livre" whatever the case and leaves "Outra" out, hence one room; 1/3
        // is the host alone in a room of three places.
        guest.RunUntil(() => guest.Sees("Salas: 1") && guest.Sees("1/3"));
        guest.Click("Grau livre");
        guest.Click("Entrar");
        // Typed in small letters, to hold the entry field to accepting a code in either case.
        guest.Fill("Codigo", host.Read(() => RelaySession.Lobby!.Code!.ToLowerInvariant()));
        guest.Click("EntrarComCodigo");
        guest.RunUntil(() => guest.CopyOf(host) is not null);
        Assert.Equal("1", guest.Read(() => RelaySession.Lobby!.Entry(LobbyKeys.IsNight)));
    }

    [Fact]
    public void A_long_list_comes_in_pages_and_a_newer_room_is_announced_but_cannot_be_joined()
    {
        // These 120 rooms and the newer one below make 121, more than the 100 that the first load
        // brings.
        Await(() => Task.WhenAll(Enumerable.Range(0, 120).Select(async _ => await (await games.Server.SignIn()).OpenLobby())));
        Await(async () => await (await games.Server.SignIn()).Lobbies.Create(
            new("Do futuro", 4, new Dictionary<string, LobbyEntry> { [LobbyKeys.Version] = new("1.10") })));

        var player = InRoomList();
        var manager = player.Find<MultiplayerManager>();
        Assert.Equal(100, manager.lobbies.Count);
        player.Click("Entendi");
        player.Click("Atualizar");
        // The remaining 21 must arrive within 1.3 seconds of the refresh, and each room must have
        // one row.
        player.RunUntil(() => player.Sees("Salas: 121"), seconds: 1.3f);
        Assert.Equal(121, manager.ContentParent.Children.Count);

        player.Click("Do futuro");
        Assert.False(player.CanClick("Entrar"));
    }

    [Fact]
    public void The_ranking_sets_the_cut_off_and_is_kept_for_a_while_but_the_profile_is_always_fresh()
    {
        // With the scores 1 to 105, the best hundred are 105 down to 6, so the cut-off is 6. The
        // points are returned only because Await needs a call with a result.
        Await(() => Task.WhenAll(Enumerable.Range(1, 105).Select(async points =>
        {
            await (await games.Server.SignIn()).Backend.SubmitScore(Statistic.Wheelie, points);
            return points;
        })));
        var player = InMenu(Menu);
        player.Click("Ranking");
        player.Click("MeuPerfil");
        player.RunUntil(() => player.Sees("Piloto: Novo Usuário") && GerenciadorRanking.pontuacaoCorteTop100 == 6);
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        // Sent after the ranking was loaded: the list reopened at once still comes from the cache
        // and lacks the 500, while the profile is fetched anew and stands first, above 105.
        player.Do(() => BackendManager.Instancia!.SalvarPontuacao(500));
        player.Click("Ranking");
        player.Frame(3);
        Assert.True(player.HasLogged("Cache ativo!") && player.Sees("Sem Nome") && !player.Sees("500 pts"));
        player.Click("MeuPerfil");
        player.RunUntil(() => player.Sees("Piloto: Sem Nick") && player.Sees("Recorde: 500 pts") && player.Sees("Ranking: 1º Lugar"));
    }

    [Fact]
    public void The_menu_shows_why_the_last_game_ended_once_and_leaves_the_lobby_it_left_behind()
    {
        var player = InMenu(Menu);
        var lobbies = player.App.Service<OnlineServices>()!.Lobbies;
        // The lobby is joined past the game, so no session exists that could leave it; loading the
        // menu has to.
        Await(async () => await lobbies.JoinById((await (await games.Server.SignIn()).OpenLobby()).Id));
        player.Preferences.SetString(PreferenceKeys.Error, "Deu ruim.");
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.Frame(6);

        Assert.True(player.Sees("Deu ruim."));
        // Showing the message also empties its entry, which is what keeps it from appearing a
        // second time.
        Assert.Equal("", player.Preferences.GetString(PreferenceKeys.Error));
        Assert.Empty(Await(lobbies.Joined));
    }

    [Fact]
    public void Without_services_the_menu_says_so_logs_no_error_and_still_leads_to_a_ride_alone()
    {
        // Built directly and not through the games, so no server stands behind this player.
        using var player = new Player(Menu.Called("Lia"));
        player.Run(2);
        Assert.True(player.Sees("Sem conexão"));
        player.Click("Ranking");
        player.Click("Voltar");
        player.Click("Online");
        player.Click("UsarCodigo");
        player.Click("EntrarComCodigo");
        // The attempt must fail within a tenth of a second and hand the menu back, not wait for an
        // answer that cannot come.
        player.RunUntil(() => player.CanClick("Jogar"), seconds: 0.1f);
        Assert.False(player.Read(() => ArtificialOfflineDetector.instance!.IsOffline));

        player.Click("Jogar");
        player.Mounted();
        Assert.True(player.Read(() => ArtificialOfflineDetector.instance!.IsOffline));
        Assert.False(player.CanClick("Jogadores") || player.CanClick("Voz"));
    }

    /// <summary>
    /// Runs the menu for 1.6 seconds before handing the player over, since the callers click or
    /// look at once.
    /// </summary>
    Player InMenu(PlayerSetup setup)
    {
        var player = games.Start(setup);
        player.Run(1.6f);
        return player;
    }

    /// <summary>
    /// The nickname is set beforehand, so that the Online button leads to the rooms and their first
    /// page is there after four frames.
    /// </summary>
    Player InRoomList()
    {
        var player = InMenu(Menu.Called("Lia"));
        player.Click("Online");
        player.Frame(4);
        return player;
    }
}
