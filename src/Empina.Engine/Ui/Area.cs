/*
 * Keeps a rectangle as two corners, never reordered, so an inverted one counts as empty; the named
 * anchors are fractions of a rectangle, y up.
 */
namespace Empina.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The upright rectangle around a transformed one of that size.</summary>
    public static Area Around(Vector2 size, Matrix3x2 transform)
    {
        var center = Vector2.Transform(size / 2, transform);
        // Adds the absolute x and y spans of both transformed sides: 4 by 2 under a quarter turn
        // gives 2 by 4.
        var reach = Vector2.Abs(new(transform.M11, transform.M12)) * size.X + Vector2.Abs(new(transform.M21, transform.M22)) * size.Y;
        return new(center - reach / 2, center + reach / 2);
    }

    /// <summary>
    /// Half open, so of two areas side by side only one contains a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Without overlap, Max ends at or below Min on some axis, which IsEmpty catches.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}

/// <summary>The points of a rectangle that anchors and pivots usually name.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
