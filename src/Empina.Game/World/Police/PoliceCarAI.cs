using Empina.Engine.Navigation;
using Empina.Engine.Physics;

namespace Empina.Game.World.Police;

/// <summary>
/// A police car that works its own four wheels to go after a target, now cautiously and now to ram it. This file keeps its mood and its
/// route; the others drive, and get it out when it is stuck. Speeds are metres per second, angles degrees, torques newton metres.
/// </summary>
public sealed partial class PoliceCarAI : Component
{
    const float EyeHeight = 1.5f;

    public SceneObject? target;
    public float detectionRadius = 300, stoppingDistance = 6;
    public Vector3 centerOfMassOffset = new(0, -0.7f, 0);
    public LayerMask obstacleLayer;
    public bool isChasing, isAggressive;
    public float aggressionTimer;

    readonly Action<Route> onPathComplete;
    RouteRequester pathRequester = null!;
    Route? path;
    int currentWaypointIndex;
    float lastRepath = -9999;

    public PoliceCarAI() => onPathComplete = OnPathComplete;

    public Body rb => field ??= SceneObject.Require<Body>();

    CastFilter Obstacles => new(obstacleLayer, Ignoring: SceneObject);

    Vector3 Eye => SceneObject.Position + Vector3.Up * EyeHeight;

    float DistanceToTarget => Vector3.Distance(SceneObject.Position, target!.Position);

    Vector3 TargetVelocity => target!.Get<Body>()?.Velocity ?? Vector3.Zero;

    protected override void OnStart() => (pathRequester, rb.CentreOfMass) = (SceneObject.Require<RouteRequester>(), centerOfMassOffset);

    protected override void OnFrame()
    {
        isChasing = target.IsAlive() && DistanceToTarget <= detectionRadius;
        if (!isChasing)
            return;

        aggressionTimer -= Clock.FrameTime;
        if (aggressionTimer <= 0)
            (isAggressive, aggressionTimer) = (App.Random.Happens(0.25f), App.Random.Between(6, 12));
        if (Clock.Time > lastRepath + Math.Clamp(DistanceToTarget / 200, 0.05f, 0.25f) && pathRequester.IsDone)
            RequestPath();
    }

    protected override void OnPhysicsStep()
    {
        ShowWheels();
        ResistRoll(frontLeftCollider, frontRightCollider);
        ResistRoll(rearLeftCollider, rearRightCollider);
        ApplyAerodynamics();
        if (isChasing && isReversing)
        {
            Reverse();
        }
        else if (isChasing)
        {
            Drive();
            CheckStuck();
        }
        else
        {
            // Backing out is for getting on with a chase: with nobody to chase it would back round in circles for ever.
            StopReversing();
            Brake(brakeTorque);
        }
    }

    protected override void OnDisable()
    {
        path?.Release();
        path = null;
        Brake(brakeTorque);
    }

    /// <summary>1 for the right, −1 for the left.</summary>
    int SideOf(Vector3 point) => SceneObject.ToLocal(point).X >= 0 ? 1 : -1;

    void RequestPath()
    {
        const float Foresight = 0.8f;

        lastRepath = Clock.Time;
        if (isReversing)
            return;

        var predicted = target!.Position + TargetVelocity * Foresight;
        bool headsOff = !isAggressive && !App.Physics.Linecast(Eye, predicted + Vector3.Up * EyeHeight, out _, Obstacles);
        pathRequester.Request(SceneObject.Position, headsOff ? predicted : target.Position, onPathComplete);
    }

    void OnPathComplete(Route planned)
    {
        if (planned.HasError || planned.Waypoints.IsEmpty)
            return;

        planned.Claim();
        path?.Release();
        (path, currentWaypointIndex) = (planned, 1);
    }
}
