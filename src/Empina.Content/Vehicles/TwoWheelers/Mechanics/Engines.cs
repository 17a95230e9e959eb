/*
 * Draws an engine whose proportions follow from its cylinder count. Draw turns the layout into a
 * count, and from that picks the widths, finishes, lean and cooling that it hands to Crankcase,
 * Barrel and Radiator. The frames are nested, so the barrel moves with the crankcase, while the
 * radiator is drawn after both have closed and keeps its place. Exhausts shares Cylinders and
 * BoreSpacing, which keeps the header pipes in step with the cylinder block.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

static class Engines
{
    /// <summary>From the middle of one cylinder to the middle of the next.</summary>
    public const float BoreSpacing = 0.08f;

    /// <summary>
    /// Layouts other than Twin and Four count as one cylinder, Flat included. A new layout with
    /// more cylinders needs its own arm here, or it gets an air-cooled single.
    /// </summary>
    public static int Cylinders(EngineLayout layout) => layout switch { EngineLayout.Twin => 2, EngineLayout.Four => 4, _ => 1 };

    public static void Draw(Sketch sketch, EngineLayout layout)
    {
        int cylinders = Cylinders(layout);
        bool isFlat = layout == EngineLayout.Flat;
        using (sketch.At(isFlat ? new(0, -0.03f, -0.08f) : Vector3.Zero))
        {
            // Half widths come to 0.105 for one cylinder, 0.125 for two and 0.165 for four.
            Crankcase(sketch, halfWidth: 0.085f + cylinders * 0.02f, cylinders > 1 ? Graphite : Alloy);
            // An upright barrel leans 15, 18 or 24 degrees for one, two or four cylinders; the
            // flat one leans 78, nearly level. Widths are 0.17, 0.25 and 0.41.
            using (sketch.At(isFlat ? new(0, 0.36f, 0.14f) : new(0, 0.44f, 0.09f), pitch: isFlat ? 78 : 12 + cylinders * 3))
                Barrel(sketch, width: 0.09f + cylinders * BoreSpacing, isAirCooled: cylinders == 1);
        }

        if (cylinders > 1)
            Radiator(sketch);
    }

    static void Crankcase(Sketch sketch, float halfWidth, Surface covers)
    {
        sketch.Slab(Graphite, Side(0.28f, 0.21f), Side(0.43f, 0.21f), Side(0.47f, 0.02f),
            Side(0.45f, -0.16f), Side(0.28f, -0.17f), Side(0.22f, -0.02f), Side(0.22f, 0.13f));
        sketch.Detail(() => sketch.BothSides(() =>
        {
            Vector3[] cover =
                [Side(0.29f, 0.19f), Side(0.4f, 0.19f), Side(0.445f, 0.04f), Side(0.42f, -0.1f), Side(0.29f, -0.11f), Side(0.25f, 0.06f)];
            sketch.Panel(covers, swell: 0.026f, cover);
            foreach (var corner in Paths.Shrunk(cover, 0.88f))
                sketch.Bolt(corner.Moved(x: 0.008f), Vector3.Right);
        }));
        sketch.Cap(covers, Side(0.35f, -0.005f).Moved(x: 0.015f), Vector3.Right, radius: 0.07f, height: 0.028f);
        sketch.Cap(Enamel, Side(0.35f, -0.005f).Moved(x: 0.04f), Vector3.Right, radius: 0.036f, height: 0.006f);
        // Mirroring moves the point to the left side, and the axis must be turned to Left with it,
        // or the cap would grow inward.
        sketch.Cap(covers, Side(0.345f, 0.08f).Moved(x: 0.015f).Mirrored(), Vector3.Left, radius: 0.075f, height: 0.03f);
        sketch.Detail(() => sketch.Spindle(0.03f, Enamel, new(0.07f, 0.485f, -0.06f)));

        // Takes an outline in side view, height then z, and sets it on the right face of the case.
        Vector3 Side(float y, float z) => new(halfWidth, y, z);
    }

    static void Barrel(Sketch sketch, float width, bool isAirCooled)
    {
        const float FinPitch = 0.018f;
        // When fins will be drawn, the core shrinks by 0.025 on each side so that they stand out;
        // otherwise it stays nearly full width to fill the same space.
        float inset = isAirCooled && sketch.IsFine ? 0.05f : 0.012f;
        sketch.Block(isAirCooled && sketch.IsFine ? Hollow : Graphite, new(0, 0.1f, 0), new(width - inset, 0.22f, 0.16f - inset));
        sketch.Detail(() =>
        {
            // Air-cooled engines get nine fins, 1 to 9, and the others only the top three. Fin 1
            // spans y 0.018 to 0.024, fin 9 0.162 to 0.168; from fin 6 up they are 0.014 wider all
            // round, which marks the head.
            for (int fin = isAirCooled ? 1 : 7; fin < 10; fin++)
            {
                float swell = fin > 5 ? 0.014f : 0;
                sketch.Solid([Fin(fin * FinPitch, swell), Fin(fin * FinPitch + 0.006f, swell)], Alloy);
            }

            sketch.Block(Alloy, new(0, 0.205f, 0), new(width - 0.03f, 0.055f, 0.14f), bevel: 0.02f);
            sketch.Cap(Chrome, new(0.015f - width / 2, 0.195f, 0), Vector3.Left, radius: 0.03f, height: 0.014f);
            sketch.Rod(0.009f, Lacquer(Color.Hex(0xC81818)), new(width / 2 - 0.02f, 0.16f, 0.01f), new(width / 2 + 0.02f, 0.195f, 0.01f));
            sketch.Cable(new(width / 2 + 0.02f, 0.195f, 0.01f), new(width / 2 + 0.015f, 0.24f, 0), new(0.03f, 0.28f, 0));
            sketch.Pipe(0.022f, Rubber, new(0, 0.15f, -0.06f), new(0, 0.12f, -0.26f));
            sketch.Block(Alloy, new(0, 0.125f, -0.14f), new(width * 0.45f, 0.085f, 0.055f), bevel: 0.012f);
        });

        Vector3[] Fin(float y, float swell)
        {
            // Only the right half is listed, back to front, with corners cut by 0.025; Symmetric
            // adds the left.
            float x = width / 2 + swell, z = 0.08f + swell;
            return Paths.Symmetric(new(x - 0.025f, y, -z), new(x, y, 0.025f - z), new(x, y, z - 0.025f), new(x - 0.025f, y, z));
        }
    }

    static void Radiator(Sketch sketch)
    {
        using (sketch.At(new(0, 0.66f, 0.325f), pitch: 14))
        {
            sketch.Block(Graphite, Vector3.Zero, new(0.32f, 0.2f, 0.036f));
            // The block's front face is at z 0.018, so the grille floats 0.002 ahead of it.
            sketch.Label(Print.Showing(Decal.Grille), new(0, 0, 0.02f), new(0.28f, 0.17f), Vector3.Back);
        }
    }
}
