using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, indexCount;
    readonly GLEnum indexType;
    readonly List<uint> buffers = [];

    // Runs drawn in one call, as many as the stack takes at ease.
    const int RunsPerCall = 256;

    /// <param name="keepsTriangles">Leaves the mesh its own triangles even where it would do without them once they are here.</param>
    public GpuMesh(GL gl, Mesh mesh, bool keepsTriangles)
    {
        (this.gl, array, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        IsWhole = mesh.Indices.Length == 3 * mesh.TriangleCount;
        Chunks = Rendering.Chunks.Of(mesh);
        gl.BindVertexArray(array);
        indexType = UploadIndices(mesh);
        AddBuffer(GLEnum.ArrayBuffer);
        PackedVertex.Send(gl, mesh.Vertices, GLEnum.StaticDraw);
        PackedVertex.Describe(gl);
        if (!keepsTriangles)
            mesh.DropIfOnlyDrawn();
        if (mesh.Skin.IsEmpty)
            return;

        Upload(GLEnum.ArrayBuffer, mesh.Skin);
        DescribeSkin();
    }

    /// <summary>
    /// Whether all of the mesh's triangles are here. A mesh that only one renderer was to read has none left for a renderer made after
    /// that one, which draws nothing of it.
    /// </summary>
    public bool IsWhole { get; }

    /// <summary>Parts of the mesh that can be drawn alone, or none for a mesh that is always drawn whole.</summary>
    public Chunk[] Chunks { get; }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(GLEnum.Triangles, indexCount, indexType, null);
    }

    /// <summary>Draws only these runs of the indices, in their order.</summary>
    public void Draw(ReadOnlySpan<IndexRun> runs)
    {
        gl.BindVertexArray(array);
        int indexBytes = indexType == GLEnum.UnsignedInt ? sizeof(uint) : sizeof(ushort);
        uint* counts = stackalloc uint[RunsPerCall];
        void** offsets = stackalloc void*[RunsPerCall];
        while (!runs.IsEmpty)
        {
            int count = Math.Min(runs.Length, RunsPerCall);
            for (int run = 0; run < count; run++)
            {
                counts[run] = (uint)runs[run].Count;
                offsets[run] = (void*)(nint)(runs[run].First * indexBytes);
            }

            gl.MultiDrawElements(GLEnum.Triangles, counts, indexType, offsets, (uint)count);
            runs = runs[count..];
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        buffers.ForEach(gl.DeleteBuffer);
    }

    GLEnum UploadIndices(Mesh mesh)
    {
        if (mesh.Vertices.Length > ushort.MaxValue)
        {
            Upload(GLEnum.ElementArrayBuffer, mesh.Indices);
            return GLEnum.UnsignedInt;
        }

        // A batch at a time, as the vertices are: a whole mesh's worth would be a large array, which a pool would keep.
        const int Batch = 4096;
        var indices = mesh.Indices;
        AddBuffer(GLEnum.ElementArrayBuffer);
        gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)(indices.Length * sizeof(ushort)), null, GLEnum.StaticDraw);
        Span<ushort> narrow = stackalloc ushort[Batch];
        for (int start = 0; start < indices.Length; start += Batch)
        {
            var part = indices[start..Math.Min(start + Batch, indices.Length)];
            for (int i = 0; i < part.Length; i++)
                narrow[i] = (ushort)part[i];
            gl.BufferSubData<ushort>(GLEnum.ElementArrayBuffer, start * sizeof(ushort), narrow[..part.Length]);
        }

        return GLEnum.UnsignedShort;
    }

    void Upload<T>(GLEnum target, ReadOnlySpan<T> data) where T : unmanaged
    {
        AddBuffer(target);
        gl.BufferData(target, data, GLEnum.StaticDraw);
    }

    void AddBuffer(GLEnum target)
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
    }

    // The locations are those of placing.glsl.
    void DescribeSkin()
    {
        const int BoneBytes = 4;
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribIPointer(5, BoneBytes, GLEnum.UnsignedByte, (uint)sizeof(BoneWeights), null);
        gl.EnableVertexAttribArray(6);
        gl.VertexAttribPointer(6, 4, GLEnum.Float, normalized: false, (uint)sizeof(BoneWeights), (void*)BoneBytes);
    }
}
