/*
 * Keeps a framebuffer whose colour, and depth if asked for, are textures. Bind goes through Make
 * only when the wanted size differs from the last, so a Target handed out before a resize names
 * textures that are gone.
 */
namespace Empina.Desktop.Rendering.Gpu;

/// <summary>A target in the card's memory, made when first needed and made again when its size changes.</summary>
sealed unsafe class OffscreenBuffer(GL gl, bool hasDepth = false)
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
        // On the first call these names are all 0, which OpenGL ignores when deleting.
        gl.DeleteFramebuffer(target.Framebuffer);
        gl.DeleteTextures([target.Color, target.Depth]);
        target = new(gl.GenFramebuffer(), size, gl.GenTexture(), hasDepth ? gl.GenTexture() : 0);
        // Attach works on the bound framebuffer and takes its size from target, so both are set
        // first.
        target.Bind(gl);
        Attach(target.Color, GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, GLEnum.Linear);
        if (hasDepth)
            Attach(target.Depth, GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8,
                GLEnum.DepthStencil, GLEnum.UnsignedInt248, GLEnum.Nearest);
    }

    void Attach(uint texture, GLEnum attachment, GLEnum format, GLEnum channels, GLEnum type, GLEnum filter)
    {
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)target.Size.Width, (uint)target.Size.Height, 0, channels, type, null);
        gl.SetSampling(GLEnum.Texture2D, filter, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
    }
}
