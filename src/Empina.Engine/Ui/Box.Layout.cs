namespace Empina.Engine.Ui;

// Widths are measured first, then heights for the width given, as text that wraps needs. A change only marks the boxes
// from there up; the work waits until someone paints or points, and passes over every branch that kept its size.
public sealed partial class Box
{
    Vector2 corner;
    float? contentWidth;
    (float Width, float Height)? contentHeight;
    bool isArranged;

    internal Vector2 Extent { get; private set; }

    internal float WantedWidth => Size.X > 0 ? Size.X : contentWidth ??= MeasureContent(width: null);

    internal float WantedHeight(float width)
    {
        if (Size.Y > 0)
            return Size.Y;
        if (contentHeight?.Width != width)
            contentHeight = (width, MeasureContent(width));
        return contentHeight.Value.Height;
    }

    internal void Invalidate()
    {
        for (var box = this; box is not null; box = box.Parent)
            (box.contentWidth, box.contentHeight, box.isArranged) = (null, null, false);
    }

    /// <summary>Takes a place in the parent, counted from its bottom left corner, and arranges the children.</summary>
    internal void Place(Vector2 bottomLeft, Vector2 size)
    {
        corner = bottomLeft + Position;
        size = Vector2.Max(size, Vector2.Zero);
        if (isArranged && size == Extent)
            return;

        (Extent, isArranged) = (size, true);
        var layout = SceneObject.Get<Layout>();
        layout?.Arrange(size);
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (ShownChild(i) is { } child && (layout is null || child.IgnoresLayout))
                child.HangIn(size);
        }
    }

    void HangIn(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        float width = AnchorMax.X != AnchorMin.X ? span.X + Size.X : WantedWidth;
        float height = AnchorMax.Y != AnchorMin.Y ? span.Y + Size.Y : WantedHeight(width);
        var size = new Vector2(width, height);
        Place(AnchorMin * parentSize + (span - size) * Pivot, size);
    }

    float MeasureContent(float? width)
    {
        float largest = 0;
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is Widget widget)
                largest = MathF.Max(largest, width is { } given ? widget.MeasureHeight(given) : widget.MeasureWidth());
        }

        return MathF.Ceiling(largest);
    }
}
