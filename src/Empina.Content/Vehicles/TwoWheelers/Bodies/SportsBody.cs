/*
 * Supplies the shapes and places of the sports bike, whose fairing belongs to the frame and does
 * not steer. That is why LampsSteer is false, why the screen is drawn in Chassis, and why Nose has
 * so little to draw. The methods keep no state and meet only in coordinates: screen, lenses, vents
 * and filler cap are placed by hand against the skins that Shell draws, so a change to those skins
 * means checking each of them.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>
/// The sports bike: a full fairing with slanted twin lamps and a bubble screen, alloy spars and a tail that points at the sky.
/// </summary>
sealed class SportsBody : Bodywork
{
    /// <summary>
    /// The tail's middle climbs 0.075 over the 0.22 between its second and third sections, about
    /// 19°, so the slope of 20 runs along it. The fairing's picture has a negative slope, which
    /// raises its front end.
    /// </summary>
    public override Flank[] Graphics => [new(0.66f, 0.3f, 0.6f, 0.26f, Slope: -24), new(0.875f, -0.68f, 0.44f, 0.1f, Slope: 20)];

    public override Flank Badge => new(0.215f, 0.12f, 0.34f, 0.07f);

    public override Decal Lettering => Decal.Carcara;

    public override Vector3 Headlamp => new(0, 0.8f, 0.82f);

    public override Vector3 FrontSignal => new(0.215f, 0.78f, 0.56f);

    public override bool LampsSteer => false;

    public override Vector3 DialOffset => new(0, 0.075f, 0.09f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        sketch.BothSides(() =>
        {
            // Three beams make each bent spar. Each begins a little before the end of the last, as
            // at z 0.09 against 0.06, so that the corners close.
            sketch.Beam(Alloy, new(0.06f, 0.8f, 0.42f), new(0.16f, 0.68f, 0.06f), width: 0.04f, height: 0.1f, bevel: 0.014f);
            sketch.Beam(Alloy, new(0.16f, 0.69f, 0.09f), new(0.145f, 0.56f, -0.2f), width: 0.04f, height: 0.11f, bevel: 0.014f);
            sketch.Beam(Alloy, new(0.145f, 0.6f, -0.18f), new(0.14f, 0.29f, -0.21f), width: 0.04f, height: 0.1f, bevel: 0.014f);
            sketch.Beam(Graphite, new(0.12f, 0.56f, -0.2f), new(0.1f, 0.79f, -0.54f), width: 0.02f, height: 0.035f);
        });
        sketch.Loft(Vinyl, CrossSection.Cushion,
            new(-0.1f, 0.78f, 0.85f, 0.07f), new(-0.18f, 0.76f, 0.82f, 0.115f),
            new(-0.33f, 0.77f, 0.825f, 0.15f), new(-0.47f, 0.8f, 0.865f, 0.12f));
        sketch.Loft(Vinyl, CrossSection.Cushion, new(-0.53f, 0.9f, 0.945f, 0.08f),
            new(-0.62f, 0.91f, 0.975f, 0.095f), new(-0.77f, 0.95f, 0.99f, 0.055f));
        sketch.Slab(Plastic, new(0.11f, 0.77f, 0.2f), new(0.12f, 0.78f, -0.44f), new(0.1f, 0.64f, -0.26f), new(0.1f, 0.58f, 0.1f));
        // The foot has to follow the top of the fairing's nose in Shell. That falls from 0.92 at z
        // 0.62 to 0.865 at 0.78, so at 0.725 it is about 0.884, and the foot starts at 0.885.
        sketch.Windscreen(foot: [new(0, 0.885f, 0.725f), new(0.09f, 0.895f, 0.66f), new(0.15f, 0.9f, 0.52f)],
            top: [new(0, 1.075f, 0.5f), new(0.08f, 1.05f, 0.48f), new(0.13f, 0.98f, 0.46f)]);
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Tank,
            new(0.34f, 0.78f, 0.9f, 0.08f), new(0.25f, 0.75f, 0.965f, 0.155f), new(0.08f, 0.73f, 0.99f, 0.19f),
            new(-0.05f, 0.73f, 0.965f, 0.15f), new(-0.14f, 0.74f, 0.82f, 0.1f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(-0.3f, 0.72f, 0.79f, 0.125f), new(-0.52f, 0.75f, 0.915f, 0.16f),
            new(-0.74f, 0.845f, 0.97f, 0.128f), new(-0.95f, 0.95f, 1, 0.05f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(0.48f, 0.68f, 0.915f, 0.205f), new(0.62f, 0.69f, 0.92f, 0.195f),
            new(0.78f, 0.715f, 0.865f, 0.13f), new(0.9f, 0.735f, 0.775f, 0.03f));
        sketch.Slab(Accent, new(0.17f, 0.44f, 0.37f), new(0.15f, 0.15f, 0.37f),
            new(0.18f, 0.14f, -0.22f), new(0.22f, 0.28f, -0.16f), new(0.235f, 0.33f, 0.1f));
        sketch.BothSides(() =>
        {
            sketch.Panel(Paint, swell: 0.034f,
                new(0.175f, 0.83f, 0.66f), new(0.2f, 0.85f, 0.44f), new(0.2f, 0.76f, 0.2f), new(0.2f, 0.48f, 0.02f),
                new(0.195f, 0.34f, 0.14f), new(0.17f, 0.4f, 0.38f), new(0.15f, 0.68f, 0.56f));
            // The panel swells by 0.034 from edges at about 0.2, so its skin comes near 0.234. The
            // vent's points, 0.216 to 0.232 out, are set for that bulge and must move if the swell
            // changes.
            sketch.Detail(() => sketch.Panel(Hollow, swell: 0.004f, new(0.232f, 0.6f, 0.22f),
                new(0.218f, 0.49f, 0.09f), new(0.216f, 0.44f, 0.17f), new(0.228f, 0.54f, 0.25f)));
        });
        // Set for a tank top that falls from 0.99 at z 0.08 to 0.965 at 0.25, which gives 0.984
        // here.
        FillerCap(sketch, new(0, 0.984f, 0.12f));
    }

    public override void Nose(Sketch sketch) => sketch.Cap(Paint, new(0.13f, 0.95f, 0.44f), Vector3.Up, radius: 0.022f, height: 0.035f);

    /// <summary>
    /// The twin lenses have points of their own, while Headlamp stays on the centre line between
    /// them; moving the lamps means changing both.
    /// </summary>
    public override void HeadLens(Sketch sketch) => sketch.BothSides(() =>
        sketch.Shield(ClearLens, new(0.008f, 0.008f, 0.008f), new(0.035f, 0.782f, 0.89f),
            new(0.075f, 0.838f, 0.815f), new(0.158f, 0.862f, 0.7f), new(0.135f, 0.806f, 0.785f)));

    /// <summary>
    /// Replaces the common indicator with a long, flat lens, drawn 0.012 inwards of FrontSignal so
    /// that it sinks into the fairing's side.
    /// </summary>
    public override void FrontIndicator(Sketch sketch) =>
        sketch.Mesh.Ellipsoid(FrontSignal.Moved(x: -0.012f), new(0.018f, 0.018f, 0.055f), AmberLens, sketch.SidesFor(0.04f));
}
