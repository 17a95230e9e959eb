/*
 * Checks the tricks that a rider or a passenger performs during a wheelie: the poses, the timing,
 * the panel that offers them and what other players see. Most tests use PropUp to freeze the bike
 * at a chosen angle, so that a pose can be examined without balancing, and Choose to select a
 * trick directly. The networked tests need a bike that really rides, so WatchedInAWheelie has the
 * host hold a true wheelie while a late guest looks on. FaultsOf and BonesIn return descriptions
 * instead of asserting, which lets the large pose test report its failures together.
 */
using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Tricks;
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Tricks;
using Empina.Game.World.Jobs;

namespace Empina.Tests.Game.Vehicles;

public class TrickTests
{
    /// <summary>
    /// These are positions in the list of tricks, so reordering that list changes which trick the
    /// tests choose.
    /// </summary>
    const int OneHand = 0, FootDown = 1, Redeemer = 7, Wings = 8;

    public static TheoryData<int> TwoWheelers =>
        [.. VehicleCatalogue.Entries.Index().Where(entry => entry.Item.Kind != VehicleKind.Car).Select(entry => entry.Index)];

    [Theory]
    [MemberData(nameof(TwoWheelers))]
    public void Every_trick_keeps_its_holds_and_stays_out_of_the_bag_and_the_road_which_only_what_is_dragged_touches(int entry)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(entry)).Mounted();
        // BonesIn finds nothing while the bag is inactive, so the bag has to be switched on before
        // the poses are examined.
        player.Do(() => player.Load.SetBagState(true));
        List<string> faults = [];
        foreach (var (index, design) in Repertoire.All.Index())
        {
            // The passenger must be seated before the trick is chosen, since the performer is
            // looked up on the bike right afterwards.
            if (design.IsForPillion)
                player.Do(() => DeliveryController.Instance!.SpawnPassenger());
            var trick = Choose(player, index);
            var performer = player.Find(design.IsForPillion ? "Passageiro" : "Rider");
            foreach (float angle in new[] { 36, 45, 60 })
            {
                PropUp(player, angle, seconds: 0.4f);
                // At 36 degrees a dragged limb need not reach the road yet. From 45 degrees on it
                // must, while sinking below the road is a fault at any angle.
                faults.AddRange(FaultsOf(trick, performer, mustTouch: angle >= 45).Concat(BonesIn(player.Load.bag!, performer))
                    .Select(fault => $"{index} at {angle}°: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void One_mode_follows_the_angle_and_the_other_fades_once_it_is_passed()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var following = Choose(player, OneHand);
        // This trick's progress is tied to the angle alone: 24 degrees gives half of it, even
        // after only 0.05 seconds.
        foreach (var (angle, progress) in new[] { (10, 0), (24, 0.5f), (50, 1) })
        {
            PropUp(player, angle, seconds: 0.05f);
            Assert.Equal(progress, following.progress, tolerance: 0.001f);
        }

        var fading = Choose(player, FootDown);
        // Choosing another trick ends the previous one.
        Assert.False(following.onTrick);
        player.Run(1 / 6f);
        // Half the progress after a sixth of a second means a full fade of about a third. The
        // further 0.2 seconds complete it, so the fade-out below starts from 1.
        Assert.Equal(0.5f, fading.progress, tolerance: 0.06f);
        player.Run(0.2f);
        // One degree below the starting angle is enough to reverse the fade, and it runs back at
        // the same pace to half.
        PropUp(player, fading.start - 1, seconds: 1 / 6f);
        Assert.Equal(0.5f, fading.progress, tolerance: 0.06f);

        // PropUp has disabled the bike's controller, so the flag set here by hand stands until the
        // test clears it.
        player.Bike.isOnRL = true;
        player.Frame();
        Assert.False(fading.onTrick);

        player.Bike.isOnRL = false;
        PropUp(player, 50, seconds: 0.05f);
        Choose(player, OneHand);
        player.Frame();
        Assert.True(following.onTrick);
    }

    [Fact]
    public void The_panel_offers_the_riders_tricks_or_the_passengers_and_each_waits_for_its_turn()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var tricks = player.Sees<TricksController>(player);
        player.Press(KeyMap.Tricks);
        player.Run(0.2f);
        player.CheckLayoutAtEverySize();
        player.Click($"Manobra{OneHand}");
        PropUp(player, 45, seconds: 0.1f);
        Assert.True(tricks.tricks[OneHand].onTrick);

        player.Do(() => DeliveryController.Instance!.SpawnPassenger());
        player.Frame(2);
        // The passenger's arrival must both stop the rider's trick and withdraw its button. Either
        // one remaining fails the check.
        Assert.False(tricks.tricks[OneHand].onTrick || player.CanClick($"Manobra{OneHand}"));
        // With a passenger aboard, the first choice key selects from the passenger's tricks, so it
        // now yields Wings.
        player.Press(KeyMap.Choices[0]);
        Assert.True(tricks.tricks[Wings].onTrick);

        player.Do(() => DeliveryController.Instance!.RemovePassenger());
        // Removing the passenger ends the passenger's trick and brings the rider's buttons back,
        // after two frames for the panel to follow.
        player.Frame(2);
        Assert.False(tricks.tricks[Wings].onTrick);
        Assert.True(player.CanClick($"Manobra{OneHand}"));
        player.Click("SemManobra");
        Assert.Equal(TricksController.None, tricks.Active.Value);
    }

    [Fact]
    public void A_late_guest_sees_the_trick_in_a_real_wheelie_and_none_for_a_number_out_of_range()
    {
        // The room starts empty because the guest must join after the trick was chosen, and so has
        // to receive the choice as existing state and not as a change.
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        var (owner, guest) = WatchedInAWheelie(room, FootDown);

        var seen = guest.Sees<TricksController>(owner).tricks;
        // Exactly one trick object may be active on the guest's copy, and it must be the chosen
        // one.
        Assert.Equal([seen[FootDown]], seen.Where(trick => trick.SceneObject.IsActive));
        Assert.InRange(ToesOf(guest.Sees<Animator>(owner).Skeleton, Side.Left).Y, -0.04f, 0.08f);

        // The length is the first index past the end, -2 lies below the -1 that the finger test
        // uses to drop a trick, and the two extremes would expose arithmetic that overflows.
        foreach (int nonsense in new[] { seen.Length, -2, int.MaxValue, int.MinValue })
        {
            owner.Do(() => owner.Find<ChangeTrick>(includeInactive: true).SelectTrick(nonsense));
            room.Run(0.1f);
            Assert.DoesNotContain(seen, trick => trick.SceneObject.IsActive || trick.onTrick);
        }
    }

    // The host does a trick in a wheelie, and a guest who came in after it was chosen watches.
    static (Player Owner, Player Guest) WatchedInAWheelie(Room room, int trick)
    {
        var owner = room.Host.Mounted();
        Choose(owner, trick);
        var guest = room.Join();
        owner.SpeedUpTo(7);
        // A short delay and some foresight keep this rider balanced, so the wheelie is still up
        // when the tests look at it.
        new WheelieRider(owner) { Delay = 0.1f, Foresight = 0.3f }.Hold(seconds: 2);
        return (owner, guest);
    }

    // A closed hand rests out of the frames: the copy's must wake when the owner's trick frees it, and rest again after.
    [Fact]
    public void A_copy_straightens_the_fingers_of_the_hand_that_a_trick_frees_until_it_is_back_on_the_grip()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        var (owner, guest) = WatchedInAWheelie(room, OneHand);

        var skeleton = guest.Sees<Animator>(owner).Skeleton;
        // Hands without a controller are skipped, and Single fails unless exactly one hand is
        // open, which is what a one-handed trick must give.
        var free = Humanoid.Sides.ToArray().Select(side => skeleton[Bone.Hand, side].Get<HandController>()).OfType<HandController>()
            .Single(hand => hand.isHandOpen);
        var fingers = free.SceneObject.Children.SelectMany(finger => finger.Branch()).ToList();
        // A straight finger has no local rotation, so identity on the whole branch means an open
        // hand. Later, one bent joint is enough to show that the hand has closed again.
        Assert.All(fingers, finger => Assert.Equal(Quaternion.Identity, finger.LocalRotation));

        owner.Do(() => owner.Find<ChangeTrick>(includeInactive: true).SelectTrick(-1));
        room.Run(1);
        Assert.False(free.isHandOpen);
        Assert.Contains(fingers, finger => finger.LocalRotation != Quaternion.Identity);
    }

    /// <summary>
    /// The rows vary the order, since the errands compete for the same hands and the last one
    /// started must not leave a hand stranded.
    /// </summary>
    [Theory]
    [InlineData(false, "trick", "key", "helmet")]
    [InlineData(false, "helmet", "key", "trick")]
    [InlineData(false, "key", "trick", "hand", "helmet")]
    [InlineData(true, "trick", "helmet", "key")]
    public void Whatever_wanted_the_hands_at_once_they_end_on_the_grips(bool falls, params string[] errands)
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var skeleton = player.Sees<Animator>(player).Skeleton;
        // The helmet errand below only presses the first choice key, so it relies on this key
        // having been pressed beforehand.
        player.Press(KeyMap.Helmet);
        PropUp(player, 45, seconds: 0.2f);
        foreach (string errand in errands)
        {
            if (errand == "trick")
                Choose(player, Redeemer);
            else
                player.Press(errand == "key" ? KeyMap.Ignition : errand == "hand" ? KeyMap.IgnitionByHand : KeyMap.Choices[0]);
            // A tenth of a second is too short for the errands to be done one after another, so
            // they overlap.
            player.Run(0.1f);
        }

        if (falls)
        {
            // PropUp left the body kinematic, which would keep it from falling, so that is undone
            // together with starting the ragdoll. The wait lasts until the rider recovers without
            // further help.
            player.Do(() => (player.Bike.rb.IsKinematic, RagdollController.Owner!.IsRagdollActive) = (false, true));
            player.RunUntil(() => !RagdollController.Owner!.IsRagdollActive);
        }
        else
        {
            // Laying the bike level takes away the angle that the trick needs, and the time to
            // recover is given below for both branches.
            PropUp(player, 0, seconds: 0);
        }

        player.Run(1.2f);
        foreach (var side in Humanoid.Sides)
        {
            var hand = skeleton[Bone.Hand, side];
            Assert.InRange(Vector3.Distance(hand.ToWorld(Anatomy.GripCentre), player.Find($"{side}Grip").Position), 0, 0.015f);
            Assert.False(hand.Require<HandController>().isHandOpen);
        }
    }

    [Fact]
    public void The_rotation_controller_turns_a_bike_the_way_it_moves()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        player.Do(() => (bike.Enabled, bike.SceneObject.Add<GrauRotationController>().RotationSpeed) = (false, 20));
        // Launch is repeated each frame to hold the velocity steady. Equal parts of X and Z point
        // 45 degrees to the side, which the heading must reach.
        player.Run(0.5f, () => bike.rb.Launch(new(3, 0, 3)));
        Assert.Equal(45, bike.SceneObject.EulerAngles.Y, tolerance: 5);
    }

    static Trick Choose(Player player, int index)
    {
        // The choice is written to the local player's controller, bypassing the panel and its
        // rules about passengers. The index must be valid, because it is used directly on the
        // array afterwards.
        player.Do(() => TricksController.Own!.Active.Value = index);
        return player.Sees<TricksController>(player).tricks[index];
    }

    /// <summary>Holds the bike still on its rear wheel.</summary>
    static void PropUp(Player player, float angle, float seconds)
    {
        // This is the pose of the rear axle: one wheel radius above the origin, pitched so that
        // the front rises.
        var axle = new Pose(Vector3.Up * TwoWheelerDesign.WheelRadius, Rotations.Euler(-angle, 0, 0));
        player.Do(() =>
        {
            // The body is kinematic and the controllers are off, so nothing rides on or falls
            // over. The wheelie angle then has to be written by hand, because the tricks depend on
            // it.
            var bike = player.Bike;
            (bike.Enabled, bike.rb.IsKinematic, bike.wheelieAngle) = (false, true, angle);
            bike.SceneObject.Get<BikeController>()?.Enabled = false;
            // The root sits half a wheelbase ahead of the rear axle. Placing it through the axle's
            // pose keeps the rear wheel on the road at any angle, whereas rotating about the root
            // would sink it.
            bike.SceneObject.Pose = axle with { Position = axle * (Vector3.Forward * TwoWheelerDesign.HalfWheelbase) };
        });
        player.Run(seconds);
    }

    static IEnumerable<string> FaultsOf(Trick trick, SceneObject performer, bool mustTouch)
    {
        var skeleton = performer.Require<Animator>().Skeleton;
        // The left toes are added because the bones end at joints, and the toes reach beyond the
        // foot's own.
        float lowest = skeleton.Bones.Select(bone => bone.Position).Append(ToesOf(skeleton, Side.Left)).Min(point => point.Y);
        bool drags = trick.limbs.Any(limb => limb.willTouchGround);
        // No pose may go more than 2.5 cm below the road. One that drags must also come within 6
        // cm of it once contact is expected.
        if (lowest < -0.025f || (drags && mustTouch && lowest > 0.06f))
            yield return $"the lowest point is at {lowest:F2}";

        // Constraints at half influence or less are not really holding the limb, so their distance
        // says nothing.
        foreach (var limb in performer.AllInChildren<TwoBoneConstraint>().Where(limb => limb.Influence > 0.5f))
        {
            // Such a target is below the grip or the peg that it stands for; a trick's own have been taken from there.
            bool holdsOn = limb.Target.ToString().Contains("Hold/") || limb.Target.Parent!.Name.EndsWith("Peg");
            // The pattern captures the distance only if it exceeds 3 cm, so the message has the
            // gap at hand.
            if (holdsOn && Vector3.Distance(limb.Tip.Position, limb.Target.Position) is > 0.03f and var gap)
                yield return $"{limb.Tip.Name} is {gap:F2} off";
        }
    }

    static IEnumerable<string> BonesIn(SceneObject bag, SceneObject performer) => performer.Require<Animator>().Skeleton.Bones
        .Where(bone => bag.IsActive && bag.Get<MeshRenderer>()!.Mesh.Bounds.Contains(bag.ToLocal(bone.Position)))
        .Select(bone => $"{bone.Name} is in the bag");

    static Vector3 ToesOf(Skeleton skeleton, Side side) => skeleton[Bone.Foot, side].ToWorld(new(0, -Anatomy.AnkleHeight, 0.17f));
}
