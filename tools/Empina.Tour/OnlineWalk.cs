/*
 * Plays two games in one process against a test server, a host and a guest, and checks what one
 * sees of the other. The strangers' nicknames, scores and rooms go in first, because later steps
 * look for them. From there the steps form a chain, and their order matters: the host opens a
 * room, the guest joins it from the list, they talk and ride while both have copies of one
 * another, the guest is kicked, and the host leaves with a record. Last, the server stops under
 * the host to show the menu offline.
 */
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Voice;
using Empina.Online;
using Empina.Protocol.Messages;

namespace Empina.Tour;

/// <summary>
/// Two games through the real server: nicknames, a room, riding and talking together, a kick, and a record in the ranking.
/// </summary>
public sealed class OnlineWalk : Walk
{
    /// <summary>
    /// The first nickname is the one OpenRoom tries to take, in other letter case. These three
    /// rooms and the host's make the four that JoinRoom waits for, so a row added here changes that
    /// number.
    /// </summary>
    static readonly (string Nickname, int Record, string Room, int Places, string IsLocked, string IsNight, string Version)[] Strangers =
    [
        ("Duda do Grau", 1840, "Só os brabo", 16, "0", "1", "1.0.0"),
        ("Zé Empinador", 975, "Turma da Ladeira", 4, "1", "0", "1.0.0"),
        ("Tainá 160", 12, "Rolê antigo", 6, "0", "0", "0.9.2"),
    ];

    protected override void Play()
    {
        using var games = new OnlineGames(Start);
        // Play is synchronous and has to wait here: without the strangers the host's first
        // nickname would be free. Task.Run keeps the awaits off any synchronization context of
        // this thread, which would otherwise be blocked by the wait.
        Task.Run(() => BringStrangers(games.Server)).GetAwaiter().GetResult();
        var menu = PlayerSetup.Menu;
        // The guest's microphone is unplugged on purpose: WantToTalkWithoutMicrophone expects the
        // message about it.
        var (host, guest) = (games.Start(menu), games.Start(menu.WithEars().WithMicrophone(new ToneMicrophone(isPluggedIn: false))));
        host.Run(2);
        Show(host, "menu");

        OpenRoom(host);
        JoinRoom(guest);
        // Three of the four copies are awaited here, the guest's in both games and the host's in
        // the guest's. The fourth, the host's in his own game, was awaited at the end of OpenRoom.
        host.RunUntil(() => host.CopyOf(guest) is not null && guest.CopyOf(host) is not null && guest.CopyOf(guest) is not null);
        Talk(host, guest);
        WantToTalkWithoutMicrophone(guest);
        RideTogether(host, guest);
        LoseTheLine(guest);
        Kick(host, guest);
        SetRecord(host);

        // Allowed before the server goes, since the clicks that follow run without one.
        host.AllowError("Unreachable");
        games.Server.Stop();
        host.Click("FecharPerfil");
        host.Click("Voltar");
        host.Run(5);
        Show(host, "offline");
    }

    /// <summary>
    /// Tries a stranger's nickname, which is refused though its case differs, then settles for
    /// Marina, the name SetRecord looks for in the ranking. Returns once the host's own copy stands
    /// in the room.
    /// </summary>
    void OpenRoom(Player host)
    {
        host.Click("Online");
        host.Fill("CampoNick", "duda do grau");
        host.Click("ConfirmarNick");
        Show(host, "nickname-taken");
        host.Fill("CampoNick", "Marina");
        host.Click("ConfirmarNick");
        Show(host, "microphone-question");
        host.Click("PermitirMicrofone");

        host.Click("CriarSala");
        host.Fill("NomeDaSala", "Grau livre");
        host.Slide("Vagas", 12);
        Show(host, "host-form");
        host.Click("AbrirSala");
        // The text is up only on the way into the room, so the picture is taken as soon as it is
        // seen, before the wait for arrival.
        host.RunUntil(() => host.Sees("Chegando na sala"));
        Picture(host, "connecting");
        host.RunUntil(() => host.CopyOf(host) is not null);
    }

    void JoinRoom(Player guest)
    {
        guest.Click("Online");
        guest.Fill("CampoNick", "João Pedro");
        guest.Click("ConfirmarNick");
        // Three strangers' rooms and the host's: 3 + 1 = 4. The wait also makes sure that Grau
        // livre is listed before it is clicked.
        guest.RunUntil(() => guest.Sees("Salas: 4"));
        guest.Click("RecusarMicrofone");
        guest.Click("UsarCodigo");
        // The code is typed for the picture and never confirmed; Escape leaves the form, and the
        // room is entered from the list.
        guest.Fill("Codigo", "k7rb");
        Show(guest, "code");
        guest.Press(Key.Escape);

        guest.Click("Grau livre");
        Show(guest, "rooms");
        guest.Click("Entrar");
    }

