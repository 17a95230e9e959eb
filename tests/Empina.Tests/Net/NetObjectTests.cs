/*
 * Runs rooms of a host and several guests and checks what each player's copy of an object shows
 * after changes, calls, late joins and departures. A change is made on the owner's side, the room
 * is run for a few ticks, and the other copies are then read through Sees. Gadget's diary tells in
 * which order things arrived, and its State whether the copies agree. Since news takes time to
 * travel, most checks come after a short run of the room.
 */
using Empina.Game.Common;
using Empina.Net;
using Empina.Net.Transports;

namespace Empina.Tests.Net;

public class NetObjectTests
{
    [Fact]
    public void A_ticks_changes_reach_everyone_together_and_a_late_joiner_gets_them_with_the_spawn()
    {
        using var room = Room.With(guests: 2, Gadget.Game);
        var (owner, other) = (room.Guests[0], room.Guests[1]);
        var own = owner.Sees<Gadget>(owner);
        // The owner's own diary is written at once and so has fuel 7. The others get the whole
        // tick together and hear of the gear with fuel already at 8.
        own.fuel.Value = 7;
        own.gear.Value = 2;
        own.fuel.Value = 8;
        own.name.Value = "Joãozinho";
        Assert.Equal("gear 1>2 with fuel 7", own.Diary[^1]);

        room.Run(0.2f);
        Assert.Equal(["spawn in gear 1", "start", "gear 1>2 with fuel 8"], other.Sees<Gadget>(owner).Diary);

        var late = room.Join().Sees<Gadget>(owner);
        // The late joiner has no entry for a change of gear: the 2 came with the spawn.
        Assert.Equal(["spawn in gear 2", "start"], late.Diary);
        // The text holds five bytes, and ã takes two of them: J, o, ã and o fill it, and the rest
        // is cut off.
        Assert.Equal("João", late.name.Value);
    }

    [Fact]
    public void What_moves_far_from_a_guest_reaches_it_in_one_tick_of_three_and_what_moves_near_in_every_tick()
    {
        using var room = Room.With(guests: 3, Gadget.Game);
        var (mover, near, far) = (room.Guests[0], room.Guests[1], room.Guests[2]);
        Place(near, 20 * Vector3.UnitX);
        Place(far, 200 * Vector3.UnitX);
        // Gives the two guests' new places time to arrive before the counting starts.
        room.Run(0.5f);

        var (nearBefore, farBefore) = (Heard(near), Heard(far));
        // Moves a little in every frame, so that there is something new to send in each tick.
        mover.Run(1, () => Place(mover, mover.Sees<Gadget>(mover).SceneObject.Position + 0.1f * Vector3.UnitZ));
        // The near guest hears all of about 30 ticks in the second, and the far one every third,
        // about 10.
        Assert.Equal(30, Heard(near) - nearBefore, tolerance: 1);
        Assert.Equal(10, Heard(far) - farBefore, tolerance: 1);

        long Heard(Player guest) => guest.Sees<NetObject>(mover).Motion!.Heard;
        static void Place(Player owner, Vector3 at) => owner.Do(() => owner.Sees<Gadget>(owner).SceneObject.Position = at);
    }

    [Fact]
    public void A_smooth_number_that_holds_still_while_its_object_moves_on_reaches_every_copy_and_a_late_joiners_too()
    {
        using var room = Room.With(guests: 1, Gadget.Game);
        var (owner, early) = (room.Host, room.Guests[0]);
        var own = owner.Sees<Gadget>(owner);
        // Set once and then left alone while the vehicle moves. The late guest joins a second
        // after this change, so it has to be given the value anew.
        own.spring.Value = 0.3f;
        RideOn(1);
        var late = room.Join();
        RideOn(1);
        // The tolerance is there because a smooth number travels with about three figures.
        Assert.All([early, late], guest => Assert.Equal(0.3f, guest.Sees<Gadget>(owner).spring.Value, tolerance: 0.001f));

        own.spring.Value = 0.6f;
        RideOn(0.5f);
        Assert.All([early, late], guest => Assert.Equal(0.6f, guest.Sees<Gadget>(owner).spring.Value, tolerance: 0.001f));

        void RideOn(float seconds) => owner.Run(seconds, () => own.SceneObject.Position += 0.1f * Vector3.UnitZ);
    }

