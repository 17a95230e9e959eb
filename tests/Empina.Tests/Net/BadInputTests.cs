/*
 * Sends forged, broken and excessive messages to a host or a guest and checks that the game's
 * state stays sound. Seat brings a Rogue in as client 1 with a vehicle of its own, and the host
 * tests go on from there. The mutation tests first capture the packets of a real game with
 * RecordTraffic, and Pester then sends damaged copies of them. The object numbers 3, 4 and 5 hold
 * because each room is set up in the same order, so a change to that order must be carried over to
 * the constants.
 */
using Empina.Game.Session;
using Empina.Net;
using Empina.Net.Motion;
using Empina.Net.Transports;
using Empina.Net.Wire;

namespace Empina.Tests.Net;

public class BadInputTests
{
    // The places of a gadget's variables, and of the gadget among its object's networked components.
    const ulong Gear = 0, Fuel = 1, IsOn = 2, Name = 3, Spring = 4, GadgetPlace = 1;

    // The session, the host's spawner and gadget, the rogue's spawner and gadget.
    const ulong Hosts = 3, Spawner = 4, Own = 5;

    /// <summary>
    /// Each entry is one message that the host must refuse as a whole. In the NaN entry a valid
    /// gear of 9 comes first, yet the gear has to stay at 1. The truncated write gives one byte of
    /// a four-byte float, the overlong text has six letters where five bytes fit, and 0xC3 opens a
    /// two-byte character that never ends.
    /// </summary>
    static readonly Dictionary<string, WireWriter> Misdeeds = new()
    {
        ["a write to another's variable"] = Rogue.Say(Message.Changes, Hosts).Packed(Gear).PackedInt(9),
        ["a write to the server's variable"] = Rogue.Say(Message.Changes, Own).Packed(IsOn).Bool(true),
        ["a good write and then a NaN"] = Rogue.Say(Message.Changes, Own).Packed(Gear).PackedInt(9).Packed(Fuel).UInt32(0x7FC00000),
        ["a smooth number's write, which only motion carries"] = Rogue.Say(Message.Changes, Own).Packed(Spring).Float(1),
        ["a truncated write"] = Rogue.Say(Message.Changes, Own).Packed(Fuel).Byte(1),
        ["an overlong text"] = Rogue.Say(Message.Changes, Own).Packed(Name).Text("abcdef"),
        ["broken UTF-8"] = Rogue.Say(Message.Changes, Own).Packed(Name).Block([0xC3]),
        ["an unknown variable"] = Rogue.Say(Message.Changes, Own).Packed(99).Bool(true),
        ["an unknown object"] = Rogue.Say(Message.Changes, 99).Packed(Gear).PackedInt(9),
        ["an unknown call"] = Call(Own, 99),
        ["an owner's call on another's object"] = Call(Hosts, Gadget.SwitchId).Bool(true),
        ["a client call"] = Call(Own, Gadget.RingId).PackedInt(1),
        ["another's motion"] = Rogue.Say(Message.Motion, Hosts).UInt32(0).Byte(0).Pose(new(Vector3.One)).Packed(0).Number(1).Number(1),
        ["a despawn"] = Rogue.Say(Message.Despawn, Hosts),
        ["a second vehicle"] = AskForVehicle(playerId: 1),
    };

    /// <summary>
    /// The names are the test data, so a failing case is reported by its misdeed, and the message
    /// is looked up inside the test.
    /// </summary>
    public static TheoryData<string> MisdeedNames => [.. Misdeeds.Keys];

