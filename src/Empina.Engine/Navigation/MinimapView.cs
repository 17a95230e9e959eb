using Empina.Engine.Ui;

namespace Empina.Engine.Navigation;

/// <summary>The map around the player, with the elements' minimap icons on it.</summary>
public sealed class MinimapView() : RoundScope(static element => element.MinimapIcon)
{
    internal override PaintOrder PaintOrder => PaintOrder.UnderChildren;

    // One circle filled with the picture, drawn in the map's own space: a round mask would cost a pass of its own.
    protected internal override void Paint(Pen pen, Vector2 size)
    {
        if (!Navigator.Player.IsAlive() || Navigator.Picture() is not { } picture)
            return;

        var here = Navigator.Locate(Navigator.Player);
        var paint = pen.Fill(Color.White);
        paint.Shader = picture;
        pen.Canvas.Translate(size.X / 2, size.Y / 2);
        pen.Canvas.RotateDegrees(-Navigator.HeadingOf(Navigator.Player));
        pen.Canvas.Scale(size.X / 2 / Range);
        pen.Canvas.Translate(-here.X, here.Y);
        pen.Canvas.DrawCircle(here.X, -here.Y, Range, paint);
    }
}
