/*
 * Checks what players in one room see of each other's bikes: a copy's motion over a bad network,
 * bikes passing through one another, and the turning handlebar. Room.With starts a host and its
 * guests, room.Run moves them on together, and Sees fetches one player's copy of another. The
 * first test records a Moment of the owner and of the copy in each frame and compares the two
 * lists afterwards.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Suspension;

namespace Empina.Tests.Game.Session;

public class RidingTogetherTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_follows_its_owners_pose_wheels_and_springs_smoothly_over_a_bad_network(bool hostRides)
    {
        using var room = Room.With(guests: 2, PlayerSetup.TestGround);
        room.Network.Quality = new(Loss: 0.1f, Lag: 0.1f, Jitter: 0.02f);
        var (rider, viewer) = (hostRides ? room.Host : room.Guests[1], room.Guests[0]);
        // Eight seconds on the bad network come before any recording, so that joining and settling
        // do not count.
        room.Run(8);

        List<Moment> ridden = [], seen = [];
        var (own, copy) = (rider.Bike, viewer.Sees<MotoController>(rider));
        // The throttle stays down for the whole ride, as Ride releases only the keys that it was
        // given.
        rider.Hold(KeyMap.Throttle);
        Ride(2);
        Ride(1, KeyMap.Wheelie);
        Ride(2);
        Ride(2, KeyMap.Left);
        Ride(2, KeyMap.Right);
        Assert.True(ridden.Max(moment => moment.Fork) - ridden.Min(moment => moment.Fork) > 0.05f, "The fork must have had work to do.");

        // Each moment shown is one that the owner lived through a little before.
        foreach (var (frame, shown) in seen.Index().Skip(90))
        {
            // For frame 90 this searches the owner's frames 60 to 89. The nearest position picks
            // the moment, and rotation, wheel speed and springs must then fit that same moment,
            // not each its own best match.
            var lived = ridden[(frame - 30)..frame].MinBy(moment => Vector3.Distance(moment.Pose.Position, shown.Pose.Position));
            Assert.InRange(Vector3.Distance(lived.Pose.Position, shown.Pose.Position), 0, 0.25);
            Assert.InRange(Rotations.Angle(lived.Pose.Rotation, shown.Pose.Rotation), 0, 6);
            Assert.Equal(lived.WheelSpeed, shown.WheelSpeed, tolerance: 6f);
            Assert.Equal(lived.Fork, shown.Fork, tolerance: 0.04f);
            Assert.Equal(lived.SwingArm, shown.SwingArm, tolerance: 4f);
        }

        // A copy that stalled for one frame would change its stride by a quarter of a metre.
        var strides = seen.Zip(seen.Skip(1), (from, to) => to.Pose.Position - from.Pose.Position).ToList();
        // Compares each stride with the next: steady riding gives nearly equal strides, so the
        // largest change may be 6 cm.
        Assert.InRange(strides.Zip(strides.Skip(1), Vector3.Distance).Max(), 0, 0.06);

        // The viewer keeps within earshot, where everything is passed on in every tick.
        void Ride(float seconds, params Key[] keys)
        {
            rider.Hold(keys);
            rider.Run(seconds, () =>
            {
                // Both are recorded in the same callback, so that an index means the same frame in
                // either list; the search above depends on it.
                ridden.Add(Moment.Of(own));
                seen.Add(Moment.Of(copy));
                viewer.Do(() => viewer.Bike.SceneObject.Position = own.SceneObject.Position + 8 * Vector3.UnitX);
            });
            rider.Release(keys);
        }
    }

    [Fact]
    public void A_bike_rides_through_anothers_and_only_its_own_is_the_player()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        guest.Bike.SceneObject.Position += Vector3.Forward * 12;
        room.Run(1);
        // Every scene holds a copy of each bike, yet only the viewer's own may carry the tag.
        Assert.All(room.Everyone, player => Assert.Equal([player.Sees(player)], player.Scene.FindAllTagged(Tags.Player)));
        Assert.True(host.Sees<Body>(guest).IsKinematic);

        host.SpeedUpTo(6);
        // The host must be up to speed while still short of the guest, 12 m ahead, so that the
        // three seconds at 6 m/s, some 18 m, lead right through it.
        Assert.InRange(host.Bike.SceneObject.Position.Z, 0, 10);
        host.Cruise(6, seconds: 3, () => Assert.InRange(host.Bike.rb.Speed, 5.5, 7));
        Assert.InRange(host.Sees(guest).Position.Z, 11.9, 12.1);
    }

    [Fact]
    public void A_guest_sees_the_handlebar_turn()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        room.Host.Mounted().Hold(Key.D);
        room.Run(2);

        var handlebar = room.Guests[0].Sees<MotoController>(room.Host).motoGeometry.handles;
        Assert.InRange(handlebar.LocalEulerAngles.Y, 25, 35);
    }

    readonly record struct Moment(Pose Pose, float WheelSpeed, float Fork, float SwingArm)
    {
        public static Moment Of(MotoController bike)
        {
            var springs = bike.SceneObject.Require<MotoSuspensionManager>();
            // Taken as a signed turn from zero, so that an angle just below 360 compares as a
            // small negative one.
            float armAngle = Scalar.TurnBetween(0, springs.rSuspension!.LocalEulerAngles.X);
            return new(bike.SceneObject.Pose, bike.deltaAngularVelocity.Value, springs.fSuspension!.LocalPosition.Y, armAngle);
        }
    }
}
