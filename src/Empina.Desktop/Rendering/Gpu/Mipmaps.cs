using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>
/// Makes a picture's smaller sizes. A software driver would take ten times as long, and would darken the rims of cut-outs.
/// </summary>
static class Mipmaps
{
    /// <summary>
    /// The picture at half its size. Each pixel counts for as much as it is opaque, since a clear one has no colour to give.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> picture, PixelSize size, Span<byte> result)
    {
        var from = MemoryMarshal.Cast<byte, uint>(picture);
        var to = MemoryMarshal.Cast<byte, uint>(result);
        var half = size / 2;
        int right = size.Width > 1 ? 1 : 0, below = size.Height > 1 ? size.Width : 0;
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0, at = 2 * y * size.Width; x < half.Width; x++, at += 2)
                to[y * half.Width + x] = Mean(from[at], from[at + right], from[at + below], from[at + below + right]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint alpha = (a >> 24) + (b >> 24) + (c >> 24) + (d >> 24);
        if (alpha == 0)
            return 0;

        ulong sum = Weighted(a) + Weighted(b) + Weighted(c) + Weighted(d);
        return Share(sum, alpha) | Share(sum >> 20, alpha) << 8 | Share(sum >> 40, alpha) << 16 | (alpha + 2) / 4 << 24;
    }

    static uint Share(ulong sum, uint alpha) => (((uint)sum & 0xFFFFF) + alpha / 2) / alpha;

    // Red, green and blue lie 20 bits apart, which leaves each room for four bytes times four alphas.
    static ulong Weighted(uint pixel) => (pixel & 0xFFul | (pixel & 0xFF00ul) << 12 | (pixel & 0xFF0000ul) << 24) * (pixel >> 24);
}
