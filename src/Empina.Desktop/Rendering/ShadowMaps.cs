using Empina.Desktop.Rendering.Gpu;

namespace Empina.Desktop.Rendering;

/// <summary>Square depth maps, the layers of one texture.</summary>
sealed unsafe class ShadowMaps(Device device)
{
    const GLEnum Kind = GLEnum.Texture2DArray;

    readonly GL gl = device.Gl;
    uint framebuffer, texture;
    int count;

    public int Resolution { get; private set; }

    /// <summary>Tells whether the maps had to be made anew, and so are blank.</summary>
    public bool Resize(int resolution, int newCount)
    {
        if ((resolution, newCount) == (Resolution, count))
            return false;

        // A texture lives on for as long as a framebuffer holds it, bound or not, so the framebuffer goes with it.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        (Resolution, count, framebuffer, texture) = (resolution, newCount, gl.GenFramebuffer(), gl.GenTexture());
        uint side = (uint)resolution;
        gl.BindTexture(Kind, texture);
        gl.TexImage3D(Kind, 0, (int)GLEnum.DepthComponent16, side, side, (uint)count, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.SetSampling(Kind, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(Kind, 0);
        return true;
    }

    /// <summary>Clears one map and draws into it from now on.</summary>
    public void Clear(int map)
    {
        Bind(map);
        gl.Clear((uint)GLEnum.DepthBufferBit);
    }

    /// <summary>Copies one map to the same place among other maps of this size.</summary>
    public void CopyTo(ShadowMaps other, int map) => Bind(map).CopyInto(gl, other.Bind(map), GLEnum.DepthBufferBit);

    /// <summary>Copies the marked parts of one map to the same place among other maps of this size, and forgets the marks.</summary>
    public void CopyTo(ShadowMaps other, int map, ShadowMarks marks)
    {
        if (!marks.TakeNext(map, Resolution, out var box))
            return;

        Bind(map);
        other.Bind(map);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.framebuffer);
        do
        {
            var (left, bottom, right, top) = box;
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, (uint)GLEnum.DepthBufferBit, GLEnum.Nearest);
        }
        while (marks.TakeNext(map, Resolution, out box));
    }

    /// <summary>Draws into one map from now on.</summary>
    public void DrawInto(int map) => Bind(map);

    public void BindForReading() => device.Bind(TextureSlot.Shadows, texture, Kind);

    Target Bind(int map)
    {
        var target = new Target(framebuffer, new(Resolution, Resolution));
        target.Bind(gl);
        gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, map);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return target;
    }
}
