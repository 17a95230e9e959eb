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

    // For each row of corners, the columns whose entries the box at hand has had worked out.
    (int First, int Last)[] entered = [];
    Rays rays;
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
            (farthest, entries, entered) = (new float[columns * rows], new float[(columns + 1) * (rows + 1)], new (int, int)[rows + 1]);
        Array.Fill(farthest, float.PositiveInfinity);

        // A wall nearer than this to the eye could be cut by the near plane somewhere in the picture.
        nearest = near * new Vector3(1, spread.X, spread.Y).Length() + 0.1f;
        IsEmpty = true;
    }

    /// <summary>Hides nothing until the next <see cref="Begin"/>.</summary>
    public void Forget() => IsEmpty = true;

    /// <summary>A box in the world whose upright sides are closed walls that are drawn. Nearer boxes first cost the least.</summary>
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

        Span<float> depths = stackalloc float[8];
        float closest = Depths(corners, depths);
        var (firstColumn, lastColumn, firstRow, lastRow) = Reach(corners, depths);
        if (firstColumn >= lastColumn || firstRow >= lastRow)
            return;

        // Rays through the corners of tiles, in the box's space: each ray has a depth of 1 along the view, so where it enters is a depth.
        rays = new Rays(from, half, toBox * forward - toBox * (right * spread.X + up * spread.Y),
            toBox * (right * spread.X * 2 / columns), toBox * (up * spread.Y * 2 / rows));
        for (int row = firstRow; row <= lastRow; row++)
            entered[row] = (lastColumn + 1, lastColumn);

        // No point of the box is nearer than its nearest corner, so a tile as near as that already keeps its depth.
        float improves = closest - closest * 1e-5f;
        for (int row = firstRow; row < lastRow; row++)
        {
            var tiles = farthest.AsSpan(row * columns + firstColumn, lastColumn - firstColumn);
            int first = tiles.IndexOfAnyExceptInRange(float.NegativeInfinity, improves);
            if (first < 0)
                continue;

            int last = tiles.LastIndexOfAnyExceptInRange(float.NegativeInfinity, improves);
            (first, last) = (first + firstColumn, last + firstColumn);
            Enter(row, first, last + 1);
            Enter(row + 1, first, last + 1);
            for (int column = first; column <= last; column++)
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

        Span<float> depths = stackalloc float[8];
        float closest = Depths(corners, depths);
        if (closest <= near)
            return false;

        var (firstColumn, lastColumn, firstRow, lastRow) = Reach(corners, depths);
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

    // Works out where the rays through a row's corners enter the box, from one column to another, both included, where not yet done.
    void Enter(int row, int first, int last)
    {
        var (done, doneTo) = entered[row];
        if (done > doneTo)
            rays.Enter(entries.AsSpan(row * (columns + 1)), row, first, last);
        else
        {
            if (first < done)
                rays.Enter(entries.AsSpan(row * (columns + 1)), row, first, done - 1);
            if (last > doneTo)
                rays.Enter(entries.AsSpan(row * (columns + 1)), row, doneTo + 1, last);
        }

        entered[row] = done > doneTo ? (first, last) : (Math.Min(first, done), Math.Max(last, doneTo));
    }

    // How far each corner lies along the view, and the nearest of them.
    float Depths(ReadOnlySpan<Vector3> corners, Span<float> depths)
    {
        float closest = float.PositiveInfinity;
        for (int corner = 0; corner < 8; corner++)
            closest = MathF.Min(closest, depths[corner] = Vector3.Dot(corners[corner] - eye, forward));
        return closest;
    }

    // The tiles that a box's corners fall in. Where some lie before the near plane, what lies behind it is cut off along its edges.
    (int FirstColumn, int LastColumn, int FirstRow, int LastRow) Reach(ReadOnlySpan<Vector3> corners, ReadOnlySpan<float> depths)
    {
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        bool isAllBeyond = true;
        for (int corner = 0; corner < 8; corner++)
        {
            if (depths[corner] > near)
                Include(corners[corner], depths[corner]);
            else
                isAllBeyond = false;
        }

        // Only edges that the near plane cuts add points of their own.
        for (int corner = 0; corner < 8 && !isAllBeyond; corner++)
        {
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

    /// <summary>
    /// Rays from the eye, in a box's space, through the corners of the tiles: the ray through a corner's column and row runs along
    /// <c>Start + Across × column + Along × row</c>, with a depth of 1 along the view.
    /// </summary>
    readonly record struct Rays(Vector3 From, Vector3 Half, Vector3 Start, Vector3 Across, Vector3 Along)
    {
        static readonly Vector<float> Lanes = Vector.CreateSequence(0f, 1f), Tiny = new(1e-20f);

        /// <summary>Where each ray first meets the box, from one column to another, both included; infinitely far if it misses.</summary>
        public void Enter(Span<float> entries, int row, int first, int last)
        {
            int width = Vector<float>.Count;
            Span<float> batch = stackalloc float[width];
            for (int column = first; column <= last; column += width)
            {
                var columns = new Vector<float>(column) + Lanes;
                var entry = Entry(
                    Slab(new Vector<float>(Start.X) + Across.X * columns + new Vector<float>(Along.X * row), From.X, Half.X),
                    Slab(new Vector<float>(Start.Y) + Across.Y * columns + new Vector<float>(Along.Y * row), From.Y, Half.Y),
                    Slab(new Vector<float>(Start.Z) + Across.Z * columns + new Vector<float>(Along.Z * row), From.Z, Half.Z));
                if (last - column + 1 >= width)
                    entry.CopyTo(entries[column..]);
                else
                {
                    entry.CopyTo(batch);
                    batch[..(last - column + 1)].CopyTo(entries[column..]);
                }
            }
        }

        // Where rays along one axis enter and leave the slab between the box's two sides across it.
        static (Vector<float> Enters, Vector<float> Leaves) Slab(Vector<float> direction, float from, float half)
        {
            var sign = Vector.ConditionalSelect(Vector.LessThan(direction, Vector<float>.Zero), -Vector<float>.One, Vector<float>.One);
            var inverse = Vector<float>.One / Vector.Max(Vector.Abs(direction), Tiny) * sign;
            var (a, b) = (new Vector<float>(-half - from) * inverse, new Vector<float>(half - from) * inverse);
            return (Vector.Min(a, b), Vector.Max(a, b));
        }

        static Vector<float> Entry(
            (Vector<float> Enters, Vector<float> Leaves) x, (Vector<float> Enters, Vector<float> Leaves) y,
            (Vector<float> Enters, Vector<float> Leaves) z)
        {
            var entry = Vector.Max(x.Enters, Vector.Max(y.Enters, z.Enters));
            var exit = Vector.Min(x.Leaves, Vector.Min(y.Leaves, z.Leaves));
            var meets = Vector.LessThanOrEqual(entry, exit) & Vector.GreaterThan(entry, Vector<float>.Zero);
            return Vector.ConditionalSelect(meets, entry, new Vector<float>(float.PositiveInfinity));
        }
    }
}
