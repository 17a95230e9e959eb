using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A field of saturation and brightness over a strip of hues. It leaves the colour's opacity alone.</summary>
public sealed class ColorPicker() : ValueControl<Color>(Color.White), IDragHandler
{
    /// <summary>The strip's share of the height, from the bottom, and where the field begins above it.</summary>
    public const float StripTop = 0.14f, FieldBottom = 0.2f;

    const float Radius = 6, MarkerRadius = 8;
    const int HueSteps = 6;

    // Kept apart from the value, because a grey has no hue to go back to.
    float hue, saturation, brightness = 1;
    bool isOnStrip;

    internal override PaintOrder PaintOrder => PaintOrder.UnderChildren;

    public void OnDrag(Pointer pointer)
    {
        if (!Interactable)
            return;

        var point = Vector2.Clamp(Box.FractionAt(pointer.Position), Vector2.Zero, Vector2.One);
        if (isOnStrip)
            hue = point.X;
        else
            (saturation, brightness) = (point.X, Scalar.Fraction(FieldBottom, 1, point.Y));
        Value = Picked;
    }

    Color Picked => (Color.Blend(Color.White, Pure(hue), saturation) * brightness) with { A = Value.A };

    protected override void OnPress(Pointer pointer)
    {
        isOnStrip = Box.FractionAt(pointer.Position).Y < (StripTop + FieldBottom) / 2;
        OnDrag(pointer);
    }

    protected override void Show()
    {
        if (Value == Picked)
            return;

        Pen.ToSkia(Value).ToHsv(out float degrees, out float saturationPercent, out float brightnessPercent);
        (hue, saturation, brightness) = (saturationPercent > 0 ? degrees / 360 : hue, saturationPercent / 100, brightnessPercent / 100);
    }

    internal override void Describe(Appearance appearance)
    {
        appearance.Add(new Vector2(hue, saturation));
        appearance.Add(brightness);
        appearance.Add(Value);
    }

    internal override Vector2 PaintsBeyond(Vector2 size) => new(MarkerRadius + 4);

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        var field = SKRect.Create(size.X, size.Y * (1 - FieldBottom));
        pen.Canvas.DrawRoundRect(field, Radius, Radius, pen.Gradient(Color.White, Pure(hue), Vector2.Zero, new(field.Right, 0)));
        pen.Canvas.DrawRoundRect(field, Radius, Radius, pen.Gradient(Color.Clear, Color.Black, Vector2.Zero, new(0, field.Bottom)));
        for (float step = 0; step < HueSteps; step++)
        {
            var band = new SKRect(size.X * step / HueSteps, size.Y * (1 - StripTop), size.X * (step + 1) / HueSteps + 1, size.Y);
            var (left, right) = (Pure(step / HueSteps), Pure((step + 1) / HueSteps));
            pen.Canvas.DrawRect(band, pen.Gradient(left, right, new(band.Left, 0), new(band.Right, 0)));
        }

        PaintMarker(pen, new(saturation * field.Width, (1 - brightness) * field.Height), Value with { A = 1 });
        PaintMarker(pen, new(hue * size.X, size.Y * (1 - StripTop / 2)), Pure(hue));
    }

    static void PaintMarker(Pen pen, SKPoint center, Color color)
    {
        pen.Canvas.DrawCircle(center, MarkerRadius + 4, pen.Fill(Color.Black));
        pen.Canvas.DrawCircle(center, MarkerRadius + 3, pen.Fill(Color.White));
        pen.Canvas.DrawCircle(center, MarkerRadius, pen.Fill(color));
    }

    /// <summary>Each primary is full for a third of the circle and ramps over a sixth on either side.</summary>
    static Color Pure(float hue)
    {
        return new(Primary(0), Primary(1 / 3f), Primary(2 / 3f));

        float Primary(float peak) => Scalar.Clamp01(2 - MathF.Abs(Scalar.TurnBetween(peak * 360, hue * 360)) / 60);
    }
}
