using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>Walks a canvas back to front and lets each widget paint in its own upright, y-down frame.</summary>
sealed class Painter
{
    // Shadows, outlines and slanted corners reach this many pixels outside their box at most.
    const float Overhang = 48;

    readonly Pen pen = new();
    Matrix3x2 windowToSurface;

    public void Paint(SKCanvas surface, Canvas canvas, Vector2 windowSize, IPortraitStudio? studio)
    {
        var outer = surface.TotalMatrix;
        windowToSurface = Flip(windowSize.Y) * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        (pen.Canvas, pen.Studio) = (surface, studio);
        canvas.LayOut();

        int saved = surface.Save();
        Paint(canvas.Box, canvas.ToWindow, opacity: 1, new(Vector2.Zero, windowSize));
        surface.RestoreToCount(saved);
    }

    void Paint(Box box, Matrix3x2 toWindow, float opacity, Area visible)
    {
        if (box.SceneObject.Get<FadeGroup>() is { IsRunning: true } fade)
            opacity *= fade.Alpha;
        if (box.SceneObject.Get<Control>() is { IsRunning: true } control)
        {
            var look = control.EaseLook();
            toWindow = Matrix3x2.CreateScale(look.Scale, box.Extent / 2) * toWindow;
            opacity *= look.Opacity;
        }

        if (opacity <= 0 || toWindow.GetDeterminant() == 0)
            return;

        var area = Area.Around(box.Extent, toWindow);
        bool isSeen = !area.Inflate(Overhang).Intersect(visible).IsEmpty;
        if (isSeen)
            PaintWidgets(box, toWindow, opacity, over: false);
        if (!box.ClipsChildren)
            PaintChildren(box, toWindow, opacity, visible);
        else if (isSeen)
            PaintMasked(box, toWindow, opacity, visible.Intersect(area));
        if (isSeen)
            PaintWidgets(box, toWindow, opacity, over: true);
    }

    void PaintWidgets(Box box, Matrix3x2 toWindow, float opacity, bool over)
    {
        Enter(box, toWindow);
        pen.Opacity = opacity;
        var components = box.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget)
                continue;
            if (over)
                widget.PaintOver(pen, box.Extent);
            else
                widget.Paint(pen, box.Extent);
        }
    }

    void PaintMasked(Box box, Matrix3x2 toWindow, float opacity, Area visible)
    {
        int saved = pen.Canvas.Save();
        var frame = SKRect.Create(box.Extent.X, box.Extent.Y);
        if (box.ClipRadius > 0)
        {
            using var rounded = new SKRoundRect(frame, box.ClipRadius);
            pen.Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            pen.Canvas.ClipRect(frame);
        }

        PaintChildren(box, toWindow, opacity, visible);
        pen.Canvas.RestoreToCount(saved);
    }

    void PaintChildren(Box box, Matrix3x2 toWindow, float opacity, Area visible)
    {
        for (int i = 0; i < box.SceneObject.Children.Count; i++)
        {
            if (box.ShownChild(i) is { } child)
                Paint(child, child.ToParent * toWindow, opacity, visible);
        }
    }

    void Enter(Box box, Matrix3x2 toWindow)
    {
        var total = Flip(box.Extent.Y) * toWindow * windowToSurface;
        pen.Canvas.SetMatrix(new SKMatrix(total.M11, total.M21, total.M31, total.M12, total.M22, total.M32, 0, 0, 1));
    }

    static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);
}
