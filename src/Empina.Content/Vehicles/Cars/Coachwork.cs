/*
 * Builds the body below the windows from two formulas: Shoulder gives the height of the flank's
 * upper edge at z, and OnFlank gives the x of the right flank at any height and z. Flanks, bonnet,
 * deck, ends, arches and door furniture take their points from these, so a change to either moves
 * them together. Heights count from a level at which the axle lies at WheelRadius, and the axles
 * stand at plus and minus HalfWheelbase. Shell leaves the deck open for BootLid, which can then be
 * turned as a separate object.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

/// <summary>A car's pressed steel below the windows: flanks with their wheel arches, bonnet, deck and ends.</summary>
sealed class Coachwork(CarDesign design)
{
    const float Crown = 0.04f, ArchGap = 0.055f;

    float ArchRadius => design.WheelRadius + ArchGap;

    /// <summary>The height of the flank's upper edge: level along the cabin, falling away to both ends.</summary>
    public float Shoulder(float z)
    {
        // Both fractions must be held to 0..1: behind the cowl a negative one would make Pow
        // return NaN. With a belt of 0.91 the nose comes to 0.91 - 0.11 - 0.03 = 0.77 and the tail
        // to 0.91 - 0.025 - 0.03 = 0.855.
        float bonnet = Scalar.Fraction(design.Cowl, design.Nose, z), boot = Scalar.Fraction(design.Deck, design.Tail, z);
        return design.Belt - 0.11f * MathF.Pow(bonnet, 1.6f) - 0.025f * boot * boot - 0.03f * NearEnd(z, 0.07f);
    }

    /// <summary>The point of the right flank. It bulges at the waist, tucks in above and below, and narrows toward the ends.</summary>
    public Vector3 OnFlank(float y, float z, float lift = 0)
    {
        // The roll counts only in the top 0.1 below the shoulder. Amidships, with a half width of
        // 0.88 and a belt of 0.91, x is 0.88 at the waist (0.61) and 0.88 - 0.027 - 0.035 = 0.818
        // at the shoulder. The lift is added to x alone, not along the surface normal.
        float waist = design.Belt - 0.3f, roll = Scalar.Fraction(Shoulder(z) - 0.1f, Shoulder(z), y);
        float tuck = 0.3f * (y - waist) * (y - waist) + 0.035f * roll * roll + 0.045f * NearEnd(z, 0.9f) + 0.04f * NearEnd(z, 0.09f);
        return new(design.HalfWidth - tuck + lift, y, z);
    }

    public void Shell(Sketch sketch)
    {
        sketch.BothSides(() => Flank(sketch));
        Top(sketch, design.Cowl, design.Nose, Paint);
        End(sketch, design.Nose);
        End(sketch, design.Tail);
        sketch.Detail(() => sketch.BothSides(() =>
        {
            // 0° points forward from the axle and 90° straight up, so running from -14° to 194°
            // takes the lip a little below axle height on both sides.
            foreach (float axle in (float[])[design.HalfWheelbase, -design.HalfWheelbase])
                sketch.Mesh.Tube([.. Paths.Steps(14).Select(t => OnArch(axle, float.Lerp(-14, 194, t)))],
                    0.022f, design.IsClassic ? Paint : Plastic, sides: 5);
        }));
    }

    public void BootLid(Sketch sketch)
    {
        Top(sketch, design.Tail, design.Deck, Paint);
        using (sketch.OnSide(-1))
            Top(sketch, design.Tail, design.Deck, Graphite, isUnderside: true);
    }

    /// <summary>What is seen under the car and behind its wheels.</summary>
    public void Underbody(Sketch sketch)
    {
        float length = design.Nose - design.Tail - 0.6f, middle = (design.Nose + design.Tail) / 2;
        float inner = design.HalfTrack - design.TyreWidth;
        sketch.Mesh.Box(new(0, design.Sill + 0.03f, middle), new(2 * inner, 0.1f, length), Hollow);
        sketch.Mesh.Box(new(0, design.Sill + 0.03f, 0),
            new(2 * design.HalfWidth - 0.12f, 0.06f, 2 * (design.HalfWheelbase - ArchRadius)), Plastic);
        foreach (float axle in (float[])[design.HalfWheelbase, -design.HalfWheelbase])
        {
            sketch.Mesh.Box(new(0, design.Sill + 0.23f, axle), new(2 * inner, 0.46f, 2 * ArchRadius), Hollow);
            // Each row is a left and a right point just inside the arch, so the sheet spans the
            // whole car. It is laid twice, the second time with its rows reversed, to show from
            // both sides.
            Vector3[] Liner(float degrees) => [OnArch(axle, degrees).Moved(-0.015f).Mirrored(), OnArch(axle, degrees).Moved(-0.015f)];
            Vector3[][] rows = [.. Paths.Steps(sketch.IsFine ? 8 : 3).Select(t => Liner(float.Lerp(-14, 194, t)))];
            sketch.Mesh.Sheet(rows, Hollow).Sheet([.. rows.Reverse()], Plastic);
        }
    }

    /// <summary>Door shuts, handles, the rubbing strip and the wing mirror, on the right.</summary>
    public void Furniture(Sketch sketch, float middlePillar)
    {
        var bright = design.IsClassic ? Chrome : Plastic;
        float front = design.HalfWheelbase - ArchRadius, rear = -front, stripHeight = design.Belt - 0.36f;
        sketch.Beam(bright, OnFlank(stripHeight, rear + 0.02f), OnFlank(stripHeight, front - 0.02f),
            width: 0.024f, height: design.IsClassic ? 0.018f : 0.05f);
        // The front door's leading edge follows the cowl but stays at least 0.08 behind the front
        // arch, which it would otherwise cut into.
        Shut(MathF.Min(design.Cowl - 0.04f, front - 0.08f));
        Door(middlePillar);
        if (design.HasRearDoors)
            Door(rear + 0.06f);

        var mirror = OnFlank(design.Belt, design.Cowl - 0.2f).Moved(0.1f, 0.06f);
        sketch.Block(bright, mirror, new(0.16f, 0.1f, 0.05f), bevel: 0.02f);
        sketch.Beam(bright, mirror.Moved(-0.13f, -0.05f, 0.02f), mirror.Moved(-0.05f, -0.02f), width: 0.03f, height: 0.03f, bevel: 0);
        sketch.Mesh.Panel(mirror.Moved(z: -0.026f), new(0.125f, 0.07f), Chrome);

        void Door(float backEdge)
        {
            Shut(backEdge);
            sketch.Block(bright, OnFlank(design.Belt - 0.13f, backEdge + 0.14f, lift: 0.006f), new(0.026f, 0.028f, 0.15f));
        }

        // The power 1.5 of t crowds the points toward the belt, where the flank curves most.
        void Shut(float z) =>
            sketch.Mesh.Tube([.. Paths.Steps(8).Select(t => OnFlank(float.Lerp(design.Belt, design.Sill + 0.04f, t * MathF.Sqrt(t)), z))],
                0.005f, Hollow, sides: 4);
    }

    void Flank(Sketch sketch)
    {
        float[] levels = sketch.IsFine ? [0, 0.2f, 0.4f, 0.6f, 0.76f, 0.86f, 0.94f, 1] : [0, 0.7f, 1];
        float[] stations = Stations(sketch.IsFine);
        // The count must be read before the sheet is added, since the loop below replaces the
        // normals of every vertex from here on.
        int first = sketch.Mesh.VertexCount;
        sketch.Mesh.Sheet([.. levels.Select(level => Array.ConvertAll(stations, z => Point(level, z)))], Paint);

        // The rows bunch up over the arches, so the light follows the flank's own shape instead of theirs.
        foreach (ref var vertex in sketch.Mesh.Vertices[first..])
            vertex.Normal = NormalAt(vertex.Position);

        Vector3 Point(float level, float z) => OnFlank(MathF.Max(LowerEdge(z), float.Lerp(design.Sill, Shoulder(z), level)), z);
    }

    Vector3 NormalAt(Vector3 point)
    {
        const float Step = 0.02f;
        var here = OnFlank(point.Y, point.Z);
        // Up crossed with forward points out of the right flank. The slope is computed on the
        // right side only, so points with negative x get the mirrored result.
        var normal = Vector3.Cross(here - OnFlank(point.Y - Step, point.Z),
            OnFlank(point.Y, point.Z + Step / 2) - OnFlank(point.Y, point.Z - Step / 2)).Normalized();
        return point.X < 0 ? normal.Mirrored() : normal;
    }

    float[] Stations(bool isFine)
    {
        // Cosine spacing puts the stations at equal angles round the arch. The factor 0.999 keeps
        // the outermost ones inside it, and the extra pair 0.001 beyond falls on the sill, so the
        // arch's edge drops almost upright instead of slanting to the next station.
        var overArch = Paths.Steps(isFine ? 10 : 3).Select(t => ArchRadius * 0.999f * Scalar.Cos(180 * t))
            .Concat([-ArchRadius - 0.001f, ArchRadius + 0.001f]);
        float[] ends = isFine ? [0, 0.025f, 0.09f, 0.25f] : [0];
        return
        [
            .. overArch.SelectMany(z => (float[])[z + design.HalfWheelbase, z - design.HalfWheelbase])
                .Concat(ends.SelectMany(inset => (float[])[design.Tail + inset, design.Nose - inset])).Append(0).Order(),
        ];
    }

    float LowerEdge(float z)
    {
        // Folding z by its absolute value serves both axles at once. With a wheel radius of 0.32
        // the arch radius is 0.375, so 0.3 away from the axle the edge is at 0.32 + 0.225 = 0.545.
        // Beyond the arches the sill rises by up to 0.09 at the ends.
        float fromAxle = MathF.Abs(MathF.Abs(z) - design.HalfWheelbase);
        float overhang = Scalar.Fraction(design.HalfWheelbase + ArchRadius, z > 0 ? design.Nose : -design.Tail, MathF.Abs(z));
        return fromAxle < ArchRadius
            ? design.WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle)
            : design.Sill + 0.09f * overhang;
    }

    Vector3 OnArch(float axle, float degrees) =>
        OnFlank(design.WheelRadius + ArchRadius * Scalar.Sin(degrees), axle + ArchRadius * Scalar.Cos(degrees));

    /// <summary>A line across the bonnet or the deck, from left to right.</summary>
    public Vector3[] Across(float z, bool isFine)
    {
        var edge = OnFlank(Shoulder(z), z);
        float[] shares = isFine ? [0, 0.35f, 0.7f, 0.88f, 0.96f, 1] : [0.7f, 1];
        // The 14th power stays near zero until close to the edge, which keeps the panel flat and
        // then rolls it over. The rise is 0.04 at the middle, about 0.03 at a share of 0.7 and 0
        // at 1, where it meets the flank.
        return Paths.Symmetric(Array.ConvertAll(shares, share =>
            new Vector3(edge.X * share, edge.Y + Crown * (1 - (share * share + MathF.Pow(share, 14)) / 2), z)));
    }

    void Top(Sketch sketch, float from, float to, Surface surface, bool isUnderside = false)
    {
        // Needs from < to. Sharing the flank's stations makes the two sheets meet point for point
        // along the shoulder.
        var stations = Stations(sketch.IsFine).Where(z => z > from && z < to).Prepend(from).Append(to);
        Vector3[][] rows = [.. stations.Select(z => Across(z, sketch.IsFine))];
        sketch.Mesh.Sheet(isUnderside ? [.. rows.Reverse()] : rows, surface);
    }

    void End(Sketch sketch, float z)
    {
        // The first step is skipped because Across already ends on the shoulder. The outline runs
        // over the top, down the right and up the left, and is reversed at the nose, which faces
        // the other way.
        Vector3[] side = [.. Paths.Steps(sketch.IsFine ? 6 : 1).Select(t => OnFlank(float.Lerp(Shoulder(z), LowerEdge(z), t), z)).Skip(1)];
        Vector3[] outline = [.. Across(z, sketch.IsFine), .. side, .. side.Reverse().Select(Paths.Mirrored)];
        sketch.Mesh.Polygon(z > 0 ? [.. outline.Reverse()] : outline, Paint);
    }

    /// <summary>1 at the nose and the tail, easing to 0 at <paramref name="reach"/> from them.</summary>
    float NearEnd(float z, float reach) => MathF.Pow(Scalar.Fraction(reach, 0, MathF.Min(design.Nose - z, z - design.Tail)), 2);
}
