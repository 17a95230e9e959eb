/*
 * Draws each shape into the sketch's mesh, within the frame that is current there, at the level of
 * detail that IsFine selects. The fine drawing gets bends, bevels and bolts; the coarse one gets
 * simpler forms, and leaves out what falls below the two limits. Several shapes build on others
 * and so inherit their limits: Spindle on Rod, Cap on Turned, Beam on Block, and the coarse Rod
 * and Coil on Pipe.
 */
using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>The shapes that come from a machine shop: tubes, turned parts, castings and springs.</summary>
static class Hardware
{
    // At the distance where the coarse drawing takes over, a pixel covers about 2.5 cm.
    const float ThinnestFarRadius = 0.0135f, SmallestFarSize = 0.11f;

    extension(Sketch sketch)
    {
        /// <summary>A bent tube with open ends.</summary>
        public void Pipe(float radius, in Surface surface, params Vector3[] corners)
        {
            // A bend takes at most 45% of each leg, so two bends on a short leg cannot overlap.
            // The coarse pipe keeps its sharp corners and is drawn a fifth thicker.
            if (sketch.IsFine)
                sketch.Mesh.Tube(Paths.Bent(corners, MathF.Max(0.04f, radius * 4), steps: 3), radius, surface, sketch.SidesFor(radius));
            else if (radius >= ThinnestFarRadius)
                sketch.Mesh.Tube(corners, radius * 1.2f, surface, sketch.SidesFor(radius));
        }

        /// <summary>A hose that sweeps smoothly through its points.</summary>
        public void Cable(params Vector3[] points)
        {
            if (sketch.IsFine)
                sketch.Mesh.Tube(Outlines.Spline(points, steps: 4), 0.0035f, Finish.Rubber, sides: 4);
        }

        public void Rod(float radius, in Surface surface, Vector3 from, Vector3 to)
        {
            // A coarse rod must pass two tests, its length here and its radius in Pipe: one 0.3
            // long with radius 0.01 is still left out.
            if (sketch.IsFine)
                sketch.Mesh.Cylinder(from, to, radius, surface, sketch.SidesFor(radius));
            else if (Vector3.Distance(from, to) >= SmallestFarSize)
                sketch.Pipe(radius, surface, from, to);
        }

        /// <summary>A rod across the vehicle, as far to the left as <paramref name="rightEnd"/> is to the right.</summary>
        public void Spindle(float radius, in Surface surface, Vector3 rightEnd) =>
            sketch.Rod(radius, surface, rightEnd.Mirrored(), rightEnd);

        /// <summary>Turns a profile of (radius, distance along the axis); it faces outward where the distance grows.</summary>
        public void Turned(in Surface surface, Vector3 origin, Vector3 axis, params Vector2[] profile)
        {
            // The profile needs at least one point, since Max throws on an empty one.
            float widest = profile.Max(point => point.X), length = profile.Max(point => point.Y) - profile.Min(point => point.Y);
            // The larger of diameter and length decides: a cap of radius 0.05 and height 0.02
            // measures 0.1 and is dropped, while radius 0.06 stays.
            if (!sketch.IsFine && MathF.Max(2 * widest, length) < SmallestFarSize)
                return;

            using (sketch.At(origin, Rotations.FromTo(Vector3.UnitY, axis)))
                sketch.Mesh.Lathe(sketch.IsFine ? profile : Thinned(profile), sketch.SidesFor(widest), surface);
        }

        /// <summary>A round lid with a soft edge.</summary>
        public void Cap(in Surface surface, Vector3 origin, Vector3 axis, float radius, float height) =>
            sketch.Turned(surface, origin, axis, new(radius, 0), new(radius, height * 0.6f), new(radius * 0.85f, height), new(0, height));

        // A six-sided head as tall as its radius, open underneath; the last profile point lies on
        // the axis and closes the top.
        public void Bolt(Vector3 place, Vector3 axis, float radius = 0.006f)
        {
            if (!sketch.IsFine)
                return;

            using (sketch.At(place, Rotations.FromTo(Vector3.UnitY, axis)))
                sketch.Mesh.Lathe([new(radius, 0), new(radius, radius), new(0, radius)], sides: 6, Finish.Alloy);
        }

        /// <summary>A box with softened edges.</summary>
        public void Block(in Surface surface, Vector3 centre, Vector3 size, float bevel = 0.008f)
        {
            var half = size / 2;
            float thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z)), widest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            // Held to 90% of the thinnest half, so that insetting a face leaves some of it: a
            // plate 0.01 thick gets an edge of 0.0045 instead of 0.008.
            float edge = MathF.Min(bevel, thinnest * 0.9f);
            if (sketch.IsFine && bevel > 0)
            {
                // From back to front the rings run centre, inset face, full size, full size, inset
                // face, centre, so Skin closes both ends.
                Vector3[] back = Ring(-half.Z, edge), front = Ring(half.Z, edge);
                sketch.Skin([Paths.Shrunk(back, 0), back, Ring(edge - half.Z, 0), Ring(half.Z - edge, 0), front, Paths.Shrunk(front, 0)],
                    surface);
            }
            else if (sketch.IsFine || (widest >= SmallestFarSize && thinnest >= ThinnestFarRadius))
            {
                // A coarse box is judged by half its thinnest side: a large panel 0.02 thick
                // counts as 0.01 and is left out.
                sketch.Mesh.Box(centre, size, surface);
            }

            Vector3[] Ring(float z, float inset)
            {
                // The corner cut shrinks with the inset, from 0.008 at full size to 0.0024 on the
                // face. The centre is added after Symmetric, which mirrors about x = 0.
                float x = half.X - inset, y = half.Y - inset, cut = edge - inset * 0.7f;
                Vector3[] right = [new(x - cut, -y, z), new(x, cut - y, z), new(x, y - cut, z), new(x - cut, y, z)];
                return [.. Paths.Symmetric(right).Select(corner => centre + corner)];
            }
        }

        /// <summary>A <see cref="Block"/> that reaches from one point to another.</summary>
        public void Beam(in Surface surface, Vector3 from, Vector3 to, float width, float height, float bevel = 0.006f)
        {
            float length = Vector3.Distance(from, to);
            using (sketch.Along(from, to))
                sketch.Block(surface, new(0, 0, length / 2), new(width, height, length), bevel);
        }

        public void Coil(in Surface surface, Vector3 from, Vector3 to, float radius, int turns)
        {
            const int StepsPerTurn = 8;
            if (!sketch.IsFine)
            {
                // The radius is the coil's, not the wire's, so the distant spring is a solid rod
                // of about its full width.
                sketch.Rod(radius, surface, from, to);
                return;
            }

            float length = Vector3.Distance(from, to);
            // Eight steps a turn, 45° each, while z climbs evenly: 6 turns take 49 points.
            var wire = Paths.Steps(turns * StepsPerTurn)
                .Select(t => new Vector3(radius * Scalar.Cos(t * turns * 360), radius * Scalar.Sin(t * turns * 360), t * length));
            using (sketch.Along(from, to))
                sketch.Mesh.Tube([.. wire], radius * 0.19f, surface, sides: 4);
        }
    }

    /// <summary>
    /// Keeps every second point and the last, in order, and merges repeated ones. Cap's four points
    /// become the first, third and fourth, which turns its soft edge into a slope.
    /// </summary>
    static Vector2[] Thinned(Vector2[] profile) =>
        profile.Length <= 3 ? profile : [.. profile.Where((_, i) => i % 2 == 0 || i == profile.Length - 1).Distinct()];
}
