using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Online;
using Empina.Online.Relay;
using Empina.Protocol.Relay;

namespace Empina.Driver.Multiplayer;

/// <summary>
/// Games that meet through the real services, over real sockets. Whichever of them lets a frame pass, all take a step, and the step
/// ends only when every call is answered and the relay has passed on all it was given: the manual clock never runs ahead of the
/// network.
/// </summary>
/// <param name="start">Starts a game, for whoever keeps players of its own, as a walk does.</param>
/// <param name="server">Ends with the games. If none is given, one is started in this process.</param>
public sealed class OnlineGames(Func<PlayerSetup, Player>? start = null, TestServer? server = null) : IDisposable
{
    const int PatienceMilliseconds = 60_000;

    readonly List<Player> players = [], killed = [];
    readonly byte[] echo = new byte[DatagramPipe.LongestDatagram];
    RelayConnection? sounder;
    int started;

    public TestServer Server { get; } = server ?? new LoopbackServer();

    /// <summary>
    /// A game on a device of its own, with a microphone unless its setup brings another. One that begins past the menu has logged in
    /// as the menu would have.
    /// </summary>
    public Player Start(PlayerSetup setup)
    {
        int seed = started++;
        var player = (start ?? (given => new(given)))(setup with { Outside = platform => Connected(setup.Outside(platform)) });
        players.Add(player);
        player.PassFrame = Step;
        return player;

        Platform Connected(Platform platform)
        {
            var services = Server.NewClient(platform.Data);
            if (setup.FirstScene > SceneNumbers.Menu)
                Task.Run(services.Voice.LogIn).GetAwaiter().GetResult();
            return platform with
            {
                Services = [services, .. platform.Services],
                Microphone = platform.Microphone ?? new ToneMicrophone(),
                RandomSeed = seed,
            };
        }
    }

    /// <summary>Opens a room without the menu, and waits until its host is on a vehicle.</summary>
    public Player Host(PlayerSetup ride)
    {
        var host = Start(ride.Asking(SessionMode.HostRoom));
        host.RunUntil(() => host.CopyOf(host) is not null);
        return host;
    }

    /// <summary>Joins a host's room by its code, and waits until the two see each other.</summary>
    public Player Join(Player host, PlayerSetup ride)
    {
        string code = host.Read(() => RelaySession.Lobby!.Code!);
        var guest = Start(ride.Remembering(preferences =>
            _ = new SessionRequest(preferences) { Mode = SessionMode.JoinRoomByCode, ID = code }));
        guest.RunUntil(() => guest.CopyOf(host) is not null && guest.CopyOf(guest) is not null && host.CopyOf(guest) is not null);
        guest.Frame();
        return guest;
    }

    /// <summary>Closes a game, as its window's close button would.</summary>
    public void Quit(Player player)
    {
        players.Remove(player);
        player.Dispose();
        AwaitAnswers(player);
        OnlineServices.Of(player.App).Dispose();
    }

    /// <summary>Ends a game as a power cut would: it says no goodbye, and never sends or answers anything again.</summary>
    public void Kill(Player player)
    {
        players.Remove(player);
        killed.Add(player);
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        killed.ForEach(player => player.Dispose());
        sounder?.Dispose();
        Server.Dispose();
    }

    void Step()
    {
        foreach (var player in players)
            player.Step();
        players.ForEach(AwaitAnswers);
        AwaitRelay();
    }

    static void AwaitAnswers(Player player)
    {
        if (!SpinWait.SpinUntil(() => !player.App.Service<OnlineServices>()!.IsBusy, PatienceMilliseconds))
            throw new DriverException("A call to the services never ended.");
    }

    // The relay works in order, so its answer to a keep-alive comes after all that was sent before.
    void AwaitRelay()
    {
        if (!Server.IsRunning)
            return;

        if (sounder is not { IsClosed: false })
            sounder = Task.Run(OpenSounder).GetAwaiter().GetResult();
        sounder.Send([Places.KeepAlive]);
        sounder.Receive(echo, PatienceMilliseconds);
    }

    async Task<RelayConnection> OpenSounder()
    {
        sounder?.Dispose();
        var relay = (await Server.SignIn()).Relay;
        return await relay.OpenConnection(await relay.Allocate(connections: 1));
    }
}
