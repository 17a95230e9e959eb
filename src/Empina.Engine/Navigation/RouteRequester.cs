using Empina.Engine.Physics;

namespace Empina.Engine.Navigation;

/// <summary>Plans routes for its object, one at a time, on the nearest <see cref="RoadMap"/>. It answers late in the frame.</summary>
public sealed class RouteRequester : Component
{
    readonly List<Route> routes = [];
    (Vector3 From, Vector3 To, Action<Route> Done)? request;

    /// <summary>What a short cut must keep clear of.</summary>
    public LayerMask Obstacles { get; init; }

    public bool IsDone => request is null;

    /// <summary>Takes the place of a request that is still waiting.</summary>
    public void Request(Vector3 from, Vector3 to, Action<Route> done) => request = (from, to, done);

    protected override void OnLateFrame()
    {
        if (request is not var (from, to, done))
            return;

        request = null;
        var route = Unclaimed();
        route.Points.Clear();
        route.HasError = RoadMap.NearestTo(Scene, from)?.Plan(from, to, new(Obstacles, Ignoring: SceneObject), route.Points) != true;
        done(route);
    }

    Route Unclaimed()
    {
        if (routes.Find(static route => !route.IsClaimed) is { } free)
            return free;

        routes.Add(new());
        return routes[^1];
    }
}
