/*
 * Steers the car along its route and picks its speed, once per physics step while it chases and is
 * not reversing. Drive looks for the next corner, moves the current waypoint on, turns the bearing
 * to it plus the whiskers' avoidance into a wheel angle, and lets ManageSpeed choose between
 * handbrake, brake and throttle. The route and waypoint index are shared with OnPathComplete,
 * which replaces both when a new route arrives. Steering comes before speed because the braking
 * methods read the new wheel angle.
 */
using Empina.Engine.Navigation;

namespace Empina.Game.World.Police;

// Following the route: where to aim, how to steer round things, and how fast to go.
public sealed partial class PoliceCarAI
{
    const float LeastCorner = 25;

    /// <summary>Each reaches further by so many metres for each metre per second.</summary>
    static readonly (float Angle, float Weight, float ReachPerSpeed)[] Whiskers =
        [(0, 2.5f, 0.6f), (-15, 0.8f, 0.2f), (15, 0.8f, 0.2f), (-30, 0.3f, 0.2f), (30, 0.3f, 0.2f)];

    public float topSpeed = 45;
    public float maxSteeringAngle = 38, steeringTurnSpeed = 150;
    public float minLookAhead = 6, lookAheadSpeedMultiplier = 1;
    public float sensorLength = 6, avoidanceMultiplier = 40;
    public bool isDrifting;

    void Drive()
    {
        if (path is null)
            return;

        float speed = rb.Speed;
        // A cautious car stops short by its braking distance at 15 m/s²: at 20 m/s that is 6 +
        // 13.3 = 19.3 m from the target. It then eases towards the target's own velocity, so that
        // it keeps pace with a moving one.
        if (!isAggressive && DistanceToTarget <= stoppingDistance + speed * speed / 30)
        {
            Brake(brakeTorque);
            rb.Velocity = Scalar.Blend(rb.Velocity, TargetVelocity, 2 * Clock.StepTime);
            return;
        }

        var way = path.Waypoints;
        var corner = CornerAhead(way);
        AdvanceWaypoint(way, LookAhead(speed, corner));
        var aim = SceneObject.ToLocal(way[currentWaypointIndex]);
        float steer = MathF.Atan2(aim.X, aim.Z) * Scalar.RadiansToDegrees, avoidance = Avoidance(speed);
        Steer(steer, avoidance, speed);
        ManageSpeed(speed, steer, MathF.Abs(avoidance), corner);
    }

    /// <summary>The first real turn, measured from the waypoint that the car is steering at.</summary>
    Corner CornerAhead(ReadOnlySpan<Vector3> way)
    {
        const float Horizon = 100;

        float distance = 0;
        // The distance is tested before a leg is added, so a corner may lie up to one leg beyond
        // the horizon. The last waypoint has no turn, and a default Corner, with angle 0, means
        // that none was found.
        for (int i = currentWaypointIndex + 1; i < way.Length - 1 && distance <= Horizon; i++)
        {
            distance += Vector3.Distance(way[i - 1], way[i]);
            if (Route.TurnAt(way, i) is > LeastCorner and var angle)
                return new(distance, angle);
        }

        return default;
    }

    float LookAhead(float speed, Corner corner)
    {
        float usual = minLookAhead + lookAheadSpeedMultiplier * speed;
        // A sharp corner pulls the aim point in, so that the car does not cut it. At 20 m/s the
        // usual reach is 26 m; a corner at 15 m makes it 15, and one at 3 m makes it the least, 6.
        return corner is { Angle: > 35, Distance: > 0 } && corner.Distance < usual ? MathF.Max(minLookAhead, corner.Distance) : usual;
    }

    void AdvanceWaypoint(ReadOnlySpan<Vector3> way, float lookAhead)
    {
        // A new route starts at index 1, which a route of one point does not have; this brings it
        // back to 0.
        currentWaypointIndex = Math.Min(currentWaypointIndex, way.Length - 1);
        while (currentWaypointIndex < way.Length - 1 && MaySkip(way[currentWaypointIndex], way[currentWaypointIndex + 1], lookAhead))
            currentWaypointIndex++;
    }

