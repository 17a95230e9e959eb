/*
 * Places lamps, grille, number plates, exhaust, bumpers and spoiler on the nose and tail of the
 * body. Corner, the shoulder point of the right flank at a given z, anchors the lamps, and Trim
 * sizes its panels from the lamps, so changes to the Coachwork curves carry through to them. The
 * lamp methods draw the right side only, while Trim, the bumper methods and Spoiler draw whole
 * parts. The three bumper methods are alternative styles that share one band builder, Bumpers.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

/// <summary>What is bolted to a car's two ends: lamps, grille, plates, bumpers and spoilers.</summary>
sealed class Ends(CarDesign design, Coachwork body)
{
    static readonly Vector2 PlateSize = new(0.4f, 0.13f);

    /// <summary>
    /// The offsets run inward, down and along z from the corner. With the saloon's half width of
    /// 0.88, belt of 0.91 and nose at 2.14, the corner is near (0.752, 0.77, 2.14) and the lamp
    /// lands near (0.512, 0.675, 2.152).
    /// </summary>
    public Vector3 Headlamp => Corner(design.Nose).Moved(-0.24f, -0.095f, 0.012f);

    public Vector3 FrontSignal => Corner(design.Nose).Moved(-0.015f, -0.095f, -0.02f);

    public Vector3 TailLamp => Corner(design.Tail).Moved(-0.25f, -0.13f, -0.008f);

    public Vector3 RearSignal => Corner(design.Tail).Moved(-0.03f, -0.13f, 0.012f);

    /// <summary>
    /// Negative x puts the pipe on the left, and its mouth lies 0.08 behind the tail.
    /// </summary>
    public Vector3 ExhaustTip => new(-0.45f, design.Sill + 0.04f, design.Tail - 0.08f);

    float BumperHeight => design.Sill + 0.24f;

    public void HeadLens(Sketch sketch)
    {
        if (!design.IsClassic)
        {
            sketch.Block(ClearLens, Headlamp, new(0.3f, 0.125f, 0.04f), bevel: 0.014f);
            return;
        }

        // Two round lenses of radius 0.068 set 0.16 apart leave a gap of 0.024 between them.
        foreach (float x in (float[])[-0.08f, 0.08f])
            sketch.Cap(ClearLens, Headlamp.Moved(x), Vector3.Forward, radius: 0.068f, height: 0.025f);
    }

    public void FrontIndicator(Sketch sketch) => sketch.Block(AmberLens, FrontSignal, new(0.11f, 0.12f, 0.1f), bevel: 0.022f);

    public void TailLens(Sketch sketch) => sketch.Block(RedLens, TailLamp, new(0.3f, 0.14f, 0.04f), bevel: 0.012f);

    public void RearIndicator(Sketch sketch) => sketch.Block(AmberLens, RearSignal, new(0.13f, 0.14f, 0.08f), bevel: 0.02f);

    public void Trim(Sketch sketch)
    {
        Vector3 grille = new(0, Headlamp.Y, design.Nose), panel = new(0, TailLamp.Y, design.Tail);
        sketch.Block(design.IsClassic ? Chrome : Plastic, grille, new(2 * FrontSignal.X - 0.04f, 0.165f, 0.03f));
        sketch.Label(Print.Showing(Decal.Grille), grille.Moved(z: 0.018f), new(2 * FrontSignal.X - 0.1f, 0.135f), Vector3.Back);
        sketch.Cap(Chrome, grille.Moved(z: 0.018f), Vector3.Forward, radius: 0.04f, height: 0.01f);
        sketch.Block(Plastic, panel, new(2 * RearSignal.X, 0.17f, 0.028f));
        sketch.Label(Print.Showing(design.NumberPlate), panel.Moved(z: -0.017f), PlateSize, Vector3.Forward);
        // The front plate must stand ahead of the bumper face: 0.108 clears the 0.1 reach of the
        // plastic and sport bands and the 0.104 of the accent strip. A deeper bumper at this
        // height would swallow it.
        sketch.Label(Print.Showing(design.NumberPlate), new(0, BumperHeight - 0.02f, design.Nose + 0.108f), PlateSize, Vector3.Back);
        // The profile runs from 0.3 inside the car to the mouth, then turns in to a radius of
        // 0.026, where the dark plug on the next line begins.
        sketch.Turned(Chrome, ExhaustTip, Vector3.Back, new(0.03f, -0.3f), new(0.034f, 0), new(0.026f, 0));
        sketch.Turned(Hollow, ExhaustTip, Vector3.Back, new(0.026f, 0), new(0, -0.01f));
    }

    public void PlasticBumpers(Sketch sketch)
    {
        Bumpers(sketch, Paint with { Gloss = 0.3f, Metal = 0 }, BumperHeight, height: 0.17f, reach: 0.1f);
        sketch.Detail(() => Bumpers(sketch, Accent, BumperHeight + 0.045f, height: 0.014f, reach: 0.104f));
    }

    public void ChromeBumpers(Sketch sketch)
    {
        Bumpers(sketch, Paint with { Gloss = 0.92f, Metal = 1 }, BumperHeight, height: 0.1f, reach: 0.09f);
        foreach (float z in (float[])[design.Nose + 0.085f, design.Tail - 0.085f])
            sketch.BothSides(() => sketch.Block(Accent, new(0.36f, BumperHeight, z), new(0.055f, 0.19f, 0.07f), bevel: 0.02f));
    }

    public void SportBumpers(Sketch sketch)
    {
        // The band's lower edge is at 0.245 below BumperHeight and the lip's upper edge at 0.2425,
        // so they overlap slightly and no gap shows.
        Bumpers(sketch, Paint, BumperHeight - 0.08f, height: 0.33f, reach: 0.1f);
        Bumpers(sketch, Accent, BumperHeight - 0.26f, height: 0.035f, reach: 0.14f);
        sketch.Label(Print.Showing(Decal.Grille), new(0, BumperHeight - 0.16f, design.Nose + 0.103f), new(0.8f, 0.09f), Vector3.Back);
        sketch.BothSides(() =>
            sketch.Cap(Lacquer(Color.Hex(0xF5D312)),
                new(0.52f, BumperHeight - 0.14f, design.Nose + 0.09f), Vector3.Forward, 0.055f, 0.025f));
    }

    public void Spoiler(Sketch sketch, float height)
    {
        var foot = design.HasTailgate
            ? new(0, design.Roof - 0.04f, design.RoofBack - 0.06f)
            : Corner(design.Tail + 0.12f).Moved(y: 0.03f) with { X = 0 };
        // A taller wing is also deeper and set further back: a height of 0.2 gives a chord of
        // 0.26, a setback of 0.1 and end plates 0.13 high.
        float span = design.HasTailgate ? 1.2f : 1.42f, chord = 0.14f + height * 0.6f;
        var wing = foot.Moved(y: height, z: -0.04f - height * 0.3f);
        using (sketch.At(wing, pitch: 14))
        {
            sketch.Block(Paint, Vector3.Zero, new(span, 0.03f, chord), bevel: 0.013f);
            sketch.BothSides(() => sketch.Block(Accent, new(span / 2, 0, 0), new(0.014f, 0.04f + height * 0.45f, chord + 0.02f)));
        }

        // The struts are drawn after the pitched frame has closed, because foot and wing are
        // points in the car's own axes.
        sketch.BothSides(() => sketch.Beam(Paint, foot.Moved(0.42f, -0.02f), wing.Moved(0.42f), width: 0.022f, height: 0.07f));
    }

    Vector3 Corner(float z) => body.OnFlank(body.Shoulder(z), z);

    /// <summary>A band about each end, from wheel arch to wheel arch.</summary>
    void Bumpers(Sketch sketch, Surface surface, float middle, float height, float reach)
    {
        foreach (float end in (float[])[design.Nose, design.Tail])
        {
            // The sign gives the outward direction only while the nose is at positive z and the
            // tail at negative z. The band ends 0.005 beyond the arch's edge, and limiting the
            // bevel to a third of the height keeps the upper and lower bevels of a thin band
            // apart.
            float outward = MathF.Sign(end), arch = outward * (design.HalfWheelbase + design.WheelRadius + 0.06f),
                bevel = MathF.Min(0.02f, height / 3);
            // The corners are flat, with y at 0, and At adds the height later. The flank is
            // sampled at BumperHeight whatever the band's own height, so stacked bands follow the
            // same line.
            Vector3[] corners = Paths.Symmetric(
                new(design.HalfWidth - 0.02f + reach / 5, 0, end + outward * reach),
                body.OnFlank(BumperHeight, arch, lift: reach / 3) with { Y = 0 });
            Vector3[] outline = sketch.IsFine ? Paths.Bent(corners, reach: 0.12f, steps: 4) : corners;
            sketch.Solid(
                sketch.IsFine
                    ? [At(-height / 2, 0.98f), At(bevel - height / 2, 1), At(height / 2 - bevel, 1), At(height / 2, 0.98f)]
                    : [At(-height / 2, 1), At(height / 2, 1)],
                surface);

            Vector3[] At(float y, float scale) => Paths.Shrunk(outline, scale, Vector3.Up * (middle + y));
        }
    }
}
