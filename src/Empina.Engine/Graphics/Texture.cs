using SkiaSharp;

namespace Empina.Engine.Graphics;

/// <summary>One or more pictures of one size that never change: sRGB bytes in RGBA order, top row first, alpha not multiplied in.</summary>
[SharedByGames]
public sealed class Texture
{
    readonly IReadOnlyList<Action<SKCanvas>> painters;
    readonly byte[]?[] layers;

    Texture(int width, int height, IReadOnlyList<Action<SKCanvas>> painters) =>
        (Width, Height, this.painters, layers) = (width, height, painters, new byte[painters.Count][]);

    /// <summary>What a player sees it called, where textures are on offer.</summary>
    public string Name { get; private init; } = "";

    public int Width { get; }

    public int Height { get; }

    public int LayerCount => layers.Length;

    /// <summary>Its pixels are at hand.</summary>
    public bool IsPainted => layers[0] is not null;

    public ReadOnlySpan<byte> Layer(int index) => layers[index] ??= PaintLayer(painters[index]);

    /// <summary>
    /// One picture that is painted when it is first read: for one among many on offer, most of which nobody will look at.
    /// </summary>
    public static Texture PaintWhenNeeded(string name, int width, int height, Action<SKCanvas> paint) =>
        new(width, height, [paint]) { Name = name };

    /// <summary>Paints each layer on a clear canvas, all at once on several threads.</summary>
    public static Texture Paint(int width, int height, params IReadOnlyList<Action<SKCanvas>> painters)
    {
        var texture = new Texture(width, height, painters);
        Parallel.For(0, painters.Count, index => texture.Layer(index));
        return texture;
    }

    /// <summary>For the renderer, once it has its own copy. Should anyone ask for a layer after all, it is painted anew.</summary>
    public void DropPixels() => Array.Clear(layers);

    byte[] PaintLayer(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
