/*
 * Holds a width and a height in whole pixels, and drops the fractions of a vector that it is made
 * from.
 */
namespace Empina.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public int Area => Width * Height;

    public float Aspect => (float)Width / Height;

    /// <summary>One pixel, as a share of the whole.</summary>
    public Vector2 Texel => Vector2.One / ToVector();

    public static PixelSize Of(Vector2 size) => new((int)size.X, (int)size.Y);

    /// <summary>
    /// Each side stops at 1, so repeated halving never gives an empty size: 5x1 over 2 is 2x1.
    /// </summary>
    public static PixelSize operator /(PixelSize size, int divisor) =>
        new(Math.Max(size.Width / divisor, 1), Math.Max(size.Height / divisor, 1));

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
