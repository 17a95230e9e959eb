/*
 * Slides its first child behind a window the size of the box less its padding. Drags, wheel
 * notches and ScrollToEnd write offset without a bounds check; Arrange then works out range, the
 * length by which the content overhangs the window, pulls offset back into 0..range and shifts the
 * child by it. Paint and Describe read both fields as Arrange left them.
 */
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A window on its first child, which slides behind it by drag or wheel. Its box should clip its children.</summary>
public sealed class ScrollList : Layout, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 64, ThumbWidth = 5, ShortestThumb = 28;

    float offset, range;

    public bool IsSideways { get; init; }

    public Color ThumbColor { get; set; } = Color.White;

    /// <summary>The parent of the rows.</summary>
    public SceneObject Content => SceneObject.Children[0];

    /// <summary>Units from the start. Anything beyond the end means the end, also of rows that were added just now.</summary>
    public float Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    internal override PaintOrder PaintOrder => PaintOrder.OverChildren;

    public void ScrollToEnd() => Offset = float.MaxValue;

    public void OnDrag(Pointer pointer)
    {
        // Subtracting two converted points cancels any shift in ToLocal and leaves the motion in
        // the box's own units. A motion of +10 lowers the offset by 10 sideways, but raises it by
        // 10 otherwise.
        var motion = Box.ToLocal(pointer.Position) - Box.ToLocal(pointer.Position - pointer.Motion);
        Offset += IsSideways ? -motion.X : motion.Y;
    }

    public void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected internal override float MeasureWidth() => (Items() is [var content, ..] ? content.WantedWidth : 0) + Padding.Total.X;

    protected internal override float MeasureHeight(float width) =>
        (Items() is [var content, ..] ? content.WantedHeight(IsSideways ? content.WantedWidth : width - Padding.Total.X) : 0)
        + Padding.Total.Y;

    internal override void Arrange(Vector2 size)
    {
        if (Items() is not [var content, ..])
            return;

        var window = size - Padding.Total;
        var whole = Vector2.Max(window, IsSideways ? new(content.WantedWidth, 0) : new(0, content.WantedHeight(window.X)));
        // The sizes differ along the scrolling axis, so their distance is the overhang: content
        // 800 high in a window of 200 gives 600.
        range = Vector2.Distance(whole, window);
        offset = Math.Clamp(offset, 0, range);
        Place(content, IsSideways ? new(-offset, 0) : new(0, -offset), whole);
    }

    internal override void Describe(Appearance appearance)
    {
        appearance.Add(new Vector2(offset, range));
        appearance.Add(ThumbColor);
        appearance.Add(IsSideways);
    }

    internal override Vector2 PaintsBeyond(Vector2 size) => Vector2.Zero;

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        // Nothing to scroll, and the division by range below needs it above zero.
        if (range < 1)
            return;

        float track = IsSideways ? size.X : size.Y;
        // The thumb takes the share of the track that the window takes of the content. With a
        // track of 200 and a range of 600 it is 50 long, and at offset 300 it starts at 75.
        float length = MathF.Max(track * track / (track + range), ShortestThumb);
        float start = (track - length) * offset / range;
        var thumb = IsSideways
            ? SKRect.Create(start, size.Y - ThumbWidth, length, ThumbWidth)
            : SKRect.Create(size.X - ThumbWidth, start, ThumbWidth, length);
        pen.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, pen.Fill(ThumbColor));
    }
}
