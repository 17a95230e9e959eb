using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, indexCount;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, array, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        gl.BindVertexArray(array);
        Upload(GLEnum.ElementArrayBuffer, mesh.Indices);
        Upload(GLEnum.ArrayBuffer, mesh.Vertices);
        VertexLayout.DescribeVertices(gl);
        if (mesh.Skin.IsEmpty)
            return;

        Upload(GLEnum.ArrayBuffer, mesh.Skin);
        VertexLayout.DescribeSkin(gl);
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        buffers.ForEach(gl.DeleteBuffer);
    }

    void Upload<T>(GLEnum target, ReadOnlySpan<T> data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, GLEnum.StaticDraw);
    }
}
