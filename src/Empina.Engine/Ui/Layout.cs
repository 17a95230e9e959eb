namespace Empina.Engine.Ui;

public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,
    End,

    /// <summary>Across a stack: as wide as there is room for, unless the box has a size. Along it: spread from end to end.</summary>
    Stretch,
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>Places the children of its box in their order, and makes the box as large as they need unless it has a size.</summary>
public abstract class Layout : Widget
{
    readonly List<Box> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    internal abstract void Arrange(Vector2 size);

    /// <summary>How much of the spare room goes before an aligned thing.</summary>
    internal static float Share(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    /// <summary>The children to place. The list is reused.</summary>
    private protected List<Box> Items()
    {
        items.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Box.ShownChild(i) is { IgnoresLayout: false } child)
                items.Add(child);
        }

        return items;
    }

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>Layouts read like text: from the top left corner inside the padding, y down. Whole units keep edges sharp.</summary>
    private protected void Place(Box item, Vector2 offset, Vector2 size) =>
        item.Place(Vector2.Round(new(Padding.Left + offset.X, Box.Extent.Y - Padding.Top - offset.Y - size.Y)), size);
}
