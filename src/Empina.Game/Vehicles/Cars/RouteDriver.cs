using Empina.Engine.Navigation;
using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

/// <summary>
/// Drives the car on its object along the roads to a destination, which may move, and pulls up short of it. It slows for corners,
/// swerves round what is in the way, and backs out when it is stuck.
/// </summary>
public sealed class RouteDriver : Component
{
    const float ReplanInterval = 0.3f;

    // In metres per second squared: well within what the tyres give, downhill too.
    const float Braking = 6.5f;

    const float LeastLookAhead = 5, LookAheadTime = 0.4f;
    const float StuckSpeed = 0.8f, StuckTime = 0.9f, BackingTime = 1.4f;

    /// <summary>The speed for a turn of so many degrees, at a point of the route or toward it.</summary>
    static readonly Curve CornerSpeed = new((4, 30), (12, 16), (35, 10), (90, 6.5f), (140, 3.5f));

    readonly Action<Route> follow;
    CarController car = null!;
    RouteRequester requester = null!;
    Route? route;
    float replanIn, stuckFor, backingLeft, backingSteer;

    public RouteDriver() => follow = Follow;

    /// <summary>With none the car stands.</summary>
    public Vector3? Destination { get; set; }

    public float StoppingDistance { get; init; } = 5.5f;

    public LayerMask Obstacles { get; init; }

    public ReadOnlySpan<Vector3> Path => route is null ? [] : route.Waypoints;

    public int CurrentWaypoint { get; private set; }

    protected override void OnCreate() => (car, requester) = (SceneObject.Require<CarController>(), SceneObject.Require<RouteRequester>());

    protected override void OnFrame()
    {
        replanIn -= Clock.FrameTime;
        if (replanIn > 0 || Destination is not { } destination)
            return;

        replanIn = ReplanInterval;
        requester.Request(SceneObject.Position, destination, follow);
    }

    protected override void OnPhysicsStep()
    {
        backingLeft -= Clock.StepTime;
        car.OverrideInput = Path.IsEmpty || Destination is not { } destination ? default
            : backingLeft > 0 ? new(Brake: 0.7f, Steer: backingSteer)
            : DriveTo(destination);
    }

    void Follow(Route planned)
    {
        if (planned.HasError)
            return;

        planned.Claim();
        route?.Release();
        (route, CurrentWaypoint) = (planned, 1);
    }

    CarInput DriveTo(Vector3 destination)
    {
        float speed = car.ForwardSpeed, lookAhead = LeastLookAhead + LookAheadTime * MathF.Abs(speed);
        while (CurrentWaypoint < Path.Length - 1 && DistanceTo(Path[CurrentWaypoint]) < lookAhead)
            CurrentWaypoint++;

        var aim = SceneObject.ToLocal(Vectors.MoveToward(Path[CurrentWaypoint], Path[CurrentWaypoint - 1], Overshoot(lookAhead)));
        float bearing = MathF.Atan2(aim.X, aim.Z) * Scalar.RadiansToDegrees;
        float steer = Math.Clamp(WheelAngle(bearing, lookAhead) / car.LockAt(speed) + Swerve(speed, bearing), -1, 1);
        float wanted = MathF.Min(MathF.Min(SpeedForCorners(), SpeedToStopAt(destination)), CornerSpeed.Evaluate(MathF.Abs(bearing)));
        WatchForBeingStuck(isTrying: wanted > 2 * StuckSpeed, speed, steer);

        // The brake pedal would reverse a car that has stopped. Left alone, it holds itself.
        float excess = speed - MathF.Min(wanted, car.MaxForwardSpeed);
        return new(Throttle: -excess / 2, Brake: speed > StuckSpeed ? Scalar.Clamp01(excess / 1.5f) : 0, steer);
    }

    float DistanceTo(Vector3 point) => Vector3.Distance(SceneObject.Position, point);

    /// <summary>Aiming this far short of the waypoint keeps the aim from leaping on with each one.</summary>
    float Overshoot(float lookAhead) => CurrentWaypoint > 1 ? MathF.Max(DistanceTo(Path[CurrentWaypoint]) - lookAhead, 0) : 0;

    /// <summary>The angle that puts the car on the arc through its aim, whose curvature is 2 sin(bearing) ÷ distance.</summary>
    float WheelAngle(float bearing, float distance) =>
        MathF.Atan2(2 * car.Wheelbase * Scalar.Sin(Math.Clamp(bearing, -90, 90)), distance) * Scalar.RadiansToDegrees;

    /// <summary>The most from which every corner ahead can still be braked for: v² = u² + 2as.</summary>
    float SpeedForCorners()
    {
        const float Horizon = 70, TurnIn = 4;

        float most = float.PositiveInfinity;
        for (int i = CurrentWaypoint; i < Path.Length - 1 && DistanceTo(Path[i]) is < Horizon and var distance; i++)
        {
            float atCorner = CornerSpeed.Evaluate(Route.TurnAt(Path, i));
            most = MathF.Min(most, MathF.Sqrt(atCorner * atCorner + 2 * Braking * MathF.Max(distance - TurnIn, 0)));
        }

        return most;
    }

    /// <summary>A destination that is drawing away needs no braking for: the route's end shows where it was a moment ago.</summary>
    float SpeedToStopAt(Vector3 destination)
    {
        float room = DistanceTo(destination) - StoppingDistance, age = MathF.Max(ReplanInterval - replanIn, 0.1f);
        float receding = MathF.Max(DistanceTo(destination) - DistanceTo(Path[^1]), 0) / age;
        return room > 0 ? MathF.Sqrt(2 * Braking * room) + 0.7f * receding : 0;
    }

    /// <summary>Away from the nearer of what lies ahead of the two front corners. In a turn there is always a wall ahead.</summary>
    float Swerve(float speed, float bearing)
    {
        const float InATurn = 30;

        if (MathF.Abs(bearing) > InATurn)
            return 0;

        float reach = 5 + 0.5f * MathF.Abs(speed), left = Nearness(side: -1, reach), right = Nearness(side: 1, reach);
        return 2 * (left >= right ? left : -right);
    }

    float Nearness(float side, float reach)
    {
        const float Radius = 0.5f;

        var corner = SceneObject.ToWorld(new(side * Radius, Radius, car.Wheelbase / 2));
        return App.Physics.SphereCast(corner, Radius, SceneObject.Forward, out var hit, reach, new(Obstacles, Ignoring: SceneObject))
            ? 1 - hit.Distance / reach
            : 0;
    }

    // Backing on the opposite lock swings the nose on the way it was trying to go, which is also how the car turns in a narrow street.
    void WatchForBeingStuck(bool isTrying, float speed, float steer)
    {
        stuckFor = isTrying && MathF.Abs(speed) < StuckSpeed ? stuckFor + Clock.StepTime : 0;
        if (stuckFor > StuckTime)
            (stuckFor, backingLeft, backingSteer) = (0, BackingTime, steer >= 0 ? -1 : 1);
    }
}
