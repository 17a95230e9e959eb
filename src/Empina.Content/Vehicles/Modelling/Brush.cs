/*
 * Wraps a Skia canvas in drawing steps that return the brush, so a picture is one chain in which
 * later steps cover earlier ones. Sized comes first, because its scale affects only what is drawn
 * after it. The shapes take their paint from Fill.
 */
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>Paints one layer of a texture. Colours are 0xRRGGBB; none cuts a hole.</summary>
readonly record struct Brush(SKCanvas Canvas, Vector2 Pixels)
{
    /// <summary>Stretches a picture of this size over the whole layer.</summary>
    public Brush Sized(float width, float height)
    {
        // Scales multiply, so call this once per layer: 200 by 100 on 384 by 192 pixels gives 1.92
        // both ways.
        Canvas.Scale(Pixels.X / width, Pixels.Y / height);
        return this;
    }

    public Brush Box(uint colour, float x, float y, float width, float height) => Shape(colour, $"M{x} {y} h{width} v{height} h{-width}z");

    public Brush Dot(uint? colour, Vector2 centre, float radius) => Dot(colour, centre.X, centre.Y, radius);

    public Brush Dot(uint? colour, float x, float y, float radius)
    {
        using var paint = Fill(colour);
        Canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    public Brush Shape(uint colour, FormattableString svgPath)
    {
        using var paint = Fill(colour);
        // Invariant formatting keeps the decimal point that SVG needs in any culture.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(svgPath));
        Canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Capitals are centred on the point.</summary>
    public Brush Text(uint colour, string text, float x, float y, float size, float slant = 0, float outline = 0)
    {
        using var paint = Fill(colour);
        using var font = Typeface.Bold.AtSize(size, slant);
        (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, outline);
        // Skia places text by its baseline, hence the shift down: size 66 at y 70 puts it at
        // 93.76.
        Canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
        return this;
    }

    static SKPaint Fill(uint? colour) => new()
    {
        IsAntialias = true,
        Color = 0xFF000000 | (colour ?? 0),
        BlendMode = colour is null ? SKBlendMode.Clear : SKBlendMode.SrcOver,
    };
}
