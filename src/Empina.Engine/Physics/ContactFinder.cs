using System.Runtime.InteropServices;
using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

/// <summary>
/// Hands the solver its contacts. What lies in each moving collider's way is looked up once a step;
/// each of the step's solver passes then tests only those few pieces.
/// </summary>
sealed partial class ContactFinder(ColliderIndex index, Meetings meetings)
{
    // Covers what a body can gain on its velocity within one step, as when it is hit.
    const float SearchMargin = 0.15f;

    const float TouchingGap = 0.005f;

    // Surfaces that slip past each other faster than this have their dynamic friction.
    const float SlidingSpeed = 0.5f;

    readonly List<Mover> movers = [];
    readonly List<Piece> obstacles = [];
    readonly List<Gap> gaps = [];

    public void LookAround()
    {
        movers.Clear();
        obstacles.Clear();
        foreach (var entry in index.OfBodies)
        {
            if (entry.Simulated is not { } body || entry.Collider is { IsTrigger: true } or MeshCollider)
                continue;

            int first = obstacles.Count;
            var way = WayOf(entry, body);
            foreach (var other in index.Near(way, among: Among.Solids))
            {
                if (LooksAfterPair(entry, other))
                    obstacles.AddRange(index.PiecesOf(other, way));
            }

            if (obstacles.Count > first)
                movers.Add(new(entry, first..obstacles.Count));
        }
    }

    public void RegisterContacts()
    {
        foreach (var (entry, range) in movers)
        {
            var solid = SolidNow(entry, entry.Shape);
            var inItsWay = CollectionsMarshal.AsSpan(obstacles)[range];
            if (entry.Collider is TyreCollider)
                TouchWithTyre(entry, solid, inItsWay);
            else
                Touch(entry, solid, inItsWay);
        }
    }

    static Swath WayOf(ColliderEntry entry, Body body)
    {
        var (centre, halfSize) = (entry.Bounds.Centre, entry.Bounds.Size / 2);
        float swing = entry.Collider is SphereCollider
            ? 0
            : MathF.Min(body.AngularVelocity.Length() * Clock.StepTime, 1) * halfSize.Length();
        return new(centre, halfSize + new Vector3(SearchMargin + swing), body.VelocityAt(centre) * Clock.StepTime);
    }

    /// <summary>Of two moving colliders only one registers their contact: the tyre if there is one, else the older.</summary>
    static bool LooksAfterPair(ColliderEntry own, ColliderEntry other)
    {
        if (other.Body == own.Body || other.Collider.IsTrigger || !own.CanMeet(other))
            return false;

        var (ownIsTyre, otherIsTyre) = (own.Collider is TyreCollider, other.Collider is TyreCollider);
        return other.Simulated is null || (ownIsTyre == otherIsTyre ? own.Id < other.Id : ownIsTyre);
    }

    static Solid SolidNow(ColliderEntry entry, in Solid atStepStart)
    {
        if (entry.Simulated is not { } body)
            return atStepStart;

        var (then, now) = (body.StepPose, body.SolverPose);
        var turn = now.Rotation * then.Rotation.Inverse();
        var (position, rotation) = atStepStart.Pose;
        return atStepStart with { Pose = new(now.Position + turn * (position - then.Position), turn * rotation) };
    }

    /// <summary>A contact is registered as soon as its gap could close within the pass, so that nothing fast goes through a wall.</summary>
    void Touch(ColliderEntry own, in Solid solid, ReadOnlySpan<Piece> pieces)
    {
        float swing = own.Body!.Rigid!.AngularVelocity.Length() * solid.Bounds.Size.Length() / 2;
        foreach (ref readonly var piece in pieces)
        {
            var closing = RelativeVelocity(own, piece.Entry, solid.Centre);
            gaps.Clear();
            Gap.Collect(solid, SolidNow(piece.Entry, piece.Solid), Reach(closing.Length() + swing), gaps);
            foreach (var gap in gaps)
            {
                var velocity = RelativeVelocity(own, piece.Entry, gap.Point);
                if (gap.Width <= Reach(Vector3.Dot(velocity, gap.Normal)))
                    meetings.Note(own, piece.Entry, gap.Point, gap.Normal, velocity);
                if (gap.Width <= Reach(MathF.Max(Vector3.Dot(closing, gap.Normal), 0) + swing))
                    Register(own, piece, gap, velocity);
            }
        }

        static float Reach(float speed) => TouchingGap + MathF.Max(speed, 0) * PhysicsWorld.SolverStep;
    }

    static Vector3 RelativeVelocity(ColliderEntry own, ColliderEntry other, Vector3 point) =>
        (other.Simulated?.SolverVelocityAt(point) ?? Vector3.Zero) - own.Body!.SolverVelocityAt(point);

    static void Register(ColliderEntry own, in Piece piece, Gap gap, Vector3 relativeVelocity)
    {
        var rigid = own.Body!.Rigid!;
        var solver = rigid.World;
        solver.GetOrCreateArbiter(own.Id, piece.Id, rigid, piece.Entry.Body?.Rigid ?? solver.NullBody, out var arbiter);
        solver.RegisterContact(arbiter, gap.Point, gap.Point - gap.Normal * gap.Width, -gap.Normal);

        bool isSliding = relativeVelocity.OnPlane(gap.Normal).LengthSquared() > SlidingSpeed * SlidingSpeed;
        arbiter.Handle.Data.Friction = FrictionMaterial.Between(own.Collider.Material, piece.Entry.Collider.Material, isSliding);
    }

    readonly record struct Mover(ColliderEntry Entry, Range Obstacles);
}
