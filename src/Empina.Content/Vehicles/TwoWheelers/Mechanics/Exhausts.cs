/*
 * Draws the exhaust along the design's path and offers three silencers to fit over its last
 * stretch. Tip, Outflow and Length all derive from the last two points, which must differ for the
 * direction to exist. Pipe runs the full path by itself, and Standard, Racing and Megaphone each
 * sleeve its end without cutting it.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>The pipe, and the silencers that can sleeve its end. Without one, the bare pipe still reaches the tip.</summary>
sealed class Exhausts(TwoWheelerDesign design)
{
    const float PipeRadius = 0.018f;

    public Vector3 Tip => design.Exhaust[^1];

    public Vector3 Outflow => (Tip - design.Exhaust[^2]).Normalized();

    float Length => Vector3.Distance(Tip, design.Exhaust[^2]);

    public void Pipe(Sketch sketch)
    {
        var tempered = Chrome with { Color = Color.Hex(0xB9A48A), Gloss = 0.72f, Glow = 1 };
        var path = design.Exhaust;
        sketch.Pipe(PipeRadius, tempered, [.. path]);
        // Each further cylinder gets a header shifted left by the bore spacing: 0.08 for the
        // second, 0.24 for the fourth. The shift shrinks to 55 percent at the third point and is
        // gone at the fourth, where the headers join, so a multi-cylinder path needs at least four
        // points.
        for (int cylinder = 1; cylinder < Engines.Cylinders(design.Engine); cylinder++)
        {
            float across = -cylinder * Engines.BoreSpacing;
            sketch.Pipe(PipeRadius, tempered, path[0].Moved(across), path[1].Moved(across), path[2].Moved(across * 0.55f), path[3]);
        }

        // A flat dark disc, 0.002 inside the mouth, makes the pipe look open.
        sketch.Turned(Hollow, Tip, Outflow, new(PipeRadius, -0.002f), new(0, -0.002f));
    }

    public void Standard(Sketch sketch)
    {
        // The frame starts at the last bend, so local z runs from 0 to Length at the tip.
        using var sleeve = sketch.Along(Tip - Outflow * Length, Tip);
        float end = Length - 0.035f;
        sketch.Turned(Paint, Vector3.Zero, Vector3.Forward, new(0.02f, 0), new(0.038f, Length * 0.2f),
            new(0.054f, Length * 0.5f), new(0.058f, end), new(0, end));
        // The cap ends at Length - 0.035 + 0.03, or 0.005 short of the tip, and its hole of radius
        // 0.02 lets the 0.018 pipe through.
        sketch.Turned(AccentMetal, new(0, 0, end), Vector3.Forward, new(0.06f, -0.015f),
            new(0.06f, 0.004f), new(0.045f, 0.026f), new(0.02f, 0.03f));
        sketch.Detail(() =>
        {
            float from = Length * 0.18f, to = Length * 0.86f;
            sketch.Panel(AccentMetal, swell: -0.02f, new(-0.034f, -0.012f, from),
                new(-0.026f, 0.036f, from + 0.03f), new(-0.046f, 0.05f, to), new(-0.06f, -0.02f, to - 0.06f));
        });
    }

    public void Racing(Sketch sketch)
    {
        // Has a fixed length of 0.33, whatever the last stretch measures.
        using var sleeve = sketch.Along(Tip - Outflow * 0.33f, Tip);
        sketch.Loft(PaintedMetal, CrossSection.Wedge, new(0.04f, -0.058f, 0.058f, 0.05f), new(0.28f, -0.066f, 0.066f, 0.056f));
        // Starts where the body ends but 0.002 larger, which leaves a lip over the joint.
        sketch.Loft(Accent, CrossSection.Wedge, new(0.28f, -0.068f, 0.068f, 0.058f), new(0.325f, -0.03f, 0.045f, 0.034f));
        sketch.Loft(Accent, CrossSection.Wedge, new(-0.01f, -0.02f, 0.02f, 0.02f), new(0.04f, -0.06f, 0.06f, 0.052f));
        sketch.Detail(() =>
            sketch.Loft(Chrome, CrossSection.Wedge, new(0.14f, -0.064f, 0.064f, 0.055f), new(0.16f, -0.065f, 0.065f, 0.056f)));
    }

    public void Megaphone(Sketch sketch)
    {
        // Profile points are radius and distance from the tip, so negative distances run back up
        // the pipe.
        sketch.Turned(Paint with { Gloss = 0.92f, Metal = 1 }, Tip, Outflow,
            new(0.02f, -Length), new(0.03f, -Length * 0.5f), new(0.068f, -0.03f));
        sketch.Turned(AccentMetal, Tip, Outflow, new(0.069f, -0.045f), new(0.07f, -0.02f), new(0.056f, 0.012f), new(0.05f, 0.012f));
        // Begins at the ring's last point, radius 0.05 at 0.012, to close the mouth without a gap,
        // then sinks inward as a cone.
        sketch.Turned(Hollow, Tip, Outflow, new(0.05f, 0.012f), new(0, -0.02f));
    }
}
