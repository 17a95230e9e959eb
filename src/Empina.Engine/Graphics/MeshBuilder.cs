using System.Runtime.InteropServices;

namespace Empina.Engine.Graphics;

/// <summary>
/// Gathers triangles into a <see cref="Mesh"/>. The shapes are in <see cref="FlatShapes"/> and <see cref="CurvedShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool isMirrored;

    public int VertexCount => vertices.Count;

    /// <summary>What has been added so far, as placed, for shading or bending it afterwards.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Until the result is disposed, shapes are given in this frame. Frames nest.</summary>
    public Frame At(in Matrix4x4 local)
    {
        var outer = new Frame(this, placement);
        Place(local * placement);
        return outer;
    }

    public Frame At(Pose pose) => At(pose.Matrix);

    public Frame At(Vector3 position, Quaternion? rotation = null) => At(new Pose(position, rotation ?? Quaternion.Identity));

    public Frame Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    /// <summary>Adds the shapes as given and once more mirrored left to right.</summary>
    public MeshBuilder BothSides(Action addShapes)
    {
        addShapes();
        using (Scaled(new(-1, 1, 1)))
            addShapes();
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, in Surface surface) => AddVertex(new(position, normal, uv, surface));

    public int AddVertex(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized();
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Empties the builder but keeps its room, for making many large meshes with little garbage.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    void Place(in Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
