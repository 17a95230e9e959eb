using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>
/// Walks a canvas back to front and lets each widget paint in its own upright, y-down frame. Letters and icons are held back
/// until something would cover them: Skia then draws all plates as one batch and all glyphs as another, rather than by turns.
/// The same walk, without a surface, can describe what it would paint, in the order of the hierarchy.
/// </summary>
sealed class Painter
{
    // Shadows, outlines and slanted corners reach this many pixels outside their box at most.
    const float Overhang = 48;

    readonly Pen pen = new();
    readonly List<(Widget Widget, Placement Placement)> heldBack = [];
    Matrix3x2 windowToSurface;
    Appearance? survey;

    public void Paint(SKCanvas surface, Canvas canvas, Vector2 windowSize, IPortraitStudio? studio)
    {
        var outer = surface.TotalMatrix;
        var toSurface = new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        (pen.Canvas, pen.Studio, windowToSurface) = (surface, studio, Flip(windowSize.Y) * toSurface);
        canvas.LayOut();

        int saved = surface.Save();
        Paint(canvas.Box, canvas.ToWindow, opacity: 1, new(Vector2.Zero, windowSize));
        PaintHeldBack();
        surface.RestoreToCount(saved);
    }

    /// <summary>Walks the canvas as painting it would, and adds to the appearance what each widget would paint, and where.</summary>
    public void Describe(Appearance appearance, Canvas canvas, Vector2 windowSize)
    {
        survey = appearance;
        canvas.LayOut();
        appearance.Add(canvas);
        appearance.Add(windowSize);
        try
        {
            Paint(canvas.Box, canvas.ToWindow, opacity: 1, new(Vector2.Zero, windowSize));
            PaintHeldBack();
        }
        finally
        {
            survey = null;
        }
    }

    /// <summary>A box that is not painted, nor anything below it.</summary>
    internal Box? LeftOut { get; set; }

    /// <summary>The one box that is painted, with all below it, where it would be among the rest.</summary>
    internal Box? Alone { get; set; }

    void Paint(Box box, Matrix3x2 toWindow, float opacity, Area visible)
    {
        // An appearance that a widget has made unsteady is unlike any other, whatever comes after it, as in a ride's every frame.
        if (survey is { IsUnsteady: true })
            return;
        if (LeftOut is not null && box.SceneObject.IsWithin(LeftOut.SceneObject))
            return;
        if (Alone is not null && !box.SceneObject.IsWithin(Alone.SceneObject) && !Alone.SceneObject.IsWithin(box.SceneObject))
            return;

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

        var placement = new Placement(box.Extent, toWindow, Area.Around(box.Extent, toWindow), opacity);
        bool isSeen = !placement.Area.Inflate(Overhang).Intersect(visible).IsEmpty;
        if (isSeen)
            PaintWidgets(box, placement, PaintOrder.UnderChildren);
        if (!box.ClipsChildren)
            PaintChildren(box, placement, visible);
        else if (isSeen)
            PaintMasked(box, placement, visible.Intersect(placement.Area));
        if (isSeen)
            PaintWidgets(box, placement, PaintOrder.OverChildren);
    }

    void PaintWidgets(Box box, in Placement placement, PaintOrder order)
    {
        if (Alone is not null && survey is null && !box.SceneObject.IsWithin(Alone.SceneObject))
            return;

        var components = box.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget || widget.PaintOrder != order)
                continue;
            if (widget is Label or Image { Sprite: Icon } && survey is null)
            {
                heldBack.Add((widget, placement));
                continue;
            }

            if (WouldCoverHeldBack(placement.Area))
                PaintHeldBack();
            Paint(widget, placement);
        }
    }

    void PaintMasked(Box box, in Placement placement, Area visible)
    {
        PaintHeldBack();
        if (survey is not null)
        {
            DescribeMasked(box, placement, visible);
            return;
        }

        int saved = pen.Canvas.Save();
        Enter(placement);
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

        PaintChildren(box, placement, visible);
        PaintHeldBack();
        pen.Canvas.RestoreToCount(saved);
    }

    void DescribeMasked(Box box, in Placement placement, Area visible)
    {
        survey!.Begin(box, isHeldBack: false, placement.Area);
        survey.Add(box.ClipRadius);
        PaintChildren(box, placement, visible);
        PaintHeldBack();
        survey.Add(box);
    }

    void PaintChildren(Box box, in Placement placement, Area visible)
    {
        for (int i = 0; i < box.SceneObject.Children.Count; i++)
        {
            if (box.ShownChild(i) is { } child)
                Paint(child, child.ToParent * placement.ToWindow, placement.Opacity, visible);
        }
    }

    bool WouldCoverHeldBack(Area area)
    {
        foreach (var (_, placement) in heldBack)
        {
            if (!placement.Area.Intersect(area).IsEmpty)
                return true;
        }

        return false;
    }

    void PaintHeldBack()
    {
        foreach (var (widget, placement) in heldBack)
            Paint(widget, placement);
        heldBack.Clear();
    }

    void Paint(Widget widget, in Placement placement)
    {
        if (survey is not null)
        {
            Describe(widget, placement);
            return;
        }

        Enter(placement);
        try
        {
            widget.Paint(pen, placement.Size);
        }
        catch (Exception exception)
        {
            widget.App.Log.Error(exception);
        }
    }

    void Describe(Widget widget, in Placement placement)
    {
        var reach = widget.PaintsBeyond(placement.Size);
        var reached = Area.Around(placement.Size + 2 * reach, Matrix3x2.CreateTranslation(-reach) * placement.ToWindow);
        survey!.Begin(widget.Box, widget is Label or Image { Sprite: Icon }, reached);
        survey.Add(widget);
        survey.Add(placement.Size);
        survey.Add(placement.ToWindow);
        survey.Add(placement.Opacity);
        try
        {
            widget.Describe(survey);
        }
        catch (Exception exception)
        {
            survey.Unsteady();
            widget.App.Log.Error(exception);
        }
    }

    void Enter(in Placement placement)
    {
        var total = Flip(placement.Size.Y) * placement.ToWindow * windowToSurface;
        pen.Canvas.SetMatrix(new SKMatrix(total.M11, total.M21, total.M31, total.M12, total.M22, total.M32, 0, 0, 1));
        pen.Opacity = placement.Opacity;
    }

    static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);

    readonly record struct Placement(Vector2 Size, Matrix3x2 ToWindow, Area Area, float Opacity);
}
