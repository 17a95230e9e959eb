/*
 * Lays children out in a line, in two passes that share one set of rules. Measuring adds up the
 * wanted sizes along the stack and takes the largest across it; Arrange then divides the real room
 * and places each child. Both rely on ShareOut, which fills lengths with one entry per child, in
 * the order of the items, and must run before lengths is read.
 */
namespace Empina.Engine.Ui;

/// <summary>A row or a column. Spare room goes to the children that grow; when room is short, those without a size give way.</summary>
public sealed class StackLayout : Layout
{
    /// <summary>
    /// Scratch space that ShareOut clears and refills, so its content holds only until the next
    /// measuring of a row or the next Arrange.
    /// </summary>
    readonly List<float> lengths = [];

    public bool IsRow { get; init; }

    /// <summary>Where the children gather along the stack when none grows.</summary>
    public Align Along { get; set => Change(ref field, value); }

    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;

    protected internal override float MeasureWidth()
    {
        var items = Items();
        float width = IsRow ? Gaps(items.Count) : 0;
        foreach (var item in items)
            width = IsRow ? width + item.WantedWidth : MathF.Max(width, item.WantedWidth);
        return width + Padding.Total.X;
    }

    protected internal override float MeasureHeight(float width)
    {
        var items = Items();
        float inner = width - Padding.Total.X;
        float height = IsRow ? 0 : Gaps(items.Count);
        // In a row a child's height depends on the width it ends up with, so the widths are shared
        // out first. The breadth matters only to columns, hence the 0.
        if (IsRow)
            ShareOut(items, inner, breadth: 0);
        for (int i = 0; i < items.Count; i++)
        {
            float wanted = items[i].WantedHeight(IsRow ? lengths[i] : WidthInColumn(items[i], inner));
            height = IsRow ? MathF.Max(height, wanted) : height + wanted;
        }

        return height + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var items = Items();
        var inner = size - Padding.Total;
        var (length, breadth) = IsRow ? (inner.X, inner.Y) : (inner.Y, inner.X);
        float spare = ShareOut(items, length, breadth);
        // Stretch spreads the spare room between the children: 60 spare among three adds 30 to
        // each gap. A shortage adds nothing, so the children are not pushed over each other.
        float gap = Gap + (Along == Align.Stretch && items.Count > 1 ? MathF.Max(spare, 0) / (items.Count - 1) : 0);
        float along = spare * Share(Along);
        for (int i = 0; i < items.Count; i++)
        {
            float thickness = IsRow ? HeightInRow(items[i], lengths[i], breadth) : WidthInColumn(items[i], breadth);
            // In a stretching row, only a child with a height of its own can differ from the
            // breadth, and it is centred: 40 high in 100 starts at 30.
            float across = (breadth - thickness) * (IsRow && Across == Align.Stretch ? 0.5f : Share(Across));
            Place(items[i], Oriented(along, across), Oriented(lengths[i], thickness));
            along += lengths[i] + gap;
        }
    }

    /// <summary>Works out each child's length along the stack, and returns the room that is left.</summary>
    float ShareOut(List<Box> items, float length, float breadth)
    {
        float spare = length - Gaps(items.Count), growth = 0, yielding = 0;
        lengths.Clear();
        foreach (var item in items)
        {
            // A growing child starts from 0, not from its wanted length, so growers divide the
            // room purely by their Grow.
            lengths.Add(item.Grow > 0 ? 0 : IsRow ? item.WantedWidth : item.WantedHeight(WidthInColumn(item, breadth)));
            spare -= lengths[^1];
            growth += item.Grow;
            yielding += GivesWay(item) ? lengths[^1] : 0;
        }

        // With 200 spare and growers of 1 and 3, a share is 50 and they get 50 and 150.
        float perShare = spare > 0 && growth > 0 ? spare / growth : 0;
        // The shortage is taken in proportion to length. A fixed 60 and an unsized 80 in a room of
        // 100 are 40 short, so the squeeze is 0.5 and the unsized one shrinks to 40. The cap of 1
        // stops lengths from going below zero.
        float squeeze = spare < 0 && yielding > 0 ? MathF.Min(-spare / yielding, 1) : 0;
        for (int i = 0; i < items.Count; i++)
            lengths[i] += items[i].Grow * perShare - (GivesWay(items[i]) ? lengths[i] * squeeze : 0);
        return spare - growth * perShare + yielding * squeeze;
    }

    bool GivesWay(Box item) => (IsRow ? item.Size.X : item.Size.Y) <= 0;

    /// <summary>
    /// A size of its own wins even when it exceeds the room; a merely wanted width is cut to the
    /// room.
    /// </summary>
    float WidthInColumn(Box item, float room) =>
        item.Size.X > 0 ? item.Size.X : Across == Align.Stretch ? room : MathF.Min(item.WantedWidth, room);

    float HeightInRow(Box item, float width, float room) =>
        item.Size.Y > 0 ? item.Size.Y : Across == Align.Stretch ? room : MathF.Min(item.WantedHeight(width), room);

    Vector2 Oriented(float along, float across) => IsRow ? new(along, across) : new(across, along);
}
