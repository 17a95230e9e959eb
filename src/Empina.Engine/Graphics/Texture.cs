using SkiaSharp;

namespace Empina.Engine.Graphics;

/// <summary>One or more pictures of one size that never change: sRGB bytes in RGBA order, top row first, alpha not multiplied in.</summary>
public sealed class Texture(int width, int height, params byte[][] layers)
{
    Lazy<byte[]>? unpainted;

    /// <summary>What a player sees it called, where textures are on offer.</summary>
    public string Name { get; private init; } = "";

    public int Width => width;

    public int Height => height;

    public int LayerCount => layers.Length;

    public ReadOnlySpan<byte> Layer(int index) => unpainted?.Value ?? layers[index];

    /// <summary>One picture that is painted when it is first read: for one among many on offer, most of which nobody will look at.</summary>
    public static Texture PaintWhenNeeded(string name, int width, int height, Action<SKCanvas> paint) =>
        new(width, height, new byte[1][]) { Name = name, unpainted = new(() => PaintLayer(width, height, paint)) };

    /// <summary>Paints each layer on a clear canvas, all at once on several threads.</summary>
    public static Texture Paint(int width, int height, params IReadOnlyList<Action<SKCanvas>> painters)
    {
        byte[][] layers = new byte[painters.Count][];
        Parallel.For(0, layers.Length, i => layers[i] = PaintLayer(width, height, painters[i]));
        return new(width, height, layers);
    }

    static byte[] PaintLayer(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
