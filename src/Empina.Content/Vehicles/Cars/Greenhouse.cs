/*
 * Builds the roof, pillars and windows on top of the Coachwork. Foot gives points on the body's
 * shoulder and Eave points under the roof's edge, and pillars and panes are stretched between the
 * two. Glazing frames the windscreen without filling it, since Windscreen draws that pane for a
 * separate object. For a car with a tailgate it also leaves out the rear window, so RearWindow has
 * to be drawn with the lid.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

/// <summary>A car above its waist: pillars, roof and glass. The corners are those of the right side.</summary>
sealed class Greenhouse(CarDesign design, Coachwork body)
{
    const float Tumblehome = 0.19f;

    /// <summary>
    /// With rear doors the pillar stands 0.14 further forward, which shortens the front door.
    /// </summary>
    public float MiddlePillar => design.Seat.Z - (design.HasRearDoors ? 0.12f : 0.26f);

    /// <summary>The line that the boot lid turns about.</summary>
    public Vector3 Hinge => design.HasTailgate ? new(0, design.Roof - 0.03f, design.RoofBack) : new(0, design.Belt + 0.03f, design.Deck);

    Surface Seal => design.IsClassic ? Chrome : Rubber;

    public void Shell(Sketch sketch)
    {
        float halfWidth = Eave(0).X + 0.02f, eave = Eave(0).Y - 0.012f, top = design.Roof;
        sketch.Loft(design.IsClassic || design.IsPolice ? Accent : Paint, CrossSection.Cushion,
            new(design.RoofFront + 0.04f, eave, top - 0.04f, halfWidth - 0.01f),
            new(design.RoofFront - 0.12f, eave, top - 0.008f, halfWidth),
            new((design.RoofFront + design.RoofBack) / 2, eave, top, halfWidth),
            new(design.RoofBack + 0.12f, eave, top - 0.008f, halfWidth),
            new(design.RoofBack - 0.02f, eave, top - 0.035f, halfWidth - 0.01f));
        sketch.BothSides(() =>
        {
            sketch.Beam(Paint, Foot(design.Cowl).Moved(-0.018f, -0.01f),
                Eave(design.RoofFront).Moved(-0.012f, 0.006f), width: 0.055f, height: 0.05f, bevel: 0.016f);
            // The first two corners are also the rear corners of the side window, so glass and
            // panel meet without a gap.
            Vector3[] quarter = [Foot(QuarterFoot), Eave(QuarterTop), Eave(design.RoofBack - 0.02f), Foot(design.Deck - 0.01f)];
            sketch.Mesh.Prism(quarter, Vector3.Left * 0.07f, Paint);
        });
    }

    public void Glazing(Sketch sketch)
    {
        Surround(sketch, WindscreenEdges(sketch));
        if (!design.HasTailgate)
            RearWindow(sketch);
        sketch.BothSides(() =>
        {
            // The order runs round the pane from the rear foot, and the code below depends on it:
            // entries 2 and 3 are the front edge, and repeating entry 0 closes the seal. The seal
            // keeps the full outline even when the glass stops at the middle pillar.
            Vector3[] window = [Foot(QuarterFoot), Eave(QuarterTop), Eave(design.RoofFront - 0.04f), Foot(design.Cowl - 0.07f)];

            // The police drive with their front windows wound down.
            var (top, foot) = design.IsPolice ? (Eave(MiddlePillar - 0.05f), Foot(MiddlePillar)) : (window[2], window[3]);
            sketch.Mesh.Quad(window[0], window[1], top, foot, Glass);
            sketch.Beam(Enamel, Foot(MiddlePillar).Moved(-0.008f),
                Eave(MiddlePillar - 0.05f).Moved(-0.008f), width: 0.075f, height: 0.03f, bevel: 0);
            sketch.Detail(() => sketch.Pipe(0.01f, Seal, [.. window, window[0]]));
        });
        sketch.Detail(() =>
        {
            // Each rod starts ahead of the cowl and runs 0.42 to the left, ending low over the
            // glass: from x = -0.03 to -0.45, and from 0.52 to 0.1.
            foreach (float x in (float[])[-0.45f, 0.1f])
                sketch.Pipe(0.007f, Rubber, new(x + 0.42f, design.Belt + 0.04f, design.Cowl + 0.04f),
                    new(x, design.Belt + 0.085f, design.Cowl - 0.03f));
        });
    }

    /// <summary>The glass alone.</summary>
    public void Windscreen(Sketch sketch) => Pane(sketch, WindscreenEdges(sketch));

    public void RearWindow(Sketch sketch)
    {
        var edges = Edges(sketch, design.Deck, design.RoofBack - 0.015f);
        Pane(sketch, edges);
        Surround(sketch, edges);
    }

    float QuarterTop => design.RoofBack + 0.17f;

    float QuarterFoot => design.Deck + (design.HasTailgate ? 0.36f : 0.3f);

    Vector3 Foot(float z) => body.OnFlank(body.Shoulder(z), z);

    Vector3 Eave(float z) => new(design.HalfWidth - Tumblehome, design.Roof - 0.06f, z);

    (Vector3[] Foot, Vector3[] Top) WindscreenEdges(Sketch sketch) => Edges(sketch, design.Cowl, design.RoofFront + 0.03f);

    (Vector3[] Foot, Vector3[] Top) Edges(Sketch sketch, float footZ, float topZ)
    {
        var foot = body.Across(footZ, sketch.IsFine);
        // The last foot point is the rightmost, so each x becomes a share of the half width and is
        // laid out again along the narrower top. Both edges thus have equally many points, which
        // the sheet joins in pairs. With a half width of 0.88 the top ends at 0.88 - 0.19 - 0.02 =
        // 0.67.
        return (foot, Array.ConvertAll(foot, point => Eave(topZ) with { X = point.X / foot[^1].X * (Eave(topZ).X - 0.02f) }));
    }

    static void Pane(Sketch sketch, (Vector3[] Foot, Vector3[] Top) edges) => sketch.Mesh.Sheet([edges.Foot, edges.Top], Glass);

    void Surround(Sketch sketch, (Vector3[] Foot, Vector3[] Top) edges) => sketch.Detail(() =>
    {
        sketch.Mesh.Tube(edges.Foot, 0.016f, Seal, sides: 5).Tube(edges.Top, 0.014f, Seal, sides: 5);
        sketch.BothSides(() => sketch.Pipe(0.012f, Seal, edges.Foot[^1].Moved(-0.05f, 0.012f), edges.Top[^1].Moved(-0.022f)));
    });
}
