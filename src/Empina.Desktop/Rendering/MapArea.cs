namespace Empina.Desktop.Rendering;

/// <summary>A box of texels on a square map, from its left and bottom edges up to but not including its right and top ones.</summary>
readonly record struct MapArea(int Left, int Bottom, int Right, int Top)
{
    public static MapArea Empty => default;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static MapArea Whole(int resolution) => new(0, 0, resolution, resolution);

    /// <summary>Where bounds fall on a map, given the way from the world to its clip space, which must keep lines parallel.</summary>
    /// <param name="margin">Texels added all round, and a share of the box's own size besides.</param>
    public static MapArea Under(in Bounds bounds, in Matrix4x4 toClip, int resolution, int margin)
    {
        var onMap = bounds.Transformed(toClip);
        var (low, high) = ((onMap.Min.AsVector2() + Vector2.One) / 2 * resolution, (onMap.Max.AsVector2() + Vector2.One) / 2 * resolution);
        var room = (high - low) / 4 + new Vector2(margin);
        (low, high) = (Vector2.Clamp(low - room, Vector2.Zero, new(resolution)), Vector2.Clamp(high + room, Vector2.Zero, new(resolution)));
        return new((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }

    public MapArea Including(MapArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
