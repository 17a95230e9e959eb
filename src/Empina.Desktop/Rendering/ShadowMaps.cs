using Empina.Desktop.Rendering.Gpu;

namespace Empina.Desktop.Rendering;

/// <summary>Square depth maps, the layers of one texture.</summary>
sealed unsafe class ShadowMaps(Device device)
{
    const GLEnum Kind = GLEnum.Texture2DArray;

    readonly GL gl = device.Gl;
    readonly uint framebuffer = device.Gl.GenFramebuffer();
    uint texture;
    int count;

    public int Resolution { get; private set; }

    /// <summary>Tells whether the maps had to be made anew, and so are blank.</summary>
    public bool Resize(int resolution, int newCount)
    {
        if ((resolution, newCount) == (Resolution, count))
            return false;

        gl.DeleteTexture(texture);
        (Resolution, count, texture) = (resolution, newCount, gl.GenTexture());
        uint side = (uint)resolution;
        gl.BindTexture(Kind, texture);
        gl.TexImage3D(Kind, 0, (int)GLEnum.DepthComponent16, side, side, (uint)count, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.SetSampling(Kind, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(Kind, 0);
        return true;
    }

    /// <summary>Clears one map and draws into it from now on.</summary>
    public void Begin(int map)
    {
        new Target(framebuffer, new(Resolution, Resolution)).Bind(gl);
        gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, map);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        gl.Clear((uint)GLEnum.DepthBufferBit);
    }

    public void BindForReading() => device.Bind(TextureSlot.Shadows, texture, Kind);
}
