namespace Empina.Engine.Maths;

/// <summary>A colour as a painter picks it (sRGB), each part in 0..1. Glows may go above 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Blend(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Brighter or darker, and as opaque as before.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint ToBytes() => (uint)(Scalar.ToByte(R) | Scalar.ToByte(G) << 8 | Scalar.ToByte(B) << 16 | Scalar.ToByte(A) << 24);
}
