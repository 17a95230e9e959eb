using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, indexCount;
    readonly GLEnum indexType;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, array, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        gl.BindVertexArray(array);
        indexType = UploadIndices(mesh);
        AddBuffer(GLEnum.ArrayBuffer);
        PackedVertex.Send(gl, mesh.Vertices, GLEnum.StaticDraw);
        PackedVertex.Describe(gl);
        mesh.DropIfOnlyDrawn();
        if (mesh.Skin.IsEmpty)
            return;

        Upload(GLEnum.ArrayBuffer, mesh.Skin);
        DescribeSkin();
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(GLEnum.Triangles, indexCount, indexType, null);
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
