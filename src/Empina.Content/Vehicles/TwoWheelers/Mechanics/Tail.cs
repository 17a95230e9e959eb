/*
 * Draws the tail from a chain of points derived from the design: Root below the lamp, Knee above
 * the mudguard's tip, then the tip itself. The plate and indicators are placed on the lines
 * between them, so a change to TailLamp or TailEnd carries them along. MotorcycleBuilder gives the
 * pieces separate scene objects and picks the plate's tilt, roll and lift.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>What hangs behind the saddle: lamp, mudguard and plate.</summary>
sealed class Tail(TwoWheelerDesign design)
{
    // A Mercosur motorcycle plate measures 200 by 170 mm.
    static readonly Vector2 PlateSize = new(0.2f, 0.17f);

    Vector3 Root => design.TailLamp.Moved(y: -0.05f, z: 0.1f);

    Vector3 Knee => design.TailEnd.Moved(y: 0.22f, z: 0.075f);

    public Vector3 PlatePlace => Vector3.Lerp(Knee, design.TailEnd, 0.36f).Moved(z: -0.024f);

    /// <summary>
    /// The stalk reaches 0.11 m inward from here, to x = 0.045, which ends inside the fine upper
    /// mudguard, whose half width is 0.052.
    /// </summary>
    public Vector3 Signal => Vector3.Lerp(Root, Knee, 0.62f).Moved(x: 0.155f, y: 0.012f);

    public void Lens(Sketch sketch)
    {
        using (sketch.At(design.TailLamp))
        {
            sketch.Loft(Enamel, CrossSection.Wedge, new(0.12f, -0.06f, 0.016f, 0.1f), new(0.004f, -0.054f, 0.034f, 0.09f));
            sketch.Loft(RedLens, CrossSection.Wedge, new(0.01f, -0.046f, 0.027f, 0.081f), new(-0.028f, -0.026f, 0.022f, 0.06f));
        }
    }

    public void Mudguard(Sketch sketch)
    {
        float halfWidth = sketch.IsFine ? 0.062f : 0.05f;
        // The upper beam is 2 cm narrower than the lower one, which starts at the same Knee,
        // raised by 12 mm.
        sketch.Beam(Plastic, Root, Knee, 2 * halfWidth - 0.02f, height: 0.034f, bevel: 0.012f);
        sketch.Beam(Plastic, Knee.Moved(y: 0.012f), design.TailEnd, 2 * halfWidth, height: 0.028f, bevel: 0.012f);
        sketch.Detail(() => sketch.Block(RedLens with { Glow = 0 },
            design.TailEnd.Moved(y: 0.012f, z: -0.012f), new(0.07f, 0.018f, 0.012f), bevel: 0));
    }

    public void Plate(Sketch sketch, float tilt, float roll = 0, float lift = 0)
    {
        // Lift moves the plate up and back by the same distance, which takes a raised plate away
        // from the mudguard.
        using var frame = sketch.At(PlatePlace.Moved(y: lift, z: -lift), Rotations.Euler(tilt, 0, 0) * Rotations.Euler(0, 0, roll));
        sketch.Block(Paint, new(0, -0.006f, 0.004f),
            new(PlateSize.X + 0.016f, PlateSize.Y + 0.028f, sketch.IsFine ? 0.01f : 0.028f), bevel: 0.004f);
        sketch.Label(Print.Showing(design.NumberPlate), new(0, 0, -0.002f), PlateSize, Vector3.Forward);
        sketch.Label(Accent.Showing(Decal.Motto), new(0, -PlateSize.Y / 2 - 0.01f, -0.002f), new(0.16f, 0.018f), Vector3.Forward);
        // The coarse block is 0.028 deep, so its face lies at z = -0.010 and covers the labels'
        // place at -0.002. The panel at -0.015 stands clear of it.
        if (!sketch.IsFine)
            sketch.Mesh.Panel(new(0, 0, -0.015f), PlateSize, Print);
    }

    /// <summary>An indicator on its stalk.</summary>
    public static void Indicator(Sketch sketch, Vector3 lens)
    {
        sketch.Pipe(0.007f, Rubber, lens.Moved(x: -0.11f), lens.Moved(x: -0.02f));
        if (sketch.IsFine)
            sketch.Turned(AmberLens, lens, Vector3.Right, new(0.008f, -0.034f),
                new(0.02f, -0.014f), new(0.02f, 0.012f), new(0.011f, 0.034f), new(0, 0.04f));
        else
            sketch.Mesh.Box(lens, new(0.06f, 0.035f, 0.035f), AmberLens);
    }
}
