/*
 * Checks that a rider's limbs, throttle hand and body sway follow the machine, both for its owner
 * and on the copies that other players see. The tests drive a simulated player or a networked room
 * through key presses, let frames run, then compare bones, constraint weights and synchronised
 * values with the bike's own state. Bikes mostly come from the catalogue, while two tests build a
 * special template. SkeletonOn supplies the bones for the limb checks, and the local functions
 * repeat a check while the simulation runs.
 */
using Empina.Content.Characters;
using Empina.Content.Characters.Bodies;
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Animation;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Rider;
using Empina.Net;

namespace Empina.Tests.Game.Vehicles;

public class RiderTests
{
    /// <summary>
    /// The index is taken before the filter, so it still points at the template's place in the
    /// catalogue, which Choosing needs. The pattern also drops templates whose specimen has no
    /// MotoController, because null does not match it.
    /// </summary>
    public static TheoryData<int> Motorcycles =>
        [.. VehicleCatalogue.Templates.Index().Where(entry => entry.Item.Specimen.Get<MotoController>() is { isBike: false })
            .Select(entry => entry.Index)];

    [Theory]
    [MemberData(nameof(Motorcycles))]
    public void The_left_foot_stands_on_the_road_and_then_hands_and_feet_stay_put_through_full_lock_and_a_wheelie(int entry)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(entry)).Mounted();
        var bike = player.Bike.SceneObject;
        var skeleton = SkeletonOn(bike);
        // This point lies at sole height, 0.18 ahead of the ankle. The ground is at height zero,
        // so the sole may be 3 cm above or below it while the bike stands.
        Assert.InRange(skeleton[Bone.Foot, Side.Left].ToWorld(new(0, -Anatomy.AnkleHeight, 0.18f)).Y, -0.03f, 0.03f);

        player.Cruise(speed: 3, seconds: 2);
        foreach (var key in new[] { KeyMap.Left, KeyMap.Right })
        {
            player.Hold(key);
            player.Cruise(speed: 3, seconds: 1.5f, CheckLimbs);
            player.Release(key);
        }

        player.SpeedUpTo(7);
        player.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        // The condition doubles as the check: reading the angle through CheckedAngle also tests
        // the limbs, so they are covered throughout the climb to 35 degrees and not just at its
        // end.
        player.RunUntil(() => CheckedAngle() > 35);

        float CheckedAngle()
        {
            CheckLimbs();
            return player.Bike.wheelieAngle;
        }

        void CheckLimbs()
        {
            foreach (var side in Humanoid.Sides)
            {
                // Grip and peg are read afresh on every call because they move with the bike. The
                // hand may be 1.5 cm off and the foot 2.5 cm.
                var (grip, peg) = (bike.Descendant($"{side}Grip")!.Position, bike.Descendant($"{side}Peg")!.Position);
                Assert.InRange(Vector3.Distance(skeleton[Bone.Hand, side].ToWorld(Anatomy.GripCentre), grip), 0, 0.015f);
                Assert.InRange(Vector3.Distance(skeleton[Bone.Foot, side].ToWorld(Anatomy.Tread), peg), 0, 0.025f);
            }
        }
    }

    [Fact]
    public void A_guest_sees_the_foot_come_up_and_the_rider_lean_into_a_wheelie()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        var (feet, seen) = (guest.Sees<MotoAnimController>(host), guest.Sees<MotoProceduralIKHandler>(host));
        Assert.True(feet.leftFootIdle.Weight > 0.99f);

        host.SpeedUpTo(7);
        Assert.True(feet.leftFoot.Weight > 0.99f);
        // The guest's value arrives over the network while the host still accelerates, hence the
        // wide tolerance.
        Assert.Equal(host.Bike.rb.Speed, feet.speed.Value, tolerance: 1.6f);

        host.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        // Waiting for the pull to pass 0.5 first proves that the later value below 0.2 is a fall
        // from a peak and not merely the resting value.
        room.RunUntil(() => seen.wheelieInitialPullIntensity.Value > 0.5f);
        room.RunUntil(() =>
            seen.isOnWheelie.Value && seen.wheelieInitialPullIntensity.Value < 0.2f && seen.SceneObject.LocalEulerAngles.X > 5);
    }

    [Fact]
    public void The_limiter_button_twists_the_throttle_unless_a_trick_has_the_limbs()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var poser = player.Find<MotoProceduralIKHandler>();
        var hand = player.Find("RightHandTarget");

        (poser.isEnabled, poser.headRange.Weight) = (false, 0.3f);
        player.Hold(KeyMap.RevLimiter);
        player.Run(1);
        // With the handler disabled, the hand stays unrotated and the weight keeps the 0.3 set by
        // hand, which shows that neither was written while the key was down.
        Assert.Equal((Quaternion.Identity, 0.3f), (hand.LocalRotation, poser.headRange.Weight));

        poser.isEnabled = true;
        player.Run(1);
        Assert.Equal(poser.throttleTwistMaxAngle, Rotations.Angle(Quaternion.Identity, hand.LocalRotation), tolerance: 0.1f);
    }

    [Fact]
    public void A_cyclist_rocks_the_bicycle_with_the_crank_until_he_coasts()
    {
        var bicycle = new Template("Bicycle", () =>
        {
            var root = VehicleCatalogue.Templates[0].Build();
            root.AddChild("Crank").Add(new PedalsLogic()).SceneObject.SiblingIndex = 0;
            return root;
        });
        using var player = new Player(PlayerSetup.RideOn(_ => { }, bicycle));
        // The player's networked copy has to exist before Sees can look up its controller.
        player.RunUntil(() => player.CopyOf(player) is not null);
        var bike = player.Sees<MotoController>(player);
        // The controller is disabled and its inputs are set by hand, so the sway depends only on
        // the crank angle and the accelerating flag given here.
        player.Do(() =>
            (bike.Enabled, bike.isBike, bike.isAccelerating.Value, bike.rb.Velocity) = (false, true, true, Vector3.Forward * 12));

        Assert.Equal(-10, SwayWithCrankAt(0), tolerance: 0.1f);
        Assert.Equal(10, SwayWithCrankAt(180), tolerance: 0.1f);
        player.Do(() => bike.isAccelerating.Value = false);
        // The crank stays at 180 degrees, which gave 10 a moment ago, so the drop to 0 can only
        // come from the cleared flag.
        Assert.Equal(0, SwayWithCrankAt(180), tolerance: 0.1f);

        float SwayWithCrankAt(float degrees)
        {
            bike.SceneObject.Child("Crank")!.LocalEulerAngles = new(degrees, 0, 0);
            // The offset is read after 0.6 seconds, which leaves it time to reach its new value.
            player.Run(0.6f);
            return bike.MotoLeanOffset;
        }
    }

    [Fact]
    public void The_owners_animator_is_mirrored_to_the_host()
    {
        var walker = new Template("Walker", root =>
        {
            People.Dressed(root, Outfit.PoliceOfficer).PutOnFoot();
            root.With(new NetObject(), new OwnerAnimatorSync());
        });
        using var room = Room.With(guests: 1, PlayerSetup.RideOn(_ => { }, walker));
        var guest = room.Guests[0];

        // The guest writes to the animator it owns, and the host's copy must then hold exactly 3,
        // with no tolerance.
        guest.Sees<Animator>(guest)[Gaits.Speed] = 3;
        room.Run(0.2f);
        Assert.Equal(3, room.Host.Sees<Animator>(guest)[Gaits.Speed]);
    }

    static Skeleton SkeletonOn(SceneObject bike) => bike.GetInChildren<MotoAnimController>()!.SceneObject.Require<Animator>().Skeleton;
}
