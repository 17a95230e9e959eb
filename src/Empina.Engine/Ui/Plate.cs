using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A panel of any size. The image's colour multiplies its fill and leaves its outline and shadow as they are.</summary>
public sealed record Plate : Sprite
{
    public static Plate Plain { get; } = new();

    /// <summary>A circle, or a pill in a box that is not square.</summary>
    public static Plate Round { get; } = new() { Radius = float.MaxValue };

    public Color Fill { get; init; } = Color.White;

    /// <summary>Makes the fill a gradient that ends in this colour at the bottom.</summary>
    public Color? FadesTo { get; init; }

    /// <summary>The gradient runs to the right instead.</summary>
    public bool FadesSideways { get; init; }

    public float Radius { get; init; }

    /// <summary>Leans the plate to the right, by this many units for each of height.</summary>
    public float Slant { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A hard copy of the shape, as under a sticker: a blur would cost too much without a graphics card.</summary>
    public Color Shadow { get; init; }

    /// <summary>Right and down.</summary>
    public Vector2 ShadowOffset { get; init; }

    // The lean shifts the top and the bottom edges sideways by half the height each.
    internal Vector2 PaintsBeyond(float height) =>
        new Vector2(MathF.Abs(Slant) * height / 2, 0) + new Vector2(OutlineWidth + 1) + Vector2.Abs(ShadowOffset);

    public override void Paint(Pen pen, SKRect frame, Color tint)
    {
        int saved = Lean(pen.Canvas, frame);
        if (Shadow.A > 0)
            PaintShadow(pen, frame, tint);
        if (FadesTo is { } end)
            Draw(pen, frame, 0, pen.Gradient(Fill * tint, end * tint, Vector2.Zero, FadeEnd(frame)));
        else if (Fill.A * tint.A > 0)
            Draw(pen, frame, 0, pen.Fill(Fill * tint));
        if (OutlineWidth > 0)
            Draw(pen, frame, -OutlineWidth / 2, pen.Stroke(Outline with { A = Outline.A * tint.A }, OutlineWidth));
        pen.Canvas.RestoreToCount(saved);
    }

    internal override void PaintAround(Pen pen, SKRect frame, float distance, Color color)
    {
        int saved = Lean(pen.Canvas, frame);
        Draw(pen, frame, distance / 2, pen.Stroke(color, distance));
        pen.Canvas.RestoreToCount(saved);
    }

    // It would show through a plate that is being faded, so it goes first.
    void PaintShadow(Pen pen, SKRect frame, Color tint)
    {
        frame.Offset(ShadowOffset);
        Draw(pen, frame, 0, pen.Fill(Shadow with { A = Shadow.A * tint.A * Scalar.Fraction(0.5f, 1, pen.Opacity) }));
    }

    Vector2 FadeEnd(SKRect frame) => FadesSideways ? new(frame.Right, 0) : new(0, frame.Bottom);

    int Lean(SKCanvas canvas, SKRect frame)
    {
        int saved = canvas.Save();
        canvas.Translate(Slant * frame.MidY, 0);
        canvas.Skew(-Slant, 0);
        return saved;
    }

    void Draw(Pen pen, SKRect frame, float margin, SKPaint paint)
    {
        float radius = MathF.Max(MathF.Min(Radius, MathF.Min(frame.Width, frame.Height) / 2) + margin, 0);
        pen.Canvas.DrawRoundRect(SKRect.Inflate(frame, margin, margin), radius, radius, paint);
    }
}
