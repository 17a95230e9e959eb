/*
 * Draws the right mirror in one of three styles, placed along the handlebar by Controls.OnBar.
 * Standard and Round rise from the shared Foot, inboard of the grip, while BarEnd starts at the
 * bar's outer end. Round and BarEnd both finish with Disc.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>The right mirror, in each style.</summary>
sealed class Mirrors(Controls controls)
{
    static readonly Surface Silvering = Chrome with { Color = Color.Hex(0xC4D6E4), Gloss = 1 };

    Vector3 Foot => controls.OnBar(-0.115f).Moved(y: 0.012f, z: 0.012f);

    public void Standard(Sketch sketch)
    {
        var head = Foot.Moved(0.15f, 0.17f, 0.02f);
        sketch.Pipe(0.006f, Accent, Foot, Foot.Moved(0.005f, 0.09f, 0.02f), head.Moved(-0.04f, -0.01f, 0.012f));
        Vector3[] shell =
            [head.Moved(-0.065f, -0.022f), head.Moved(-0.04f, 0.036f), head.Moved(0.075f, 0.046f), head.Moved(0.058f, -0.036f)];
        sketch.Shield(Paint, Vector3.Forward * 0.028f, shell);
        // Reuses the shell's corners, rounded, shrunk to 88 percent and moved back towards the
        // rider, so the glass keeps the shell's shape and leaves a rim.
        sketch.Detail(() => sketch.Mesh.Polygon(Paths.Shrunk(Paths.Bent(shell, 0.022f, steps: 2, closed: true),
            0.88f, Vector3.Back * 0.0135f), Silvering));
    }

    public void Round(Sketch sketch)
    {
        var head = Foot.Moved(0.09f, 0.23f, 0.01f);
        sketch.Pipe(0.005f, AccentMetal, Foot, Foot.Moved(y: 0.08f), head.Moved(z: 0.015f));
        Disc(sketch, head, radius: 0.056f);
    }

    public void BarEnd(Sketch sketch)
    {
        var head = controls.OnBar(0.125f).Moved(y: 0.062f);
        // Starts at 0.07, inside the alloy end weight that Controls draws from 0.062 to 0.078.
        sketch.Pipe(0.008f, AccentMetal, controls.OnBar(0.07f), controls.OnBar(0.11f), head.Moved(z: 0.012f));
        Disc(sketch, head, radius: 0.038f);
    }

    static void Disc(Sketch sketch, Vector3 centre, float radius)
    {
        sketch.Turned(PaintedMetal, centre, Vector3.Forward, new(radius * 0.9f, 0),
            new(radius, 0), new(radius * 0.9f, 0.014f), new(0, 0.026f));
        // At 0.91 of the radius the glass slightly overlaps the housing's 0.9 opening, so no gap
        // shows.
        sketch.Turned(Silvering, centre, Vector3.Back, new(radius * 0.91f, 0), new(0, 0.001f));
    }
}
