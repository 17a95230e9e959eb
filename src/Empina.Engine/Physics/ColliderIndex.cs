using Empina.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Empina.Engine.Physics;

/// <summary>What a search by place looks for.</summary>
enum Among
{
    All,
    Solids,
    Triggers,
}

/// <summary>
/// Finds colliders by place. Scenery is kept in trees and costs nothing until it is moved: one for what stops things, and one for the
/// few triggers, so that looking for triggers does not search the town. The few colliders of bodies move all the time, and are kept
/// in a list. Those of phantoms that the solver does not move, such as other players' copies, meet only scenery: casts and contacts never
/// see them, so they are brought up to date only for the step in which they look for triggers, one step of two, by turns.
/// </summary>
sealed class ColliderIndex
{
    // Beyond this the box around a slanting ray holds more of a town than its endless line crosses.
    const float LongRay = 50;

    static readonly Vector3 Margin = new(0.01f);

    readonly DynamicTree solids = new(static (_, _) => false), triggers = new(static (_, _) => false);
    readonly List<ColliderEntry> outdated = [], nearby = [], tangible = [];
    List<ColliderEntry> outdatedPhantoms = [], waiting = [];
    readonly List<IDynamicTreeProxy> nearbyScenery = [];
    readonly List<Piece> pieces = [];
    readonly List<int> triangleNumbers = [];
    uint lastId;
    bool isTangibleOutdated;

    /// <summary>The colliders that belong to bodies, as of the last <see cref="Update"/>.</summary>
    public List<ColliderEntry> OfBodies { get; } = [];

    /// <summary>Those of <see cref="OfBodies"/> that are not phantoms, in the same order.</summary>
    public List<ColliderEntry> Tangible
    {
        get
        {
            if (isTangibleOutdated)
            {
                tangible.Clear();
                foreach (var entry in OfBodies)
                {
                    if (!entry.IsPhantom)
                        tangible.Add(entry);
                }

                isTangibleOutdated = false;
            }

            return tangible;
        }
    }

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

    /// <summary>Counts the steps, for the phantoms' turns.</summary>
    public int Step { get; set; }

    /// <summary>A phantom whose body the solver does not move, and whose turn it is not: it waits, and its meetings stay as they were.</summary>
    public bool Waits(ColliderEntry entry) => IsAside(entry) && (entry.Id + Step) % 2 != 0;

    /// <param name="withPhantoms">Whether the phantoms whose turn it is are needed too; else they wait for the step.</param>
    public void Update(bool withPhantoms = true)
    {
        foreach (var entry in outdated)
        {
            if (entry.Collider.Entry != entry)
                continue;

            if (withPhantoms ? Waits(entry) : IsAside(entry))
                outdatedPhantoms.Add(entry);
            else
                Update(entry);
        }

        outdated.Clear();
        if (!withPhantoms)
            return;

        waiting.Clear();
        foreach (var entry in outdatedPhantoms)
        {
            if (entry.Collider.Entry != entry)
                continue;

            if (Waits(entry))
                waiting.Add(entry);
            else
                Update(entry);
        }

        (outdatedPhantoms, waiting) = (waiting, outdatedPhantoms);
    }

    /// <summary>The colliders whose boxes the swath crosses. The list is good until the next call.</summary>
    /// <param name="ofBodies">Where it is known that only these among the bodies' colliders can matter. By default, the tangible.</param>
    public List<ColliderEntry> Near(in Swath swath, List<ColliderEntry>? ofBodies = null, Among among = Among.All)
    {
        Update(withPhantoms: false);
        nearby.Clear();
        if (among != Among.Triggers)
            KeepSceneryCrossed(solids, swath);
        if (among != Among.Solids)
            KeepSceneryCrossed(triggers, swath);

        var around = new Bounds(swath.Bounds.Min - Margin, swath.Bounds.Max + Margin);
        foreach (var entry in ofBodies ?? Tangible)
        {
            // In a full room nearly all of these are far off, which is quicker to see than whether they are crossed.
            if (around.Overlaps(entry.Bounds) && IsAmong(entry, among))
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

    static bool IsAside(ColliderEntry entry) => entry.IsPhantom && entry.Collider.IsPhantom && entry.Body is { Rigid: null };

    static bool IsAmong(ColliderEntry entry, Among among) =>
        among == Among.All || entry.Collider.IsTrigger == (among == Among.Triggers);

    void KeepSceneryCrossed(DynamicTree scenery, in Swath swath)
    {
        nearbyScenery.Clear();
        if (swath.IsLine && swath.Travel.LengthSquared() > LongRay * LongRay)
            scenery.Query(nearbyScenery, swath.Start, swath.Travel);
        else
            scenery.Query(nearbyScenery, new JBoundingBox(swath.Bounds.Min, swath.Bounds.Max));

        foreach (var proxy in nearbyScenery)
            KeepIfCrossed((ColliderEntry)proxy, swath);
    }

    void KeepIfCrossed(ColliderEntry entry, in Swath swath)
    {
        if (swath.Crosses(entry.Bounds))
            nearby.Add(entry);
    }

    void Update(ColliderEntry entry)
    {
        var (body, wasPhantom) = (entry.Body, entry.IsPhantom);
        entry.Update();
        if (body is not null && entry.Body is not null)
        {
            isTangibleOutdated |= wasPhantom != entry.IsPhantom;
            return;
        }

        Unfile(entry);
        File(entry);
    }

    void File(ColliderEntry entry)
    {
        isTangibleOutdated = true;
        entry.Tree = entry.Body is not null ? null : entry.Collider.IsTrigger ? triggers : solids;
        if (entry.Tree is { } tree)
            tree.AddProxy(entry, active: false);
        else
            OfBodies.Add(entry);
    }

    void Unfile(ColliderEntry entry)
    {
        isTangibleOutdated = true;
        if (entry.Tree is { } tree)
            tree.RemoveProxy(entry);
        else
            OfBodies.Remove(entry);
        entry.Tree = null;
    }
}
