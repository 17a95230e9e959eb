/*
 * Maps the vertex fields to locations 0 to 4 and the bone data to 5 and 6; each pointer call
 * records the array buffer bound at that moment, so callers bind array and buffer first.
 */
using System.Runtime.InteropServices;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>Tells the bound vertex array how to read the bound buffer. The locations are those of <c>placing.glsl</c>.</summary>
static unsafe class VertexLayout
{
    public static void DescribeVertices(GL gl)
    {
        Describe(0, 3, GLEnum.Float, nameof(Vertex.Position));
        Describe(1, 3, GLEnum.Float, nameof(Vertex.Normal));
        Describe(2, 2, GLEnum.Float, nameof(Vertex.Uv));
        Describe(3, 4, GLEnum.UnsignedByte, nameof(Vertex.Color));
        Describe(4, 4, GLEnum.UnsignedByte, nameof(Vertex.Gloss));

        void Describe(uint location, int count, GLEnum type, string field)
        {
            gl.EnableVertexAttribArray(location);
            // Bytes are normalized, so 255 reaches the shader as 1; floats pass unchanged.
            gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
        }
    }

    public static void DescribeSkin(GL gl)
    {
        const int BoneBytes = 4;
        gl.EnableVertexAttribArray(5);
        // The integer variant keeps bone numbers whole; they fill bytes 0 to 3 of each record, so
        // the weights start at 4.
        gl.VertexAttribIPointer(5, BoneBytes, GLEnum.UnsignedByte, (uint)sizeof(BoneWeights), null);
        gl.EnableVertexAttribArray(6);
        gl.VertexAttribPointer(6, 4, GLEnum.Float, normalized: false, (uint)sizeof(BoneWeights), (void*)BoneBytes);
    }
}