    /// <summary>
    /// Measures the host's tone in the guest's ears from near and from far. The key stays down
    /// through both measurements, so the silence at 40 metres comes from the distance and not from
    /// a host who has stopped talking.
    /// </summary>
    void Talk(Player host, Player guest)
    {
        // Waits for the voice channel too, which is joined apart from the room; the pattern also
        // fails while there is no instance yet.
        guest.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });

        // Engines and street sounds would drown the measurement, though not the voice.
        guest.App.Mixer.SetLevel(Engine.Audio.AudioGroup.Effects.Parameter, -80);
        PutBehind(guest, host, metres: 4);
        host.Hold(Key.V);
        host.Run(0.5f);
        var near = guest.Listen(0.6f);
        near.SaveAsWave(Path.Combine(Folder, "voice-near.wav"));
        Picture(guest, "hearing");
        Picture(host, "talking");
        Expect(MathF.Abs(near.StrongestFrequency - ToneMicrophone.Pitch) < 10 && near.Loudness > 0.03f);

        PutBehind(guest, host, metres: 40);
        // Less than a thousandth of the near loudness: if that was 0.05, this has to be below
        // 0.00005.
        Expect(guest.Listen(0.6f).Loudness < near.Loudness / 1000);
        host.Release(Key.V);
        PutBehind(guest, host, metres: 6);
    }

    void WantToTalkWithoutMicrophone(Player guest)
    {
        guest.Press(Key.Tab);
        guest.Click("UsarMicrofone");
        Show(guest, "no-microphone");
        Expect(guest.Sees(MicrophoneQuestion.NoMicrophone));
        guest.Press(Key.Tab);
    }

    /// <summary>
    /// Positions are read crosswise, the host's in the guest's game and the guest's in the host's.
    /// More than 4 metres on both sides proves that movement crosses the network in both
    /// directions, which a rider's own copy could not show.
    /// </summary>
    void RideTogether(Player host, Player guest)
    {
        var (hostFrom, guestFrom) = (guest.Sees(host).Position, host.Sees(guest).Position);
        host.Hold(Key.W);
        guest.Hold(Key.W);
        host.Run(2);
        Picture(guest, "riding");
        Expect(Vector3.Distance(guest.Sees(host).Position, hostFrom) > 4 && Vector3.Distance(host.Sees(guest).Position, guestFrom) > 4);
        guest.Release(Key.W);
        host.Release(Key.W);
        host.Stop();
    }

    /// <summary>The guest's router goes down for a few seconds: the world stands still, and the game says why.</summary>
    void LoseTheLine(Player guest)
    {
        OnlineServices.Of(guest.App).IsCutOff = true;
        guest.Run(4);
        Show(guest, "line-down");
        Expect(guest.Sees("Sem conexão com a sala."));
        OnlineServices.Of(guest.App).IsCutOff = false;
        guest.Run(1);
        Expect(!guest.Sees("Sem conexão com a sala."));
    }

    void Kick(Player host, Player guest)
    {
        host.Press(Key.Tab);
        Show(host, "players");
        host.Click("Expulsar");
        host.Press(Key.Escape);
        guest.RunUntil(() => guest.Sees("O Dono fechou a Sala."));
        Show(guest, "kicked");
        // The guest's game outlives the kick, and Play stops the server later, so the guest gets
        // the same allowance as the host.
        guest.AllowError("Unreachable");
    }

    void SetRecord(Player host)
    {
        var rider = new WheelieRider(host);
        host.SpeedUpTo(9);
        rider.Hold(4);
        rider.Land();
        // Landing ends the wheelie, and the score is sent after it. Leaving before the log tells
        // of the save could open a ranking without the new record.
        host.RunUntil(() => host.HasLogged("Pontuação salva"));
        host.Do(host.Find<RelaySession>().LeaveGame);
        host.RunUntil(() => host.CanClick("Ranking"));

        host.Click("Ranking");
        Show(host, "ranking");
        Expect(host.Sees("Marina") && host.Sees($"{host.Preferences.GetInt(PreferenceKeys.WheelieRecord)} pts"));
        host.Click("MeuPerfil");
        Show(host, "profile");
    }

    /// <summary>
    /// Reads the leader's place in his own game and sets the follower's in the follower's game,
    /// facing the same way. For 4 metres the offset is (-1.2, 0, -4), about 4.2 metres away in all
    /// and out of the leader's track.
    /// </summary>
    static void PutBehind(Player follower, Player leader, float metres)
    {
        var ahead = leader.Sees(leader).Pose;
        follower.Do(() =>
        {
            follower.Sees(follower).Pose = ahead with { Position = ahead * new Vector3(-1.2f, 0, -metres) };
            // Launched at zero speed, or the follower would roll on from the new place with the
            // speed he had.
            follower.Sees(follower).Require<Body>().Launch(Vector3.Zero);
        });
        follower.Run(0.8f);
    }

    static async Task BringStrangers(TestServer server)
    {
        // A fresh sign-in for each stranger, so that nickname, score and room belong to different
        // players.
        foreach (var stranger in Strangers)
        {
            var services = await server.SignIn();
            await services.Backend.SetNickname(stranger.Nickname);
            await services.Backend.SubmitScore(Statistic.Wheelie, stranger.Record);
            await services.Lobbies.Create(new(stranger.Room, stranger.Places, new Dictionary<string, LobbyEntry>
            {
                [LobbyKeys.Version] = new(stranger.Version),
                [LobbyKeys.Device] = new("PC"),
                [LobbyKeys.IsNight] = new(stranger.IsNight),
                [LobbyKeys.IsLocked] = new(stranger.IsLocked),
            }));
        }
    }
}
