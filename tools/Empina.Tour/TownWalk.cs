/*
 * Pictures the town from set routes, with one ride for all that happens by day and a fresh one for
 * the night. Each part puts the rider at the start of its own route, so none depends on where the
 * last one ended. Waits are tied to the egg counter or the distance to a ring, and a crossing also
 * checks the speed.
 */
using Empina.Content.Screens;
using Empina.Content.Town;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Content.Town.Props;
using Empina.Game.World;

namespace Empina.Tour;

/// <summary>The town's quarters by day and by night, the view from the air, an egg, and the passage there and back.</summary>
public sealed class TownWalk : Walk
{
    static readonly (string Name, Vector3 From, Vector3 To)[] Sights =
    [
        ("avenue", new(-20, 0, 0), new(100, 0, 0)),
        ("old-town", new(0, 0, 85), new(0, 0, 150)),
        ("hill", new(240, 0, 205), new(300, 0, 282)),
        ("gardens", new(-180, 0, 110), new(-205, 0, 255)),
        ("valley", new(-25, 0, -108), new(-180, 0, -115)),
        ("descent", new(-115, 0, 205), new(-90, 0, 78)),
    ];

    protected override void Play()
    {
        Picture(Start(PlayerSetup.Menu), "menu");
        var byDay = Start(PlayerSetup.Ride).Mounted();
        SeeTheSights(byDay, "day");
        TakeAnEgg(byDay);
        CrossAndComeBack(byDay);
        LookFromTheAir(byDay);
        SeeTheSights(Start(PlayerSetup.Ride.ByNight()).Mounted(), "night");
    }

    void SeeTheSights(Player player, string time)
    {
        foreach (var (name, from, to) in Sights)
        {
            var plan = TownPlan.Shared;
            var rider = new RoadRider(player, plan.Roads.Route(plan.GroundAt(from), plan.GroundAt(to))!);
            rider.GoToStart();
            player.Run(3, () => rider.Steer(speed: 9));
            Picture(player, $"{name}-by-{time}");
        }
    }

    void TakeAnEgg(Player player)
    {
        var egg = Eggs.All.Single(egg => egg.Id == "coreto");
        new RoadRider(player, [egg.Ground + new Vector3(0, -0.45f, -20), egg.Ground]).GoToStart();
        // At 6 for 2.6 seconds the bike covers about 15.6 of the 20 units to the egg, which leaves
        // it some 4 ahead in the picture.
        player.Cruise(speed: 6, seconds: 2.6f);
        Picture(player, "egg-ahead");
        // Waits for exactly 1, so no egg may have been taken earlier in this game.
        player.RunUntil(() => player.Preferences.GetInt(EasterEggCollector.CounterKey) == 1);
        player.Run(0.15f);
        Picture(player, "egg-taken");
    }

    void CrossAndComeBack(Player player)
    {
        Cross(player, player.Find(TownScene.DefaultMap).Pose * PassageGate.Out, "out");
        // Starts from the other map, where the first crossing has brought the rider.
        Cross(player, player.Find(TownScene.OtherMap).Pose * PassageGate.Back, "back");
    }

    void Cross(Player player, Pose ring, string way)
    {
        // The run-up begins 50 units behind the ring, measured in the ring's own axes.
        new RoadRider(player, [ring * (Vector3.Back * 50), ring.Position]).GoToStart();
        player.Hold(KeyMap.Throttle);
        player.RunUntil(() => DistanceToRing() < 14);
        Picture(player, $"passage-{way}-ahead");
        // The distance is still to the ring ridden into, so a jump past 1000 shows that the rider
        // has come out on the other map.
        player.RunUntil(() => DistanceToRing() > 1000);
        player.Run(0.2f);
        Picture(player, $"passage-{way}-crossed");
        Expect(player.Bike.rb.Speed > 14);

        float DistanceToRing() => Vector3.Distance(player.Bike.SceneObject.Position, ring.Position);
    }

    void LookFromTheAir(Player player) =>
        PictureFrom(player, "from-the-air", from: new(150, 85, -70), at: new(44, 0, 169), fieldOfView: 60);
}
