using System.Runtime.InteropServices;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>A vertex as the card keeps it: a fifth smaller, with ten bits for each axis of its normal.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(in Vertex vertex)
{
    readonly Vector3 position = vertex.Position;
    readonly int normal = TenBits(vertex.Normal.X) | TenBits(vertex.Normal.Y) << 10 | TenBits(vertex.Normal.Z) << 20;
    readonly Vector2 uv = vertex.Uv;
    readonly uint color = vertex.Color;
    readonly byte gloss = vertex.Gloss, metal = vertex.Metal, glow = vertex.Glow, layer = vertex.Layer;

    // What is packed at a time. A whole mesh's worth would be a large array, which a pool would then keep for the evening.
    const int Batch = 1024;

    /// <summary>Fills the bound buffer.</summary>
    public static unsafe void Send(GL gl, ReadOnlySpan<Vertex> vertices, GLEnum usage)
    {
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)(vertices.Length * sizeof(PackedVertex)), null, usage);
        Span<PackedVertex> packed = stackalloc PackedVertex[Batch];
        for (int start = 0; start < vertices.Length; start += Batch)
        {
            var part = vertices[start..Math.Min(start + Batch, vertices.Length)];
            for (int i = 0; i < part.Length; i++)
                packed[i] = new(part[i]);
            gl.BufferSubData<PackedVertex>(GLEnum.ArrayBuffer, start * sizeof(PackedVertex), packed[..part.Length]);
        }
    }

    /// <summary>Tells the bound vertex array how to read the bound buffer. The locations are those of <c>placing.glsl</c>.</summary>
    public static unsafe void Describe(GL gl)
    {
        Field(0, 3, GLEnum.Float, nameof(position));
        Field(1, 4, GLEnum.Int2101010Rev, nameof(normal));
        Field(2, 2, GLEnum.Float, nameof(uv));
        Field(3, 4, GLEnum.UnsignedByte, nameof(color));
        Field(4, 4, GLEnum.UnsignedByte, nameof(gloss));

        void Field(uint location, int count, GLEnum type, string name)
        {
            void* offset = (void*)Marshal.OffsetOf<PackedVertex>(name);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, normalized: type != GLEnum.Float, (uint)sizeof(PackedVertex), offset);
        }
    }

    static int TenBits(float axis) => (int)MathF.Round(Math.Clamp(axis, -1, 1) * 511) & 0x3FF;
}
