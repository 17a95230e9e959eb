using Empina.Engine.Physics.Geometry;
using Jitter2;
using Jitter2.Dynamics;

namespace Empina.Engine.Physics;

/// <summary>
/// One app's bodies, colliders and joints. Finding contacts is done here; the solver knows only the bodies that it moves,
/// their joints and the contacts it is handed. Bodies never bounce, nor sleep without a <see cref="Sleeper"/>.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    // A light wheel on a stiff spring under a heavy frame needs 200 passes a second to stay steady at speed.
    const int PassesPerStep = 4;
    internal const float SolverStep = Clock.StepTime / PassesPerStep;

    // Parents before children: moving a parent's object moves the child's too, which must then be put right.
    readonly List<Body> bodies = [];
    readonly Meetings meetings;
    readonly List<ColliderEntry> none = [];
    readonly ContactFinder contacts;
    World? solver;

    internal PhysicsWorld(Log log)
    {
        meetings = new(log);
        contacts = new(Colliders, meetings);
    }

    internal ColliderIndex Colliders { get; } = new();

    internal List<Joint> Joints { get; } = [];

    public void Dispose() => solver?.Dispose();

    internal RigidBody Add(Body body)
    {
        solver ??= new()
        {
            Gravity = Vector3.Down * Gravity,
            SolverIterations = (16, 2),
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
        };
        bodies.Add(body);
        var rigid = solver.CreateRigidBody();
        rigid.Damping = (0, 0);
        return rigid;
    }

    internal void Remove(Body body)
    {
        foreach (var joint in Joints)
        {
            if (joint.Body == body || joint.Connected == body)
                joint.Release();
        }

        bodies.Remove(body);
        solver!.Remove(body.Rigid!);
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider.IsTrigger)
            return;

        // A resting contact lives on in the solver until its bodies part, even with nothing left to rest on.
        foreach (var body in bodies)
            body.Rigid!.ClearContactCache();
    }

    /// <summary>Puts the objects of all bodies back where the bodies really are, for the components' step.</summary>
    internal void BeginStep()
    {
        AdoptTeleports();
        ShowBodies();
        foreach (var body in bodies)
            body.BeginStep();
    }

    internal void FinishStep()
    {
        Colliders.Step++;
        AdoptTeleports();
        Colliders.Update();
        if (bodies.Count > 0)
            Solve();
        FindTriggers();
        meetings.CarryOver(Colliders);
        meetings.Announce();
    }

    internal void Interpolate(float stepFraction)
    {
        AdoptTeleports();
        ShowBodies(stepFraction);
    }

    internal void AdoptTeleports()
    {
        bodies.Sort(static (one, other) => Depth(one.SceneObject) - Depth(other.SceneObject));
        foreach (var body in bodies)
            body.AdoptTeleport();
    }

    internal void ShowBodies(float stepFraction = 1)
    {
        foreach (var body in bodies)
            body.Show(stepFraction);
    }

    internal bool IsAnythingMoving(Vector3 near, float within, float leastSpeed)
    {
        foreach (var body in bodies)
        {
            if (body.Speed > leastSpeed && Vector3.Distance(body.SceneObject.Position, near) < within)
                return true;
        }

        return false;
    }

    static int Depth(SceneObject sceneObject) => sceneObject.Parent is { } parent ? Depth(parent) + 1 : 0;

    void Solve()
    {
        foreach (var body in bodies)
            body.Load();
        foreach (var joint in Joints)
            joint.Load();
        contacts.LookAround();

        for (int pass = 0; pass < PassesPerStep; pass++)
        {
            foreach (var body in bodies)
                body.Accelerate(SolverStep);
            contacts.RegisterContacts();
            solver!.Step(SolverStep, multiThread: false);
        }

        foreach (var body in bodies)
            body.Unload();
        ShowBodies();
    }

    void FindTriggers()
    {
        // In a full room nearly all bodies are phantoms, which meet only the scenery.
        Colliders.Update();
        var tangible = Colliders.Tangible;
        foreach (var own in Colliders.OfBodies)
        {
            if (own.Collider.Meets == LayerMask.None || Colliders.Waits(own))
                continue;

            // A trigger meets only what is not one, and the other way round.
            var among = own.Collider.IsTrigger ? Among.Solids : Among.Triggers;
            foreach (var other in Colliders.Near(new Swath(own.Bounds), own.Collider.IsPhantom ? none : tangible, among))
            {
                if (own.Body != other.Body && own.CanMeet(other) && Colliders.Overlaps(other, own.Shape))
                    meetings.Note(own, other);
            }
        }
    }
}
