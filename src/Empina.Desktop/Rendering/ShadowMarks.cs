namespace Empina.Desktop.Rendering;

/// <summary>Texels from <see cref="Left"/> up to <see cref="Right"/>, counted from the bottom.</summary>
readonly record struct TexelBox(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;
}

/// <summary>
/// Where moving things have been drawn over the kept shadows of each shown map, in tiles of a 64th of its side: only there do the
/// kept ones have to be copied back for the next picture.
/// </summary>
sealed class ShadowMarks(int maps)
{
    // A row of tiles is one number.
    const int Tiles = 64;

    readonly ulong[] rows = new ulong[maps * Tiles];

    public void Forget(int map) => Rows(map).Clear();

    public void Add(int map, in TexelBox box, int resolution)
    {
        int side = Math.Max(resolution / Tiles, 1);
        int first = box.Left / side, last = Math.Min((box.Right - 1) / side, Tiles - 1);
        ulong run = ulong.MaxValue >> (Tiles - 1 - (last - first)) << first;
        foreach (ref ulong row in Rows(map)[(box.Bottom / side)..(Math.Min((box.Top - 1) / side, Tiles - 1) + 1)])
            row |= run;
    }

    /// <summary>Takes one box of marked tiles, as tall as the run of tiles that begins it allows, and forgets it.</summary>
    public bool TakeNext(int map, int resolution, out TexelBox box)
    {
        var rows = Rows(map);
        int bottom = rows.IndexOfAnyExcept(0UL);
        if (bottom < 0)
        {
            box = default;
            return false;
        }

        int first = BitOperations.TrailingZeroCount(rows[bottom]);
        int length = BitOperations.TrailingZeroCount(~(rows[bottom] >> first));
        ulong run = ulong.MaxValue >> (Tiles - length) << first;
        int top = bottom;
        while (top < Tiles && (rows[top] & run) == run)
            rows[top++] &= ~run;

        int side = Math.Max(resolution / Tiles, 1);
        box = new(first * side, bottom * side, (first + length) * side, top * side);
        return true;
    }

    Span<ulong> Rows(int map) => rows.AsSpan(map * Tiles, Tiles);
}
