using Empina.Engine.Graphics;
using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

/// <summary>
/// Scenery of any shape, solid from the front of its triangles. Every collider of one mesh shares one search tree, made with
/// the first of them. A moving body takes a <see cref="HullCollider"/> instead.
/// </summary>
public sealed class MeshCollider : Collider
{
    public MeshCollider(Mesh mesh) => Triangles = TriangleTree.Of(mesh);

    MeshCollider(TriangleTree triangles) => Triangles = triangles;

    internal TriangleTree Triangles { get; }

    internal Matrix4x4 Matrix => SceneObject.Matrix with { Translation = SceneObject.ToWorld(Centre) };

    /// <summary>Another collider of the same shape, for which nobody had to keep the mesh.</summary>
    public MeshCollider Twin() => new(Triangles);

    internal override Solid Shape() => Solid.RoundedBox(PoseAt(Triangles.Bounds.Centre), Triangles.Bounds.Size * Scale / 2, radius: 0);
}
