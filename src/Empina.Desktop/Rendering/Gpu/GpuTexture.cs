using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>How textures are read.</summary>
/// <param name="Halvings">How many of the largest sizes are left out.</param>
/// <param name="BlendsSizes">Blends between two sizes, at twice the cost, so that no line shows where one gives way to the next.</param>
readonly record struct Filtering(int Halvings, bool BlendsSizes, float Anisotropy)
{
    public static Filtering Plain => new(Halvings: 0, BlendsSizes: true, Anisotropy: 1);
}

sealed unsafe class GpuTexture : IDisposable
{
    const GLEnum Kind = GLEnum.Texture2DArray;

    readonly GL gl;
    readonly uint handle;
    readonly int mostHalvings;
    Filtering filtering = Filtering.Plain;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, handle, mostHalvings) = (gl, gl.GenTexture(), int.Log2(Math.Max(texture.Width, texture.Height)));
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.BindTexture(Kind, handle);
        gl.TexImage3D(Kind, 0, (int)GLEnum.Rgba8, width, height, (uint)texture.LayerCount, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        for (int layer = 0; layer < texture.LayerCount; layer++)
            gl.TexSubImage3D(Kind, 0, 0, 0, layer, width, height, 1, GLEnum.Rgba, GLEnum.UnsignedByte, in texture.Layer(layer)[0]);
        gl.GenerateMipmap(Kind);
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    public void Bind(Filtering wanted)
    {
        gl.BindTexture(Kind, handle);
        if (wanted == filtering)
            return;

        gl.TexParameter(Kind, GLEnum.TextureBaseLevel, Math.Min(wanted.Halvings, mostHalvings));
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)(wanted.BlendsSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
        if (wanted.Anisotropy != filtering.Anisotropy)
            gl.TexParameter(Kind, GLEnum.TextureMaxAnisotropy, wanted.Anisotropy);
        filtering = wanted;
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
