/*
 * Builds the parts between a motorcycle's frame and its rear wheel, with widths taken from the
 * rear tyre so that chain, disc and arm clear it. The chain runs on the negative x side and the
 * disc on the positive. Arm and Springs draw in the design's own coordinates, but SprocketAndDisc
 * draws about the axle, so its caller must first move the sketch there. ShockFoot also serves
 * TwoWheelerBuilder, which tilts the shock joint by it.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;
using static Empina.Content.Vehicles.TwoWheelers.TwoWheelerDesign;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>A motorcycle's swing arm, springs, chain and rear brake.</summary>
sealed class RearEnd(TwoWheelerDesign design)
{
    const float SprocketRadius = 0.1f, DiscRadius = 0.105f;

    /// <summary>
    /// Half the tyre plus a gap: the default 0.12 m tyre puts the chain 0.076 m and the arm 0.106 m
    /// from the middle.
    /// </summary>
    readonly float chainLine = design.RearTyre.Width / 2 + 0.016f, armOffset = design.RearTyre.Width / 2 + 0.046f;

    /// <summary>
    /// A top mount off the middle stands for a mirrored pair; X = 0 means one central spring.
    /// </summary>
    bool HasTwinShocks => design.ShockTop.X > 0;

    /// <summary>
    /// Twin springs end near the axle, a single one at 0.26 of the arm, where Arm puts a cross
    /// spindle. The default design gives about (0.135, 0.327, -0.631).
    /// </summary>
    public Vector3 ShockFoot => Vector3.Lerp(design.SwingArmPivot, RearAxle, HasTwinShocks ? 0.9f : 0.26f).Moved(design.ShockTop.X, 0.02f);

    public void Arm(Sketch sketch)
    {
        var pivot = design.SwingArmPivot;
        float depth = HasTwinShocks ? 0.042f : 0.07f;
        var metal = HasTwinShocks ? Enamel : Alloy;
        sketch.Spindle(0.026f, metal, pivot.Moved(x: armOffset));
        sketch.Spindle(0.022f, metal, Vector3.Lerp(pivot, RearAxle, 0.26f).Moved(x: armOffset));
        sketch.Spindle(0.011f, Alloy, RearAxle.Moved(x: armOffset + 0.028f));
        sketch.BothSides(() =>
            sketch.Beam(metal, pivot.Moved(x: armOffset - 0.01f), RearAxle.Moved(x: armOffset, z: -0.05f), width: 0.03f, depth));
        sketch.Detail(() =>
        {
            Chain(sketch, pivot.Moved(-chainLine, z: 0.09f), 0.04f, RearAxle.Moved(-chainLine), SprocketRadius - 0.005f);
            sketch.Beam(Plastic, pivot.Moved(-chainLine, 0.075f, -0.05f),
                RearAxle.Moved(-chainLine, 0.12f, -0.02f), width: 0.03f, height: 0.026f);
            // Drawn with the arm, not the wheel, so it stays still while the disc turns.
            sketch.Block(Gold, RearAxle.Moved(chainLine, DiscRadius - 0.015f, 0.02f), new(0.036f, 0.04f, 0.07f));
        });
    }

    public void SprocketAndDisc(Sketch sketch)
    {
        sketch.Spindle(0.028f, Graphite, new(chainLine + 0.012f, 0, 0));
        Wheels.Plate(sketch, Decal.Sprocket, new(-chainLine, 0, 0), SprocketRadius);
        Wheels.Plate(sketch, Decal.Disc, new(chainLine, 0, 0), DiscRadius);
    }

    public void Springs(Sketch sketch)
    {
        if (HasTwinShocks)
            sketch.BothSides(() => Spring(sketch, radius: 0.023f, Lacquer(Color.Hex(0xD41A1A))));
        else
            Spring(sketch, radius: 0.036f, Lacquer(Color.Hex(0xF2C014)));
    }

    /// <summary>A loop of links about two sprockets.</summary>
    public static void Chain(Sketch sketch, Vector3 front, float frontRadius, Vector3 rear, float rearRadius)
    {
        const float Pitch = 0.016f;
        // The path climbs round the front sprocket, crosses to the top of the rear one and comes
        // back below. The last point repeats the first, without which the lower run would be
        // missing.
        Vector3[] loop = [.. Wrap(front, frontRadius, -90), .. Wrap(rear, rearRadius, 90), front.Moved(y: -frontRadius)];
        for (int i = 1; i < loop.Length; i++)
        {
            int first = sketch.Mesh.VertexCount;
            sketch.Mesh.Tube([loop[i - 1], loop[i]], 0.007f, Steel.Showing(Decal.Chain) with { Color = Color.White }, sides: 4);
            // Only the vertices of the tube just added are scaled. Rounding keeps whole links: 0.5
            // m / 0.016 is 31.25, so 31.
            foreach (ref var vertex in sketch.Mesh.Vertices[first..])
                vertex.Uv.Y *= MathF.Round(Vector3.Distance(loop[i - 1], loop[i]) / Pitch);
        }

        static IEnumerable<Vector3> Wrap(Vector3 centre, float radius, float from) =>
            Paths.Steps(6).Select(t => centre + Paths.OnWheel(radius, from + 180 * t));
    }

    void Spring(Sketch sketch, float radius, Surface colour)
    {
        // Shares run from 0 at the top mount to 1 at the foot. The coil's ends, 0.14 and 0.78,
        // meet the two collars below.
        sketch.Coil(colour, Along(0.14f), Along(0.78f), radius, turns: 8);
        sketch.Detail(() =>
        {
            sketch.Pipe(0.007f, Chrome, Along(0), Along(0.5f));
            sketch.Rod(radius * 0.65f, Graphite, Along(0.45f), Along(1.04f));
            sketch.Rod(radius * 1.25f, Alloy, Along(0.08f), Along(0.14f));
            sketch.Rod(radius * 1.25f, Alloy, Along(0.78f), Along(0.83f));
        });

        Vector3 Along(float share) => Vector3.Lerp(design.ShockTop, ShockFoot, share);
    }
}
