using System.Runtime.CompilerServices;
using Empina.Content.Characters;
using Empina.Content.Characters.Clothes;
using Empina.Content.Screens;
using Empina.Game.Common;

namespace Empina.Tests.Endurance;

/// <summary>The heap, the sockets and the graphics card belong to the whole process: the tour's walk "endurance" watches those.</summary>
public sealed class LeakTests
{
    const int Times = 50;

    // One for each vehicle, so that all that is made once has been made.
    const int Rehearsals = 10;

    [Fact]
    public void Trips_between_menu_and_world_leave_nothing_behind()
    {
        using var player = new Player(new PlayerSetup().Remembering(stored => stored.SetInt("npa", 0)));
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
        ExpectNothingLeftIn(player, () =>
        {
            var menu = player.Scene;
            player.FindWayToMenu();
            player.Click("Jogar");
            player.RunUntil(() => player.Scene.Number == SceneNumbers.World);
            var world = player.Scene;
            player.Frame(10);
            player.FindWayToMenu();
            return [menu, world];
        });
    }

    [Fact]
    public void Guests_who_come_and_go_leave_nothing_behind()
    {
        using var games = Unhurried.Games();
        var host = games.Host(PlayerSetup.TestGround);
        int visits = 0;
        ExpectNothingLeftIn(host, () =>
        {
            var guest = games.Join(host, PlayerSetup.TestGround.Choosing(visits++ % Rehearsals));
            guest.Frame(10);
            guest.Press(KeyMap.GetOff);
            guest.Frame(10);
            object[] brought = [.. host.Network.Objects.Where(spawned => !spawned.IsOwner)];
            games.Quit(guest);
            host.RunUntil(() => host.Network.ClientCount == 1);
            return brought;
        });
    }

    [Fact]
    public void What_all_games_share_is_not_counted_as_held_by_one()
    {
        // The other game models the bike first, and so the pictures of its parts in the workshop.
        using var other = new Player(PlayerSetup.Menu);
        other.Click("Jogar");
        other.RunUntil(() => other.Scene.Number == SceneNumbers.World);
        using var rider = new Player(PlayerSetup.TestGround);
        var before = new Census(rider);

        // It tries every top with every pair of trousers that the man's screen lists, so that bodies are modelled which no game
        // had needed.
        other.FindWayToMenu();
        other.Click("Piloto");
        foreach (string top in ChoicesFor("Tronco"))
        {
            TryOn(other, "Roupa", top);
            foreach (string legs in ChoicesFor("Pernas"))
                TryOn(other, "Pernas", legs);
        }

        Assert.Empty(new Census(rider).GrownSince(before, atLeast: 1));

        static IEnumerable<string> ChoicesFor(string slot) =>
            from garment in Wardrobe.Slots.Single(wardrobe => wardrobe.Key == slot).Garments.OfType<Garment>()
            select garment.Prints.FirstOrDefault()?.Name ?? garment.Name;

        static void TryOn(Player player, string page, string choice)
        {
            player.Click(page);
            if (player.Scene.Find(choice) is not { } listed)
                return;

            player.ScrollTo(listed);
            player.Click(choice);
        }
    }

    /// <param name="visit">Returns what should be gone once it is over.</param>
    static void ExpectNothingLeftIn(Player player, Func<object[]> visit)
    {
        Repeat(Rehearsals, visit);
        var before = Settled(player);
        var gone = Repeat(Times - 1, visit);

        // The very last of anything may be remembered until the next takes its place.
        Repeat(1, visit);
        var grown = Settled(player).GrownSince(before, atLeast: Times / 2);
        Assert.True(grown.Count == 0, string.Join('\n', grown));
        GC.Collect();
        Assert.Equal(0, gone.Count(reference => reference.IsAlive));
    }

    /// <summary>Waits for the lists that are refreshed only now and then.</summary>
    static Census Settled(Player player)
    {
        player.Run(3);
        return new(player);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Remember(object held) => new(held);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> Repeat(int times, Func<object[]> visit) =>
        [.. Enumerable.Range(0, times).SelectMany(_ => visit()).Select(left => new WeakReference(left))];
}
