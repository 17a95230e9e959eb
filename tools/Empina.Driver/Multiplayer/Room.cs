using System.Runtime.CompilerServices;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.World;
using Empina.Net;
using Empina.Net.Transports;

namespace Empina.Driver.Multiplayer;

/// <summary>
/// A host and its guests in one process, joined in memory, with no services. Whichever of them lets a frame pass, all take a step.
/// </summary>
public sealed class Room : IDisposable
{
    // A mode that starts no session: the room connects its guests itself, where the game would ask the lobby and the relay.
    const SessionMode Waiting = (SessionMode)(-1);

    readonly List<Player> guests = [];
    readonly PlayerSetup setup;
    readonly Func<PlayerSetup, Player> start;
    readonly INetwork medium;
    int seats;

    Room(PlayerSetup setup, Func<PlayerSetup, Player> start, INetwork? over)
    {
        (this.setup, this.start, medium) = (setup, start, over ?? Network);
        Host = Seat(setup);
    }

    public Player Host { get; }

    public IReadOnlyList<Player> Guests => guests;

    public IEnumerable<Player> Everyone => guests.Prepend(Host);

    /// <summary>Its <see cref="MemoryNetwork.Quality"/> sets loss and lag.</summary>
    public MemoryNetwork Network { get; } = new();

    /// <summary>A room in which everyone already sees everyone's vehicle.</summary>
    /// <param name="setup">Each player's game; the real riding world if none.</param>
    /// <param name="start">Starts a game, for whoever keeps players of its own, as a walk does.</param>
    /// <param name="over">Joins the players in place of <see cref="Network"/>.</param>
    public static Room With(int guests, PlayerSetup? setup = null, Func<PlayerSetup, Player>? start = null, INetwork? over = null)
    {
        var room = new Room(setup ?? PlayerSetup.Ride, start ?? (given => new(given)), over);
        for (int i = 0; i < guests; i++)
            room.Join();
        return room;
    }

    /// <summary>Brings in one more guest, and waits until everyone sees everyone's vehicle.</summary>
    public Player Join(Func<PlayerSetup, PlayerSetup>? change = null)
    {
        var guest = Seat((change?.Invoke(setup) ?? setup).Asking(Waiting));
        guests.Add(guest);
        guest.Do(() =>
        {
            guest.Network.StartClient(medium.Connect(RelaySession.LocalAddress, RelaySession.LocalPort));
            guest.Network.Stopped += _ => guest.App.Scenes.Load(SceneNumbers.Menu);
            guest.Scene.Find<TimeOfDayManager>()?.InitializeTimeOfDay(lobbyData: null);
        });

        var present = Everyone.Where(player => NetManager.Of(player.App) is { IsListening: true }).ToList();
        RunUntil(() => present.All(viewer => present.All(rider => viewer.CopyOf(rider) is not null)));
        Frame();
        return guest;
    }

    /// <summary>Closes a guest's game.</summary>
    public void Leave(Player guest)
    {
        guests.Remove(guest);
        guest.Dispose();
    }

    public void Frame(int count = 1) => Host.Frame(count);

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.RunUntil(condition, seconds, what);

    public void Dispose()
    {
        guests.ForEach(guest => guest.Dispose());
        Host.Dispose();
    }

    Player Seat(PlayerSetup own)
    {
        int seat = seats++;
        var player = start(own with { Outside = platform => Joined(own.Outside(platform), seat) });
        player.PassFrame = Step;
        return player;
    }

    Platform Joined(Platform platform, int seat) =>
        platform with { Services = [medium, .. platform.Services], RandomSeed = platform.RandomSeed + seat };

    void Step()
    {
        Host.Step();
        foreach (var guest in guests)
            guest.Step();
    }
}
