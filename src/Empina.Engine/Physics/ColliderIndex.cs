using Empina.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Empina.Engine.Physics;

/// <summary>
/// Finds colliders by place. Scenery is kept in a tree and costs nothing until it is moved; the few colliders
/// of bodies move all the time, and are kept in a list.
/// </summary>
sealed class ColliderIndex
{
    // Beyond this the box around a slanting ray holds more of a town than its endless line crosses.
    const float LongRay = 50;

    static readonly Vector3 Margin = new(0.01f);

    readonly DynamicTree scenery = new(static (_, _) => false);
    readonly List<ColliderEntry> outdated = [], nearby = [];
    readonly List<IDynamicTreeProxy> nearbyScenery = [];
    readonly List<Piece> pieces = [];
    readonly List<int> triangleNumbers = [];
    uint lastId;

    /// <summary>The colliders that belong to bodies, as of the last <see cref="Update"/>.</summary>
    public List<ColliderEntry> OfBodies { get; } = [];

    public void Add(Collider collider)
    {
        collider.Entry = new(collider, ++lastId, outdated);
        collider.Entry.Outdate();
        collider.SceneObject.Displaced += collider.Entry.Outdate;
    }

    public void Remove(Collider collider)
    {
        collider.SceneObject.Displaced -= collider.Entry!.Outdate;
        Unfile(collider.Entry);
        collider.Entry = null;
    }

    public void Update()
    {
        foreach (var entry in outdated)
        {
            if (entry.Collider.Entry != entry)
                continue;

            bool hadBody = entry.Body is not null;
            entry.Update();
            if (hadBody && entry.Body is not null)
                continue;

            Unfile(entry);
            File(entry);
        }

        outdated.Clear();
    }

    /// <summary>The colliders whose boxes the swath crosses. The list is good until the next call.</summary>
    /// <param name="ofBodies">Where it is known that only these among the bodies' colliders can matter.</param>
    public List<ColliderEntry> Near(in Swath swath, List<ColliderEntry>? ofBodies = null)
    {
        Update();
        nearby.Clear();
        nearbyScenery.Clear();
        if (swath.IsLine && swath.Travel.LengthSquared() > LongRay * LongRay)
            scenery.Query(nearbyScenery, swath.Start, swath.Travel);
        else
            scenery.Query(nearbyScenery, new JBoundingBox(swath.Bounds.Min, swath.Bounds.Max));

        foreach (var proxy in nearbyScenery)
            KeepIfCrossed((ColliderEntry)proxy, swath);
        var around = new Bounds(swath.Bounds.Min - Margin, swath.Bounds.Max + Margin);
        foreach (var entry in ofBodies ?? OfBodies)
        {
            // In a full room nearly all of these are far off, which is quicker to see than whether they are crossed.
            if (around.Overlaps(entry.Bounds))
                KeepIfCrossed(entry, swath);
        }

        return nearby;
    }

    /// <summary>The pieces of one collider that may lie in the swath. The list is good until the next call.</summary>
    public List<Piece> PiecesOf(ColliderEntry entry, in Swath swath)
    {
        pieces.Clear();
        entry.CollectPieces(swath, pieces, triangleNumbers);
        return pieces;
    }

    public bool Overlaps(ColliderEntry entry, in Solid solid)
    {
        foreach (var piece in PiecesOf(entry, new(solid.Bounds)))
        {
            if (solid.Overlaps(piece.Solid))
                return true;
        }

        return false;
    }

    void KeepIfCrossed(ColliderEntry entry, in Swath swath)
    {
        if (swath.Crosses(entry.Bounds))
            nearby.Add(entry);
    }

    void File(ColliderEntry entry)
    {
        entry.IsInTree = entry.Body is null;
        if (entry.IsInTree)
            scenery.AddProxy(entry, active: false);
        else
            OfBodies.Add(entry);
    }

    void Unfile(ColliderEntry entry)
    {
        if (entry.IsInTree)
            scenery.RemoveProxy(entry);
        else
            OfBodies.Remove(entry);
        entry.IsInTree = false;
    }
}
