/*
 * Adds patrol gear to the trail bike: Chassis, Shell and Nose each let TrailBody draw first and
 * then add their extras. The static points say where beacon and chaser lamps belong without
 * needing an instance, and the mast and the lamp bar are drawn from the same points.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>A trail bike fitted out for patrol: a tall screen, crash bars, panniers and a mast for the beacon.</summary>
sealed class PatrolBody : TrailBody
{
    public static Vector3 FrontBeacon => new(0.25f, 0.72f, 0.42f);

    public static Vector3 MastTop => new(0.29f, 1.36f, -0.91f);

    /// <summary>The middle of the row of chaser lamps.</summary>
    public static Vector3 ChaserBar => new(0, 0.955f, -1.02f);

    public override Flank[] Graphics => [new(0.77f, 0.2f, 0.46f, 0.06f, Slope: -12), new(0.665f, -0.74f, 0.36f, 0.05f)];

    public override Flank Badge => new(0.87f, 0.25f, 0.28f, 0.075f, Slope: -12);

    public override Decal Lettering => Decal.Police;

    public override void Chassis(Sketch sketch, TwoWheelerDesign design)
    {
        base.Chassis(sketch, design);
        // The bar passes 0.04 below FrontBeacon, which is a separate number: move the two
        // together.
        sketch.BothSides(() =>
            sketch.Pipe(0.014f, Enamel, new(0.03f, 0.7f, 0.33f), new(0.25f, 0.68f, 0.4f),
                new(0.27f, 0.46f, 0.28f), new(0.12f, 0.3f, 0.2f)));
        sketch.Pipe(0.009f, Chrome, MastTop with { Y = 0.86f }, MastTop);
        sketch.Block(Enamel, ChaserBar.Moved(z: 0.018f), new(0.3f, 0.046f, 0.04f));
    }

    public override void Shell(Sketch sketch)
    {
        base.Shell(sketch);
        sketch.BothSides(() =>
        {
            sketch.Block(Paint, new(0.25f, 0.72f, -0.74f), new(0.17f, 0.24f, 0.4f), bevel: 0.028f);
            sketch.Block(Plastic, new(0.25f, 0.845f, -0.74f), new(0.178f, 0.04f, 0.41f), bevel: 0.015f);
        });
        // The pannier spans heights from 0.6 to 0.84. The lettering takes 0.71 to 0.8, which
        // clears the lid's lower edge at 0.825 and the second of the Graphics, which ends at 0.69.
        new Flank(0.755f, -0.74f, 0.32f, 0.09f).Stick(sketch, Accent.Showing(Lettering), isLettering: true);
    }

    public override void Nose(Sketch sketch)
    {
        base.Nose(sketch);
        sketch.Windscreen(foot: [new(0, 1.05f, 0.52f), new(0.11f, 1.06f, 0.48f)], top: [new(0, 1.33f, 0.42f), new(0.16f, 1.29f, 0.37f)]);
    }
}
