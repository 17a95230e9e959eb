/*
 * Gives a texture one filter for shrinking and enlarging; without mipmaps, OpenGL's default
 * shrinking filter would leave it incomplete.
 */
namespace Empina.Desktop.Rendering.Gpu;

static class Sampling
{
    /// <summary>For the bound texture, which has one size only.</summary>
    public static void SetSampling(this GL gl, GLEnum kind, GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)filter);
        gl.TexParameter(kind, GLEnum.TextureMagFilter, (int)filter);
        gl.TexParameter(kind, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, GLEnum.TextureWrapT, (int)wrap);
    }
}