    [Fact]
    public void Nothing_is_sent_reliably_while_nothing_changes()
    {
        using var room = Room.With(guests: 1, Gadget.Game);
        // Lets the join finish first, as its messages would trip the check below.
        room.Run(0.2f);
        room.Network.Tap = (_, delivery) => Assert.Equal(Delivery.Unreliable, delivery);
        // Writes the value that is already there in every frame, which must not count as a change.
        room.Host.Run(1, () => room.Host.Sees<Gadget>(room.Host).gear.Value = 1);
    }

    [Fact]
    public void Calls_know_their_sender_and_reach_whom_they_are_for()
    {
        using var room = Room.With(guests: 2, Gadget.Game);
        var (owner, other) = (room.Guests[0], room.Guests[1]);
        var hosts = room.Host.Sees<Gadget>(owner);
        // Three kinds of sender: the owner calls the server, a guest that is not the owner calls
        // it with poke, which allows that, and the host calls all clients and then just one.
        owner.Sees<Gadget>(owner).turnOn.Send(true);
        other.Sees<Gadget>(owner).poke.Send();
        hosts.ring.SendToAll(1);
        hosts.ring.SendTo(other.Network.LocalClientId, 2);
        room.Run(0.2f);

        Assert.All(room.Everyone, player => Assert.True(player.Sees<Gadget>(owner).isOn.Value));
        // The first two entries, spawn and start, are skipped. The host's own ring is noted at
        // once, before the poke has had time to arrive, and the ring meant for the other guest is
        // missing here.
        Assert.Equal(["ring 1", "poked by 2"], hosts.Diary[2..]);
        Assert.Equal(["ring 1"], owner.Sees<Gadget>(owner).Diary[2..]);
        Assert.Equal(["ring 1", "ring 2"], other.Sees<Gadget>(owner).Diary[2..]);
    }

    [Fact]
    public void A_copy_refuses_what_is_not_its_to_do()
    {
        using var room = Room.With(guests: 1, Gadget.Game);
        var guest = room.Guests[0];
        guest.AllowError("recusada");
        var copy = guest.Sees<Gadget>(room.Host);
        // Four things a guest may not do: write a variable of another's vehicle, make an owner's
        // call on it, ring the clients, and write a server's variable on its own vehicle. Each one
        // must log one error.
        copy.gear.Value = 5;
        copy.turnOn.Send(true);
        copy.ring.SendToAll(1);
        guest.Sees<Gadget>(guest).isOn.Value = true;
        room.Run(0.2f);

        Assert.Equal(4, guest.Log.Count(entry => entry.Level == LogLevel.Error));
        Assert.Equal(new Gadget().State, copy.State);
    }

    [Fact]
    public void Components_may_be_dropped_or_moved_on_some_copies_and_go_with_their_object()
    {
        using var room = Room.With(guests: 2, Gadget.Game);
        var (owner, other) = (room.Guests[0], room.Guests[1]);
        var (own, seen) = (RiderOf(owner), RiderOf(other));
        // Each side loses something different: the host its rider's gadget, the other guest the
        // root's gadget, and the rider there is cut loose from its parent.
        RiderOf(room.Host).Destroy();
        other.Sees<Gadget>(owner).Destroy();
        seen.SceneObject.SetParent(null);
        room.Frame();

        // The change still has to pass from the owner to the detached copy, although the host no
        // longer has the component it belongs to.
        own.gear.Value = 3;
        room.Run(0.2f);
        Assert.Equal(3, seen.gear.Value);

        room.Leave(owner);
        room.Run(0.2f);
        // Detached or not, the rider belongs to its network object and goes when that does, after
        // hearing of the despawn.
        Assert.True(seen.SceneObject.IsDestroyed);
        Assert.Equal("despawn", seen.Diary[^1]);

        Gadget RiderOf(Player viewer) => viewer.Sees(owner).Child("Rider")!.Require<Gadget>();
    }

    [Fact]
    public void A_component_that_is_switched_on_later_spawns_before_it_starts()
    {
        var template = new Template("Late", root => root.With(new NetObject()).AddChild("Off").With(new Gadget()).SetActive(false));
        using var player = new Player(PlayerSetup.RideOn(_ => { }, template));
        var gadget = player.Sees<Gadget>(player);
        // While its scene object is off, the component hears neither of the spawn nor of the
        // start.
        Assert.Empty(gadget.Diary);

        gadget.SceneObject.SetActive(true);
        player.Frame();
        Assert.Equal(["spawn in gear 1", "start"], gadget.Diary);
    }

