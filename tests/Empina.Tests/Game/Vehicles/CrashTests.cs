/*
 * Drives bikes into falls, tail scrapes and respawns, and checks that rider and bike come out
 * whole. The loop and wall tests share two helpers: OnMeshGround swaps the flat test ground for a
 * mesh that can slope, and FallsLikeABodyAndRidesOn watches each step of the fall until the rider
 * is back in the saddle, then rides off. That second helper must be entered while the ragdoll is
 * active, because it takes the speed at that moment as its yardstick. The remaining tests cover
 * score, camera, network copies and the copying of a ragdoll skeleton.
 */
using Empina.Content.Screens;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Cameras;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Tests.Game.Vehicles;

public class CrashTests
{
    [Theory]
    [InlineData(Catalogue.Street, 0, 0)]
    [InlineData(Catalogue.Street, 25, 0)]
    [InlineData(Catalogue.Sports, 40, 0)]
    [InlineData(Catalogue.ThreeWheeler, 10, 0)]
    [InlineData(Catalogue.Bicycle, 5, 0)]
    [InlineData(Catalogue.Trail, 8, 14)]
    [InlineData(Catalogue.Street, 15, -14)]
    public void A_looped_bike_is_picked_up_on_any_slope(int vehicle, float speed, float slope)
    {
        using var player = OnMeshGround(vehicle, slope, NivelController.Hard);
        player.SpeedUpTo(speed);

        player.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        // Throttle and wheelie are held together until the bike goes over backwards, and let go
        // before the check, so that nothing drives the bike while it is being picked up.
        player.RunUntil(() => player.Rider.IsRagdollActive);
        player.Release(KeyMap.Throttle, KeyMap.Wheelie);

        FallsLikeABodyAndRidesOn(player);
    }

    [Theory]
    [InlineData(Catalogue.Street, 12, 0)]
    [InlineData(Catalogue.Trail, 25, 35)]
    [InlineData(Catalogue.ThreeWheeler, 20, -20)]
    [InlineData(Catalogue.Sports, 44, 0)]
    [InlineData(Catalogue.Bicycle, 9, 0)]
    public void A_bike_that_hit_a_wall_is_picked_up_on_this_side_of_it(int vehicle, float speed, float slant)
    {
        using var player = OnMeshGround(vehicle, slope: 0);
        player.SpeedUpTo(speed);
        // The wall stands 4 m ahead, so even the slowest case, 9 m/s, gets there in under half a
        // second, well within the one second allowed below.
        var ahead = player.Bike.SceneObject.Position + Vector3.Forward * 4;
        var wall = player.Read(() => player.Scene.Add("Wall", ahead, Rotations.Euler(0, slant, 0)));
        player.Do(() => wall.Add(new MeshCollider(new MeshBuilder().Box(Vector3.Zero, new(400, 40, 0.2f), Color.White).Build())));

        player.RunUntil(() => player.Rider.IsRagdollActive, seconds: 1);

        // Positions are taken into the wall's own space, where a negative Z is the side the bike
        // came from. That holds for a slanted wall too, which a comparison of world Z would get
        // wrong.
        FallsLikeABodyAndRidesOn(player, bone => Assert.True(wall.ToLocal(bone.Position).Z < 0, $"{bone.Name} is in the wall"));
        Assert.True(wall.ToLocal(player.Bike.SceneObject.Position).Z < -0.5f);
    }

