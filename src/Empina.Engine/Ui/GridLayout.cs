/*
 * Measures and places items in rows of equal cells; MeasureHeight and Arrange both count columns
 * with ColumnsIn, so for the same width they agree on the rows.
 */
namespace Empina.Engine.Ui;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With a width of 0 the columns share the grid's.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    protected internal override float MeasureWidth()
    {
        int columns = Columns > 0 ? Math.Min(Columns, Items().Count) : Items().Count;
        return columns * CellSize.X + Gaps(columns) + Padding.Total.X;
    }

    protected internal override float MeasureHeight(float width)
    {
        int columns = ColumnsIn(width);
        // Rounds up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (Items().Count + columns - 1) / columns;
        return rows * CellSize.Y + Gaps(rows) + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var items = Items();
        int columns = ColumnsIn(size.X);
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (size.X - Padding.Total.X - Gaps(columns)) / columns };
        for (int i = 0; i < items.Count; i++)
            Place(items[i], new Vector2(i % columns, i / columns) * (cell + new Vector2(Gap)), cell);
    }

    /// <summary>
    /// The added gap offsets the one the last column lacks: 320 inside the padding, cells of 100
    /// and gaps of 10 give 330 / 110 = 3. Never below 1, as callers divide by it.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max((int)((width - Padding.Total.X + Gap) / MathF.Max(CellSize.X + Gap, 1)), 1);
}
