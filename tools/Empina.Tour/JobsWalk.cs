using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Game.Common;
using Empina.Game.World.Jobs;

namespace Empina.Tour;

/// <summary>From an empty purse through a delivery and a ride to a full tank, by the keys and along the streets.</summary>
public sealed class JobsWalk : Walk
{
    const float CruisingSpeed = 12, ParkingSpeed = 4;

    Player player = null!;

    Vector3 Here => player.Bike.SceneObject.Position;

    protected override void Play()
    {
        LookIntoWallet();
        player.Click("Jogar");
        player.Mounted().Run(1);
        Expect(player.Preferences.Balance == 0);
        Show(player, "no-money", after: 0);

        var delivery = Choose("Entregas", () => player.ListedDeliveries);
        ReadBigMap();
        Do(delivery, "parcel");
        Do(Choose("Corridas", () => player.ListedRides), "passenger");
        Refuel();
        RunDry();
    }

    void LookIntoWallet()
    {
        player = Start(PlayerSetup.Menu);
        player.Run(1);
        player.Click("Carteira");
        player.Run(0.3f);
        player.Click("PegarBrinde");
        player.Click("TrocarDiamantes");
        Show(player, "wallet", after: 0.6f);
        player.Click("PainelCarteira/Fechar");
    }

    /// <summary>The job with the least riding in it.</summary>
    Job Choose(string tab, Func<IEnumerable<Job>> listed)
    {
        player.LookFor(tab);
        var job = listed().MinBy(job => Vector3.Distance(Here, job.getPackagePoint.Position) + job.payment)!;
        player.Click(job.SceneObject);
        Show(player, $"board-{tab.ToLowerInvariant()}", after: 0);
        player.Press(KeyMap.Use);
        player.ShowPhone(false);
        return job;
    }

    void ReadBigMap()
    {
        player.Run(1);
        var street = Look(player);
        player.Press(KeyMap.Map);
        Show(player, "big-map", after: 0);
        player.Click("GirarMapa");
        player.Slide("Zoom", 0.6f);
        Picture(player, "big-map-north-up");
        player.Slide("Zoom", 2);
        Picture(player, "big-map-close");
        player.Press(KeyMap.Map);

        // The idling rider moves a few pixels in a hundred; a map left open, or a world left undrawn, would change nearly all.
        Expect(Look(player).DifferenceFrom(street) < 0.1f);
    }

    void Do(Job job, string cargo)
    {
        float before = player.Preferences.Balance;
        Picture(player, $"{cargo}-afar");
        RideTo(job.NextPlace.Position, $"{cargo}-ahead", () => player.CanClick("Pegar"));
        Show(player, $"{cargo}-pick-up", after: 0);
        player.Press(KeyMap.Use);

        RideTo(job.NextPlace.Position, $"{cargo}-on-board", () => player.CanClick("Entregar"));
        player.Press(KeyMap.Use);
        player.Run(0.6f);
        Expect(player.Preferences.Balance == before + job.payment);
        Picture(player, $"{cargo}-paid");
    }

    void Refuel()
    {
        var pumps = Stations.FuelArea.Centre;
        var driveway = pumps with { X = Yard.FuelStation.East - 5 };
        var rider = SetOff([.. RouteTo(driveway with { Z = 0 }), driveway, driveway + Vector3.Left * 6, pumps + Vector3.Left * 8]);
        Follow(rider, () => Vector3.Distance(Here, pumps) < 35 ? ParkingSpeed : CruisingSpeed, () => player.Sees("Encher o tanque"));
        Show(player, "station", after: 0.3f);

        float before = player.Preferences.Balance;
        player.Press(KeyMap.Use);
        player.Run(0.6f);
        Expect(player.Preferences.Balance < before && player.Bike.fuel > 0.99f);
        Picture(player, "refuelled");
    }

    void RunDry()
    {
        player.Cruise(ParkingSpeed, seconds: 3);
        player.Stop();
        player.Do(() => player.Bike.fuel = 0);
        Show(player, "out-of-fuel", after: 1);
    }

    void RideTo(Vector3 goal, string picture, Func<bool> isThere)
    {
        // The rider aims some metres ahead, so the route goes on past the goal.
        var route = RouteTo(goal)[..^2];
        var rider = SetOff([.. route, goal, goal + (goal - route[^1]).Normalized() * 8]);
        Follow(rider, () => CruisingSpeed, () => Vector3.Distance(Here, goal) < 35);
        Picture(player, picture);
        Follow(rider, () => ParkingSpeed, isThere);
        player.Stop();
    }

    /// <summary>A street is too narrow to turn round in, but for a spin on the spot.</summary>
    RoadRider SetOff(Vector3[] route)
    {
        var ahead = route.First(point => Vector3.Distance(point, Here) > 10);
        if (MathF.Abs(Bearing()) > 60)
        {
            var side = Bearing() < 0 ? KeyMap.Left : KeyMap.Right;
            player.Hold(KeyMap.Throttle, side, KeyMap.Drift);
            player.RunUntil(() => MathF.Abs(Bearing()) < 25);
            player.Release(KeyMap.Throttle, side, KeyMap.Drift);
            player.Run(0.5f);
        }

        return new(player, route);

        float Bearing() => Vectors.SignedAngle(player.Bike.SceneObject.Forward.Flat(), (ahead - Here).Flat(), Vector3.Up);
    }

    Vector3[] RouteTo(Vector3 goal) => TownPlan.Shared.Roads.Route(Here, goal)!;

    void Follow(RoadRider rider, Func<float> speed, Func<bool> isDone)
    {
        player.RunUntil(() =>
        {
            rider.Steer(speed());
            return isDone();
        }, seconds: 180);
        player.Release(KeyMap.Throttle, KeyMap.Brake, KeyMap.Left, KeyMap.Right);
    }
}
