namespace Empina.Desktop.Rendering.Gpu;

/// <summary>Values that every shader with this block sees. They are made of whole vectors of four, which need no padding.</summary>
sealed class UniformBlock(GL gl, BlockSlot slot)
{
    readonly uint buffer = gl.GenBuffer();

    public void Set<T>(params ReadOnlySpan<T> values) where T : unmanaged
    {
        // Filled first, for a driver that notes a buffer's size as it goes into its slot.
        gl.BindBuffer(GLEnum.UniformBuffer, buffer);
        gl.BufferData(GLEnum.UniformBuffer, values, GLEnum.StreamDraw);
        gl.BindBufferBase(GLEnum.UniformBuffer, (uint)slot, buffer);
    }
}
