namespace Empina.Engine.Graphics;

/// <summary>
/// Triangles that never change, so any number of objects and apps can share them. A triangle (a, b, c) faces the way
/// Cross(b − a, c − a) points: seen from the front, its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One entry for each vertex, or none in a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
