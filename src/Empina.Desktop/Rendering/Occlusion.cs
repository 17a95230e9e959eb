using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// A coarse picture, worked out on the processor, of how far off there stand walls that cover whole tiles of the screen, from boxes
/// that lie within them: what stands wholly behind them need not be drawn. It errs only one way: a tile counts as covered only if a
/// box covers all of it, at the box's farthest depth within the tile, and something counts as hidden only if it is farther still,
/// by more than the depth buffer could tell apart, in every tile that it touches.
/// </summary>
sealed class Occlusion
{
    // Tiles of 8 by 8 pixels at 1280×720.
    const int Columns = 160;

    // Depth buffers keep at least 24 bits.
    const float DepthSteps = 1 << 24;

    float[] farthest = [], entries = [];
    int columns, rows;
    Vector3 eye, forward, right, up;
    Vector2 spread;
    float near, nearest;

    /// <summary>Whether anything has been added since <see cref="Begin"/>.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Begin(in View view)
    {
        (eye, near, spread) = (view.Eye, view.Near, view.Spread);
        (forward, right, up) = (view.Forward, view.Pose.Rotation * Vector3.Right, view.Pose.Rotation * Vector3.Up);
        (columns, rows) = (Columns, Math.Clamp((int)MathF.Round(Columns * spread.Y / spread.X), 1, 4 * Columns));
        if (farthest.Length != columns * rows)
            (farthest, entries) = (new float[columns * rows], new float[(columns + 1) * (rows + 1)]);
        Array.Fill(farthest, float.PositiveInfinity);

        // A wall nearer than this to the eye could be cut by the near plane somewhere in the picture.
        nearest = near * new Vector3(1, spread.X, spread.Y).Length() + 0.1f;
        IsEmpty = true;
    }

    /// <summary>Hides nothing until the next <see cref="Begin"/>.</summary>
    public void Forget() => IsEmpty = true;

    /// <summary>A box in the world whose upright sides are closed walls that are drawn.</summary>
    public void Add(in WalledBox box)
    {
        var toBox = box.Pose.Rotation.Inverse();
        var (from, half) = (toBox * (eye - box.Pose.Position), box.HalfSize);

        // Only the upright sides are known to be walls, so the eye must see no other side. Nor may it stand too close.
        if (MathF.Abs(from.Y) >= half.Y || Vector3.Max(Vector3.Abs(from) - half, Vector3.Zero).Length() < nearest)
            return;

        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < 8; corner++)
            corners[corner] = box.Pose * (half * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1));
        var (firstColumn, lastColumn, firstRow, lastRow) = Reach(corners);
        if (firstColumn >= lastColumn || firstRow >= lastRow)
            return;

        // Rays through the corners of tiles, in the box's space: each ray has a depth of 1 along the view, so where it enters is a depth.
        var ahead = toBox * forward;
        var across = toBox * (right * spread.X * 2 / columns);
        var along = toBox * (up * spread.Y * 2 / rows);
        var start = ahead - toBox * (right * spread.X + up * spread.Y);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
                entries[row * (columns + 1) + column] = Entry(from, start + across * column + along * row, half);
        }

        for (int row = firstRow; row < lastRow; row++)
        {
            for (int column = firstColumn; column < lastColumn; column++)
            {
                int corner = row * (columns + 1) + column;
                float depth = MathF.Max(
                    MathF.Max(entries[corner], entries[corner + 1]),
                    MathF.Max(entries[corner + columns + 1], entries[corner + columns + 2]));
                ref float tile = ref farthest[row * columns + column];
                if (depth < tile)
                {
                    tile = depth;
                    IsEmpty = false;
                }
            }
        }
    }

    /// <summary>Whether the walls hide all of a box in the world.</summary>
    public bool Hides(in Bounds bounds)
    {
        if (IsEmpty)
            return false;

        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < 8; corner++)
        {
            corners[corner] = new(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
        }

        float closest = float.PositiveInfinity;
        foreach (var corner in corners)
            closest = MathF.Min(closest, Vector3.Dot(corner - eye, forward));
        if (closest <= near)
            return false;

        var (firstColumn, lastColumn, firstRow, lastRow) = Reach(corners);
        if (firstColumn >= lastColumn || firstRow >= lastRow)
            return false;

        // As much nearer as the depth buffer might round by, and some: whatever stands farther than this is not drawn at all.
        float limit = closest - (0.05f + closest * 1e-3f + 8 * closest * closest / (near * DepthSteps));
        for (int row = firstRow; row < lastRow; row++)
        {
            foreach (float tile in farthest.AsSpan(row * columns + firstColumn, lastColumn - firstColumn))
            {
                if (!(tile < limit))
                    return false;
            }
        }

        return true;
    }

    // Where a ray from the eye first meets the box, or infinitely far if it misses it.
    static float Entry(Vector3 from, Vector3 direction, Vector3 half)
    {
        var inverse = Vector3.One / Vector3.Max(Vector3.Abs(direction), new(1e-20f)) * Sign(direction);
        var (a, b) = ((-half - from) * inverse, (half - from) * inverse);
        var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float entry = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        float exit = MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z));
        return entry <= exit && entry > 0 ? entry : float.PositiveInfinity;
    }

    static Vector3 Sign(Vector3 value) =>
        new(value.X < 0 ? -1 : 1, value.Y < 0 ? -1 : 1, value.Z < 0 ? -1 : 1);

    // The tiles that a box's corners fall in. Where some lie before the near plane, what lies behind it is cut off along its edges.
    (int FirstColumn, int LastColumn, int FirstRow, int LastRow) Reach(ReadOnlySpan<Vector3> corners)
    {
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        Span<float> depths = stackalloc float[8];
        for (int corner = 0; corner < 8; corner++)
            depths[corner] = Vector3.Dot(corners[corner] - eye, forward);
        for (int corner = 0; corner < 8; corner++)
        {
            if (depths[corner] > near)
                Include(corners[corner], depths[corner]);

            // The edges to the corners that differ from this one along one axis.
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                int other = corner | axis;
                if (other == corner || depths[corner] > near == depths[other] > near)
                    continue;

                float share = (near - depths[corner]) / (depths[other] - depths[corner]);
                Include(Vector3.Lerp(corners[corner], corners[other], share), near);
            }
        }

        if (low.X > high.X)
            return default;

        var grid = new Vector2(columns, rows);
        var (first, last) = ((low + Vector2.One) / 2 * grid, (high + Vector2.One) / 2 * grid);
        return (Within(MathF.Floor(first.X), columns), Within(MathF.Ceiling(last.X), columns),
            Within(MathF.Floor(first.Y), rows), Within(MathF.Ceiling(last.Y), rows));

        static int Within(float tile, int count) => (int)Math.Clamp(tile, 0, count);

        void Include(Vector3 point, float depth)
        {
            var offset = point - eye;
            var onScreen = new Vector2(Vector3.Dot(offset, right) / spread.X, Vector3.Dot(offset, up) / spread.Y) / depth;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
    }
}
