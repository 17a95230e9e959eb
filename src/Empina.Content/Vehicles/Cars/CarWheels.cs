/*
 * Draws a car's right wheel with its axle along x and its outer side at positive x. Tyre makes the
 * rubber and a dark dish that closes the opening inside the rim. Hubcap, Star and Turbine are
 * alternative fillings for that opening, each built on the same Lip, and the sizes scale with the
 * design's wheel radius and tyre width.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

/// <summary>A car's right wheel, drawn about its own middle.</summary>
sealed class CarWheels(CarDesign design)
{
    readonly float radius = design.WheelRadius, rim = design.WheelRadius * 0.68f, face = design.TyreWidth / 2;

    public void Tyre(Sketch sketch)
    {
        Vector2[] outer = sketch.IsFine
            ? [new(radius, face * 0.6f), new(radius - 0.015f, face * 0.92f), new(radius - 0.05f, face * 1.04f), new(rim, face * 0.9f)]
            : [new(radius, face), new(radius, face), new(rim, face)];
        // The profile is given as radius and height, so the quarter turn lays its axis along x. It
        // closes the inner side but stops at the rim on the outer, where the Hollow dish takes
        // over.
        using (sketch.At(Vector3.Zero, Rotations.Euler(0, 0, -90)))
            sketch.Mesh.Lathe([new(0, -face), new(radius - 0.02f, -face), .. outer], sketch.IsFine ? 28 : 10, Rubber);
        sketch.Turned(Hollow, Vector3.Zero, Vector3.Right, new(rim, face * 0.9f), new(0, face * 0.2f));
    }

    public void Hubcap(Sketch sketch)
    {
        Lip(sketch);
        sketch.Turned(PaintedMetal, Vector3.Zero, Vector3.Right,
            new(rim * 0.9f, face * 0.8f), new(rim * 0.55f, face * 0.95f), new(0, face));
        sketch.Cap(Chrome, new(face * 0.9f, 0, 0), Vector3.Right, rim * 0.42f, height: 0.035f);
        sketch.Detail(() =>
            sketch.AroundAxle(8, _ => sketch.Mesh.Box(new(face * 0.88f, rim * 0.7f, 0), new(0.012f, 0.026f, 0.055f), Hollow)));
    }

    public void Star(Sketch sketch) => Spoked(sketch, count: 5, width: 0.055f, sweep: 0);

    /// <summary>
    /// Fourteen spokes share 360°, about 25.7° each, so a sweep of 28° carries a tip just past the
    /// root of the next spoke.
    /// </summary>
    public void Turbine(Sketch sketch) => Spoked(sketch, count: 14, width: 0.018f, sweep: 28);

    void Spoked(Sketch sketch, int count, float width, float sweep)
    {
        Lip(sketch);
        // Without fine detail the hub widens to 0.8 of the rim, filling most of the ring that the
        // spokes span.
        sketch.Cap(PaintedMetal, new(face * 0.6f, 0, 0), Vector3.Right, rim * (sketch.IsFine ? 0.34f : 0.8f), height: face * 0.36f);
        sketch.Detail(() => sketch.AroundAxle(count, _ =>
            sketch.Beam(PaintedMetal, Paths.OnWheel(rim * 0.2f, 0, face * 0.82f),
                Paths.OnWheel(rim * 0.94f, sweep, face * 0.78f), 0.022f, width, bevel: 0)));
    }

    void Lip(Sketch sketch) =>
        sketch.Turned(AccentMetal, Vector3.Zero, Vector3.Right, new(rim + 0.006f, face * 0.92f),
            new(rim - 0.008f, face * 0.98f), new(rim * 0.88f, face * 0.7f));
}
