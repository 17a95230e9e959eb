namespace Empina.Engine.Graphics;

/// <summary>Smoothly shaded shapes, all made of rows of points. A row or a point given twice makes a sharp crease.</summary>
public static class CurvedShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A sheet through rows of equal length. Seen from the front, each row runs to the right and the rows go upward.
        /// With <paramref name="closed"/> each row is a ring.
        /// </summary>
        public MeshBuilder Sheet(IReadOnlyList<IReadOnlyList<Vector3>> rows, in Surface surface, bool closed = false)
        {
            int width = rows[0].Count, columns = closed ? width + 1 : width, first = mesh.VertexCount;
            float climbed = 0;
            for (int row = 0; row < rows.Count; row++)
            {
                climbed += Vector3.Distance(Point(row, 0), Point(row - 1, 0));
                float walked = 0;
                for (int column = 0; column < columns; column++)
                {
                    walked += column > 0 ? Vector3.Distance(Point(row, column), Point(row, column - 1)) : 0;
                    var uv = surface.Tile > 0
                        ? new Vector2(walked, -climbed) / surface.Tile
                        : new Vector2(column / (columns - 1f), 1 - row / (rows.Count - 1f));
                    mesh.AddVertex(Point(row, column), Normal(row, column), uv, surface);
                    if (row > 0 && column > 0)
                        Join(row, column);
                }
            }

            return mesh;

            Vector3 Point(int row, int column) =>
                rows[Math.Clamp(row, 0, rows.Count - 1)][closed ? (column + width) % width : Math.Clamp(column, 0, width - 1)];

            Vector3 Along(int row, int column) => Point(row, column + 1) - Point(row, column - 1);

            // Where a row shrinks to a point, such as a pole, its neighbours know which way it runs.
            Vector3 Normal(int row, int column)
            {
                var along = Along(row, column).Normalized();
                if (along == Vector3.Zero)
                    along = (Along(row - 1, column) + Along(row + 1, column)).Normalized();
                return Vector3.Cross((Point(row + 1, column) - Point(row - 1, column)).Normalized(), along);
            }

            void Join(int row, int column)
            {
                int topRight = first + row * columns + column, bottomRight = topRight - columns;
                AddUnlessFlat(mesh, bottomRight - 1, topRight - 1, topRight);
                AddUnlessFlat(mesh, bottomRight - 1, topRight, bottomRight);
            }
        }

        /// <summary>A sheet through <paramref name="point"/>(u, v): from the front, u runs 0..1 to the right and v upward.</summary>
        public MeshBuilder Grid(int columns, int rows, Func<float, float, Vector3> point, in Surface surface, bool closed = false)
        {
            return mesh.Sheet([.. Enumerable.Range(0, rows + 1).Select(Row)], surface, closed);

            Vector3[] Row(int row) =>
                [.. Enumerable.Range(0, closed ? columns : columns + 1)
                    .Select(column => point(column / (float)columns, row / (float)rows))];
        }

        /// <summary>Turns a profile of (radius, height) about the y axis. It faces outward where the profile climbs.</summary>
        public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides, in Surface surface) =>
            mesh.Sheet([.. profile.Select(point => Ring(new(0, point.Y, 0), Vector3.UnitX, Vector3.UnitZ, point.X, sides))],
                surface, closed: true);

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, in Surface surface, int sides = 12) =>
            mesh.Cone(from, to, radius, radius, surface, sides);

        /// <summary>Closed at both ends.</summary>
        public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, in Surface surface, int sides = 12)
        {
            Vector2 foot = new(fromRadius, 0), top = new(toRadius, Vector3.Distance(from, to));
            using (mesh.At(from, Rotations.FromTo(Vector3.UnitY, to - from)))
                return mesh.Lathe([Vector2.Zero, foot, foot, top, top, top with { X = 0 }], sides, surface);
        }

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, in Surface surface, int sides = 12)
        {
            int bands = Math.Max(2, sides * 2 / 3);
            using (mesh.At(centre))
            using (mesh.Scaled(radii))
                return mesh.Lathe([.. Enumerable.Range(0, bands + 1).Select(i => OnMeridian(180f * i / bands))], sides, surface);

            static Vector2 OnMeridian(float degrees) => new(degrees < 180 ? Scalar.Sin(degrees) : 0, -Scalar.Cos(degrees));
        }

        public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, in Surface surface, int sides = 8) =>
            mesh.Tube(path, _ => radius, surface, sides);

        /// <summary>A pipe with open ends, its radius given for 0..1 along the path's points. It does not twist in bends.</summary>
        public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, in Surface surface, int sides = 8)
        {
            var rings = new Vector3[path.Count][];
            var across = (path[1] - path[0]).AnyPerpendicular();
            for (int i = 0; i < path.Count; i++)
            {
                var ahead = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
                across = across.OnPlane(ahead).Normalized();
                rings[i] = Ring(path[i], across, Vector3.Cross(across, ahead), radius(i / (path.Count - 1f)), sides);
            }

            return mesh.Sheet(rings, surface, closed: true);
        }
    }

    static Vector3[] Ring(Vector3 centre, Vector3 first, Vector3 second, float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => centre + (first * Scalar.Cos(360f * i / sides) + second * Scalar.Sin(360f * i / sides)) * radius)];

    static void AddUnlessFlat(MeshBuilder mesh, int a, int b, int c)
    {
        var (first, second, third) = (mesh.Vertices[a].Position, mesh.Vertices[b].Position, mesh.Vertices[c].Position);
        if (first != second && second != third && third != first)
            mesh.AddTriangle(a, b, c);
    }
}
