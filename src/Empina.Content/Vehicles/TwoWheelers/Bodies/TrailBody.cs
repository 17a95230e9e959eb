/*
 * Shapes the trail bike from a tube frame, a slim tank and tail, and a beak that reaches far ahead
 * of the lamp. Chassis, Shell and Nose use literal coordinates in the bike's space, whereas Fender
 * works from the axle and tyre it is given, so its guards fit any tyre width. Headlamp feeds
 * HeadLens directly, and Nose must end just behind it. The indicator keeps its inherited drawing.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>The trail bike: tall and slim, with a high beak, a flat saddle that runs up the tank, hand guards and a rack.</summary>
class TrailBody : Bodywork
{
    public override Flank[] Graphics => [new(0.82f, 0.2f, 0.48f, 0.2f, Slope: -14), new(0.77f, -0.55f, 0.48f, 0.12f, Slope: 12)];

    public override Flank Badge => new(0.905f, 0.26f, 0.2f, 0.055f, Slope: -10);

    public override Decal Lettering => Decal.Calango;

    /// <summary>
    /// Stands 0.008 ahead of the accent loft in Nose, whose last station is at z 0.527.
    /// </summary>
    public override Vector3 Headlamp => new(0, 0.955f, 0.535f);

    public override Vector3 FrontSignal => new(0.19f, 1, 0.43f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        TubeFrame(sketch, design);
        // The saddle starts at z 0.13, ahead of the tank's rear end at z -0.08. Its tip tops out
        // at 0.985, where the tank between its stations is about 0.984 high, so it runs out almost
        // flush on the tank.
        sketch.Loft(Vinyl, CrossSection.Cushion,
            new(0.13f, 0.93f, 0.985f, 0.04f), new(0, 0.83f, 0.91f, 0.085f), new(-0.22f, 0.78f, 0.86f, 0.12f),
            new(-0.48f, 0.8f, 0.875f, 0.122f), new(-0.68f, 0.83f, 0.9f, 0.105f), new(-0.78f, 0.85f, 0.895f, 0.07f));
        sketch.Slab(Plastic, new(0.1f, 0.8f, 0), new(0.105f, 0.8f, -0.52f),
            new(0.1f, 0.58f, -0.32f), new(0.1f, 0.5f, -0.15f), new(0.095f, 0.62f, -0.04f));
        sketch.Slab(Alloy, new(0.11f, 0.36f, 0.27f), new(0.13f, 0.21f, 0.22f),
            new(0.13f, 0.19f, -0.08f), new(0.13f, 0.25f, -0.1f), new(0.13f, 0.26f, 0.15f));
        GrabRail(sketch, foot: new(0.125f, 0.81f, -0.56f), end: new(0.085f, 0.925f, -1));
        // The rack spans z -0.99 to -0.79, starting just behind the saddle's end at -0.78. Its
        // middle, at 0.922, is level with the rail's end at 0.925, and its underside at 0.915
        // clears the tail's highest edge, 0.905.
        sketch.Block(Graphite, new(0, 0.922f, -0.89f), new(0.19f, 0.014f, 0.2f));
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Tank,
            new(0.29f, 0.83f, 0.97f, 0.06f), new(0.22f, 0.74f, 1.01f, 0.125f),
            new(0.1f, 0.72f, 0.975f, 0.14f), new(-0.08f, 0.73f, 0.85f, 0.105f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(-0.3f, 0.74f, 0.81f, 0.115f), new(-0.55f, 0.75f, 0.845f, 0.138f),
            new(-0.82f, 0.82f, 0.895f, 0.11f), new(-1, 0.87f, 0.905f, 0.06f));
        sketch.BothSides(() =>
        {
            // Reaches x 0.19 while the tank is at most 0.14 wide to a side, so the shroud stands
            // clear of the paint behind it.
            sketch.Panel(Paint, swell: 0.026f, new(0.125f, 0.94f, 0.12f), new(0.175f, 0.97f, 0.36f), new(0.19f, 0.88f, 0.47f),
                new(0.175f, 0.64f, 0.27f), new(0.125f, 0.74f, -0.14f), new(0.11f, 0.81f, -0.12f));
            sketch.Panel(Accent, swell: 0.024f, new(0.118f, 0.785f, -0.14f),
                new(0.14f, 0.8f, -0.62f), new(0.135f, 0.67f, -0.46f), new(0.112f, 0.58f, -0.22f));
        });
        FillerCap(sketch, new(0, 1.005f, 0.2f));
    }

    public override void Nose(Sketch sketch)
    {
        sketch.Loft(Accent, CrossSection.Wedge, new(0.4f, 0.86f, 1.08f, 0.105f),
            new(0.47f, 0.85f, 1.09f, 0.112f), new(0.527f, 0.865f, 1.02f, 0.09f));
        sketch.Loft(Paint, CrossSection.Cushion,
            new(0.3f, 0.62f, 0.64f, 0.05f), new(0.42f, 0.76f, 0.8f, 0.062f), new(0.58f, 0.79f, 0.85f, 0.085f),
            new(0.8f, 0.8f, 0.835f, 0.075f), new(0.97f, 0.765f, 0.778f, 0.035f));
        // These points lie out by the grips, from x 0.21 to 0.43; the forward vector gives the
        // guard its thickness.
        sketch.BothSides(() => sketch.Shield(Paint, Vector3.Forward * 0.025f,
            new(0.21f, 1.14f, 0.33f), new(0.3f, 1.2f, 0.315f), new(0.43f, 1.18f, 0.255f),
            new(0.43f, 1.11f, 0.255f), new(0.3f, 1.1f, 0.315f)));
    }

    public override void HeadLens(Sketch sketch) => ShieldLens(sketch, Headlamp, halfWidth: 0.072f, halfHeight: 0.055f, tilt: 0);

    /// <summary>
    /// The offset of half the tyre's width plus 0.05 puts the guard 0.005 outside FrontEnd's leg
    /// line for a single front wheel. From bottom to top it rises 0.22 and falls back 0.114, a lean
    /// of about 27 degrees, to lie along the fork. BothSides mirrors across x 0, so the axle must
    /// be on the centre line.
    /// </summary>
    public override void Fender(Sketch sketch, Vector3 axle, Tyre tyre) => sketch.BothSides(() =>
        sketch.Beam(Paint, axle.Moved(tyre.Width / 2 + 0.05f, 0.04f, 0.002f),
            axle.Moved(tyre.Width / 2 + 0.05f, 0.26f, -0.112f), width: 0.05f, height: 0.03f, bevel: 0.012f));
}
