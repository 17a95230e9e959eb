using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>How textures are read.</summary>
/// <param name="Halvings">How many of the largest sizes are left out.</param>
/// <param name="BlendsSizes">Blends between two sizes, at twice the cost, so that no line shows where one gives way to the next.</param>
readonly record struct Filtering(int Halvings, bool BlendsSizes, float Anisotropy)
{
    public static Filtering Plain => new(Halvings: 0, BlendsSizes: true, Anisotropy: 1);

    /// <summary>Without anisotropy the road ahead blurs, so larger sizes are read than are due. With it, that would only shimmer.</summary>
    public float SizeBias => Anisotropy > 1 ? 0 : -0.6f;
}

sealed unsafe class GpuTexture : IDisposable
{
    const GLEnum Kind = GLEnum.Texture2DArray;

    readonly GL gl;
    readonly uint handle;
    readonly int mostHalvings;
    Filtering? filtering;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, handle, mostHalvings) = (gl, gl.GenTexture(), int.Log2(Math.Max(texture.Width, texture.Height)));
        gl.BindTexture(Kind, handle);
        Upload(texture);
        texture.DropPixels();
    }

    public void Bind(Filtering wanted)
    {
        gl.BindTexture(Kind, handle);
        if (wanted == filtering)
            return;

        gl.TexParameter(Kind, GLEnum.TextureBaseLevel, Math.Min(wanted.Halvings, mostHalvings));
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)(wanted.BlendsSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
        gl.TexParameter(Kind, GLEnum.TextureLodBias, wanted.SizeBias);
        if (wanted.Anisotropy != (filtering?.Anisotropy ?? 1))
            gl.TexParameter(Kind, GLEnum.TextureMaxAnisotropy, wanted.Anisotropy);
        filtering = wanted;
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Upload(Texture texture)
    {
        var size = new PixelSize(texture.Width, texture.Height);
        Reserve(level: 0, size, texture.LayerCount);
        for (int layer = 0; layer < texture.LayerCount; layer++)
            Fill(level: 0, layer, size, texture.Layer(layer));

        // Each size is made in the memory of the one before.
        byte[][] smaller = new byte[texture.LayerCount][];
        for (int level = 1; level <= mostHalvings; level++, size /= 2)
        {
            Parallel.For(0, smaller.Length, layer =>
                Mipmaps.Halve(smaller[layer] ?? texture.Layer(layer), size, smaller[layer] ??= new byte[4 * (size / 2).Area]));
            Reserve(level, size / 2, texture.LayerCount);
            for (int layer = 0; layer < smaller.Length; layer++)
                Fill(level, layer, size / 2, smaller[layer]);
        }
    }

    void Reserve(int level, PixelSize size, int layers) =>
        gl.TexImage3D(Kind, level, (int)GLEnum.Rgba8, (uint)size.Width, (uint)size.Height, (uint)layers, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);

    void Fill(int level, int layer, PixelSize size, ReadOnlySpan<byte> pixels) =>
        gl.TexSubImage3D(Kind, level, 0, 0, layer, (uint)size.Width, (uint)size.Height, 1, GLEnum.Rgba, GLEnum.UnsignedByte, in pixels[0]);
}
