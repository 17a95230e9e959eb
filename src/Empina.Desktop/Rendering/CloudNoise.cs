/*
 * Makes the picture in two passes: the thickness of every pixel first, then the bytes, since a
 * pixel's slopes are read from neighbours in other rows. Thickness sums octaves of gradient noise,
 * each with a whole number of cells across the square, so that opposite edges meet.
 */
namespace Empina.Desktop.Rendering;

/// <summary>
/// A square of cloud that repeats without a seam: its thickness in red, and in green and blue how that grows along x and y.
/// </summary>
static class CloudNoise
{
    public const int Side = 512;

    const int Octaves = 6, CoarsestCells = 6, SlopeSpan = 4;

    public static byte[] Make()
    {
        float[] thickness = new float[Side * Side];
        Parallel.For(0, Side, y =>
        {
            for (int x = 0; x < Side; x++)
                thickness[y * Side + x] = Billows(new Vector2(x, y) / Side);
        });

        byte[] pixels = new byte[4 * thickness.Length];
        for (int i = 0; i < thickness.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Side);
            pixels[4 * i] = ToByte(thickness[i]);
            // Half means level. A difference of 0.25 between the two neighbours reaches the end of
            // the byte's range, and anything steeper is clamped.
            pixels[4 * i + 1] = ToByte(0.5f + 2 * (At(x + SlopeSpan, y) - At(x - SlopeSpan, y)));
            pixels[4 * i + 2] = ToByte(0.5f + 2 * (At(x, y + SlopeSpan) - At(x, y - SlopeSpan)));
        }

        return pixels;

        // The mask wraps a coordinate only because Side is a power of two: -4 becomes 508, and 513
        // becomes 1.
        float At(int x, int y) => thickness[(y & Side - 1) * Side + (x & Side - 1)];
    }

    static float Billows(Vector2 place)
    {
        float sum = 0.5f, weight = 0.75f;
        for (int octave = 0; octave < Octaves; octave++, weight *= 0.52f)
            sum += weight * GradientNoise(place, CoarsestCells << octave);
        return sum;
    }

    static float GradientNoise(Vector2 place, int cells)
    {
        place *= cells;
        var (left, bottom) = ((int)place.X, (int)place.Y);
        float across = Scalar.Smooth(place.X - left), up = Scalar.Smooth(place.Y - bottom);
        float lower = float.Lerp(Slope(left, bottom), Slope(left + 1, bottom), across);
        float upper = float.Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), across);
        return float.Lerp(lower, upper, up);

        // The remainder gives the corner at x = cells the gradient of the corner at 0, which
        // closes the seam; the offset from the corner still needs the unwrapped x.
        float Slope(int x, int y)
        {
            uint hash = (uint)(x % cells * 73_856_093 ^ y % cells * 19_349_663 ^ cells * 83_492_791);
            hash = (hash ^ hash >> 15) * 2_246_822_519;
            return ((hash >> 24) / 127.5f - 1) * (place.X - x) + ((hash >> 16 & 255) / 127.5f - 1) * (place.Y - y);
        }
    }

    static byte ToByte(float share) => (byte)(Scalar.Clamp01(share) * 255);
}
