using System.Runtime.CompilerServices;
using Empina.Engine.Graphics;

namespace Empina.Engine.Physics.Geometry;

/// <summary>
/// A mesh's triangles sorted into nested boxes. It never changes, so it is made once a process and serves every copy
/// of the mesh in every app: a town costs the solver nothing but the few faces near a moving body.
/// </summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> Prepared = [];

    readonly Triangle[] triangles;

    // Depth first: a branch's first child follows it, and Next skips the whole branch.
    readonly Node[] nodes;

    TriangleTree(Mesh mesh)
    {
        triangles = [.. Enumerable.Range(0, mesh.TriangleCount).Select(number => Face(mesh, number)).Where(face => face.HasArea)];
        List<Node> grown = [];
        Grow(grown, 0, triangles.Length);
        nodes = [.. grown];
    }

    public Bounds Bounds => triangles.Length > 0 ? nodes[0].Bounds : default;

    public ref readonly Triangle this[int number] => ref triangles[number];

    public static TriangleTree Of(Mesh mesh) => Prepared.GetValue(mesh, static mesh => new(mesh));

    /// <summary>Adds the numbers of the triangles whose boxes the swath crosses.</summary>
    public void Collect(in Swath swath, List<int> found)
    {
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            if (!swath.Crosses(node.Bounds))
            {
                at = node.Next;
                continue;
            }

            for (int number = node.First; number < node.First + node.Count; number++)
            {
                if (swath.Crosses(triangles[number].Bounds))
                    found.Add(number);
            }

            at++;
        }
    }

    static Triangle Face(Mesh mesh, int number)
    {
        var corners = mesh.Indices.Slice(number * 3, 3);
        return new(mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
    }

    void Grow(List<Node> grown, int first, int count)
    {
        var (bounds, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (ref readonly var triangle in triangles.AsSpan(first, count))
            (bounds, centres) = (bounds.Including(triangle.Bounds), centres.Including(triangle.Centre));

        int at = grown.Count;
        bool isLeaf = count <= LeafSize;
        grown.Add(default);
        if (!isLeaf)
        {
            int lower = Split(triangles.AsSpan(first, count), centres);
            Grow(grown, first, lower);
            Grow(grown, first + lower, count - lower);
        }

        grown[at] = new(bounds, first, isLeaf ? count : 0, Next: grown.Count);
    }

    /// <summary>Moves the triangles on the lower side of the middle of the longest axis to the front, and counts them.</summary>
    static int Split(Span<Triangle> group, Bounds centres)
    {
        var size = centres.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = centres.Centre[axis];
        int lower = 0;
        for (int i = 0; i < group.Length; i++)
        {
            if (group[i].Centre[axis] >= middle)
                continue;

            (group[i], group[lower]) = (group[lower], group[i]);
            lower++;
        }

        return lower == 0 || lower == group.Length ? group.Length / 2 : lower;
    }

    readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
