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

    /// <summary>
    /// Text at a place on the canvas, moved to the nearest quarter of a pixel, where its letters would be placed anyway. Skia keeps a
    /// copy of a blob's letters for each place within a pixel that it is drawn at: text that moves smoothly, such as the icons on the
    /// minimap, would otherwise add one in every frame to a list that each drawing of that blob looks through.
    /// </summary>
    public void DrawText(SKTextBlob blob, float x, float y, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            Canvas.DrawText(blob, x, y, paint);
            return;
        }

        int saved = Canvas.Save();
        (matrix.TransX, matrix.TransY) = (ToQuarter(matrix.ScaleX * x + matrix.TransX), ToQuarter(matrix.ScaleY * y + matrix.TransY));
        Canvas.SetMatrix(matrix);
        Canvas.DrawText(blob, 0, 0, paint);
        Canvas.RestoreToCount(saved);

        static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;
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
