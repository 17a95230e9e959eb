using Empina.Content.Screens;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Session;
using Empina.Game.Vehicles.OnFoot;
using Empina.Net;
using Empina.Tests.Game.Session;

namespace Empina.Tests.Endurance;

/// <summary>One game of a room has been doctored. All have the real vehicles, and ears.</summary>
public sealed class HostilePeerTests
{
    // Slowly enough not to be sent away for flooding.
    const int MessagesAFrame = 12, MessagesAVehicle = 25_000;

    // A motorcycle, the one with a siren, the bicycle, and the car with a stereo.
    public static readonly TheoryData<int> Vehicles = [0, 5, 7, 9];

    [Theory, MemberData(nameof(Vehicles))]
    public void The_host_and_the_others_ride_on_whatever_a_guest_sends(int vehicle)
    {
        using var room = Overheard(vehicle, out var forger);
        var (liar, bystander) = (room.Guests[0], room.Guests[1]);
        var (objects, place) = (room.Host.Network.Objects.Count, bystander.Sees(bystander).Position);
        room.Host.AllowError("só o dono");
        Pester(liar, room.Host, forger);

        Assert.Equal((3, objects), (room.Host.Network.ClientCount, room.Host.Network.Objects.Count));
        Assert.InRange(Vector3.Distance(place, bystander.Sees(bystander).Position), 0, 0.5);
        bystander.CheckPicture();
        Assert.InRange(bystander.Listen(() => bystander.RideOffBefore(room.Host)).Loudness, 0.001, 1);
        Assert.InRange(room.Host.Listen(() => room.Host.RideOffBefore(bystander)).Loudness, 0.001, 1);
    }

    [Theory, MemberData(nameof(Vehicles))]
    public void A_guest_can_still_leave_whatever_the_host_sends(int vehicle)
    {
        using var room = Overheard(vehicle, out var forger);
        var victim = room.Guests[0];
        Pester(room.Host, victim, forger);

        Assert.True(victim.Network.IsConnected);
        victim.FindWayToMenu();
    }

    [Fact]
    public void A_flood_of_valid_calls_piles_nothing_up_and_a_greater_one_ends_the_visit()
    {
        using var room = Room.With(guests: 2, PlayerSetup.TestGround.WithEars());
        var (flooder, bystander) = (room.Guests[0].Mounted(), room.Guests[1]);
        flooder.Press(KeyMap.Backfires);
        Flood(rounds: 5, seconds: 2);
        var (hosts, bystanders) = (new Census(room.Host), new Census(bystander));
        Flood(rounds: 5, seconds: 5);
        Assert.Empty(new Census(room.Host).GrownSince(hosts, atLeast: 100));
        Assert.Empty(new Census(bystander).GrownSince(bystanders, atLeast: 100));

        Flood(rounds: 10_000, seconds: Player.FrameTime);
        room.RunUntil(() => bystander.CopyOf(flooder) is null && room.Host.Network.ClientCount == 2);
        bystander.RideOffBefore(room.Host);

        void Flood(int rounds, float seconds) => flooder.Run(seconds, () =>
        {
            var spawner = flooder.Scene.FindAll<PlayerSpawner>().Single(found => found.IsOwner);
            for (int round = 0; round < rounds; round++)
            {
                spawner.SpawnPlayerServerRpc(spawner.OwnerClientId, motoID: round, spawner: 0);
                flooder.Sees<EnterExitVehicle>(flooder).SpawnPlayerOutsideServerRpc();
                flooder.Sees<ParticleButtonControl>(flooder).Calls.OfType<ServerCall>().Single().Send();
            }
        });
    }

    /// <summary>A room of three, whose forger has heard them join and a guest ride off.</summary>
    static Room Overheard(int vehicle, out Forger forger)
    {
        var room = Room.With(guests: 0, OnlineSetups.Ride.Choosing(vehicle).WithEars());
        var eavesdropper = forger = new(seed: vehicle);
        room.Network.Tap = (packet, _) => eavesdropper.Overhear(packet);
        var guest = room.Join();
        room.Join();
        guest.Mounted().Press(KeyMap.Throttle, seconds: 1);
        room.Network.Tap = null;
        return room;
    }

    static void Pester(Player liar, Player victim, Forger forger)
    {
        var line = liar.Network.PeerOf(victim.Network.LocalClientId)!;
        NetObject[] subjects = [.. liar.Network.Objects.Where(spawned => spawned.IsOwner || liar.Network.IsServer)];
        for (int sent = 1; sent <= MessagesAVehicle; sent++)
        {
            line.Post(forger.Next(subjects));
            if (sent % MessagesAFrame == 0)
                victim.Frame();
            if (sent % (20 * MessagesAFrame) == 0)
                victim.CheckPicture();
        }

        Assert.True(victim.HasLogged("recusada"));
        Assert.InRange(victim.Log.Count, 1, 200);
    }
}
