namespace Empina.Engine.Ui;

/// <summary>A widget drawn in a colour. Derive from it to paint something new.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Laid over the colour by the control that this graphic is the face of.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal override PaintOrder PaintOrder => PaintOrder.UnderChildren;

    protected Color ShownColor => Color * Tint;
}
