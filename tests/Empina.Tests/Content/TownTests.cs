/*
 * Checks the town by probing its physics with rays and by riding a bike through it. The ray tests
 * look for holes, steps, creases, gaps and plants without a collider, and GroundUnder holds the
 * rules for a sound piece of road. The riding tests follow routes from the shared TownPlan, mostly
 * through Ride, which fails as soon as the bike stalls, leaves the ground or is disabled. Each
 * test makes its own player and disposes of it, so only the plan is shared between them.
 */
using Empina.Content.Town;
using Empina.Content.Town.Plan;
using Empina.Content.Town.Props;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.World;

namespace Empina.Tests.Content;

public sealed class TownTests
{
    static TownPlan Plan => TownPlan.Shared;

    [Fact]
    public void Every_street_is_clear_and_smooth_from_kerb_to_kerb()
    {
        using var player = Player.In(TownScene.Add);
        foreach (var stretch in Plan.Streets.Stretches)
        {
            // Lanes are fractions of the street's width: on a street 10 m wide, 0.42 lies 4.2 m
            // from the centre line.
            foreach (float lane in (float[])[-0.42f, 0, 0.42f])
            {
                Vector3[] line = [stretch.Start.Centre, .. stretch.Sections.Select(section => section.At(lane * stretch.Street.Width)),
                    stretch.End.Centre];
                // Probing 37% of the way along puts the ray between two sections rather than on
                // the seam where they meet: from 0 to 10 m it lands at 3.7 m.
                var surface = line.Zip(line.Skip(1), (from, to) => GroundUnder(player, Vector3.Lerp(from, to, 0.37f), stretch.Street.Name))
                    .ToList();
                Assert.All(surface, hit => Assert.True(Vectors.Angle(hit.Normal, Vector3.Up) < 13,
                    $"{stretch.Street.Name} is steep at {hit.Point}"));
                // Neighbouring probes are compared as well, because 12 degrees up followed by 12
                // degrees down passes the slope limit yet makes a crease of 24.
                Assert.All(surface.Zip(surface.Skip(1)), pair =>
                    Assert.True(Vectors.Angle(pair.First.Normal, pair.Second.Normal) < 5,
                        $"{stretch.Street.Name} has a crease at {pair.First.Point}"));
            }
        }
    }

    [Fact]
    public void There_is_no_hole_in_the_ground_and_no_gap_in_the_fence_round_it()
    {
        using var player = Player.In(TownScene.Add);
        // The fixed seed gives the same spots on each run, so a failure can be repeated.
        var random = new Random(1);
        var (min, max) = TownPlan.Extent;
        for (int i = 0; i < 40_000; i++)
        {
            // From a height of 200 m, a ray of 205 m reaches 5 m below zero, so ground lying
            // deeper than that counts as a hole.
            var spot = new Vector3(random.Between(min.X, max.X), 200, random.Between(min.Z, max.Z));
            Assert.True(player.App.Physics.Raycast(spot, Vector3.Down, out _, distance: 205), $"Nothing under {spot}");
        }

        // The rays run level at a height of 62 m, so whatever closes the town must stand at least
        // that high. At the full 750 m, neighbouring rays are about 9 m apart.
        for (float heading = 0; heading < 360; heading += 0.7f)
        {
            var outward = Rotations.Euler(0, heading, 0) * Vector3.Forward;
            Assert.True(player.App.Physics.Raycast(Vector3.Up * 62, outward, out _, distance: 750), $"Open toward {heading}");
        }
    }

    [Fact]
    public void Places_are_apart_on_the_road_and_within_reach_of_the_spawn()
    {
        using var player = Player.In(TownScene.Add);
        Assert.All(Enum.GetValues<PlaceKind>(), kind => Assert.True(Plan.Places.Count(place => place.Kind == kind) >= 4));
        Assert.Distinct(Plan.Places.Select(place => place.Name));
        foreach (var place in Plan.Places)
        {
            var spot = place.Kerbside.Position;
            GroundUnder(player, spot, place.Name);
            // Route gives road points, so its last one may lie up to 12 m from the kerbside. A
            // null route throws here and fails the test.
            Assert.InRange(Vector3.Distance(Plan.Roads.Route(TownPlan.Spawns[0].Position, spot)![^1], spot), 0, 12);
            // The place finds itself at distance zero, so a single match means that no other is
            // nearer than the spacing.
            Assert.Single(Plan.Places, other => Vector3.Distance(other.Kerbside.Position, spot) < Place.Spacing);
        }
    }

