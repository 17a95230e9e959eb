/*
 * Lets monkeys loose in the menus, on each vehicle, in a police chase and in a room of three. Each
 * test only sets up its players and hands them to Unleash, which lets the monkeys act, passes a
 * frame, checks the picture at intervals and moves the players about. At the end each player must
 * still find the way back to the menu.
 */
using Empina.Content.Police;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles;

namespace Empina.Tests.Endurance;

/// <summary>Half an hour of random hands on the real game, in classes that run side by side. Any logged error fails.</summary>
public static class MonkeyTests
{
    // A monkey never rides far, so it is put down at one of the town's stations, hiding places or passages now and then.
    const int FramesBetweenChecks = 30, FramesBetweenJumps = 600;

    public sealed class Menus
    {
        [Theory]
        [InlineData(1, 0)]
        [InlineData(2, 100_000)]
        public void A_first_start_bears_a_monkey(int seed, float money)
        {
            using var player = new Player(new PlayerSetup().WithMoney(money));
            Unleash([player], seed, minutes: 3);
        }
    }

    public sealed class Rides
    {
        /// <summary>
        /// Indices into the catalogue, so a vehicle added there gets a test of its own.
        /// </summary>
        public static TheoryData<int> Vehicles => [.. Enumerable.Range(0, VehicleCatalogue.Entries.Count)];

        [Theory, MemberData(nameof(Vehicles))]
        public void Every_vehicle_bears_a_monkey(int vehicle)
        {
            // The remainders spread difficulty and money over the vehicles: number 4 rides at
            // difficulty 1 without money, number 5 at difficulty 2 with 500.
            using var player = new Player(PlayerSetup.Ride.Choosing(vehicle).AtDifficulty(vehicle % 3).WithMoney(vehicle % 2 * 500));
            Unleash([player.Mounted()], seed: vehicle, minutes: 2);
        }

        [Fact]
        public void A_chase_bears_a_monkey()
        {
            using var player = new Player(PlayerSetup.Ride).Mounted().Wanted();
            var start = player.Bike.SceneObject.Pose;
            // The pose turns a point in the bike's own space into one in the world: one car starts
            // 15 behind the bike, the other 25 ahead.
            player.SendPolice(PoliceCars.Chase, start with { Position = start * (Vector3.Forward * -15) });
            player.SendPolice(PoliceCars.SelfDriving, start with { Position = start * (Vector3.Forward * 25) });
            Unleash([player], seed: 1, minutes: 1);
        }
    }

    public sealed class Rooms
    {
        [Theory]
        [InlineData(0, 7, 8)]
        [InlineData(9, 5, 6)]
        public void A_room_bears_three_monkeys(int hosts, int second, int third)
        {
            // The host begins alone, so that the network is already bad when the two guests join.
            using var room = Room.With(guests: 0, PlayerSetup.Ride.Choosing(hosts));
            room.Network.Quality = new(Loss: 0.1f, Lag: 0.05f, Jitter: 0.05f);
            room.Join(setup => setup.Choosing(second));
            room.Join(setup => setup.Choosing(third));
            Unleash([.. room.Everyone], seed: hosts, minutes: 2);
        }
    }

    static void Unleash(List<Player> players, int seed, int minutes)
    {
        // One source seeds the monkeys and picks the jumps, so a single number sets both.
        var random = new Random(seed);
        var monkeys = players.ConvertAll(player => new Monkey(player, random.Next()));
        // Minutes are counted in frames of game time, not by the wall clock.
        for (int frame = 1; frame * Player.FrameTime <= minutes * 60; frame++)
        {
            monkeys.ForEach(monkey => monkey.Act());
            // Asked of the first player alone, so one round passes one frame however many monkeys
            // have acted.
            players[0].Frame();
            if (frame % FramesBetweenChecks == 0)
                players.ForEach(player => player.CheckPicture());
            if (frame % FramesBetweenJumps == 0)
                players.ForEach(player => JumpSomewhere(player, random));
        }

        // Keys still held or a focus still lost would get in the way of FindWayToMenu. The half
        // second after it lets the game digest the releases.
        monkeys.ForEach(monkey => monkey.LetGo());
        players[0].Run(0.5f);
        players.ForEach(player => player.FindWayToMenu());
    }

    static void JumpSomewhere(Player player, Random random)
    {
        // A monkey may have wandered into the menu or be without a vehicle, and then there is
        // nothing to move. Otherwise the goal is the place of a random trigger collider.
        if (player.Scene.Number == SceneNumbers.World && player.Read(() => Vehicle.Owner) is not null)
            player.JumpTo(new(random.Pick(Array.FindAll(player.Scene.FindAll<Collider>(), zone => zone.IsTrigger)).SceneObject.Position));
    }
}
