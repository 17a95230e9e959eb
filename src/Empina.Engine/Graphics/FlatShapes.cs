/*
 * Adds flat-shaded faces to a mesh and returns the same builder, so that calls can be chained.
 * Panel, Box and the sides of Prism all go through Quad, and Prism's two ends through Polygon.
 * Faces share no vertices, which keeps each normal constant up to the edge and the edge sharp.
 * FaceMap turns positions into picture coordinates for surfaces that tile.
 */
namespace Empina.Engine.Graphics;

/// <summary>Shapes with flat faces and sharp edges. Corners are given clockwise as seen from the front.</summary>
public static class FlatShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, in Surface surface)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            // Clockwise from a, the edge from a to c is the bottom one. Without a tile size the
            // picture repeats every unit, which also avoids dividing by zero.
            var map = new FaceMap(a, c, normal, surface.Tile > 0 ? surface.Tile : 1);
            mesh.AddTriangle(
                mesh.AddVertex(a, normal, map.At(a), surface),
                mesh.AddVertex(b, normal, map.At(b), surface),
                mesh.AddVertex(c, normal, map.At(c), surface));
            return mesh;
        }

        /// <summary>The corners are named as a picture on the face is seen upright.</summary>
        public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, in Surface surface)
        {
            // Crossing the diagonals rather than two edges still gives a normal when two
            // neighbouring corners coincide.
            var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft).Normalized();
            var map = new FaceMap(bottomLeft, bottomRight, normal, surface.Tile);
            // Without tiling the picture is stretched once over the face, v running from 0 at the
            // top to 1 at the bottom; the map, whose tile may then be zero, is not asked.
            bool tiles = surface.Tile > 0;
            int first = mesh.AddVertex(bottomLeft, normal, tiles ? map.At(bottomLeft) : new(0, 1), surface);
            mesh.AddVertex(topLeft, normal, tiles ? map.At(topLeft) : new(0, 0), surface);
            mesh.AddVertex(topRight, normal, tiles ? map.At(topRight) : new(1, 0), surface);
            mesh.AddVertex(bottomRight, normal, tiles ? map.At(bottomRight) : new(1, 1), surface);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
            return mesh;
        }

        /// <summary>An upright rectangle, seen by someone who looks along +z.</summary>
        public MeshBuilder Panel(Vector3 centre, Vector2 size, in Surface surface)
        {
            Vector3 right = new(size.X / 2, 0, 0), up = new(0, size.Y / 2, 0);
            return mesh.Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, surface);
        }

        public MeshBuilder Box(Vector3 centre, Vector3 size, in Surface surface)
        {
            Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
            // In each entry Right x Up points against Out. Swapping or negating just one of them
            // would turn that face inward.
            ReadOnlySpan<(Vector3 Out, Vector3 Right, Vector3 Up)> faces =
                [(-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z)];
            foreach (var (outward, right, up) in faces)
            {
                var middle = centre + outward;
                mesh.Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, surface);
            }

            return mesh;
        }

        /// <summary>A flat face of any outline that does not cross itself.</summary>
        public MeshBuilder Polygon(IReadOnlyList<Vector3> corners, in Surface surface)
        {
            var normal = Outlines.Normal(corners);
            var map = new FaceMap(corners[0], corners[^1], normal, surface.Tile > 0 ? surface.Tile : 1);
            // Triangulate counts from the outline's first corner, so its indices are shifted past
            // the vertices already in the mesh.
            int first = mesh.VertexCount;
            foreach (var corner in corners)
                mesh.AddVertex(corner, normal, map.At(corner), surface);
            foreach (var (a, b, c) in Outlines.Triangulate(corners, normal))
                mesh.AddTriangle(first + a, first + b, first + c);
            return mesh;
        }

        /// <summary>The solid swept by a flat outline, given either way round, moved by <paramref name="depth"/>.</summary>
        public MeshBuilder Prism(IReadOnlyList<Vector3> outline, Vector3 depth, in Surface surface)
        {
            // The near end must face against the depth, so an outline whose normal runs along it
            // is reversed. The far end and the sides take their winding from this order.
            Vector3[] near = Vector3.Dot(Outlines.Normal(outline), depth) < 0 ? [.. outline] : [.. outline.Reverse()];
            mesh.Polygon(near, surface).Polygon([.. near.Reverse().Select(corner => corner + depth)], surface);
            for (int i = 0; i < near.Length; i++)
            {
                // The remainder joins the last corner back to the first.
                var (from, to) = (near[i], near[(i + 1) % near.Length]);
                mesh.Quad(from, from + depth, to + depth, to, surface);
            }

            return mesh;
        }
    }

    /// <summary>Lays a repeating picture on a face, level with the face's bottom edge.</summary>
    readonly struct FaceMap(Vector3 bottomLeft, Vector3 bottomRight, Vector3 normal, float tile)
    {
        readonly Vector3 right = (bottomRight - bottomLeft).Normalized();

        /// <summary>
        /// Since v grows downward, points above the bottom edge get negative values: with a tile of
        /// 2, a point 3 along and 1 up maps to (1.5, -0.5).
        /// </summary>
        public Vector2 At(Vector3 point) =>
            new Vector2(Vector3.Dot(point - bottomLeft, right), Vector3.Dot(point - bottomLeft, Vector3.Cross(normal, right))) / tile;
    }
}
