using Empina.Engine.Ui;

namespace Empina.Engine.Navigation;

/// <summary>The whole map at its own scale, about the middle of its box. It has no edge: it fills the mask or window it is in.</summary>
public sealed class MapSheet : Widget
{
    public required Navigator Navigator { get; init; }

    internal override PaintOrder PaintOrder => PaintOrder.UnderChildren;

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        if (Navigator.Profile is not { } profile || Navigator.Picture() is not { } picture)
            return;

        var paint = pen.Fill(Color.White);
        paint.Shader = picture;
        pen.Canvas.Translate(size.X / 2, size.Y / 2);
        pen.Canvas.Scale(profile.UnitScale.X, profile.UnitScale.Y);
        pen.Canvas.DrawPaint(paint);
    }
}
