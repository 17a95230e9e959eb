using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Game.World.Jobs;

namespace Empina.Driver.Rides;

/// <summary>Gets about the town by the keys and along the streets.</summary>
public sealed class Courier(Player player)
{
    const float CruisingSpeed = 12, ParkingSpeed = 4, SlowsDownWithin = 35;

    Vector3 Here => player.Bike.SceneObject.Position;

    /// <summary>The job with the least riding in it: the pay grows with the length of the trip.</summary>
    public Job Easiest(IEnumerable<Job> jobs) => jobs.MinBy(job => Vector3.Distance(Here, job.getPackagePoint.Position) + job.payment)!;

    /// <summary>Rides to a job's next place, and stops where it offers that button.</summary>
    public void RideTo(Job job, string button, Action? whenInSight = null)
    {
        // The rider aims some metres ahead, so the route goes on past the goal.
        var goal = job.NextPlace.Position;
        var route = RouteTo(goal)[..^2];
        var rider = SetOff([.. route, goal, goal + (goal - route[^1]).Normalized() * 8]);
        Follow(rider, CruisingSpeed, () => IsNear(goal));
        whenInSight?.Invoke();
        Follow(rider, ParkingSpeed, () => player.CanClick(button));
        player.Stop();
    }

    public void RideToPumps()
    {
        var pumps = Stations.FuelArea.Centre;
        var driveway = pumps with { X = Yard.FuelStation.East - 5 };
        var rider = SetOff([.. RouteTo(driveway with { Z = 0 }), driveway, driveway + Vector3.Left * 6, pumps + Vector3.Left * 8]);
        Follow(rider, CruisingSpeed, () => IsNear(pumps));
        Follow(rider, ParkingSpeed, () => player.Sees("Encher o tanque"));
    }

    bool IsNear(Vector3 place) => Vector3.Distance(Here, place) < SlowsDownWithin;

    Vector3[] RouteTo(Vector3 goal) => TownPlan.Shared.Roads.Route(Here, goal)!;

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

    void Follow(RoadRider rider, float speed, Func<bool> isDone)
    {
        player.RunUntil(() =>
        {
            rider.Steer(speed);
            return isDone();
        }, seconds: 180);
        player.Release(KeyMap.Throttle, KeyMap.Brake, KeyMap.Left, KeyMap.Right);
    }
}
