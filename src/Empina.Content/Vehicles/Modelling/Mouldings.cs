using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>A cut across a lofted body: where it is along z, and the box that the body's <see cref="CrossSection"/> fills there.</summary>
readonly record struct Station(float Z, float Bottom, float Top, float HalfWidth);

/// <summary>The right half of a lofted body's outline, from bottom to top, in a unit box. A point given twice is a crease.</summary>
sealed record CrossSection(params Vector2[] Half)
{
    public static readonly CrossSection
        Oval = new(new(0.38f, 0.03f), new(0.8f, 0.19f), new(1, 0.5f), new(0.8f, 0.81f), new(0.38f, 0.97f)),
        Cushion = new(new(0.94f, 0), new(1, 0.12f), new(0.99f, 0.5f), new(0.87f, 0.8f), new(0.6f, 0.95f), new(0.22f, 1)),
        Tank = new(new(0.62f, 0), new(0.74f, 0.2f), new(0.82f, 0.42f), new(1, 0.62f),
            new(1, 0.62f), new(0.92f, 0.78f), new(0.66f, 0.93f), new(0.26f, 1)),
        Wedge = new(new(0.45f, 0), new(0.72f, 0.22f), new(1, 0.64f), new(1, 0.64f), new(0.9f, 0.85f), new(0.6f, 0.97f), new(0.22f, 1));

    public Vector3[] Ring(Station at, bool isFine)
    {
        var points = isFine ? Half : [Half[0], Half.MaxBy(point => point.X), Half[^2]];
        return Paths.Symmetric(
            [.. points.Select(point => new Vector3(point.X * at.HalfWidth, float.Lerp(at.Bottom, at.Top, point.Y), at.Z))]);
    }
}

/// <summary>The shapes that come from a mould: tanks, seats, panels and mudguards.</summary>
static class Mouldings
{
    extension(Sketch sketch)
    {
        /// <summary>A body that flows smoothly through its stations.</summary>
        public void Loft(in Surface surface, CrossSection section, params Station[] stations)
        {
            int steps = sketch.IsFine && stations.Length > 2 ? 3 : 1;
            var spine = Outlines.Spline([.. stations.Select(at => new Vector3(at.Z, at.Bottom, at.Top))], steps);
            var widths = Outlines.Spline([.. stations.Select(at => new Vector3(at.HalfWidth))], steps);
            sketch.Solid([.. spine.Zip(widths, (at, width) => section.Ring(new(at.X, at.Y, at.Z, width.X), sketch.IsFine))], surface);
        }

        /// <summary>A pressed panel on the right: its edge runs through the corners, and its middle swells outward.</summary>
        public void Panel(in Surface surface, float swell, params Vector3[] corners) =>
            sketch.Shield(surface, Vector3.Right * swell, corners);

        /// <summary>A <see cref="Panel"/> that faces the way it swells.</summary>
        public void Shield(in Surface surface, Vector3 swell, params Vector3[] corners)
        {
            var lip = swell.Normalized() * -0.012f;
            var edge = sketch.IsFine ? Paths.Bent(corners, reach: 0.022f, steps: 2, closed: true) : corners;
            if (Vector3.Dot(Outlines.Normal(edge), swell) > 0)
                edge = [.. edge.Reverse()];

            Vector3[] back = Paths.Shrunk(edge, 0, lip), crown = Paths.Shrunk(edge, 0, swell);
            Vector3[][] rings = sketch.IsFine
                ? [back, Paths.Shrunk(edge, 0.98f, lip), edge,
                    Paths.Shrunk(edge, 0.9f, swell * 0.5f), Paths.Shrunk(edge, 0.6f, swell * 0.9f), crown]
                : [back, edge, edge, crown];
            sketch.Mesh.Sheet(rings, surface, closed: true);
        }

        /// <summary>A casting with a side outline, whose x says how far it reaches to either side of the middle.</summary>
        public void Slab(in Surface surface, params Vector3[] corners)
        {
            if (!sketch.IsFine)
            {
                sketch.Solid([Array.ConvertAll(corners, Paths.Mirrored), corners], surface);
                return;
            }

            var face = Paths.Bent(corners, reach: 0.035f, steps: 2, closed: true);
            Vector3[][] right = [Paths.Shrunk(face, 1, Vector3.Left * 0.01f), Paths.Shrunk(face, 0.92f), Paths.Shrunk(face, 0)];
            sketch.Skin([.. right.Reverse().Select(ring => Array.ConvertAll(ring, Paths.Mirrored)), .. right], surface);
        }

        /// <summary>A curved screen, from the right half of its lower edge to the right half of its upper edge.</summary>
        public void Windscreen(Vector3[] foot, Vector3[] top)
        {
            int steps = sketch.IsFine ? 3 : 1;
            sketch.Mesh.Sheet([Outlines.Spline(Paths.Symmetric(foot), steps), Outlines.Spline(Paths.Symmetric(top), steps)], Finish.Glass);
        }

        /// <summary>A mudguard about an axle, between two angles (0° is ahead, 90° on top), narrowing toward its tips.</summary>
        public void Mudguard(in Surface surface, Vector3 axle, float radius, float from, float to, float halfWidth, float skirt = 0.04f)
        {
            using (sketch.At(axle))
                sketch.Solid([.. Paths.Steps(sketch.IsFine ? 12 : 3).Select(Ring)], surface);

            Vector3[] Ring(float along)
            {
                float fullness = 1 - 0.55f * MathF.Pow(MathF.Abs(2 * along - 1), 4), degrees = float.Lerp(from, to, along);
                Vector2[] half = sketch.IsFine
                    ? [new(0.3f, 0), new(0.72f, 0.22f), new(1, 0.75f), new(1, 1), new(0.6f, 0.4f)]
                    : [new(0.5f, 0), new(1, 1)];
                return Paths.Symmetric([.. half.Select(point =>
                    Paths.OnWheel(radius - point.Y * skirt * fullness, degrees, point.X * halfWidth * fullness))]);
            }
        }
    }
}
