/*
 * Covers the life of a room: joining and being refused, kicking, leaving, losing the server and
 * staying listed while minimised. Players are started through OnlineGames and act in their own
 * game, while Listed and the lobby services ask the server what it holds, so both sides are
 * compared. WayOut waits until a player is back in the menu and gives the stored reason, where an
 * empty one means a wanted departure. Tests about time bring a server with a clock of their own,
 * and RideAlongWith moves that clock on together with the host.
 */
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Players;
using Empina.Game.Vehicles;
using Empina.Online;
using Empina.Protocol.Messages;
using Empina.Tests.Server;
using static Empina.Tests.Game.Session.OnlineSetups;

namespace Empina.Tests.Game.Session;

public sealed class OnlineRoomTests : IDisposable
{
    readonly OnlineGames games = new();

    public void Dispose() => games.Dispose();

    [Fact]
    public void A_kick_removes_the_player_that_the_relay_vouched_for_and_no_secret_is_logged()
    {
        var host = games.Host(PlayerSetup.TestGround.Called("Ana"));
        var namesake = PlayerSetup.TestGround.Called("Bia");
        // Both guests bear the same nickname and differ in their vehicles, so a kick that went by
        // name could remove the wrong one.
        var (kicked, bystander) = (games.Join(host, namesake.Choosing(Catalogue.Hatchback)), games.Join(host, namesake));
        var lobby = host.Read(() => RelaySession.Lobby!);

        // The panel opens and closes with the same key; the bystander may copy the code there but
        // is offered no kick.
        bystander.Press(Key.Tab);
        Assert.False(bystander.CanClick("Expulsar"));
        bystander.Click("CopiarCodigo");
        Assert.Equal(lobby.Code, bystander.App.Platform.Clipboard.Text);
        bystander.Press(Key.Tab);
        Assert.False(bystander.CanClick("CopiarCodigo"));

        host.Press(Key.Tab);
        // The button is reached through the host's copy of the kicked player's vehicle, which ties
        // it to that player and not to a name.
        host.Click(host.Sees<PlayerVehicle>(kicked).playerPanel!.kickButton!);
        Assert.Equal("O Dono fechou a Sala.", kicked.WayOut());
        // The server needs a moment to take the kicked player out of the lobby before it is asked.
        host.Run(0.2f);
        Assert.Empty(Await(OnlineServices.Of(kicked.App).Lobbies.Joined));
        Assert.Equal([lobby.Id], Await(OnlineServices.Of(bystander.App).Lobbies.Joined));
        // The panel keeps two rows, the host's and the bystander's.
        Assert.Equal(2, bystander.Find<PlayerPanelManager>().ScrollContent.Children.Count);
        foreach (var player in (Player[])[host, kicked, bystander])
            Assert.False(player.HasLogged(lobby.Code!) || player.HasLogged(lobby.Entry(LobbyKeys.StartKey)!));
    }

    [Fact]
    public void Leaving_and_quitting_give_the_place_back_quietly_and_the_hosts_leaving_closes_the_room()
    {
        var host = games.Host(PlayerSetup.TestGround);
        var guests = Enumerable.Range(0, 3).Select(_ => games.Join(host, PlayerSetup.TestGround)).ToArray();

        guests[0].Do(guests[0].Find<RelaySession>().LeaveGame);
        Assert.Equal("", guests[0].WayOut());
        games.Quit(guests[1]);
        Assert.False(guests[1].Preferences.Has(PreferenceKeys.Error));
        // Four were in the room; one left and one quit, so the server must count two while the
        // room stays listed.
        Assert.Equal(2, Assert.Single(Listed()).PlayerCount);

        // The host goes last, because its leaving closes the room: it gets no message itself, but
        // the remaining guest is told why.
        host.Do(host.Find<RelaySession>().LeaveGame);
        Assert.Equal(("", "O Dono fechou a Sala."), (host.WayOut(), guests[2].WayOut()));
        Assert.Empty(Listed());
    }

    [Fact]
    public void Who_leaves_or_closes_the_window_is_let_go_by_the_host_at_once()
    {
        // The relay cuts off whoever has left the lobby at its next look, and a goodbye said after that is lost.
        using var watched = new OnlineGames(server: new LoopbackServer(change: options => options with { Time = new EagerClock() }));
        var host = watched.Host(PlayerSetup.TestGround);
        // Visits 0 and 2 close the window, 1 and 3 leave by the session. The host counts as a
        // client too, so a count of 1 means that the guest has been let go, and each round starts
        // from there.
        for (int visit = 0; visit < 4; visit++)
        {
            var guest = watched.Join(host, PlayerSetup.TestGround);
            if (visit % 2 == 0)
                watched.Quit(guest);
            else
                guest.Do(guest.Find<RelaySession>().LeaveGame);
            host.RunUntil(() => host.Network.ClientCount == 1, seconds: 1);
        }
    }

