/*
 * Supplies the step-through's shape as overrides on Bodywork. The properties give anchor points
 * and flank areas in the bike's own space, with x to the right, y up and z forward, and the
 * drawing methods build solids around the same numbers. HeadLens and FrontIndicator read Headlamp
 * and FrontSignal, so a lens follows its anchor. The lofts and slabs hold literal coordinates,
 * which must be moved by hand to stay in line with the anchors.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>The step-through: leg shields, a low spine to step over and the headlamp in the handlebar's cowl.</summary>
sealed class StepThroughBody : Bodywork
{
    /// <summary>
    /// Centred at z -0.48 and 0.66 long, the area covers z -0.81 to -0.15, within the 0.01 to -0.97
    /// that Shell's first loft spans.
    /// </summary>
    public override Flank[] Graphics => [new(0.665f, -0.48f, 0.66f, 0.15f, Slope: 13)];

    public override Flank Badge => new(0.56f, -0.19f, 0.19f, 0.055f, Slope: 8);

    public override Decal Lettering => Decal.Pipoca;

    /// <summary>
    /// Lies 0.006 ahead of the nose loft's last station (z 0.472) and midway between its edges,
    /// 0.95 and 1.04, so the lens shows in front of the paint.
    /// </summary>
    public override Vector3 Headlamp => new(0, 0.995f, 0.478f);

    public override Vector3 FrontSignal => new(0.17f, 1, 0.41f);

    public override Vector3 DialOffset => new(0, 0.2f, -0.03f);

    public override Vector3 KeyOffset => new(0.07f, 0.155f, -0.105f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        sketch.Slab(Plastic, new(0.1f, 0.9f, 0.4f), new(0.1f, 0.88f, 0.28f), new(0.095f, 0.58f, 0.16f),
            new(0.095f, 0.54f, 0), new(0.1f, 0.42f, -0.16f), new(0.11f, 0.41f, 0.3f));
        // A station reads z, lower edge, upper edge, half width, and the stations run from front
        // to back.
        sketch.Loft(Vinyl, CrossSection.Cushion,
            new(0, 0.68f, 0.73f, 0.06f), new(-0.08f, 0.68f, 0.765f, 0.12f), new(-0.28f, 0.68f, 0.76f, 0.155f),
            new(-0.48f, 0.7f, 0.785f, 0.152f), new(-0.66f, 0.73f, 0.82f, 0.135f), new(-0.8f, 0.77f, 0.82f, 0.08f));
        GrabRail(sketch, foot: new(0.15f, 0.74f, -0.58f), end: new(0.08f, 0.86f, -0.9f));
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Wedge,
            new(0.01f, 0.5f, 0.69f, 0.07f), new(-0.12f, 0.43f, 0.71f, 0.15f), new(-0.38f, 0.5f, 0.73f, 0.185f),
            new(-0.66f, 0.64f, 0.775f, 0.17f), new(-0.87f, 0.72f, 0.815f, 0.115f), new(-0.97f, 0.775f, 0.815f, 0.06f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(0.33f, 0.66f, 0.9f, 0.13f), new(0.44f, 0.64f, 0.9f, 0.145f),
            new(0.55f, 0.655f, 0.81f, 0.115f), new(0.66f, 0.675f, 0.705f, 0.035f));
        sketch.BothSides(() =>
        {
            // The corners go round the edge in order, for the right side; BothSides supplies the
            // left.
            Vector3[] shield =
            [
                new(0.12f, 0.86f, 0.44f), new(0.2f, 0.8f, 0.31f), new(0.225f, 0.56f, 0.2f),
                new(0.17f, 0.27f, 0.13f), new(0.11f, 0.26f, 0.27f), new(0.11f, 0.6f, 0.4f),
            ];
            sketch.Shield(Accent, new(0.024f, 0, 0.016f), shield);
        });
    }

    public override void Nose(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Oval, new(0.27f, 0.97f, 1.045f, 0.19f), new(0.35f, 0.915f, 1.065f, 0.2f),
            new(0.43f, 0.93f, 1.06f, 0.14f), new(0.472f, 0.95f, 1.04f, 0.085f));
    }

    public override void HeadLens(Sketch sketch) => ShieldLens(sketch, Headlamp, halfWidth: 0.08f, halfHeight: 0.036f, tilt: 0);

    public override void FrontIndicator(Sketch sketch)
    {
        // The frame carries both place and turn, hence the ellipsoid at its origin.
        using (sketch.At(FrontSignal.Moved(x: -0.025f), Rotations.Euler(0, 40, 0)))
            sketch.Mesh.Ellipsoid(Vector3.Zero, new(0.05f, 0.022f, 0.022f), AmberLens, sketch.SidesFor(0.04f));
    }
}