    [Fact]
    public void An_object_placed_in_the_scene_is_shared_too()
    {
        var game = PlayerSetup.RideOn(scene => scene.Add("Sign").With(new NetObject(), new Gadget()), Gadget.Template);
        using var room = Room.With(guests: 0, game);
        // Changed before anyone joins, so the guest must get the value on joining and not from a
        // later change. It is read with no further run of the room.
        room.Host.Find("Sign").Require<Gadget>().gear.Value = 4;
        Assert.Equal(4, room.Join().Find("Sign").Require<Gadget>().gear.Value);
    }

    [Fact]
    public void A_kicked_guest_is_told_and_its_objects_go()
    {
        using var room = Room.With(guests: 2, Gadget.Game);
        var (kicked, other) = (room.Guests[0], room.Guests[1]);
        var copy = other.Sees(kicked);
        List<StopReason> stops = [];
        // Collects every stop, so that the check below also fails if the guest is told twice.
        kicked.Network.Stopped += stops.Add;
        // Only the host may send someone away. A guest that tries gets an exception, and the
        // kicked one stays until the host's call below.
        Assert.Throws<InvalidOperationException>(() => other.Network.DisconnectClient(kicked.Network.LocalClientId));

        room.Host.Network.DisconnectClient(kicked.Network.LocalClientId);
        room.Run(0.2f);
        Assert.Equal([StopReason.Lost], stops);
        Assert.Equal(SceneNumbers.Menu, kicked.Scene.Number);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void Guests_that_come_and_go_leave_nothing_behind()
    {
        using var room = Room.With(guests: 1, Gadget.Game);
        // Counts clients, network objects and scene roots for the host and the first guest. Equal
        // numbers after fifty visits mean that none of the three has grown.
        var before = Census();
        for (int i = 0; i < 50; i++)
            room.Leave(room.Join());
        // The news of the last departure still has to reach the remaining guest.
        room.Run(0.2f);
        Assert.Equal(before, Census());

        (int, int, int)[] Census() =>
            [.. room.Everyone.Select(player => (player.Network.ClientCount, player.Network.Objects.Count, player.Scene.Roots.Count))];
    }

    /// <summary>
    /// Each row is worse than the last, up to one packet in five lost. The jitter equals the lag,
    /// so packets can overtake one another.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.005f)]
    [InlineData(0.1f, 0.05f)]
    [InlineData(0.2f, 0.1f)]
    public void A_room_of_eight_ends_in_one_state_over_a_bad_network(float loss, float lag)
    {
        using var room = Room.With(guests: 0, Gadget.Game);
        room.Network.Quality = new(loss, lag, Jitter: lag);
        var random = new Random(7);
        // Seven guests and the host make eight. Each one joins while changes of the earlier ones
        // are still under way, so spawns and changes get mixed.
        while (room.Guests.Count < 7)
        {
            room.Join();
            room.Host.Run(0.5f, () => Fiddle(random.Pick([.. room.Everyone])));
        }

        // Nobody changes anything in these four seconds, which gives lost news time to be sent
        // again.
        room.Run(4);
        // All 8 × 8 = 64 pairs of a rider and a viewer, a rider's view of itself included.
        foreach (var (rider, viewer) in room.Everyone.SelectMany(_ => room.Everyone, (rider, viewer) => (rider, viewer)))
        {
            Assert.Equal(rider.Sees<Gadget>(rider).State, viewer.Sees<Gadget>(rider).State);
            // The states must be equal, but the position is rounded on its way, hence the 3 mm.
            Assert.InRange(Vector3.Distance(rider.Sees(rider).Position, viewer.Sees(rider).Position), 0, 0.003);
        }

        void Fiddle(Player rider)
        {
            var own = rider.Sees<Gadget>(rider);
            (own.gear.Value, own.spring.Value, own.name.Value) = (random.Next(), random.NextSingle(), $"{random.Next(999)}");
            own.turnOn.Send(random.Happens(0.5f));
            own.SceneObject.Position += random.InsideSphere();
        }
    }

    [Fact]
    public void A_teleport_snaps_instead_of_flying_across_the_map()
    {
        using var room = Room.With(guests: 1, Gadget.Game);
        var (copy, far) = (room.Guests[0].Sees(room.Host), new Vector3(4000, 0, -300));
        // Lets the copy come to rest at the origin first.
        room.Run(1);
        room.Host.Sees(room.Host).Position = far;
        // Checked in each frame: the copy is either still at the origin or already at the far
        // point, never in between.
        room.Host.Run(1, () => Assert.Contains(copy.Position, new[] { Vector3.Zero, far }));
        Assert.Equal(far, copy.Position);
    }
}
