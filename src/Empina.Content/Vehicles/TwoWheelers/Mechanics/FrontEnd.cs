/*
 * Draws the fork in two parts, Stanchions for what only steers and Sliders for what also moves
 * with the wheel, plus the discs and callipers. Leg gives a point on the right fork leg at a
 * height, and BothSides mirrors it. The heights at which the parts overlap are shared literals, so
 * the two methods must be changed together. A positive FrontHalfTrack means a pair of front
 * wheels, which moves the legs and callipers inboard of them.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;
using static Empina.Content.Vehicles.TwoWheelers.TwoWheelerDesign;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>A motorcycle's fork and front brake.</summary>
sealed class FrontEnd(TwoWheelerDesign design)
{
    readonly bool isHeavy = design.Fork == ForkStyle.UpsideDown;

    /// <summary>
    /// With one wheel the leg clears the tyre's side: a width of 0.1 gives 0.095, against 0.062 for
    /// the disc.
    /// </summary>
    public float LegOffset => design.FrontHalfTrack > 0 ? design.FrontHalfTrack - 0.1f : design.FrontTyre.Width / 2 + 0.045f;

    float DiscOffset => design.FrontTyre.Width / 2 + 0.012f;

    float DiscRadius => design.FrontTyre.RimRadius * (isHeavy ? 0.72f : 0.58f);

    /// <summary>The yokes and the upper tubes, which only steer.</summary>
    public void Stanchions(Sketch sketch)
    {
        float top = design.HeadHeight, lowerYoke = top - 0.17f;
        foreach (float height in (float[])[top, lowerYoke])
        {
            // Tilted back by the rake to sit square to the legs; the width leaves 0.03 beyond each
            // leg's centre.
            using (sketch.At(design.OnFork(height), -design.Rake))
                sketch.Block(Graphite, Vector3.Zero, new(2 * LegOffset + 0.06f, 0.024f, 0.064f), bevel: 0.011f);
        }

        sketch.Bolt(design.OnFork(top + 0.01f), design.SteeringAxis, radius: 0.014f);
        sketch.BothSides(() =>
        {
            // Reaches down to 0.52 while the sliders reach up to 0.605, an overlap that hides the
            // joint as the suspension moves.
            sketch.Rod(isHeavy ? 0.027f : 0.016f, isHeavy ? Gold : Chrome, Leg(0.52f), Leg(top + 0.012f));
            sketch.Bolt(Leg(top + 0.012f), design.SteeringAxis, radius: 0.011f);
            if (design.Fork == ForkStyle.Gaiters)
                sketch.Turned(Rubber, Leg(0.57f), design.SteeringAxis,
                    [.. Enumerable.Range(0, 15).Select(fold => Fold(fold, lowerYoke - 0.57f))]);
        });

        // Even points are narrow and odd ones wide, so fifteen points give seven folds with narrow
        // ends. Dividing by the axis's Y turns a rise in height into the longer distance along the
        // sloping leg.
        Vector2 Fold(int index, float rise) => new(index % 2 == 0 ? 0.022f : 0.03f, index / 14f * rise / design.SteeringAxis.Y);
    }

    /// <summary>The lower legs with the axle and the callipers, which follow the wheel.</summary>
    public void Sliders(Sketch sketch)
    {
        // With one wheel the axle ends 0.028 past the leg. With two, that would be 0.072 short of
        // the half track, so the half track wins.
        sketch.Spindle(0.01f, Steel, FrontAxle.Moved(x: MathF.Max(LegOffset + 0.028f, design.FrontHalfTrack)));
        sketch.BothSides(() =>
        {
            // On the upside-down fork the thin chrome tube slides into the thick upper one; on the
            // others the slider itself is the thicker part, with a rubber collar on top.
            sketch.Rod(0.023f, isHeavy ? Enamel : Alloy, Leg(0.275f), Leg(isHeavy ? 0.39f : 0.58f));
            sketch.Rod(isHeavy ? 0.02f : 0.025f, isHeavy ? Chrome : Rubber, Leg(isHeavy ? 0.39f : 0.58f), Leg(0.605f));
        });
        if (isHeavy || design.FrontHalfTrack > 0)
            sketch.BothSides(() => Calliper(sketch));
        else
            Calliper(sketch);
    }

    /// <summary>
    /// Drawn about the wheel's own centre. A side of 1 or -1 picks the face; the upside-down fork
    /// gets a disc on both.
    /// </summary>
    public void Discs(Sketch sketch, int side)
    {
        Wheels.Plate(sketch, Decal.Disc, new(side * DiscOffset, 0, 0), DiscRadius);
        if (isHeavy)
            Wheels.Plate(sketch, Decal.Disc, new(-side * DiscOffset, 0, 0), DiscRadius);
    }

    void Calliper(Sketch sketch) => sketch.Detail(() =>
    {
        float x = design.FrontHalfTrack > 0 ? design.FrontHalfTrack - DiscOffset : DiscOffset;
        var body = FrontAxle + Paths.OnWheel(DiscRadius - 0.012f, 158, x);
        // The tilt of 22 is 180 less the 158 at which the calliper sits, which lays its long side
        // along the disc's rim. Change the two together.
        using (sketch.At(body, 22))
            sketch.Block(isHeavy ? Lacquer(Color.Hex(0xC81818)) : Gold, Vector3.Zero, new(0.042f, 0.09f, 0.045f), bevel: 0.012f);
        sketch.Beam(Graphite, body.Moved(x: 0.02f), Leg(0.36f), width: 0.012f, height: 0.05f, bevel: 0);
        sketch.Cable(body.Moved(x: 0.015f, y: 0.04f), Leg(0.52f).Moved(z: -0.055f), Leg(0.75f).Moved(x: -0.02f, z: -0.035f));
    });

    Vector3 Leg(float height) => design.OnFork(height) with { X = LegOffset };
}
