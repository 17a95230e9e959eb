namespace Empina.Engine.Graphics;

/// <summary>
/// Triangles that never change, so any number of objects and apps can share them. A triangle (a, b, c) faces the way
/// Cross(b − a, c − a) points: seen from the front, its corners run clockwise.
/// </summary>
[SharedByGames]
public sealed class Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One entry for each vertex, or none in a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public int TriangleCount { get; } = indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>A promise that only the process's one renderer will read the triangles, so that they need not be kept twice.</summary>
    public bool IsOnlyDrawn { get; init; }

    /// <summary>For the renderer, once it has its own copy.</summary>
    public void DropIfOnlyDrawn()
    {
        if (IsOnlyDrawn)
            (vertices, indices) = ([], []);
    }

    static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
