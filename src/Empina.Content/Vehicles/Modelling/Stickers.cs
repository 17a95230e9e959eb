using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>Puts <see cref="Decal"/> pictures on a sketch.</summary>
static class Stickers
{
    const float Spacing = 0.028f, MostCellsAcross = 22, Lift = 0.0025f;

    extension(Sketch sketch)
    {
        /// <summary>A flat picture, upright for someone who looks along <paramref name="view"/>.</summary>
        public void Label(in Surface surface, Vector3 centre, Vector2 size, Vector3 view)
        {
            if (!sketch.IsFine)
                return;

            using (sketch.At(centre, Rotations.Look(view)))
                sketch.Mesh.Panel(Vector3.Zero, size, surface);
        }

        /// <summary>
        /// Lays a picture on each flank of what has been drawn so far, outside any frame. Lettering reads properly on both
        /// sides; other pictures are mirrored, so that their right end is ahead.
        /// </summary>
        public void Sticker(in Surface surface, Vector3 centre, Vector2 size, float slope = 0, bool isLettering = false, float layer = 1)
        {
            if (!sketch.IsFine)
                return;

            var tilt = Rotations.Euler(slope, 0, 0);
            var patch = Project(sketch.Mesh.Build(), new(centre with { X = 0 }, tilt * Rotations.Look(Vector3.Left)), size);
            Lay(sketch.Mesh, patch, surface, layer, isFlipped: false);
            using (sketch.OnSide(-1))
                Lay(sketch.Mesh, patch, surface, layer, isFlipped: isLettering);
        }

        /// <summary>
        /// Lays a picture on what has been drawn so far, as seen by someone whose head is turned by <paramref name="view"/>.
        /// </summary>
        public void Sticker(in Surface surface, Vector3 centre, Vector2 size, Quaternion view)
        {
            if (sketch.IsFine)
                Lay(sketch.Mesh, Project(sketch.Mesh.Build(), new(centre, view), size), surface, layer: 1, isFlipped: false);
        }
    }

    readonly record struct Spot(Vector3 Position, Vector3 Normal, float Depth);

    /// <summary>For each point of a grid, from the top left, the nearest painted surface behind it.</summary>
    static Spot?[,] Project(Mesh body, Pose view, Vector2 size)
    {
        var cells = Vector2.Round(Vector2.Clamp(size / Spacing, new(2), new(MostCellsAcross)));
        var spots = new Spot?[(int)cells.X + 1, (int)cells.Y + 1];
        var toView = view.Inverse();
        for (var corners = body.Indices; !corners.IsEmpty; corners = corners[3..])
        {
            var (a, b, c) = (body.Vertices[corners[0]], body.Vertices[corners[1]], body.Vertices[corners[2]]);
            if (Finish.DecalOf(a) != Decal.None || Finish.CoatOf(a) is not (Coat.Paint or Coat.Accent))
                continue;

            foreach (var (column, row, shares, depth) in Covered(OnGrid(a), OnGrid(b), OnGrid(c), cells))
            {
                if (depth < (spots[column, row]?.Depth ?? float.MaxValue))
                    spots[column, row] =
                        new(Mix(a.Position, b.Position, c.Position), Mix(a.Normal, b.Normal, c.Normal).Normalized(), depth);

                Vector3 Mix(Vector3 first, Vector3 second, Vector3 third) => first * shares.X + second * shares.Y + third * shares.Z;
            }
        }

        return spots;

        Vector3 OnGrid(Vertex vertex)
        {
            var seen = toView * vertex.Position;
            return new((seen.X / size.X + 0.5f) * cells.X, (0.5f - seen.Y / size.Y) * cells.Y, seen.Z);
        }
    }

    /// <summary>The grid's points that a triangle covers, with each corner's share in them and the triangle's z there.</summary>
    static IEnumerable<(int Column, int Row, Vector3 Shares, float Depth)> Covered(Vector3 a, Vector3 b, Vector3 c, Vector2 cells)
    {
        // A point on the edge between two triangles must not slip through both.
        const float Slack = 1e-4f;
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        for (int column = Math.Max(0, (int)MathF.Ceiling(low.X)); column <= MathF.Min(high.X, cells.X); column++)
        {
            for (int row = Math.Max(0, (int)MathF.Ceiling(low.Y)); row <= MathF.Min(high.Y, cells.Y); row++)
            {
                Vector3 point = new(column, row, 0);
                var shares = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / Area(a, b, c);
                if (Vector3.GreaterThanOrEqualAll(shares, new(-Slack)))
                    yield return (column, row, shares, Vector3.Dot(shares, new(a.Z, b.Z, c.Z)));
            }
        }

        static float Area(Vector3 first, Vector3 second, Vector3 third) => Vector3.Cross(second - first, third - first).Z;
    }

    static void Lay(MeshBuilder mesh, Spot?[,] spots, Surface surface, float layer, bool isFlipped)
    {
        int columns = spots.GetLength(0) - 1, rows = spots.GetLength(1) - 1;
        int[,] vertices = new int[columns + 1, rows + 1];
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                if (spots[column, row] is not { } spot)
                    continue;

                Vector2 uv = new((isFlipped ? columns - column : column) / (float)columns, row / (float)rows);
                vertices[column, row] = mesh.AddVertex(spot.Position + spot.Normal * (Lift * layer), spot.Normal, uv, surface);
                if (column > 0 && row > 0)
                {
                    Join((column - 1, row), (column - 1, row - 1), (column, row));
                    Join((column - 1, row - 1), (column, row - 1), (column, row));
                }
            }
        }

        // A sticker does not bridge the gap from one panel to another far behind it.
        void Join((int Column, int Row) a, (int Column, int Row) b, (int Column, int Row) c)
        {
            if (MathF.Abs(Depth(a) - Depth(b)) + MathF.Abs(Depth(b) - Depth(c)) < 3 * Spacing)
                mesh.AddTriangle(vertices[a.Column, a.Row], vertices[b.Column, b.Row], vertices[c.Column, c.Row]);
        }

        float Depth((int Column, int Row) at) => spots[at.Column, at.Row]?.Depth ?? float.NaN;
    }
}
