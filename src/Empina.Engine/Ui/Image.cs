using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>Fills its box with a sprite, multiplied by its colour; with no sprite, with the plain colour.</summary>
public sealed class Image : Graphic
{
    // Room for a plate's slant and shadow, which a partial fill must not shave off its other sides.
    const float Overhang = 32;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits a picture inside the box rather than stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How much of it shows, from the left: 0..1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        if (!(FillAmount > 0))
            return;

        var frame = FrameIn(size);
        var sprite = Sprite ?? Plate.Plain;
        if (SceneObject.Get<Halo>() is { IsRunning: true, Distance: > 0 } halo)
            sprite.PaintAround(pen, frame, halo.Distance, halo.Color);

        int saved = pen.Canvas.Save();
        if (FillAmount < 1)
            pen.Canvas.ClipRect(SKRect.Inflate(frame, Overhang, Overhang) with { Right = frame.Left + frame.Width * FillAmount });
        sprite.Paint(pen, frame, ShownColor);
        pen.Canvas.RestoreToCount(saved);
    }

    internal override void Describe(Appearance appearance)
    {
        appearance.Add(Sprite);
        appearance.Add(ShownColor);
        appearance.Add(FillAmount);
        appearance.Add(KeepsAspect);
        if (Sprite is Portrait portrait)
            appearance.Add(appearance.Studio?.ImageOf(portrait));
        if (SceneObject.Get<Halo>() is { IsRunning: true } halo)
        {
            appearance.Add(halo.Distance);
            appearance.Add(halo.Color);
        }
    }

    internal override Vector2 PaintsBeyond(Vector2 size) =>
        (Sprite is Plate plate ? plate.PaintsBeyond(size.Y) : Vector2.One)
        + new Vector2(SceneObject.Get<Halo>() is { IsRunning: true } halo ? halo.Distance : 0);

    SKRect FrameIn(Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        return KeepsAspect && Sprite?.Aspect is { } aspect ? box.AspectFit(new(aspect, 1)) : box;
    }
}
