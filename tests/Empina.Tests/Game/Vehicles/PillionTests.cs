/*
 * Checks the passenger, called garupa or Passageiro in the game, mostly by comparing what the
 * owner sees of his own vehicle with what a guest sees of it. PeopleOf collects the figures
 * belonging to one owner in a given player's scene, and Looks turns them into sorted text, so
 * equal lists mean equal appearance. Passengers come and go through the owner's Load, and the last
 * test does it through the bus station instead.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Engine.Graphics;
using Empina.Game.Garage.Skins;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Tricks;
using Empina.Game.World.Jobs;

namespace Empina.Tests.Game.Vehicles;

public class PillionTests
{
    [Fact]
    public void A_guest_who_joins_late_sees_the_same_clothes_trick_passenger_and_fall_as_the_owner()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        // Gender is written to the stored settings before the player starts, so it is read like a
        // choice from an earlier session.
        var owner = room.Join(setup => setup.Remembering(stored => stored.SetInt("PlayerGender", CharSkinSwitchController.Female)));
        owner.Mounted();
        owner.Do(owner.Load.SpawnPassenger);
        owner.Do(() => owner.Load.SetBagState(true));
        owner.Press(KeyMap.Tricks);
        owner.Press(KeyMap.Choices[1]);
        owner.SpeedUpTo(8);
        owner.Press(KeyMap.Fall);

        // The guest joins only now, with clothes, passenger, bag, trick and fall all in place, so
        // he must learn them from current state and not from events.
        var guest = room.Join();
        room.Run(0.8f);
        // Two are expected, rider and passenger. Hips below 0.5 m show that they lie on the road
        // and don't hang where the seat was.
        Assert.Equal(2, PeopleOf(owner, seenBy: guest).Count(person => person.IsRagdollActive && person.RagdollRoot.Position.Y < 0.5f));
        Assert.Equal(Looks(owner, seenBy: owner), Looks(owner, seenBy: guest));
        Assert.Contains("Rider: female_00", Looks(owner, seenBy: guest));
        Assert.Contains("Passageiro: Bag", Looks(owner, seenBy: guest));

        owner.RunUntil(() => !owner.Rider.IsRagdollActive, seconds: 7);
        room.Run(0.5f);
        Assert.All(PeopleOf(owner, seenBy: guest), person => Assert.True(person.SceneObject.IsWithin(guest.Sees(owner))));
        Assert.True(guest.Sees(owner).Up.Y > 0.99f);

        owner.SpeedUpTo(7);
        new WheelieRider(owner) { Delay = 0.1f, Foresight = 0.3f }.Hold(seconds: 1.5f);
        var trick = guest.Sees(owner).GetInChildren<Trick>();
        // The trick was chosen before the guest came, yet his copy must play it, and as a trick
        // for two. The null checks turn a missing trick into a failed comparison.
        Assert.Equal(("Tesoura", false, true), (trick?.SceneObject.Name, trick?.isDriverTrick, trick?.onTrick));
    }

    [Fact]
    public void Each_new_passenger_is_seen_whole_even_if_the_last_was_dropped_lying_on_the_road()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var (owner, guest) = (room.Host.Mounted(), room.Guests[0]);
        owner.Do(owner.Load.SpawnPassenger);
        owner.Press(KeyMap.Fall, seconds: 0.5f);
        // The passenger is taken away while still lying on the road, so any fallen state left
        // behind would show on the next one.
        owner.Do(owner.Load.RemovePassenger);
        owner.RunUntil(() => !owner.Rider.IsRagdollActive);

        // Repeated five times, so that whatever one passenger leaves behind can spoil a later one.
        for (int fare = 0; fare < 5; fare++)
        {
            owner.Do(owner.Load.SpawnPassenger);
            room.Run(0.2f);
            Assert.Equal(Looks(owner, seenBy: owner), Looks(owner, seenBy: guest));
            Assert.Contains(Looks(owner, seenBy: guest), piece => piece.StartsWith("Passageiro") && piece.EndsWith("male_00"));
            Assert.True(guest.Sees<DeliveryController>(owner).passengerObject!.IsWithin(guest.Sees(owner)));
            owner.Do(owner.Load.RemovePassenger);
            room.Run(0.2f);
        }

        // Called on the guest's copy of the owner's vehicle, so it must be refused, and the log
        // must give the missing ownership as the reason.
        guest.Do(guest.Sees<DeliveryController>(owner).SpawnPassenger);
        Assert.True(guest.HasLogged("SpawnPassenger bloqueado -> IsOwner: False | isDisalbed: False"));
    }

    [Fact]
    public void The_bus_station_offers_a_passenger_and_takes_him_back()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        var bay = new Pose(Stations.PassengerBay.Centre with { Y = 0.4f }, heading: 90);
        player.PutBikeAt(bay);

        player.Press(KeyMap.Use);
        Assert.True(player.Load.hasPassenger.Value);
        player.Cruise(speed: 4, seconds: 3);
        Assert.False(player.Sees("garupa"));

        player.PutBikeAt(bay);
        player.Click("DeixarGarupa");
        // The passenger's object is kept and switched off, so its active state is what tells that
        // he is gone.
        Assert.False(player.Load.passengerObject!.IsActive);
    }

    /// <summary>
    /// Searches the whole scene by owner and not below the vehicle, because a fallen body is
    /// detached from it and would be missed.
    /// </summary>
    static Faller[] PeopleOf(Player owner, Player seenBy) =>
        [.. seenBy.Scene.FindAll<Faller>().Where(person => person.OwnerClientId == owner.Network.LocalClientId)];

    /// <summary>
    /// Each renderer gives two entries. The plain name lets tests look for a piece by name, and the
    /// one with the texture's hash catches a piece that is there in the wrong clothes. Sorting
    /// makes the order in which the figures are found irrelevant.
    /// </summary>
    static string[] Looks(Player owner, Player seenBy) =>
    [
        .. PeopleOf(owner, seenBy)
            .SelectMany(person => person.SceneObject.AllInChildren<MeshRenderer>().SelectMany(shown => new[]
            {
                $"{person.SceneObject.Name}: {shown.SceneObject.Name}",
                $"{person.SceneObject.Name}: {shown.SceneObject.Name} in {shown.Material.Texture?.GetHashCode()}",
            }))
            .Order(),
    ];
}
