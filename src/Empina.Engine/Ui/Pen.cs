using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>What widgets paint with. Each call sets up the one paint anew, faded as the widget is: use it before asking again.</summary>
public sealed class Pen
{
    // Enough for any one screen; a colour that is being animated would otherwise fill the caches for ever.
    const int CacheLimit = 256;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<(Color, Color, Vector2, Vector2), SKShader> gradients = [];
    readonly Dictionary<Color, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    internal IPortraitStudio? Studio { get; set; }

    internal float Opacity { get; set; } = 1;

    public static SKColor ToSkia(Color color) =>
        new(Scalar.ToByte(color.R), Scalar.ToByte(color.G), Scalar.ToByte(color.B), Scalar.ToByte(color.A));

    public SKPaint Fill(Color color)
    {
        (paint.Shader, paint.ColorFilter, paint.Style) = (null, null, SKPaintStyle.Fill);
        paint.Color = ToSkia(color with { A = color.A * Opacity });
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    public SKPaint Gradient(Color from, Color to, Vector2 start, Vector2 end)
    {
        if (!gradients.TryGetValue((from, to, start, end), out var shader))
        {
            shader = SKShader.CreateLinearGradient(start, end, [ToSkia(from), ToSkia(to)], SKShaderTileMode.Clamp);
            Keep(gradients, (from, to, start, end), shader);
        }

        Fill(Color.White).Shader = shader;
        return paint;
    }

    /// <summary>For pictures: multiplies them by a colour.</summary>
    public SKPaint Tinted(Color color)
    {
        var opaque = color with { A = 1 };
        Fill(color);
        if (opaque == Color.White)
            return paint;

        if (!tints.TryGetValue(opaque, out var filter))
            Keep(tints, opaque, filter = SKColorFilter.CreateBlendMode(ToSkia(opaque), SKBlendMode.Modulate));
        paint.ColorFilter = filter;
        return paint;
    }

    static void Keep<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value) where TKey : notnull where TValue : IDisposable
    {
        if (cache.Count == CacheLimit)
        {
            foreach (var old in cache.Values)
                old.Dispose();
            cache.Clear();
        }

        cache[key] = value;
    }
}