    [Theory]
    [MemberData(nameof(MisdeedNames))]
    public void The_host_refuses_and_logs(string misdeed)
    {
        using var room = Room.With(guests: 0, Gadget.Game);
        room.Host.AllowError("só o dono");
        var rogue = Seat(room);
        rogue.Send(Misdeeds[misdeed]);
        room.Run(0.3f);

        Assert.True(room.Host.HasLogged("recusada"));
        // One refused message does not cost the sender its connection.
        Assert.True(rogue.IsConnected);
        var gadgets = room.Host.Scene.FindAll<Gadget>();
        // The host and the rogue have a vehicle each, with a gadget on the root and one on the
        // rider: 2 × 2 = 4. A second vehicle for the rogue would make it six.
        Assert.Equal(4, gadgets.Length);
        // A new Gadget supplies the untouched values. Two diary entries are the spawn and the
        // start, so a ring, a poke or a change of gear that got through would show as a third.
        Assert.All(gadgets, gadget => Assert.Equal((new Gadget().State, 2), (gadget.State, gadget.Diary.Count)));
    }

    [Fact]
    public void A_vehicle_goes_to_who_asked_for_it_whoever_the_request_names()
    {
        using var room = Room.With(guests: 0, Gadget.Game);
        Seat(room);
        // Seat asked in the host's name, yet the host keeps its own vehicle and the new one
        // belongs to client 1, the connection that the request came over.
        Assert.Equal(Hosts, room.Host.Network.PlayerObjectOf(NetManager.HostId)!.Id);
        Assert.Equal(Own, room.Host.Network.PlayerObjectOf(1)!.Id);
    }

    [Fact]
    public void A_flooding_guest_is_sent_away_and_the_others_ride_on()
    {
        using var room = Room.With(guests: 0, Gadget.Game);
        var rogue = Seat(room);
        var guest = room.Join();
        for (int i = 0; i < 20; i++)
            room.Host.Do(() => room.Host.Network.Spawn(Gadget.Template, Pose.Identity, owner: 1));
        // Of the twenty spawned above, just enough are taken to bring client 1 to eight objects in
        // all.
        Assert.Equal(8, room.Host.Network.Objects.Count(spawned => spawned.OwnerClientId == 1));

        // No frame of the host passes during this loop, so that it meets the whole flood at once.
        for (int i = 0; i < 50_000; i++)
            rogue.Send(AskForVehicle(playerId: 1));
        // Changed while the flood is still waiting, to show that the other guest gets its news all
        // the same.
        room.Host.Sees<Gadget>(room.Host).gear.Value = 2;
        room.Run(0.2f);

        Assert.False(rogue.IsConnected);
        // The flood must be logged, but not with a line for every request.
        Assert.InRange(room.Host.Log.Count, 1, 30);
        // The rogue's objects go with it, on the other guest's side as well.
        Assert.DoesNotContain(guest.Network.Objects, spawned => spawned.OwnerClientId == 1);
        Assert.Equal(2, guest.Sees<Gadget>(room.Host).gear.Value);
    }

    [Fact]
    public void The_host_survives_mutated_packets()
    {
        using var room = Room.With(guests: 0, Gadget.Game);
        room.Host.AllowError("só o dono");
        var rogue = Seat(room);
        var guest = room.Join();
        Pester(rogue, room.Host, RecordTraffic());

        Assert.True(rogue.IsConnected);
        // The vehicles of the host and of the other guest must be untouched, each looked at from
        // the other's side.
        Assert.Equal(new Gadget().State, guest.Sees<Gadget>(room.Host).State);
        Assert.Equal(new Gadget().State, room.Host.Sees<Gadget>(guest).State);
        // The rogue's own gadget must have changed. Some damaged packets are still valid writes to
        // it, and without them the test would only show that everything was thrown away.
        Assert.NotEqual(new Gadget().State, guest.Network.Find(Own)!.SceneObject.Require<Gadget>().State);
    }

    [Fact]
    public void A_guest_survives_mutated_packets()
    {
        var (network, traffic) = (new MemoryNetwork(), RecordTraffic());
        // Here the rogue takes the host's part: it listens, and the guest connects to it.
        var rogue = new Rogue(network.Listen("", 1));
        using var guest = new Player(Gadget.Game.Asking((SessionMode)(-1)));
        guest.Network.StartClient(network.Connect("", 1));
        // The greeting goes out whole before any damaged traffic, so that the guest has properly
        // joined when that begins.
        rogue.Send(Rogue.Say(Message.Welcome, 2));
        Pester(rogue, guest, traffic);

        Assert.True(guest.Network.IsConnected);
        // At least one object shows that some spawns got through, and the upper limit that
        // invented ones can't pile up without end.
        Assert.InRange(guest.Network.Objects.Count, 1, 256);
    }

