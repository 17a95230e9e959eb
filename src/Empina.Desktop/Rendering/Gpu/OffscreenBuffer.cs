namespace Empina.Desktop.Rendering.Gpu;

/// <summary>A target in the card's memory, made when first needed and made again when its size changes.</summary>
sealed unsafe class OffscreenBuffer(GL gl, bool hasDepth = false, uint samples = 1)
{
    Target target;

    /// <summary>Draws into this buffer from now on.</summary>
    public Target Bind(PixelSize size)
    {
        if (size != target.Size)
            Make(size);
        target.Bind(gl);
        return target;
    }

    void Make(PixelSize size)
    {
        gl.DeleteFramebuffer(target.Framebuffer);
        gl.DeleteTextures([target.Color, target.Depth]);
        target = new(gl.GenFramebuffer(), size, gl.GenTexture(), hasDepth ? gl.GenTexture() : 0);
        target.Bind(gl);
        Attach(target.Color, GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, GLEnum.Linear);
        if (hasDepth)
            Attach(target.Depth, GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, GLEnum.DepthStencil, GLEnum.UnsignedInt248, GLEnum.Nearest);
    }

    void Attach(uint texture, GLEnum attachment, GLEnum format, GLEnum channels, GLEnum type, GLEnum filter)
    {
        var kind = samples > 1 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        var (width, height) = ((uint)target.Size.Width, (uint)target.Size.Height);
        gl.BindTexture(kind, texture);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(kind, samples, format, width, height, fixedsamplelocations: true);
        }
        else
        {
            gl.TexImage2D(kind, 0, (int)format, width, height, 0, channels, type, null);
            gl.SetSampling(kind, filter, GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, kind, texture, 0);
    }
}
