/*
 * Holds plain vertex and index arrays between modelling and the finished mesh, so that shading,
 * such as Lamplight's, can still change the vertices.
 */
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>The triangles of a mesh whose vertices may still be shaded.</summary>
sealed record Draft(Vertex[] Vertices, int[] Indices)
{
    public static Draft Merge(Draft[] drafts)
    {
        var whole = new Draft(new Vertex[drafts.Sum(draft => draft.Vertices.Length)], new int[drafts.Sum(draft => draft.Indices.Length)]);
        int vertexCount = 0, indexCount = 0;
        foreach (var draft in drafts)
        {
            draft.Vertices.CopyTo(whole.Vertices, vertexCount);
            // Indices count from their own draft's first vertex, so they move up by the vertices
            // already copied: after a draft of 4, index 0 becomes 4.
            foreach (int index in draft.Indices)
                whole.Indices[indexCount++] = vertexCount + index;
            vertexCount += draft.Vertices.Length;
        }

        return whole;
    }

    public Mesh Finish() => new(Vertices, Indices);
}