    [Theory]
    [InlineData("full", SessionMode.JoinRoomById, "capacidade maxima")]
    [InlineData("gone", SessionMode.JoinRoomByCode, "Talvez a Sala foi fechada ou não existe.")]
    [InlineData("locked", SessionMode.JoinRoomById, "motivo desconhecido")]
    [InlineData("newer", SessionMode.JoinRoomById, "O servidor está na v2.0 e você na v1.0.0")]
    [InlineData("newer", SessionMode.JoinRoomByCode, "Essa sala está em uma versão diferente do jogo.")]
    [InlineData("without relay", SessionMode.JoinRoomById, "Talvez o Host tenha fechado o servidor")]
    public void A_room_that_cannot_be_joined_leads_back_to_the_menu_with_the_reason(string fault, SessionMode mode, string reason)
    {
        // The account that creates the lobby takes a place in it, so a limit of 1 makes it full
        // from the start. "without relay" changes nothing here: the lobby is open and of the right
        // version, but no game runs behind it.
        var lobby = Await(async () => await (await games.Server.SignIn()).Lobbies.Create(new("Sala", fault == "full" ? 1 : 4,
            new Dictionary<string, LobbyEntry>
            {
                [LobbyKeys.Version] = new(fault == "newer" ? "2.0" : "1.0.0"),
                [LobbyKeys.IsLocked] = new(fault == "locked" ? "1" : "0"),
            })));
        // The request carries the lobby's id or its code, as the mode demands; "gone" replaces it
        // by a code that is meant to lead nowhere.
        string id = fault == "gone" ? "000000" : mode == SessionMode.JoinRoomById ? lobby.Id : lobby.Code!;

        // The refusal may come back, and be logged, within the game's first frame.
        var setup = PlayerSetup.TestGround.Remembering(stored => _ = new SessionRequest(stored) { Mode = mode, ID = id });
        var guest = games.Start(setup with { AllowedErrors = [""] });
        Assert.Contains(reason, guest.WayOut());
    }

    [Fact]
    public void When_the_services_die_everyone_is_told_and_can_ride_alone()
    {
        var host = games.Host(PlayerSetup.TestGround);
        var guest = games.Join(host, PlayerSetup.TestGround);
        guest.Run(2);

        games.Server.Stop();
        Assert.Equal("O Dono fechou a Sala.", guest.WayOut(seconds: 1));
        // The guest hears within a second, but the host may notice only at its next heartbeat and
        // is given that long.
        Assert.StartsWith("Não foi possivel continuar uma conexão", host.WayOut(RelaySession.HeartbeatSeconds));

        // The mode has to be stored before the scene loads, or the world would start with the
        // request for an online room still in place.
        new SessionRequest(host.Preferences).Mode = SessionMode.LocalHost;
        host.App.Scenes.Load(SceneNumbers.World);
        host.Mounted().Run(2);
        Assert.True(host.HasLogged("[Voz] Modo offline detectado"));
    }

    [Fact]
    public void Giving_up_at_any_moment_of_opening_a_room_leaves_no_room_behind()
    {
        // Leaving after 0 to 5 frames interrupts the opening at a different point each time. The
        // five frames after the menu is reached give a room that was still being created time to
        // show up, or to be taken down.
        for (int frames = 0; frames < 6; frames++)
        {
            var host = games.Start(PlayerSetup.TestGround.Asking(SessionMode.HostRoom));
            host.Frame(frames);
            host.Do(host.Find<RelaySession>().LeaveGame);
            Assert.Equal("", host.WayOut());
            host.Frame(5);
            Assert.Empty(Listed());
        }
    }

    [Fact]
    public void A_minimised_host_keeps_its_room_listed_and_open_to_its_code()
    {
        var (clock, server) = PacedServer();
        using var paced = new OnlineGames(server: server);
        var host = paced.Host(PlayerSetup.TestGround);

        host.Send(new InputEvent.FocusChanged(false));
        // A minute of server time passes without focus; the room is still listed only if the host
        // kept up its beats meanwhile.
        RideAlongWith(server, clock, host, seconds: 60);
        Assert.Single(Listed(paced.Server));
        var guest = paced.Join(host, PlayerSetup.TestGround);

        host.Send(new InputEvent.FocusChanged(true));
        RideAlongWith(server, clock, host, seconds: 60);
        Assert.Equal(2, Assert.Single(Listed(paced.Server)).PlayerCount);
        Assert.Equal((SceneNumbers.World, SceneNumbers.World), (host.Scene.Number, guest.Scene.Number));
    }

    /// <summary>
    /// Hands out the clock along with the server, because server time stands still unless the test
    /// advances it.
    /// </summary>
    static (ServerClock, LoopbackServer) PacedServer()
    {
        var clock = new ServerClock();
        return (clock, new LoopbackServer(change: options => options with { Time = clock }));
    }

    // The server's clock keeps pace with the host's, and the server tidies up each second as it would, so that a lobby which
    // misses its beats expires as it would.
    static void RideAlongWith(LoopbackServer server, ServerClock clock, Player host, int seconds)
    {
        for (int second = 0; second < seconds; second++)
        {
            // The host runs first, so that a beat due in this second reaches the server before its
            // clock moves and it tidies up.
            host.Run(1);
            clock.Advance(TimeSpan.FromSeconds(1));
            Task.Run(server.Host.Tidy).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Signs in a new account for each look, so the list is what an outsider gets; without an
    /// argument it asks the server of the shared games.
    /// </summary>
    Lobby[] Listed(TestServer? server = null) => Await(async () => await (await (server ?? games.Server).SignIn()).Listed());
}
