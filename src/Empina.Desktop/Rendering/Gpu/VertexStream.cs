/*
 * Keeps one vertex array and one buffer, described once on construction, and refills that buffer
 * on every draw.
 */
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>Draws triangles that are sent anew each time.</summary>
sealed class VertexStream
{
    readonly GL gl;
    readonly uint array, buffer;

    public VertexStream(GL gl)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        PackedVertex.Describe(gl);
    }

    public void Draw(ReadOnlySpan<Vertex> vertices)
    {
        Bind();
        PackedVertex.Send(gl, vertices, GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)vertices.Length);
    }

    void Bind()
    {
        gl.BindVertexArray(array);
        // Binding a vertex array does not restore this binding, so it is made anew each time.
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
    }
}
