using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Net;
using Empina.Net.Wire;

namespace Empina.Tests.Endurance;

public sealed class BadNetworkTests
{
    static readonly Key[] Deeds =
    [
        KeyMap.Throttle, KeyMap.Throttle, KeyMap.Wheelie, KeyMap.Left, KeyMap.Brake, KeyMap.LeftSignal, KeyMap.Hazard, KeyMap.Siren,
        KeyMap.Backfires, KeyMap.Ignition, KeyMap.Tricks, KeyMap.Helmet, KeyMap.GetOff, .. KeyMap.Choices[..2],
    ];

    [Theory]
    [InlineData(0.02f, 0.005f)]
    [InlineData(0.1f, 0.05f)]
    [InlineData(0.2f, 0.1f)]
    public void A_room_of_eight_that_fills_while_they_play_ends_in_one_state(float loss, float lag)
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        room.Network.Quality = new(loss, lag, Jitter: lag + 2 * (float)NetManager.TickTime);
        var random = new Random(5);
        for (int vehicle = 2; vehicle < 9; vehicle++)
        {
            room.Join(setup => setup.Choosing(vehicle));
            room.Host.Run(1.5f, Fidget);
        }

        room.Host.Run(5, Fidget);

        // With game time stopped nothing changes any more, and the network goes on.
        foreach (var player in room.Everyone)
        {
            player.Release(Deeds);
            player.App.Clock.TimeScale = 0;
        }

        room.Run(5);
        var truth = room.Host.Network.Objects;
        foreach (var guest in room.Guests)
        {
            Assert.Equal(truth.Select(spawned => spawned.Id), guest.Network.Objects.Select(spawned => spawned.Id));
            Assert.All(truth, original => ExpectSame(original, guest.Network.Find(original.Id)!));
        }

        void Fidget()
        {
            foreach (var player in room.Everyone.Where(_ => random.Happens(0.1f)))
                player.HoldIf(random.Happens(0.5f), random.Pick(Deeds));
        }
    }

    static void ExpectSame(NetObject original, NetObject copy)
    {
        Assert.Equal(original.Variables.Select(Describe), copy.Variables.Select(Describe));
        Assert.Equal(original.SceneObject.IsActive, copy.SceneObject.IsActive);
        if (original.SceneObject.IsActive && original.Motion is not null)
            Assert.InRange(Vector3.Distance(original.SceneObject.Position, copy.SceneObject.Position), 0, 0.01);
    }

    static string Describe(NetVar variable)
    {
        var value = new WireWriter();
        variable.Write(value);
        return $"{variable.Name} = {Convert.ToHexString(value.Written)}";
    }
}