    /// <summary>
    /// Gives the object, the component's place and the call's number. The arguments are left to the
    /// entry that uses it.
    /// </summary>
    static WireWriter Call(ulong objectId, uint callId) => Rogue.Say(Message.Call, objectId).Packed(GadgetPlace).UInt32(callId);

    /// <summary>
    /// The number after the place is the call's id, as in Call, and must match the one the host
    /// knows. The player id is just what the request claims.
    /// </summary>
    static WireWriter AskForVehicle(ulong playerId) =>
        Rogue.Say(Message.Call, Spawner).Packed(0).UInt32(3411413528).Packed(playerId).PackedInt(0).PackedInt(0);

    /// <summary>A rogue joins as client 1, and asks for a vehicle in the host's name.</summary>
    static Rogue Seat(Room room)
    {
        var rogue = new Rogue(room.Network.Connect(RelaySession.LocalAddress, RelaySession.LocalPort));
        // The connection has to be made first, as a Rogue drops what it sends without one. The
        // second frame lets the host act on the request, so the vehicle exists on return.
        room.Frame();
        rogue.Send(AskForVehicle(NetManager.HostId));
        room.Frame();
        return rogue;
    }

    /// <summary>What a host and its first guest say to each other in a short, busy game.</summary>
    static List<byte[]> RecordTraffic()
    {
        List<byte[]> packets = [];
        using var room = Room.With(guests: 0, Gadget.Game);
        // Set before the guest joins, so that the welcome and the spawns are captured along with
        // the later changes.
        room.Network.Tap = (packet, _) => packets.Add(packet);
        room.Join();
        // The packet count grows as the game goes on, so the values keep changing and keep causing
        // traffic. The é takes two bytes, which lets a damaged packet split a character.
        room.Host.Run(0.3f, () =>
        {
            foreach (var own in room.Everyone.Select(rider => rider.Sees<Gadget>(rider)))
            {
                (own.gear.Value, own.fuel.Value, own.name.Value) = (packets.Count, packets.Count, $"é{packets.Count}");
                own.SceneObject.Position += Vector3.One;
                own.turnOn.Send(true);
            }

            room.Host.Sees<Gadget>(room.Host).ring.SendToAll(1);
        });
        return packets;
    }

    /// <summary>100,000 packets with a byte or two changed or the end cut off, slowly enough not to count as a flood.</summary>
    static void Pester(Rogue rogue, Player victim, List<byte[]> traffic)
    {
        // The fixed seed makes a failure repeat with the same packets.
        var random = new Random(11);
        for (int sent = 1; sent <= 100_000; sent++)
        {
            // A copy, since damage done to the recorded packet itself would add up each time it is
            // picked.
            byte[] packet = [.. random.Pick(traffic)];
            // The upper bound is exclusive, so this is one or two bytes.
            for (int flips = random.Next(1, 3); flips > 0; flips--)
                packet[random.Next(packet.Length)] = (byte)random.Next(256);
            // About one packet in five is cut, to anything from nothing at all to one byte short.
            // SendPacket is used because the recorded bytes are whole packets and need no
            // wrapping.
            rogue.SendPacket(random.Happens(0.2f) ? packet.AsSpan(0, random.Next(packet.Length)) : packet);
            if (sent % 5 == 0)
                victim.Frame();
        }

        // A NaN or an infinity that slipped in would show up here in the victim's scene.
        Assert.All(victim.Scene.FindAll<Gadget>(), gadget =>
            Assert.True(gadget.SceneObject.Position.IsFinite()
                && float.IsFinite(gadget.fuel.Value) && float.IsFinite(gadget.spring.Value)));
    }
}
