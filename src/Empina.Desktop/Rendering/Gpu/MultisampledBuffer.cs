namespace Empina.Desktop.Rendering.Gpu;

/// <summary>A target with four samples in each pixel. It is made of renderbuffers: OpenGL 3.3 promises that many for no texture.</summary>
sealed class MultisampledBuffer(GL gl)
{
    const uint Samples = 4;

    readonly uint color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    Target target = new(gl.GenFramebuffer(), Size: default);

    /// <summary>Draws into this buffer from now on.</summary>
    public Target Bind(PixelSize size)
    {
        bool isResized = size != target.Size;
        target = target with { Size = size };
        target.Bind(gl);
        if (isResized)
        {
            Attach(color, GLEnum.ColorAttachment0, GLEnum.Rgba8);
            Attach(depth, GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        }

        return target;
    }

    void Attach(uint buffer, GLEnum attachment, GLEnum format)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)target.Size.Width, (uint)target.Size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
