/*
 * Draws shapes, strokes and lettering on a Skia canvas that Chart.Paint has already scaled and
 * shifted to centimetres and clipped to one view. All outlines but ovals and text go through
 * PathOf, which makes the path, and then to Draw, which paints it, or to Within, which clips by
 * it. The methods that move, mirror or clip the canvas put it back before they return, so calls
 * can be chained freely and only their order matters: later paint covers earlier.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Content.Characters.Modelling;

/// <param name="Blur">In centimetres.</param>
readonly record struct Ink(uint Rgb, float Alpha = 1, float Blur = 0)
{
    /// <summary>
    /// Lets a bare 0xRRGGBB number stand for an opaque ink with sharp edges.
    /// </summary>
    public static implicit operator Ink(uint rgb) => new(rgb);
}

/// <summary>Paints one view of a <see cref="Chart"/>, in centimetres with y up.</summary>
sealed class Easel(SKCanvas canvas, bool isBack)
{
    /// <summary>
    /// Reaches far beyond a chart's edges on purpose, as Chart.Paint clips away what lies outside
    /// the view.
    /// </summary>
    const float Endless = 500;

    public bool IsBack => isBack;

    public Easel Fill(Ink ink) => Band(ink, -Endless, Endless);

    public Easel Band(Ink ink, float bottom, float top) => Box(ink, -Endless, bottom, Endless, top);

    public Easel Box(Ink ink, float left, float bottom, float right, float top) =>
        Polygon(ink, (left, bottom), (left, top), (right, top), (right, bottom));

    /// <summary>
    /// The position is the oval's centre.
    /// </summary>
    public Easel Oval(Ink ink, float x, float y, float halfWidth, float halfHeight)
    {
        using var paint = PaintOf(ink);
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
        return this;
    }

    public Easel Polygon(Ink ink, params (float X, float Y)[] corners) => Draw(ink, PathOf(corners, closed: true, steps: 1));

    /// <summary>Fills a smooth outline through the points.</summary>
    public Easel Blob(Ink ink, params (float X, float Y)[] points) => Draw(ink, PathOf(points, closed: true));

    /// <summary>A smooth stroke through the points.</summary>
    public Easel Line(Ink ink, float width, params (float X, float Y)[] points) => Draw(ink, PathOf(points, closed: false), width);

    /// <summary>Centred on <paramref name="x"/>, standing on <paramref name="y"/>.</summary>
    public Easel Text(Ink ink, string text, float x, float y, float size)
    {
        // The font is made 32 times too large and the canvas shrunk as much, so that glyphs are
        // not laid out at a tiny font size: a size of 10 gives a font of 320, drawn 10 cm high.
        const float Enlarged = 32;
        using var saved = new SKAutoCanvasRestore(canvas);
        using var paint = PaintOf(ink);
        using var font = Typeface.Heavy.AtSize(size * Enlarged);
        canvas.Translate(x, y);
        // The chart's scale has y pointing up, which would stand letters on their heads, so y is
        // turned over once more.
        canvas.Scale(1 / Enlarged, -1 / Enlarged);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>
    /// The second round is mirrored about x = 0. Whatever crosses the middle is painted twice, so
    /// translucent ink gets denser there, and text comes out reversed on the second side.
    /// </summary>
    public Easel BothSides(Action<Easel> paint)
    {
        paint(this);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint(this);
        return this;
    }

    /// <summary>Paints inside a smooth outline only.</summary>
    public Easel Within((float X, float Y)[] outline, Action<Easel> paint)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        using var path = PathOf(outline, closed: true);
        // Clips only narrow, so one call inside another paints where both outlines overlap.
        canvas.ClipPath(path, antialias: true);
        paint(this);
        return this;
    }

    /// <summary>Paints at every step from one value up to another.</summary>
    public Easel Repeat(float from, float to, float step, Action<float> paintAt)
    {
        // The step must be above zero, or the loop won't end. From 0 to 10 by 4 paints at 0, 4 and
        // 8.
        for (float at = from; at <= to; at += step)
            paintAt(at);
        return this;
    }

    /// <summary>Paints at so many places in a rectangle, the same ones each time.</summary>
    public Easel Scatter(int count, Vector2 from, Vector2 to, Action<float, float, Random> paintAt)
    {
        // The count is also the seed, so changing it moves all the places, not just the added
        // ones. What paintAt draws from the generator shifts the places after it too.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
            paintAt(random.Between(from.X, to.X), random.Between(from.Y, to.Y), random);
        return this;
    }

    /// <summary>
    /// Takes over the path and disposes of it. A width of zero means fill.
    /// </summary>
    Easel Draw(Ink ink, SKPath path, float strokeWidth = 0)
    {
        using (path)
        {
            using var paint = PaintOf(ink);
            (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        return this;
    }

    /// <summary>
    /// The steps are those between neighbouring points: Polygon asks for one, to keep its corners,
    /// and the smooth shapes take six.
    /// </summary>
    static SKPath PathOf((float X, float Y)[] points, bool closed, int steps = 6)
    {
        var smooth = Outlines.Spline(Array.ConvertAll(points, point => new Vector3(point.X, point.Y, 0)), steps, closed);
        using var path = new SKPathBuilder();
        path.AddPoly(Array.ConvertAll(smooth, point => new SKPoint(point.X, point.Y)), closed);
        // The detached path outlives the builder, and the caller must dispose of it.
        return path.Detach();
    }

    /// <summary>
    /// Alpha must lie from 0 to 1, since the cast doesn't clamp: 0.5 becomes 127. It replaces
    /// whatever the top byte of the colour holds.
    /// </summary>
    static SKPaint PaintOf(Ink ink) => new()
    {
        Color = new SKColor(ink.Rgb).WithAlpha((byte)(ink.Alpha * 255)),
        IsAntialias = true,
        MaskFilter = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null,
    };
}
