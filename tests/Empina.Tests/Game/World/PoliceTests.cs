/*
 * Tries police cars and their officers on open ground: when they are made and removed, how they
 * drive, get free, burn and shoot, and which sparks an impact throws. Plain mans the town's posts,
 * while RightAngleBend lays a single road of its own. Most tests send one car with SendPolice, let
 * time run and judge it by position, velocity or particles. The spawning tests instead wait out
 * PolicePosts.HeadStart and move the player to a post, and the last test calls CurveMeasure
 * without a game.
 */
using Empina.Content.Police;
using Empina.Engine.Navigation;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles.Cars;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.World.Police;

namespace Empina.Tests.Game.World;

// On a bare plain with the town's roads and posts. The ride begins on the avenue, which runs along x.
public sealed class PoliceTests
{
    /// <summary>
    /// UpTheAvenue lies 60 m back along x and faces the start of the ride.
    /// </summary>
    static readonly Pose AvenuePost = PolicePosts.All.First().Kerbside, UpTheAvenue = new(new(-60, 0, 0), heading: 90);

    static PlayerSetup Plain => PlayerSetup.TestGroundWith(scene => PolicePosts.Man(scene, scene.Add("Map")));

    // A road that runs 200 m up z to the origin and turns right there, onto x, with the player parked at its end.
    static readonly Vector3 BendStart = new(0, 0, -200), BendEnd = new(100, 0, 0);

    static PlayerSetup RightAngleBend => PlayerSetup.TestGroundWith(scene =>
    {
        var police = scene.Add("Policia");
        // The same body is a component of the suspect's object and the one handed to Suspect, so
        // both speak of one motion.
        var pace = new Body { IsKinematic = true };
        police.AddChild(new SceneObject("Suspeito") { Tag = Tags.Suspect }).With(pace, new Suspect(pace));
        // The points lie 10 m apart: 20 from z = -200 to -10, then 11 from x = 0 to 100. The first
        // leg stops short of the origin, which the second supplies, so the corner is not doubled.
        Vector3[] road =
        [
            .. Enumerable.Range(0, 20).Select(i => BendStart + Vector3.Forward * 10 * i),
            .. Enumerable.Range(0, 11).Select(i => Vector3.Right * 10 * i),
        ];
        police.AddChild("Ruas").Add(new RoadMap(new RoadGraph([road])));
    });

    static Template Kind(bool isSelfDriving) => isSelfDriving ? PoliceCars.SelfDriving : PoliceCars.Chase;

    /// <summary>
    /// The wall is 1 m thick around z = 7, so its near face is at 6.5, only 2.2 m ahead of the
    /// car's position at 4.3. At 30 m wide it leaves no way round without reversing first.
    /// </summary>
    static PoliceUnit SendNoseToAWall(Player player, Template kind)
    {
        player.Do(() => player.Scene.Add(new SceneObject("Wall") { Layer = Layers.Obstacle, LocalPosition = new(-60, 0, 7) })
            .Add(new BoxCollider { Size = new(30, 6, 1) }));
        return player.SendPolice(kind, new(new(-60, 0, 4.3f)));
    }

    [Fact]
    public void Police_come_for_a_host_alone_and_none_is_made_while_he_has_company()
    {
        using var games = new OnlineGames();
        var host = games.Host(Plain).Mounted();
        // The head start is over, yet no car exists, because the host is not near a post.
        host.Run(PolicePosts.HeadStart + 0.5f);
        Assert.Empty(host.PoliceUnits);

        host.JumpTo(AvenuePost * new Pose(Vector3.Left * 8));
        // The names are sorted, so the order in which the two are made does not matter.
        Assert.Equal(["Blindado", "Viatura"], host.PoliceUnits.Select(unit => unit.SceneObject.Name).Order());

        var guest = games.Join(host, Plain);
        var points = host.Scene.FindAll<PoliceSpawnManager>().SelectMany(spawner => spawner.spawnPoints).ToList();
        // Remembers what each spawn point last made. An empty list of units alone would miss a car
        // that was made and removed again while the guest was there.
        var made = points.ConvertAll(point => point.currentInstance);
        host.Run(0.5f);
        Assert.Empty(host.PoliceUnits);
        Assert.Equal(made, points.ConvertAll(point => point.currentInstance));

        games.Quit(guest);
        host.RunUntil(() => host.PoliceUnits.Length == 2);
    }

