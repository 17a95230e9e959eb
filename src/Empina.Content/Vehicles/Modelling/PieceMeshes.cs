using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>What one material of a piece covers, close up and in the distance.</summary>
sealed record PieceMeshes(Coat Coat, Mesh Near, Mesh Far, bool HasDecals)
{
    // The workshop colours a part's first two materials.
    static readonly Coat[] Order = [Coat.Paint, Coat.Accent, Coat.Trim, Coat.Glass];

    /// <summary>Makes a drawing at both levels of detail, moves it by <paramref name="placement"/> and sorts it by coat.</summary>
    public static PieceMeshes[] Of(Action<Sketch> draw, Pose placement)
    {
        Mesh near = Drawn(isFine: true), far = Drawn(isFine: false);
        return [.. Order.Select(Sorted).Where(meshes => meshes.Near.TriangleCount > 0)];

        Mesh Drawn(bool isFine)
        {
            Sketch sketch = new(isFine);
            draw(sketch);
            return sketch.Mesh.Build();
        }

        PieceMeshes Sorted(Coat coat)
        {
            var fine = Pick(near, coat, placement, out bool hasDecals);
            return new(coat, fine, Pick(far, coat, placement, out _), hasDecals);
        }
    }

    static Mesh Pick(Mesh whole, Coat coat, Pose placement, out bool hasDecals)
    {
        List<Vertex> vertices = [];
        int[] moved = new int[whole.Vertices.Length];
        hasDecals = false;
        for (int i = 0; i < moved.Length; i++)
        {
            var vertex = whole.Vertices[i];
            moved[i] = Finish.CoatOf(vertex) == coat ? vertices.Count : -1;
            if (moved[i] < 0)
                continue;

            var decal = Finish.DecalOf(vertex);
            hasDecals |= decal != Decal.None;
            (vertex.Position, vertex.Normal, vertex.Layer) = (placement * vertex.Position, placement.Rotation * vertex.Normal, (byte)decal);
            vertices.Add(vertex);
        }

        return new([.. vertices], [.. whole.Indices.ToArray().Select(index => moved[index]).Where(index => index >= 0)]);
    }
}