    /// <summary>A waypoint is left for the next once it is near, unless that would cut a corner or aim through something.</summary>
    bool MaySkip(Vector3 waypoint, Vector3 next, float lookAhead)
    {
        const float AtTheCorner = 4, SharpestCut = 40, LongestSight = 20;

        var (toWaypoint, toNext) = (waypoint - SceneObject.Position, next - SceneObject.Position);
        // Within 4 m the angle no longer matters, or a sharp corner would hold the car at its
        // waypoint. The ray comes last, so it is cast just for waypoints that pass the cheaper
        // tests.
        return toWaypoint.Length() < lookAhead
            && (toWaypoint.Length() <= AtTheCorner || Vectors.Angle(toWaypoint, next - waypoint) <= SharpestCut)
            && !App.Physics.Raycast(Eye, toNext, out _, MathF.Min(toNext.Length(), LongestSight), Obstacles);
    }

    /// <summary>The degrees to steer away from what the whiskers touch. What is dead ahead is passed on the target's side.</summary>
    float Avoidance(float speed)
    {
        var origin = SceneObject.ToWorld(new(0, 0.8f, 1.5f));
        float sum = 0;
        foreach (var (angle, weight, reachPerSpeed) in Whiskers)
        {
            float reach = sensorLength + reachPerSpeed * speed;
            int side = angle == 0 ? SideOf(target!.Position) : -MathF.Sign(angle);
            // The push grows from nothing at full reach. At 20 m/s a side whisker reaches 10 m, so
            // a hit at 5 m on the −15° one gives 0.5 × 40 × 0.8 = 16° to the right. Whiskers on
            // opposite sides can cancel out.
            if (App.Physics.SphereCast(origin, 0.3f, Rotations.Euler(0, angle, 0) * SceneObject.Forward, out var hit, reach, Obstacles))
                sum += (1 - hit.Distance / reach) * avoidanceMultiplier * side * weight;
        }

        return sum;
    }

    void Steer(float steer, float avoidance, float speed)
    {
        const float LockAtTopSpeed = 18, Urgent = 15;

        // The lock narrows from 38° at rest to 18° at top speed, unless a strong push from the
        // whiskers calls for all of it.
        float limit = MathF.Abs(avoidance) > Urgent ? maxSteeringAngle : Scalar.Blend(maxSteeringAngle, LockAtTopSpeed, speed / topSpeed);
        float desired = Math.Clamp(steer + avoidance, -limit, limit);
        float angle = Scalar.MoveToward(currentSteerAngle, desired, steeringTurnSpeed * Clock.StepTime);
        // Angles under 1° snap to 0, so one step must turn the wheels by at least 1° for them to
        // leave the centre. At 150° per second, a step of 0.02 s turns them 3°.
        SetSteering(MathF.Abs(angle) < 1 ? 0 : angle);
    }

    void ManageSpeed(float speed, float steer, float avoidance, Corner corner)
    {
        const float RightAngleSpeed = 8, Fast = 15, Crawl = 2;

        // v² ÷ 2a, at 12 m/s².
        float brakingDistance = speed * speed / 24;
        bool isNearCorner = corner is { Angle: > LeastCorner, Distance: > 0.1f } && corner.Distance < brakingDistance + 10;
        float limit = isNearCorner ? Scalar.Blend(topSpeed, RightAngleSpeed, corner.Angle / 90) : topSpeed;
        limit = avoidance > 20 ? Crawl : avoidance > 5 ? limit * 0.4f : limit;
        // Too late to brake in time, so the car slides round. At 30 m/s the braking distance is
        // 37.5 m, and a corner sharper than 50° starts a drift from 22.5 m.
        isDrifting = isNearCorner && corner.Distance < 0.6f * brakingDistance && speed > Fast && corner.Angle > 50;

        // One branch sets the torques in each step. Braking is full from 3 m/s over the limit,
        // while a cautious car's throttle fades over the last 5 m/s below it: 2 m/s short gives
        // 40%.
        if (isDrifting)
            PullHandbrake();
        else if (speed > limit)
            Brake(brakeTorque * Scalar.Clamp01((speed - limit) / 3));
        else if (speed > Fast && MathF.Abs(steer) > 35)
            Brake(brakeTorque * 0.2f);
        else
            Accelerate(maxMotorTorque * (isAggressive ? 1 : Scalar.Clamp01((limit - speed) / 5)));
    }

    readonly record struct Corner(float Distance, float Angle);
}
