namespace Empina.Desktop.Rendering.Gpu;

/// <summary>Somewhere to draw. Framebuffer 0 is the window.</summary>
readonly record struct Target(uint Framebuffer, PixelSize Size, uint Color = 0, uint Depth = 0)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies to a target of the same size, merging the samples of each pixel if there are several.</summary>
    public void CopyInto(GL gl, Target other, GLEnum buffers)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, (uint)buffers, GLEnum.Nearest);
    }

    /// <summary>Copies the colour of the pixels from <paramref name="left"/> up to <paramref name="right"/>, counted from the bottom.</summary>
    public void CopyInto(GL gl, Target other, int left, int bottom, int right, int top)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }
}
