/*
 * Holds a render target's pixels in main memory, four bytes each, so that a picture can be
 * measured, compared or saved. Of fills the array from the GPU once, and what follows works on
 * those bytes without GL. Measuring reads them through At, while saving goes through ToImage,
 * which puts the top row first.
 */
using Empina.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Empina.Desktop.Rendering;

/// <summary>A drawn picture, read back. Its pixels are counted as the screen's are, from the bottom left.</summary>
public sealed class Snapshot
{
    const int Channels = 4;

    readonly byte[] bytes;

    Snapshot(PixelSize size) => (Size, bytes) = (size, new byte[size.Area * Channels]);

    public PixelSize Size { get; }

    /// <summary>The mean over all pixels, from 0 for black to 1 for white.</summary>
    public float Brightness => Mean(at => Colors.Luminance(At(at).Rgb));

    /// <summary>
    /// A point outside gives the nearest edge pixel. In a picture 4 wide and 3 high, (2.7, 1.2) is
    /// pixel 1 * 4 + 2 = 6.
    /// </summary>
    public Color this[Vector2 pixel] =>
        At(Math.Clamp((int)pixel.Y, 0, Size.Height - 1) * Size.Width + Math.Clamp((int)pixel.X, 0, Size.Width - 1));

    /// <summary>The share of the pixels in which red, green or blue differs by more than the tolerance.</summary>
    public float DifferenceFrom(Snapshot other, float tolerance = 0.01f) =>
        other.Size != Size ? 1 : Mean(at => Vector3.GreaterThanAny(Vector3.Abs(At(at).Rgb - other.At(at).Rgb), new(tolerance)) ? 1 : 0);

    public void Save(string path)
    {
        using var image = ToImage(SKAlphaType.Opaque);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    internal static Snapshot Of(GL gl, Target target)
    {
        var snapshot = new Snapshot(target.Size);
        target.Bind(gl);
        // At four bytes a pixel, rows meet GL's default alignment of 4 without padding, so they
        // fill the array exactly.
        gl.ReadPixels(0, 0, (uint)target.Size.Width, (uint)target.Size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, out snapshot.bytes[0]);
        return snapshot;
    }

    internal SKImage ToImage(SKAlphaType alpha)
    {
        int stride = Size.Width * Channels;
        byte[] topFirst = new byte[bytes.Length];
        // Skia counts rows from the top: of three rows, row 0 goes to row 2.
        for (int row = 0; row < Size.Height; row++)
            bytes.AsSpan(row * stride, stride).CopyTo(topFirst.AsSpan((Size.Height - 1 - row) * stride));
        if (alpha == SKAlphaType.Opaque)
        {
            // Alpha is every fourth byte, from index 3. Drawing leaves other values there, which
            // an opaque image must not hold.
            for (int at = Channels - 1; at < topFirst.Length; at += Channels)
                topFirst[at] = byte.MaxValue;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, alpha), topFirst);
    }

    Color At(int pixel) => new Color(bytes[pixel * Channels], bytes[pixel * Channels + 1], bytes[pixel * Channels + 2]) * (1 / 255f);

    /// <summary>
    /// Average throws on an empty sequence, so there must be at least one pixel.
    /// </summary>
    float Mean(Func<int, float> valueAt) => Enumerable.Range(0, Size.Area).Average(valueAt);
}
