using Empina.Content.Screens;
using Empina.Game.Common;
using Empina.Game.Session;

namespace Empina.Tour;

/// <summary>
/// Fifty trips and fifty guests before the real renderer. Walks run one at a time, so this one can watch what belongs to the whole process.
/// </summary>
sealed class EnduranceWalk : Walk
{
    const int Times = 50, Vehicles = 10;

    // The card's copy of what has been collected is freed over the next few dozen frames.
    const int FramesToFree = 60;

    // Over 250 trips the heap wanders up and down by 6 MiB and ends no higher. Smaller losses are for the tests' census to find.
    const int HeapSwingMiB = 15;

    protected override void Play()
    {
        TravelToAndFro();
        ReceiveGuests();
    }

    void TravelToAndFro()
    {
        var player = Start(new PlayerSetup { FirstScene = SceneNumbers.Menu }.Asking(SessionMode.LocalHost));
        player.Resize(320, 180);
        ExpectFlat("trips", player, trip =>
        {
            player.Preferences.SetInt(PreferenceKeys.SelectedVehicle, trip % Vehicles);
            player.App.Scenes.Load(SceneNumbers.World);
            player.Frame(5);

            // The town goes to the card as it comes into view, so every trip looks at it from the same place.
            player.Press(KeyMap.Respawn);
            player.Run(0.5f);
            Look(player);
            player.Click("Sair");
            player.Click("ConfirmarSaida");
            player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
            player.Frame(5);
            Look(player);
        });
    }

    void ReceiveGuests()
    {
        using var games = new OnlineGames();
        var host = games.Host(PlayerSetup.TestGround);
        host.Resize(320, 180);
        ExpectFlat("guests", host, visit =>
        {
            var guest = games.Join(host, PlayerSetup.TestGround.Choosing(visit % Vehicles));
            guest.Press(KeyMap.Throttle, seconds: 0.5f);
            Look(host);
            games.Quit(guest);
            host.RunUntil(() => host.Network.ClientCount == 1);
            host.Run(0.1f);
        });
    }

    /// <summary>Counts from when every vehicle has been seen once. One thing lost every other time fails.</summary>
    void ExpectFlat(string what, Player player, Action<int> once)
    {
        for (int time = 0; time < Vehicles; time++)
            once(time);
        var before = Measure(player);
        for (int time = 0; time < Times; time++)
            once(time);
        var after = Measure(player);

        Console.WriteLine($"  {Times} {what}: {before} -> {after}");
        Expect(after.HeapMiB - before.HeapMiB < HeapSwingMiB);
        Expect(after.ObjectsOnCard - before.ObjectsOnCard < Times / 2);
        Expect(after.Sockets - before.Sockets < Times / 2);
    }

    Holdings Measure(Player player)
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        for (int frame = 0; frame < FramesToFree; frame++)
            Look(player);
        return new(heap >> 20, ObjectsOnCard, CountSockets());
    }

    /// <summary>None where the system does not list a process's descriptors.</summary>
    static int CountSockets() => new DirectoryInfo("/proc/self/fd") is { Exists: true } descriptors
        ? descriptors.EnumerateFileSystemInfos().Count(descriptor => descriptor.LinkTarget?.StartsWith("socket:") == true)
        : 0;

    readonly record struct Holdings(long HeapMiB, int ObjectsOnCard, int Sockets);
}
