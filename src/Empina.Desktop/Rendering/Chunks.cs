using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>A run of a mesh's indices.</summary>
readonly record struct IndexRun(int First, int Count);

/// <summary>A run of a mesh's triangles that lie close together, with their bounds in the mesh's space.</summary>
readonly record struct Chunk(Bounds Bounds, IndexRun Run);

/// <summary>
/// Cuts a large mesh into runs of triangles that lie close together, so that a part of it can be drawn without the rest. The
/// triangles keep the mesh's order, so that whatever is drawn of it is drawn exactly as in the whole.
/// </summary>
static class Chunks
{
    // About a house or two, or a few metres of street: wider than the tiles of the town would hide less, narrower costs draws.
    const float MostSpan = 14;

    // A chunk's triangles go on this far past the span, so that a few large ones in a row do not each make a chunk.
    const int FewestTriangles = 24;

    public static Chunk[] Of(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        var size = mesh.Bounds.Size;
        if (MathF.Max(size.X, size.Z) <= 2 * MostSpan || !mesh.Skin.IsEmpty)
            return [];

        List<Chunk> chunks = [];
        var bounds = Bounds.Empty;
        int first = 0;
        for (int index = 0; index < indices.Length; index += 3)
        {
            var triangle = Bounds.Empty.Including(vertices[indices[index]].Position)
                .Including(vertices[indices[index + 1]].Position).Including(vertices[indices[index + 2]].Position);
            var grown = bounds.Including(triangle);
            var span = grown.Size;
            if (index - first >= 3 * FewestTriangles && MathF.Max(span.X, span.Z) > MostSpan)
            {
                chunks.Add(new(bounds, new(first, index - first)));
                (first, grown) = (index, triangle);
            }

            bounds = grown;
        }

        chunks.Add(new(bounds, new(first, indices.Length - first)));
        return chunks.Count > 1 ? [.. chunks] : [];
    }
}