    [Fact]
    public void A_fall_ends_the_score_borrows_the_chase_view_and_hides_the_way_back_in_a_flash()
    {
        using var player = new Player(PlayerSetup.TestGround.AtDifficulty(NivelController.Medium)).Mounted();
        var (cameras, flash) = (player.Find<CameraController>(), player.Find(RagdollController.FlashName).Require<Image>());
        // The two presses move the camera off view 0. Without them the switch to view 0 during the
        // fall, and the return to the first-person view afterwards, would prove nothing.
        player.Press(KeyMap.Camera);
        player.Press(KeyMap.Camera);
        player.SpeedUpTo(8);
        // A wheelie is held first so that there is a running score for the fall to end.
        new WheelieRider(player) { Foresight = 0.3f }.Hold(3);

        player.Press(KeyMap.Fall, seconds: 0.5f);
        Assert.False(player.Find<SistemaDeGrau>().estaPontuandoAtualmente);
        Assert.Equal((0, player.Rider.RagdollRoot), (cameras.CamSelected, cameras.FreeLook!.Follow));

        player.RunUntil(() => !player.Rider.IsRagdollActive);
        // The flash must be fully opaque in the very step in which the ragdoll ends, since that is
        // when the rider jumps back to the bike. It has 0.8 s to fade and switch off.
        Assert.Equal((true, 1f, cameras.FirstPersonIndex), (flash.Enabled, flash.Color.A, cameras.CamSelected));
        player.Run(0.8f);
        Assert.False(flash.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_respawn_at_full_speed_keeps_the_rider_on(bool byButton)
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        // The bike starts 50 m from the origin and speeds away sideways, so being within 1 m of
        // the origin afterwards can only come from the respawn.
        player.PutBikeAt(new(new(0, 0.35f, 50), heading: 90));
        player.SpeedUpTo(28);

        if (byButton)
            player.Press(KeyMap.Respawn);
        else
            player.Do(() => player.Find<RespawnControllerMap>().RespawnPeloBotao(0));

        Assert.InRange(player.Bike.SceneObject.Position.Length(), 0, 1);
        player.Run(3, () => Assert.False(player.Rider.IsRagdollActive));
    }

    [Theory]
    [MemberData(nameof(WheelieTests.Motorcycles), MemberType = typeof(WheelieTests))]
    public void A_held_wheelie_scrapes_the_tail_until_the_plate_comes_off(int vehicle)
    {
        using var player = OnMeshGround(vehicle, slope: 0);
        var scraper = player.Find<TriggerDeactivateMultiple>();
        var plate = scraper.objectsToDeactivate[0]!;
        player.SpeedUpTo(8);

        var rider = new WheelieRider(player) { Delay = 0.15f, Foresight = 0.25f, Aim = 66 };
        // The wheelie is held in half-second pieces, and a result under 0.5 means it was lost
        // early. The loop ends when the plate has no parent, that is, when it has come off. At
        // most 24 pieces may pass: the next one finds held at 12 and fails.
        for (float held = 0; plate.Parent is not null; held += 0.5f)
            Assert.True(rider.Hold(0.5f) >= 0.5f && held < 12, $"after {held} s");

        Assert.True(scraper.scrapingParticles!.Count > 0);
        rider.Land();
        player.Run(8);
        // With no slope the ground lies at height 0, so this range means that the plate has come
        // to rest on the road, neither sunk through it nor still in the air.
        Assert.InRange(plate.Position.Y, -0.02f, 0.2f);
        Assert.False(scraper.isTouchingGround || player.Rider.IsRagdollActive);
    }

    [Fact]
    public void A_bicycle_scrapes_its_mudguard_and_has_nothing_to_lose()
    {
        using var player = OnMeshGround(Catalogue.Bicycle, slope: 0);
        var scraper = player.Find<TriggerDeactivateMultiple>();
        player.SpeedUpTo(6);

        var rider = new WheelieRider(player) { Delay = 0.1f, Foresight = 0.25f, Aim = 66 };
        // Nothing is detached here, so the first scraping particles end the loop instead of a lost
        // part.
        for (float held = 0; scraper.scrapingParticles!.Count == 0; held += 0.5f)
            Assert.True(rider.Hold(0.5f) >= 0.5f && held < 12, $"after {held} s");

        rider.Land();
        Assert.False(scraper.isTouchingGround || player.Rider.IsRagdollActive);
    }

    [Fact]
    public void A_player_who_leaves_while_fallen_leaves_no_body_behind()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var guest = room.Guests[0].Mounted();
        // The host's copy of the body is fetched before the fall. Once it has no parent it no
        // longer goes when the vehicle does, so its removal has to be checked on its own.
        var seen = room.Host.Sees<RagdollController>(guest).SceneObject;
        guest.Press(KeyMap.Fall);
        room.RunUntil(() => seen.Parent is null);

        room.Leave(guest);
        room.RunUntil(() => seen.IsDestroyed);
    }