    [Theory]
    [InlineData(-290, -190, 290, 358)]
    [InlineData(408, -100, -370, 272)]
    public void A_bike_rides_across_the_town_and_never_sticks_or_loses_the_ground(float fromX, float fromZ, float toX, float toZ)
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        Ride(player, Plan.Roads.Route(Plan.GroundAt(new(fromX, 0, fromZ)), Plan.GroundAt(new(toX, 0, toZ)))!, speed: 11);
    }

    [Fact]
    public void A_bike_rides_every_street_from_end_to_end()
    {
        using var player = new Player(PlayerSetup.RideOn(TownScene.Add, VehicleCatalogue.Templates[0])).Mounted();
        // GroupBy keeps the order of the stretches, so their centre lines join into one route per
        // street.
        foreach (var street in Plan.Streets.Stretches.GroupBy(stretch => stretch.Street))
            Ride(player, [.. street.SelectMany(stretch => stretch.CentreLine)], speed: 16);
    }

    [Fact]
    public void All_ten_eggs_can_be_ridden_to_from_a_street()
    {
        // The keys must match the ids in Eggs.All, or the lookup below throws. The heights are
        // left at zero because GroundAt supplies them.
        Dictionary<string, Vector3> streetSide = new()
        {
            ["igreja"] = new(-42, 0, 223),
            ["coreto"] = new(-19, 0, 150),
            ["gol"] = new(-90, 0, -152),
            ["salto"] = new(343.5f, 0, 0),
            ["cruzeiro"] = new(299, 0, 357),
            ["caixa-dagua"] = new(104, 0, -62),
            ["antena"] = new(-306, 0, 298),
            ["posto"] = new(35, 0, 0),
            ["catavento"] = new(-420, 0, 6),
            ["drift"] = new(281.5f, 0, 0),
        };
        using var player = new Player(PlayerSetup.Ride).Mounted();
        // The index doubles as the number of eggs found so far: at index 3, the ride waits for the
        // counter to pass 3.
        foreach (var (found, egg) in Eggs.All.Index())
        {
            var map = player.Find(egg.IsOnOtherSide ? TownScene.OtherMap : TownScene.DefaultMap);
            // The target lies 8 m past the egg, so that the bike rides through it instead of
            // stopping short.
            Vector3 start = Plan.GroundAt(streetSide[egg.Id]), beyond = egg.Ground + (egg.Ground - start).Normalized() * 8;
            var rider = new RoadRider(player, [map.ToWorld(start), map.ToWorld(beyond)]);
            rider.GoToStart();
            player.RunUntil(
                () =>
                {
                    rider.Steer(speed: 6);
                    return player.Preferences.GetInt(EasterEggCollector.CounterKey) > found;
                },
                seconds: 20, what: $"the egg {egg.Id}");
        }

        // The label gets one more frame to follow the stored counter.
        player.Frame();
        Assert.Equal("Ovos: 10/10", player.Find<EggUI>().eggText.Text);
    }

    [Fact]
    public void Every_plant_in_the_open_is_solid()
    {
        using var player = Player.In(TownScene.Add);
        // The ray starts 2 m in front of the foot and ends right above it, 0.7 m up, so the
        // collider must be met at that height.
        Assert.All(Plan.Trees.Where(tree => tree.Kind != TreeKind.Forest), tree =>
            Assert.True(player.App.Physics.Raycast(tree.Foot + new Vector3(0, 0.7f, -2), Vector3.Forward, out _, distance: 2)));
    }

    [Fact]
    public void No_jump_of_the_ramp_park_throws_the_rider()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        foreach (var (lane, speed) in new (float, float)[] { (-18, 15), (-18, 26), (2, 15), (2, 22), (25, 22) })
        {
            player.PutBikeAt(new(Yard.RampPark.Centre + new Vector3(lane, 0.4f, -38)));
            player.Rider.invincibilityFrame = true;
            player.Bike.rb.Launch(Vector3.Forward * speed);
            // The time shrinks as the speed grows, so each run covers about 76 m, from 38 m before
            // the park's centre to 38 m past it: some 5 s at 15 m/s, 3 s at 26.
            player.Cruise(speed, seconds: 76 / speed, () => Assert.False(player.Rider.IsRagdollActive, $"Lane {lane} at {speed} m/s"));
        }
    }

    [Fact]
    public void Whoever_falls_through_the_ground_is_put_back_on_the_avenue()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        player.Do(() => player.Bike.SceneObject.Position = new(100, -3, 100));
        player.Run(3);
        Assert.InRange(Vector3.Distance(player.Bike.SceneObject.Position, TownPlan.Spawns[0].Position), 0, 5);
        Assert.True(player.Bike.Enabled, "The landing threw the rider");
    }

    /// <summary>
    /// Rides the route to its end within 240 seconds. The first two seconds go unchecked, because a
    /// bike setting off from rest would fail the minimum speed of 1 m/s.
    /// </summary>
    static void Ride(Player player, Vector3[] route, float speed)
    {
        var (rider, bike) = (new RoadRider(player, route), player.Bike);
        rider.GoToStart();
        player.Run(2, () => rider.Steer(speed));
        player.RunUntil(
            () =>
            {
                rider.Steer(speed);
                if (bike.rb.Speed < 1 || bike.isAirborne || !bike.Enabled)
                    Assert.Fail($"{(bike.isAirborne ? "In the air" : "Stuck")} at {bike.SceneObject.Position}");
                return rider.HasArrived;
            },
            seconds: 240);
    }

    /// <summary>
    /// The ray starts 4 m above the point, so an obstacle on the road is hit before the ground and
    /// shows by its tag. The height may differ by less than 6 cm.
    /// </summary>
    static CastHit GroundUnder(Player player, Vector3 point, string where)
    {
        Assert.True(player.App.Physics.Raycast(point + Vector3.Up * 4, Vector3.Down, out var hit), $"{where} has a hole at {point}");
        Assert.True(hit.Collider.SceneObject.Tag == Tags.Ground, $"{where} is blocked at {point}");
        Assert.True(MathF.Abs(hit.Point.Y - point.Y) < 0.06f, $"{where} has a step at {point}: {hit.Point}");
        return hit;
    }
}
