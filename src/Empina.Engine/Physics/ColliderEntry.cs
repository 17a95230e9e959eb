using Empina.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Empina.Engine.Physics;

/// <summary>What the index knows of a running collider: where it was when last looked at, and whose it is.</summary>
sealed class ColliderEntry(Collider collider, uint id, List<ColliderEntry> outdated) : IDynamicTreeProxy
{
    Matrix4x4 meshToWorld, worldToMesh;
    SceneObject? parentOfKnown;
    bool isOutdated, isBodyKnown;

    public Collider Collider => collider;

    public uint Id => id;

    public Body? Body { get; private set; }

    /// <summary>Whether the collider was a phantom at the last update.</summary>
    public bool IsPhantom { get; private set; }

    public Solid Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>The scenery's tree that holds it; none for a body's collider.</summary>
    public DynamicTree? Tree { get; set; }

    /// <summary>The body, if the solver moves it.</summary>
    public Body? Simulated => Body?.Rigid is null ? null : Body;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    /// <summary>
    /// Whether the two may touch or trigger each other, with the bodies that they had at the last update. Those of one group never do,
    /// and a phantom meets no other body's collider.
    /// </summary>
    public bool CanMeet(ColliderEntry other) =>
        (collider.Group is null || collider.Group != other.Collider.Group)
        && collider.Meets.Has(other.Collider.SceneObject.Layer)
        && other.Collider.Meets.Has(collider.SceneObject.Layer)
        && !((collider.IsPhantom || other.Collider.IsPhantom) && Body is not null && other.Body is not null);

    /// <summary>A body has come to the object or above it.</summary>
    public void OutdateBody()
    {
        isBodyKnown = false;
        Outdate();
    }

    public void Outdate()
    {
        if (!isOutdated)
            outdated.Add(this);
        isOutdated = true;
    }

    public void Update()
    {
        isOutdated = false;
        (Body, IsPhantom, Shape) = (BodyNow(), collider.IsPhantom, collider.Shape());
        Bounds = Shape.Bounds;
        if (collider is not MeshCollider mesh)
            return;

        meshToWorld = mesh.Matrix;
        Matrix4x4.Invert(meshToWorld, out worldToMesh);
    }

    // Looking for the body among the components of the object and its parents is most of an update of a moving collider. A body on
    // the object itself or on its parent stays the nearest until a body is added, it is destroyed, or the object is moved elsewhere.
    Body? BodyNow()
    {
        var holder = collider.SceneObject;
        if (isBodyKnown && Body.IsAlive() && holder.Parent == parentOfKnown)
            return Body;

        var body = collider.Body;
        isBodyKnown = body is not null && (body.SceneObject == holder || body.SceneObject == holder.Parent);
        parentOfKnown = holder.Parent;
        return body;
    }

    /// <summary>Adds the convex pieces of this collider that may lie in the swath.</summary>
    public void CollectPieces(in Swath swath, List<Piece> pieces, List<int> scratch)
    {
        if (collider is not MeshCollider mesh)
        {
            pieces.Add(new(this, 0, Body is null ? Shape.Around(swath.Bounds) : Shape));
            return;
        }

        scratch.Clear();
        mesh.Triangles.Collect(swath.Transformed(worldToMesh), scratch);
        foreach (int number in scratch)
            pieces.Add(new(this, number, Solid.Of(mesh.Triangles[number].Transformed(meshToWorld))));
    }
}

/// <summary>A whole convex collider, or one triangle of a mesh.</summary>
readonly record struct Piece(ColliderEntry Entry, int Number, Solid Solid)
{
    public ulong Id => (ulong)Entry.Id << 32 | (uint)Number;
}
