/*
 * Draws wheels about the origin with the axle along x, so callers must move the sketch to the axle
 * first. Tyre and Rim are separate so that the workshop can change rims and keep the tyre. Both
 * start from the tyre's RimRadius, which is what makes them meet. Rim repeats one spoke or blade
 * around the axle, and Plate serves sprockets and discs alike.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>What turns with a wheel, drawn about its own middle.</summary>
static class Wheels
{
    const float Radius = TwoWheelerDesign.WheelRadius;

    public static void Tyre(Sketch sketch, Tyre tyre)
    {
        const int TreadRepeats = 9;
        // Room for the knobs is taken off the carcass, so their tops still reach the wheel radius.
        // A fine knobbly tyre 0.08 high gets knobs of 0.012 on a carcass of 0.068.
        float knob = tyre.IsKnobbly && sketch.IsFine ? tyre.Height * 0.15f : 0, half = tyre.Width / 2, height = tyre.Height - knob;
        Vector2[] shoulder = sketch.IsFine
            ? [new(0, 0.68f), new(0.3f, 0.95f), new(0.6f, 1), new(0.86f, 0.62f)]
            : [new(0, 0.8f), new(0.75f, 0.9f)];
        // X is a share of the height above the rim, Y a share of the half width. On a smooth tyre
        // 0.12 wide and 0.08 high, (0.6, 1) becomes radius 0.268 and offset 0.06.
        Vector2[] right = [.. shoulder.Select(point => new Vector2(tyre.RimRadius + point.X * height, point.Y * half))];
        // The outline must run without a jump: up the mirrored side from the rim, over the crown,
        // and down the other side, hence the reversal.
        Vector2[] profile = [.. right.Select(point => point with { Y = -point.Y }), new(Radius - knob, 0), .. right.Reverse()];
        int first = sketch.Mesh.VertexCount;
        // The quarter turn lays the lathe's axis along the axle.
        using (sketch.At(Vector3.Zero, Rotations.Euler(0, 0, 90)))
            sketch.Mesh.Lathe(profile, sketch.SidesFor(Radius),
                tyre.IsKnobbly ? Rubber : Rubber.Showing(Decal.Tread) with { Color = Color.White });
        // A whole number of repeats lets the tread picture join up where the circle closes.
        foreach (ref var vertex in sketch.Mesh.Vertices[first..])
            vertex.Uv.X *= TreadRepeats;
        if (knob > 0)
            Knobs(sketch, tyre, knob);
    }

    public static void Rim(Sketch sketch, Tyre tyre, RimStyle style)
    {
        // The edge reaches 4 mm into the tyre, and 0.36 of the width is just more than the fine
        // tyre's 0.34 at its foot, so no gap shows between them.
        float edge = tyre.RimRadius + 0.004f, half = tyre.Width * 0.36f, bed = edge - 0.026f;
        if (sketch.IsFine)
        {
            sketch.Turned(PaintedMetal, Vector3.Zero, Vector3.Right, new(edge - 0.008f, half),
                new(bed, half * 0.3f), new(bed, -half * 0.3f), new(edge - 0.008f, -half));
            sketch.BothSides(() =>
                sketch.Turned(Accent, Vector3.Zero, Vector3.Right, new(edge + 0.002f, half), new(edge - 0.008f, half + 0.002f)));
            // The hub stays within narrow tyres: 0.05 wide gives 0.03, while 0.12 is held to 0.05.
            sketch.Spindle(0.036f, PaintedMetal, new(MathF.Min(0.05f, tyre.Width * 0.6f), 0, 0));
        }
        else
        {
            sketch.Turned(PaintedMetal, Vector3.Zero, Vector3.Right, new(edge, half), new(bed - 0.01f, 0), new(edge, -half));
        }

        switch (style)
        {
            case RimStyle.Wire:
                sketch.Detail(() => WireSpokes(sketch, bed));
                break;
            case RimStyle.Split:
                sketch.AroundAxle(5, _ => SplitSpoke(sketch, bed));
                break;
            default:
                sketch.AroundAxle(3, _ => Blade(sketch, bed));
                break;
        }
    }

    /// <summary>A thin round plate, such as a brake disc or a sprocket, whose holes and teeth are its picture.</summary>
    public static void Plate(Sketch sketch, Decal picture, Vector3 centre, float radius)
    {
        var steel = Alloy.Showing(picture) with { Color = Color.White };
        // Two pictures 4 mm apart, facing opposite ways, so that the plate is seen from both
        // sides.
        sketch.Label(steel, centre.Moved(x: 0.002f), new(2 * radius), Vector3.Left);
        sketch.Label(steel, centre.Moved(x: -0.002f), new(2 * radius), Vector3.Right);
    }

    /// <summary>
    /// Rows stand 7.5° apart. Even ones carry a wide knob on the crown, odd ones a leaning pair on
    /// the shoulders.
    /// </summary>
    static void Knobs(Sketch sketch, Tyre tyre, float height) => sketch.AroundAxle(48, row =>
    {
        float size = tyre.Width * 0.3f;
        if (row % 2 == 0)
            Knob(new(0, Radius - height, 0), lean: 0, size * 1.5f);
        else
            sketch.BothSides(() => Knob(new(tyre.Width * 0.36f, Radius - height - tyre.Height * 0.19f, 0), lean: -42, size));

        void Knob(Vector3 foot, float lean, float width)
        {
            Vector3[] top =
            [
                new(-width / 2, height, -0.01f), new(width / 2, height, -0.01f),
                new(width / 2, height, 0.01f), new(-width / 2, height, 0.01f),
            ];
            using (sketch.At(foot, Rotations.Euler(0, 0, lean)))
            {
                // The skirt widens by a quarter and ends half a knob's height below the foot, sunk
                // in the carcass, so that no gap opens on the curve. It leaves the top open, which
                // the quad closes.
                sketch.Skin([Paths.Shrunk(top, 1.25f, Vector3.Down * (height * 1.5f)), top], Rubber);
                sketch.Mesh.Quad(top[0], top[3], top[2], top[1], Rubber);
            }
        }
    });

    // Each spoke leaves the hub at a tangent, so that neighbours cross.
    static void WireSpokes(Sketch sketch, float bed) => sketch.AroundAxle(32, spoke =>
        sketch.Pipe(0.0022f, Chrome, Paths.OnWheel(0.036f, spoke % 4 < 2 ? 60 : -60, spoke % 2 == 0 ? 0.03f : -0.03f),
            Paths.OnWheel(bed + 0.003f, 0)));

    static void SplitSpoke(Sketch sketch, float bed)
    {
        if (!sketch.IsFine)
        {
            sketch.Pipe(0.014f, PaintedMetal, Vector3.Zero, Paths.OnWheel(bed, 0));
            return;
        }

        // The two tubes run from 14° either side at the hub to 11° at the rim and thin from 12 to
        // 8 mm.
        foreach (int side in (int[])[-1, 1])
            sketch.Mesh.Tube([Paths.OnWheel(0.03f, side * 14), Paths.OnWheel(bed + 0.006f, side * 11)], along =>
                0.012f - along * 0.004f, PaintedMetal, sides: 5);
    }

    /// <summary>
    /// The blade is a skin over cuts from hub to rim; the coarse one has only the two end cuts. The
    /// accent is narrower but 3 mm thicker on either face, so it stands out as a stripe.
    /// </summary>
    static void Blade(Sketch sketch, float bed)
    {
        sketch.Skin([.. Paths.Steps(sketch.IsFine ? 4 : 1).Select(along => Cut(along, 0.016f, 1))], PaintedMetal);
        sketch.Detail(() => sketch.Skin([.. Paths.Steps(4).Select(along => Cut(along, 0.019f, 0.35f))], Accent));

        Vector3[] Cut(float along, float halfThickness, float share)
        {
            // The blade bends back more and more while it narrows quickly near the hub. Sweep and
            // spread are 0° and 55° at the hub, 6.5° and about 25° halfway, 26° and 13° at the
            // rim.
            float radius = float.Lerp(0.03f, bed + 0.006f, along), sweep = 26 * along * along,
                spread = share * float.Lerp(55, 13, MathF.Sqrt(along));
            return
            [
                Paths.OnWheel(radius, sweep - spread), Paths.OnWheel(radius, sweep, halfThickness),
                Paths.OnWheel(radius, sweep + spread), Paths.OnWheel(radius, sweep, -halfThickness),
            ];
        }
    }
}
