namespace Empina.Engine.Ui;

enum PaintOrder
{
    Never,
    UnderChildren,
    OverChildren,
}

/// <summary>A component of the interface. It lives in its object's <see cref="Ui.Box"/>, somewhere below a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= SceneObject.GetOrAdd<Box>();

    internal virtual PaintOrder PaintOrder => PaintOrder.Never;

    /// <summary>The width this widget would like its box to have.</summary>
    protected internal virtual float MeasureWidth() => 0;

    protected internal virtual float MeasureHeight(float width) => 0;

    /// <summary>Paints in canvas units from the box's top left corner, y down.</summary>
    protected internal virtual void Paint(Pen pen, Vector2 size) { }

    /// <summary>
    /// Adds what its painting depends on besides its place, size and opacity. A widget that cannot tell, such as a map that follows
    /// the player, leaves the appearance unsteady.
    /// </summary>
    internal virtual void Describe(Appearance appearance) => appearance.Unsteady();

    /// <summary>How far, in units, it may paint outside its box of that size, across and up or down.</summary>
    internal virtual Vector2 PaintsBeyond(Vector2 size) => new(Appearance.Overhang);

    /// <summary>Sets a value that the layout depends on, and says whether it is a new one.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        SceneObject?.Get<Box>()?.Invalidate();
        return true;
    }
}
