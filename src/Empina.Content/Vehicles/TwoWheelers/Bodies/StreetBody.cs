/*
 * Shapes the commuter around a tube frame that Chassis draws first, with the saddle, side covers
 * and rail added to it. Shell lays tank, tail and flank panels over that, and Nose builds the lamp
 * housing and its mask. The pieces overlap on purpose and share literal coordinates, so a change
 * to one loft has to be checked against its neighbours. The front indicator is not overridden
 * here, so the inherited drawing applies.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>The commuter: a shouldered tank with shrouds, a long stepped saddle and a small mask about the headlamp.</summary>
sealed class StreetBody : Bodywork
{
    /// <summary>
    /// The first area lies on the shroud, z -0.06 to 0.4, the second on the tail, z -0.89 to -0.39.
    /// The tail's lower edge climbs about 14 degrees towards the rear and its upper edge about 10,
    /// so a slope of 12 runs between them.
    /// </summary>
    public override Flank[] Graphics => [new(0.78f, 0.17f, 0.46f, 0.17f, Slope: -8), new(0.745f, -0.64f, 0.5f, 0.09f, Slope: 12)];

    public override Flank Badge => new(0.875f, 0.13f, 0.17f, 0.05f, Slope: -5);

    public override Decal Lettering => Decal.Sabia;

    public override Vector3 Headlamp => new(0, 0.848f, 0.598f);

    public override Vector3 FrontSignal => new(0.185f, 0.86f, 0.48f);

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        TubeFrame(sketch, design);
        // The tip at z 0 is narrower than the tank there (0.055 against 0.145) and lower (0.885
        // against 0.905), so it disappears into the tank and leaves no gap.
        sketch.Loft(Vinyl, CrossSection.Cushion,
            new(0, 0.8f, 0.885f, 0.055f), new(-0.1f, 0.73f, 0.825f, 0.11f), new(-0.26f, 0.7f, 0.79f, 0.145f),
            new(-0.43f, 0.73f, 0.805f, 0.148f), new(-0.56f, 0.76f, 0.855f, 0.135f), new(-0.74f, 0.78f, 0.87f, 0.115f),
            new(-0.85f, 0.81f, 0.86f, 0.07f));
        sketch.Slab(Plastic, new(0.115f, 0.73f, 0), new(0.125f, 0.72f, -0.48f),
            new(0.115f, 0.56f, -0.34f), new(0.11f, 0.49f, -0.15f), new(0.1f, 0.58f, -0.04f));
        GrabRail(sketch, foot: new(0.14f, 0.77f, -0.58f), end: new(0.075f, 0.89f, -0.93f));
    }

    public override void Shell(Sketch sketch)
    {
        sketch.Loft(Paint, CrossSection.Tank,
            new(0.335f, 0.77f, 0.89f, 0.06f), new(0.27f, 0.71f, 0.94f, 0.135f), new(0.14f, 0.68f, 0.96f, 0.172f),
            new(0, 0.69f, 0.905f, 0.145f), new(-0.12f, 0.7f, 0.8f, 0.108f));
        sketch.Loft(Paint, CrossSection.Wedge,
            new(-0.28f, 0.64f, 0.73f, 0.135f), new(-0.46f, 0.64f, 0.77f, 0.165f), new(-0.68f, 0.7f, 0.815f, 0.152f),
            new(-0.87f, 0.765f, 0.855f, 0.11f), new(-0.975f, 0.815f, 0.855f, 0.065f));
        sketch.BothSides(() =>
        {
            sketch.Panel(Paint, swell: 0.022f, new(0.166f, 0.85f, 0.18f), new(0.155f, 0.865f, 0.38f),
                new(0.16f, 0.79f, 0.43f), new(0.155f, 0.63f, 0.27f), new(0.135f, 0.7f, 0));
            // At x 0.116 to 0.14 this lies just outside the plastic slab from Chassis, which would
            // otherwise hide it.
            sketch.Panel(Accent, swell: 0.02f, new(0.122f, 0.705f, -0.04f),
                new(0.14f, 0.69f, -0.36f), new(0.122f, 0.6f, -0.27f), new(0.116f, 0.58f, -0.11f));
            sketch.Detail(() => sketch.Panel(Plastic, swell: 0.01f, new(0.15f, 0.8f, 0.42f),
                new(0.145f, 0.7f, 0.4f), new(0.145f, 0.59f, 0.27f), new(0.14f, 0.68f, 0.2f)));
        });
        // The height follows the tank's top, 0.96 at the station z 0.14; reshape the tank and the
        // cap must move too.
        FillerCap(sketch, new(0, 0.955f, 0.16f));
    }

    public override void Nose(Sketch sketch)
    {
        sketch.Loft(Plastic, CrossSection.Wedge, new(0.45f, 0.8f, 0.99f, 0.08f), new(0.585f, 0.775f, 0.935f, 0.098f));
        // The mask's lower edge ends at 0.912, where the lens reaches 0.848 + 0.065 = 0.913, so
        // the two meet without a slit.
        sketch.Loft(Paint, CrossSection.Cushion, new(0.47f, 0.95f, 1.005f, 0.1f),
            new(0.55f, 0.925f, 0.975f, 0.105f), new(0.615f, 0.912f, 0.93f, 0.075f));
        sketch.BothSides(() => sketch.Panel(Paint, swell: 0.014f,
            new(0.108f, 0.98f, 0.45f), new(0.098f, 0.93f, 0.595f), new(0.052f, 0.755f, 0.6f), new(0.09f, 0.8f, 0.52f)));
        // Half an outline, which Symmetric completes across the centre line.
        sketch.Shield(Enamel, new(0, 0.008f, 0.012f),
            Paths.Symmetric(new(0.035f, 0.95f, 0.59f), new(0.075f, 0.99f, 0.545f), new(0.06f, 1.05f, 0.515f)));
    }

    public override void HeadLens(Sketch sketch) => ShieldLens(sketch, Headlamp, halfWidth: 0.085f, halfHeight: 0.065f, tilt: -3);
}
