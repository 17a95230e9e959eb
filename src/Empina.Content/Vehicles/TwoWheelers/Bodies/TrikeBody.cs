/*
 * Shapes the three-wheeler with a fixed front fairing that carries the lamps, apart from the small
 * cowl drawn by Nose. Chassis lays the floor, inner panels, saddle and screen, and Shell closes
 * them in with a rear and a front loft. The flags tell other code what this shape implies:
 * Controls leaves out the rider's pegs when HasFloorboards is set. FrontIndicator follows
 * FrontSignal, but HeadLens holds its own coordinates.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>The three-wheeler: a broad scooter with a screen, floorboards and an armchair of a saddle.</summary>
sealed class TrikeBody : Bodywork
{
    public override Flank[] Graphics => [new(0.68f, -0.5f, 0.7f, 0.16f, Slope: 12), new(0.83f, 0.52f, 0.4f, 0.12f, Slope: 10)];

    public override Flank Badge => new(0.55f, -0.2f, 0.19f, 0.055f, Slope: 6);

    public override Decal Lettering => Decal.Tatu;

    /// <summary>
    /// One point on the centre line for the pair of lenses. Moving it leaves the lenses behind, so
    /// adjust HeadLens as well.
    /// </summary>
    public override Vector3 Headlamp => new(0, 0.8f, 0.82f);

    public override Vector3 FrontSignal => new(0.265f, 0.88f, 0.55f);

    /// <summary>
    /// The lamp at z 0.82 lies within Shell's front loft, z 0.35 to 0.88, and not on the cowl,
    /// which ends at z 0.44. It therefore has to stay with the bodywork when the bars turn.
    /// </summary>
    public override bool LampsSteer => false;

    public override bool HasFloorboards => true;

    public override Vector3 DialOffset => new(0, 0.165f, 0.04f);

    public override Vector3 KeyOffset => new(0.07f, 0.133f, -0.09f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        // Half of 0.09 above 0.275 puts the floor's top at y 0.32.
        sketch.Block(Plastic, new(0, 0.275f, 0.04f), new(0.52f, 0.09f, 0.5f), bevel: 0.03f);
        sketch.Slab(Plastic, new(0.22f, 0.95f, 0.4f), new(0.22f, 0.93f, 0.28f), new(0.24f, 0.62f, 0.27f),
            new(0.24f, 0.3f, 0.22f), new(0.2f, 0.25f, 0.32f), new(0.2f, 0.66f, 0.38f));
        sketch.Slab(Plastic, new(0.1f, 0.6f, 0.3f), new(0.13f, 0.52f, 0.1f),
            new(0.17f, 0.52f, -0.24f), new(0.17f, 0.26f, -0.24f), new(0.17f, 0.26f, 0.3f));
        // The with expression copies the shared finish, so other users of Vinyl keep their colour.
        sketch.Loft(Vinyl with { Color = Color.Hex(0x5A3620) }, CrossSection.Cushion,
            new(0, 0.67f, 0.73f, 0.07f), new(-0.1f, 0.68f, 0.775f, 0.14f), new(-0.3f, 0.68f, 0.77f, 0.185f), new(-0.44f, 0.7f, 0.8f, 0.19f),
            new(-0.51f, 0.72f, 0.865f, 0.18f), new(-0.72f, 0.76f, 0.875f, 0.16f), new(-0.84f, 0.8f, 0.865f, 0.09f));
        GrabRail(sketch, foot: new(0.19f, 0.78f, -0.58f), end: new(0.11f, 0.9f, -0.95f));
        // Foot and top list three points each, in matching order from the centre line outward;
        // keep the counts equal.
        sketch.Windscreen(foot: [new(0, 0.94f, 0.68f), new(0.12f, 0.96f, 0.63f), new(0.2f, 0.97f, 0.5f)],
            top: [new(0, 1.3f, 0.47f), new(0.11f, 1.29f, 0.45f), new(0.19f, 1.22f, 0.41f)]);
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Wedge,
            new(0.02f, 0.48f, 0.68f, 0.09f), new(-0.13f, 0.38f, 0.71f, 0.18f), new(-0.4f, 0.48f, 0.74f, 0.23f),
            new(-0.68f, 0.64f, 0.81f, 0.22f), new(-0.89f, 0.73f, 0.85f, 0.15f), new(-0.985f, 0.8f, 0.85f, 0.075f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(0.35f, 0.66f, 0.97f, 0.25f), new(0.52f, 0.68f, 0.995f, 0.275f),
            new(0.72f, 0.69f, 0.925f, 0.22f), new(0.88f, 0.7f, 0.77f, 0.08f));
        // Lies at x 0.245 to 0.262, outside the plastic slab from Chassis at 0.2 to 0.24, to cover
        // its edge.
        sketch.BothSides(() => sketch.Panel(Accent, swell: 0.018f,
            new(0.25f, 0.8f, 0.42f), new(0.25f, 0.8f, 0.29f), new(0.262f, 0.34f, 0.19f),
            new(0.262f, 0.23f, 0.17f), new(0.245f, 0.23f, 0.33f)));
    }

    public override void Nose(Sketch sketch) =>
        sketch.Loft(Paint, CrossSection.Oval, new(0.25f, 1.02f, 1.07f, 0.15f),
            new(0.33f, 0.97f, 1.085f, 0.17f), new(0.44f, 0.98f, 1.06f, 0.1f));

    /// <summary>
    /// Both lenses come from this right-hand outline, which wraps back from z 0.88 near the middle
    /// to 0.71 at the side.
    /// </summary>
    public override void HeadLens(Sketch sketch) => sketch.BothSides(() =>
        sketch.Shield(ClearLens, new(0.008f, 0.01f, 0.012f), new(0.05f, 0.785f, 0.88f),
            new(0.085f, 0.862f, 0.8f), new(0.195f, 0.895f, 0.71f), new(0.19f, 0.825f, 0.78f)));

    /// <summary>
    /// Longest along z, so it lies along the fairing's flank; no turned frame is needed.
    /// </summary>
    public override void FrontIndicator(Sketch sketch) =>
        sketch.Mesh.Ellipsoid(FrontSignal, new(0.02f, 0.02f, 0.06f), AmberLens, sketch.SidesFor(0.04f));
}