    [Fact]
    public void A_copied_limb_hangs_on_its_own_skeleton_and_can_be_driven_to_imitate_the_original()
    {
        using var player = Player.In(_ => { });
        var (hips, copy) = player.Read(() => (player.Scene.Add("Hips"), player.Scene.Add("Hips", Vector3.Right * 5)));
        var (arm, copiedArm) = (hips.AddChild("Arm", Vector3.Up), copy.AddChild("Arm", Vector3.Up));
        player.Do(() =>
        {
            // The heavy, weightless trunk stays nearly still while the arm is turned against it,
            // and without gravity only the joint drive can move the copied arm.
            var trunk = hips.Add(new Body { Mass = 1000, UsesGravity = false });
            arm.With(new Body { UsesGravity = false }, new BallJoint(trunk) { SwingLimit = 60 });
            hips.Add(new RagdollCopier { sourceHips = hips, targetHips = copy }).CopyRagdoll();
            // The arm is turned only after the copy is made, so the copied arm can't have
            // inherited the 40 degrees and must be driven there. The angle stays inside the swing
            // limit of 60.
            arm.LocalEulerAngles = new(40, 0, 0);
            copiedArm.Add(new MotoRagdollJointConfig { targetLimb = arm });
        });

        player.Run(1);

        // The copied joint must hang on the copy's own hips. A reference carried over unchanged
        // would tie it to the original trunk, 5 m away.
        Assert.Equal(copy.Require<Body>(), copiedArm.Require<BallJoint>().Connected);
        Assert.Equal(40, copiedArm.LocalEulerAngles.X, tolerance: 2f);
    }

    /// <summary>One-sided like the town's, so that whatever gets under it stays there. It rises ahead by so many degrees.</summary>
    static Player OnMeshGround(int vehicle, float slope, int level = NivelController.Easy) => new Player(PlayerSetup.TestGroundWith(scene =>
    {
        const float Reach = 1000, Tile = 20;

        // The paving is made of 100 strips, each 2000 m wide and 20 m long, running from -1000 to
        // 1000 along Z.
        var paving = new MeshBuilder();
        for (float z = -Reach; z < Reach; z += Tile)
            paving.Quad(new(-Reach, 0, z), new(-Reach, 0, z + Tile), new(Reach, 0, z + Tile), new(Reach, 0, z), Color.White);

        var ground = scene.Find("Ground", includeInactive: true)!;
        // The level box has to go, or the bike would ride on it instead of on the sloping mesh.
        ground.Require<BoxCollider>().Destroy();
        // A positive turn about X dips the ground ahead, hence the minus sign: a slope of 14 gives
        // -14 and rises ahead.
        ground.With(new MeshCollider(paving.Build())).LocalEulerAngles = new(-slope, 0, 0);
        // The start point is raised so that the bike drops onto the one-sided mesh from above;
        // from below, nothing would hold it up.
        scene.Find("Spawner", includeInactive: true)!.LocalPosition = Vector3.Up * 0.5f;
    }).Choosing(vehicle).AtDifficulty(level)).Mounted();

    static void FallsLikeABodyAndRidesOn(Player player, Action<SceneObject>? check = null)
    {
        var (rider, bike, ground) = (player.Rider, player.Bike, player.Find("Ground"));
        var bones = rider.SceneObject.Require<Animator>().Skeleton.Bones;
        var hips = rider.RagdollRoot.Require<Body>();
        // Read once, at the start of the fall, so that the limit below fits slow and fast crashes
        // alike.
        float thrownAt = hips.Speed;

        player.RunUntil(() =>
        {
            // A body may gain some speed by falling, but a jump of more than 6 m/s means that the
            // physics has flung it.
            Assert.InRange(hips.Speed, 0, thrownAt + 6);
            foreach (var bone in bones)
            {
                // Height is measured in the ground's own space, so one tolerance of 8 cm serves
                // flat and sloping ground.
                Assert.True(ground.ToLocal(bone.Position).Y > -0.08f, $"{bone.Name} is under the ground");
                // The root is exempt because it travels freely with the fall. Every other bone is
                // placed relative to its parent, so a long local offset means that its joint has
                // come apart.
                Assert.True(bone == rider.RagdollRoot || bone.LocalPosition.Length() < 0.55f, $"{bone.Name} is torn off");
                check?.Invoke(bone);
            }

            return !rider.IsRagdollActive;
        }, seconds: 7);

        player.Run(1, () => Assert.False(rider.IsRagdollActive));
        // An upward part of 0.9 allows a tilt of about 25 degrees. On the 14 degree slope an
        // upright bike has 0.97 and passes, while one lying on its side has nearly 0.
        Assert.True(bike.fWheelColl.isColliding && bike.rWheelColl.isColliding && bike.SceneObject.Up.Y > 0.9f);
        Assert.Equal(bike.SceneObject, rider.SceneObject.Parent);

        var start = bike.SceneObject.Position;
        player.Cruise(speed: 3, seconds: 2.5f, () => Assert.False(rider.IsRagdollActive));
        Assert.True(Vector3.Distance(start, bike.SceneObject.Position) > 1.5f);
    }
}
