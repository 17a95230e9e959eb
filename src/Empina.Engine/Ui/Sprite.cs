using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>
/// Something for an <see cref="Image"/> to show: a <see cref="Plate"/>, an <see cref="Icon"/> or a <see cref="Picture"/>. It
/// never changes.
/// </summary>
public abstract record Sprite
{
    /// <summary>Width over height; none for a sprite that takes any shape.</summary>
    public virtual float? Aspect => null;

    public abstract void Paint(Pen pen, SKRect frame, Color tint);

    internal virtual void PaintAround(Pen pen, SKRect frame, float distance, Color color) =>
        Paint(pen, SKRect.Inflate(frame, distance, distance), color);
}