    [Fact]
    public void Nothing_of_the_police_runs_in_a_local_game()
    {
        using var player = new Player(Plain).Mounted();
        player.JumpTo(AvenuePost);
        // Long enough, and at a post, for a hosted game to have its cars out, so their absence
        // here means something.
        player.Run(PolicePosts.HeadStart + 1);

        Assert.Empty(player.PoliceUnits);
        Assert.False(player.Find<PoliceShift>().Police.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_with_its_nose_in_a_wall_backs_out_and_still_catches_the_player(bool isSelfDriving)
    {
        using var player = new Player(Plain).Mounted().Wanted();
        var unit = SendNoseToAWall(player, Kind(isSelfDriving));

        // Velocity along the nose below -1 means that the car is reversing at more than 1 m/s.
        player.RunUntil(() => Vector3.Dot(unit.SceneObject.Require<Body>().Velocity, unit.SceneObject.Forward) < -1, seconds: 4);
        player.RunUntil(() => player.DistanceTo(unit) < 9, seconds: 20);
    }

    [Fact]
    public void A_self_driving_car_that_loses_the_player_while_it_backs_out_stops()
    {
        using var player = new Player(Plain).Mounted().Wanted();
        var car = SendNoseToAWall(player, PoliceCars.SelfDriving).SceneObject.Require<Body>();
        player.RunUntil(() => Vector3.Dot(car.Velocity, car.SceneObject.Forward) < -1, seconds: 4);

        // Takes the player hundreds of metres off in the middle of the reversing, and the car then
        // has three seconds to come to rest.
        player.JumpTo(new(new(400, 0, 0)));
        player.Run(3);

        var stopped = car.SceneObject.Position;
        player.Run(5, () => Assert.InRange(car.Speed, 0, 0.2f));
        // Creeping at just under 0.2 m/s would pass the speed check and still cover almost 1 m in
        // five seconds, so the distance is limited too.
        Assert.InRange(Vector3.Distance(stopped, car.SceneObject.Position), 0, 0.2f);
    }

    [Fact]
    public void A_self_driving_car_takes_a_right_angle_corner_at_eight_metres_a_second()
    {
        using var player = new Player(RightAngleBend).Mounted();
        player.JumpTo(new(BendEnd, heading: 90));
        var car = player.SendPolice(PoliceCars.SelfDriving, new(BendStart)).SceneObject.Require<Body>();

        List<(float FromCorner, float Speed)> ride = [];
        // The corner is the origin, so the level distance from the origin is the distance from the
        // corner.
        player.Run(20, () => ride.Add((car.SceneObject.Position.Flat().Length(), car.Speed)));

        var atTheCorner = ride.MinBy(moment => moment.FromCorner);
        Assert.InRange(atTheCorner.FromCorner, 0, 2);
        // The top speed shows that the car was fast on the straights and so had to slow down to
        // take the corner at 7 to 9.5.
        Assert.InRange(ride.Max(moment => moment.Speed), 15, 25);
        Assert.InRange(atTheCorner.Speed, 7, 9.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_on_its_roof_burns_after_five_seconds_and_explodes_two_later(bool isSelfDriving)
    {
        using var player = new Player(Plain).Mounted().Wanted();
        // Rolled by 180 degrees and raised 0.6 m, so that it starts on its roof.
        var unit = player.SendPolice(Kind(isSelfDriving), new(new(-60, 0.6f, 0), Rotations.Euler(0, 0, 180)));
        var (fire, blast) = (unit.PreFireParticle!, unit.ExplosionParticle!);

        // The checks fall at 4.8, 6.8 and 7.5 seconds, on either side of the fire at 5 and the
        // blast at 7. By 10.5 the blast itself has to be gone.
        player.Run(4.8f);
        Assert.False(fire.IsActive);
        player.Run(2);
        Assert.True(fire.IsActive && !blast.IsActive);
        player.Run(0.7f);
        Assert.True(unit.IsDestroyed && blast.IsActive);
        player.Run(3);
        Assert.True(blast.IsDestroyed);
    }

    [Fact]
    public void The_chase_car_sounds_its_siren_and_pulls_up_by_the_rider_on_foot_not_by_his_bike()
    {
        using var player = new Player(Plain).Mounted().Wanted();
        var rider = player.Vehicle.SceneObject.Require<EnterExitVehicle>();
        player.Do(rider.ExitVehicle);
        // The rider stands at x = -120 and the bike near the origin. The car starts between them
        // facing the bike, so it has to turn round to end up by the rider.
        player.Do(() => rider.PlayerOutside!.Position = new(-120, 0, 0));
        var unit = (PoliceChaseVehicleAI)player.SendPolice(PoliceCars.Chase, UpTheAvenue);
        player.Run(14);

        Assert.True(unit.ViaturaAudioSource!.IsPlaying);
        Assert.False(unit.IsChasing);
        Assert.InRange(Vector3.Distance(unit.SceneObject.Position, rider.PlayerOutside!.Position), 3, 7);
    }

    [Theory]
    [InlineData(0, 18, true, 0)]
    [InlineData(0, 23, false, 0)]
    [InlineData(45, 15, false, 45)]
    [InlineData(-80, 15, false, -60)]
    public void The_officer_tracks_the_player_and_fires_only_near_and_ahead(float bearing, float distance, bool fires, float armYaw)
    {
        using var player = new Player(Plain).Mounted().Wanted();
        // The car faces +z and the player is near the origin, so the bearing is how far he stands
        // to the right of its nose. At 45 the arm follows fully but does not fire, and at -80 it
        // stops at -60.
        var behind = Rotations.Euler(0, bearing, 0) * Vector3.Back * distance + Vector3.Right;
        var car = player.SendPolice(PoliceCars.Chase, new(behind)).SceneObject;
        // Keeps the car where it is, so that bearing and distance hold for the whole run.
        player.Do(() => car.Require<RouteDriver>().Enabled = false);
        var officer = car.GetInChildren<PoliceOfficerAIController>()!;

        bool wasHit = false, hasFired = false;
        // The flags are gathered during the run, since a bullet may no longer exist at its end. A
        // hit counts only within 1.5 m of the origin, where the player is.
        player.Run(3, () =>
        {
            hasFired |= player.Scene.Find<RubberBullet>() is not null;
            wasHit |= player.Scene.Find<RubberBullet>() is { HasHit: true } bullet && bullet.SceneObject.Position.Flat().Length() < 1.5f;
        });

        Assert.Equal((fires, fires), (hasFired, wasHit));
        Assert.Equal(armYaw, Vectors.SignedAngle(car.Forward, officer.aimPivot!.Forward.Flat(), Vector3.Up), tolerance: 2f);
        Assert.False(player.Read(() => RagdollController.Owner!.IsRagdollActive));
    }

    /// <summary>
    /// A null band means that none of the three effects plays.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(1.5f, 0)]
    [InlineData(4, 1)]
    [InlineData(9, 2)]
    public void An_impact_throws_the_sparks_of_its_strength(float speed, int? band)
    {
        using var player = new Player(Plain).Mounted().Wanted();
        var car = player.SendPolice(PoliceCars.Chase, UpTheAvenue).SceneObject;
        var impacts = car.Require<ImpactParticles>();
        // Without gravity the ball keeps its height and speed on the way to the car's right side,
        // so the speed given is the speed of the impact.
        var ball = new Body { UsesGravity = false, Velocity = -car.Right * speed };
        player.Do(() => car.Require<RouteDriver>().Enabled = false);
        player.Run(1.5f);

        player.Do(() => player.Scene.Add("Ball", car.ToWorld(new(1.3f, 0.3f, 0))).With(ball, new SphereCollider { Radius = 0.2f }));
        player.Run(1);

        // Comparing all three at once also rules out a second effect playing beside the right one.
        Assert.Equal([band == 0, band == 1, band == 2],
            [impacts.smallImpact!.IsPlaying, impacts.mediumImpact!.IsPlaying, impacts.highImpact!.IsPlaying]);
    }

    [Theory]
    [InlineData(0, 4, 1 / 6f)]
    [InlineData(0, 2, 0)]
    [InlineData(1, 9, 1 / 4f)]
    [InlineData(4, 4, 0)]
    public void The_curve_measure_is_the_mean_turn_over_the_points_ahead(int current, int lookAhead, float expected)
    {
        // The only bend is at the third point, and 90 degrees count as 90 / 180 = 1/2. From point
        // 0 with 4 ahead there are three turns: (0 + 1/2 + 0) / 3 = 1/6. From point 1 a look-ahead
        // of 9 is cut at the end of the road, which leaves two: (1/2 + 0) / 2 = 1/4. With 2 ahead
        // the bend is not reached, and from the last point nothing lies ahead, so both give 0.
        Vector3[] oneRightAngle = [new(0, 0, 0), new(0, 0, 5), new(0, 0, 10), new(5, 0, 10), new(10, 0, 10)];

        Assert.Equal(expected, PoliceChaseVehicleAI.CurveMeasure(oneRightAngle, current, lookAhead), tolerance: 1e-4f);
    }
}
