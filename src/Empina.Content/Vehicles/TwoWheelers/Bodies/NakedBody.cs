/*
 * Supplies the shapes and places that set the naked motorcycle apart, filling in what Bodywork
 * leaves abstract. Chassis, Shell, Nose and HeadLens draw into the sketch they are given and keep
 * no state. Their pieces fit together only through coordinates in the vehicle's axes: the tank
 * reaches over the saddle's front, and the tail comes up around the pillion's pad. Those are plain
 * numbers, so a panel that is moved leaves its neighbours behind.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>The naked: a hunched tank on a bright trellis frame, a short high tail and a round headlamp.</summary>
sealed class NakedBody : Bodywork
{
    /// <summary>
    /// The first goes on the tank, the second on the tail. The tail's middle climbs from 0.81 to
    /// 0.88 between its sections at -0.52 and -0.72, about 19°, which the slope of 20 follows.
    /// </summary>
    public override Flank[] Graphics => [new(0.84f, 0.14f, 0.46f, 0.15f, Slope: 6), new(0.85f, -0.66f, 0.4f, 0.09f, Slope: 20)];

    public override Flank Badge => new(0.935f, 0.12f, 0.17f, 0.05f);

    public override Decal Lettering => Decal.Onca;

    public override Vector3 Headlamp => new(0, 0.84f, 0.6f);

    public override Vector3 FrontSignal => new(0.2f, 0.86f, 0.49f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        Trellis(sketch, design);
        sketch.Loft(Vinyl, CrossSection.Cushion,
            new(-0.06f, 0.78f, 0.87f, 0.06f), new(-0.14f, 0.75f, 0.825f, 0.11f), new(-0.29f, 0.74f, 0.81f, 0.15f),
            new(-0.44f, 0.78f, 0.84f, 0.135f), new(-0.5f, 0.82f, 0.87f, 0.1f));
        sketch.Loft(Vinyl, CrossSection.Cushion, new(-0.5f, 0.86f, 0.9f, 0.085f),
            new(-0.6f, 0.87f, 0.935f, 0.1f), new(-0.76f, 0.91f, 0.955f, 0.06f));
        sketch.Slab(Plastic, new(0.1f, 0.76f, 0.1f), new(0.11f, 0.77f, -0.46f), new(0.09f, 0.64f, -0.26f), new(0.09f, 0.6f, -0.04f));
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Tank,
            new(0.35f, 0.78f, 0.9f, 0.07f), new(0.27f, 0.74f, 0.975f, 0.16f), new(0.11f, 0.73f, 1.015f, 0.205f),
            new(-0.03f, 0.73f, 0.96f, 0.155f), new(-0.13f, 0.74f, 0.82f, 0.1f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(-0.32f, 0.71f, 0.78f, 0.12f), new(-0.52f, 0.745f, 0.875f, 0.15f),
            new(-0.72f, 0.83f, 0.93f, 0.118f), new(-0.89f, 0.915f, 0.96f, 0.055f));
        sketch.BothSides(() =>
        {
            sketch.Panel(Paint, swell: 0.02f, new(0.195f, 0.9f, 0.18f), new(0.19f, 0.86f, 0.38f),
                new(0.19f, 0.7f, 0.46f), new(0.18f, 0.6f, 0.33f), new(0.175f, 0.77f, 0.16f));
            sketch.Panel(Accent, swell: 0.02f, new(0.15f, 0.3f, 0.34f),
                new(0.13f, 0.17f, 0.3f), new(0.15f, 0.16f, -0.08f), new(0.165f, 0.24f, 0.06f));
        });
        // The tank's top falls from 1.015 at z 0.11 to 0.975 at 0.27, so at 0.13 it is about 1.01
        // and the cap sits just in the skin. Move the cap whenever those sections change.
        FillerCap(sketch, new(0, 1.008f, 0.13f));
    }

    public override void Nose(Sketch sketch)
    {
        sketch.Turned(Enamel, Headlamp, Vector3.Forward, new(0, -0.13f), new(0.06f, -0.11f), new(0.092f, -0.05f), new(0.096f, -0.012f));
        sketch.Turned(AccentMetal, Headlamp, Vector3.Forward, new(0.098f, -0.016f), new(0.098f, 0.002f), new(0.084f, 0.006f));
        sketch.Shield(Paint, new(0, 0.012f, 0.018f),
            Paths.Symmetric(new(0.085f, 0.915f, 0.575f), new(0.095f, 0.97f, 0.54f), new(0.05f, 1.04f, 0.53f)));
    }

    public override void HeadLens(Sketch sketch)
    {
        // The lens's edge of 0.086 tucks behind the lip of the trim ring in Nose, which narrows to
        // 0.084 a little farther forward.
        sketch.Turned(ClearLens, Headlamp, Vector3.Forward, new(0.086f, 0), new(0.06f, 0.014f), new(0, 0.022f));
        sketch.Detail(() => sketch.Block(Enamel, Headlamp.Moved(z: 0.014f), new(0.16f, 0.014f, 0.02f)));
    }

    static void Trellis(Sketch sketch, TwoWheelerDesign design)
    {
        // Mixed from the design's accent and not from the Accent finish, since the chassis keeps
        // its colour.
        var steel = Lacquer(design.Accent);
        Vector3[] upper =
            [design.OnFork(0.88f).Moved(x: 0.02f), new(0.16f, 0.73f, 0.14f), new(0.15f, 0.66f, -0.08f), new(0.135f, 0.52f, -0.2f)];
        Vector3[] lower =
            [design.OnFork(0.79f).Moved(x: 0.02f), new(0.165f, 0.62f, 0.24f), new(0.165f, 0.55f, 0.02f), new(0.135f, 0.46f, -0.16f)];
        // The tubes start only 0.02 from the centre line, so their ends are buried in this head
        // tube of radius 0.028.
        sketch.Rod(0.028f, steel, design.OnFork(0.77f), design.OnFork(0.92f));
        sketch.BothSides(() =>
        {
            sketch.Pipe(0.015f, steel, upper);
            sketch.Pipe(0.015f, steel, lower);
            // Each pair is an index into upper and one into lower. Neighbouring braces share an
            // end, which makes the zigzag of triangles; a point inserted into either array shifts
            // the braces behind it.
            foreach (var (top, bottom) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, 2), (2, 2), (2, 3)])
                sketch.Pipe(0.011f, steel, upper[top], lower[bottom]);
            sketch.Pipe(0.012f, steel, upper[3], new(0.11f, 0.77f, -0.54f));
            sketch.Beam(Graphite, new(0.135f, 0.55f, -0.18f), new(0.135f, 0.27f, -0.2f), width: 0.03f, height: 0.09f, bevel: 0.012f);
        });
    }
}
