/*
 * Draws the town from above with Skia and offers the drawing, with its bounds and scale, as
 * Profile. Draw paints in layers, each over the last: land, yards, lots, trees, streets and then
 * names. Coordinates are town metres with Z negated, because Skia's Y grows downward and north
 * must come out on top. No method here applies the map scale, so the canvas has to arrive already
 * set up for metres.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Navigation;
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Content.Maps;

/// <summary>The town from above, drawn from its plan: dark land, so that pale streets and bright icons stand out at a glance.</summary>
public static class TownMap
{
    /// <summary>Streets are drawn out to the back of their pavements, less this much on each side for an edge.</summary>
    const float Casing = 1;
    const float UnitsPerMetre = 1.5f, Margin = 30, NameSize = 8;
    const uint Forest = 0x16302A, Meadow = 0x24463A, Ground = 0x2E2739, Crown = 0x2F6B4B, Edge = 0x171120;
    const uint Asphalt = 0xD9D0E0, Cobbles = 0xE6D2B5, Avenue = 0xFFF6E5, Lettering = 0x41344D;

    /// <summary>
    /// The margin is added on both sides: a town 100 metres wide gets bounds of 160, or 240 map
    /// units at 1.5 per metre.
    /// </summary>
    public static MapProfile Profile { get; } =
        new(new(TownPlan.Extent.Min - new Vector3(Margin), TownPlan.Extent.Max + new Vector3(Margin)), new(UnitsPerMetre), Draw);

    static void Draw(SKCanvas canvas)
    {
        var plan = TownPlan.Shared;
        DrawLand(canvas, plan);
        foreach (var yard in Yard.All)
            DrawYard(canvas, yard);
        foreach (var lot in plan.Lots)
            DrawLot(canvas, lot);
        DrawTrees(canvas, plan);
        DrawStreets(canvas, plan.Streets.Stretches);
        // A street may consist of several stretches but is named once, on the one with the most
        // sections.
        foreach (var street in plan.Streets.Stretches.GroupBy(stretch => stretch.Street))
            DrawName(canvas, street.MaxBy(stretch => stretch.Sections.Count)!);
    }

    static void DrawLand(SKCanvas canvas, TownPlan plan)
    {
        const float Valley = 200, ValleyCorner = 260;
        canvas.Clear(Opaque(Forest));
        var extent = TownPlan.Extent;
        using var meadow = Fill(Meadow);
        meadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Margin / 4);
        canvas.DrawRoundRect(new(extent.Min.X, -extent.Max.Z, extent.Max.X, -extent.Min.Z), ValleyCorner, Valley, meadow);

        // The band reaches 22 metres beyond the street on each side: a reach of 8 gives a width of
        // 60.
        foreach (var stretch in plan.Streets.Stretches)
            Trace(canvas, stretch, Ground, 2 * stretch.Street.Reach + 44);
    }

    static void DrawYard(SKCanvas canvas, Yard yard)
    {
        var frame = new SKRect(yard.West, -yard.North, yard.East, -yard.South);
        using var paving = Fill(yard.Paving switch
        {
            Paving.Turf => 0x2E9158,
            Paving.Earth => 0xA2683F,
            Paving.Mosaic => 0x9A8A80,
            _ => 0x766C85,
        });
        canvas.DrawRoundRect(frame, 3, 3, paving);
        if (yard != Yard.Pitch)
            return;

        using var chalk = Stroke(0xBFE6CC, 0.9f);
        // A negative inflation shrinks the frame by 8 metres on each side. It changes the frame
        // itself, so the paving must be drawn first.
        frame.Inflate(-8, -8);
        canvas.DrawRect(frame, chalk);
        canvas.DrawLine(frame.MidX, frame.Top, frame.MidX, frame.Bottom, chalk);
        canvas.DrawCircle(frame.MidX, frame.MidY, 9, chalk);
    }

    static void DrawLot(SKCanvas canvas, Lot lot)
    {
        const float Gap = 0.5f;
        using var roof = Fill(lot.Quarter switch
        {
            Quarter.Comercio => 0x5C4F7D,
            Quarter.Centro => 0x7D4A50,
            Quarter.Morro => 0x7A5240,
            Quarter.Jardim => 0x486068,
            _ => 0x655458,
        });
        // The origin moves to the lot's front and turns with it, so the roof extends backwards
        // along negative Y. A lot 10 wide and 12 deep gets a roof of 9 by 11, half a metre in from
        // each side. Without the restore, each lot would be placed relative to the one before.
        canvas.Save();
        canvas.Translate(OnMap(lot.Front.Position));
        canvas.RotateDegrees(lot.Front.Rotation.ToEuler().Y);
        canvas.DrawRoundRect(new(Gap - lot.Width / 2, Gap - lot.Depth, lot.Width / 2 - Gap, -Gap), 1, 1, roof);
        canvas.Restore();
    }

    static void DrawTrees(SKCanvas canvas, TownPlan plan)
    {
        using var crown = Fill(Crown);
        foreach (var tree in plan.Trees.Where(tree => tree.Kind != TreeKind.Forest && Relief.Remoteness(tree.Foot) < 1))
            canvas.DrawCircle(OnMap(tree.Foot), 2.6f * tree.Size, crown);
    }

    static void DrawStreets(SKCanvas canvas, IReadOnlyList<Stretch> stretches)
    {
        // Edges are all drawn before any surface, so that none cuts across a junction. With a
        // reach of 6 the edge is 13 wide and the surface 10, which leaves 1.5 showing on each
        // side.
        foreach (var stretch in stretches)
            Trace(canvas, stretch, Edge, 2 * stretch.Street.Reach + Casing);
        // Narrow streets come first, so wider ones lie on top where they cross.
        foreach (var stretch in stretches.OrderBy(stretch => stretch.Street.Width))
        {
            uint color = stretch.Street == StreetMap.Avenue ? Avenue : stretch.IsCobbled ? Cobbles : Asphalt;
            Trace(canvas, stretch, color, 2 * (stretch.Street.Reach - Casing));
        }
    }

    /// <summary>Along the street's longest stretch, upright for a map with north or east at the top.</summary>
    static void DrawName(SKCanvas canvas, Stretch stretch)
    {
        var line = stretch.CentreLine;
        // A line is kept when it runs more to the east than to the north, and reversed otherwise:
        // a run of 30 east and 80 north is turned to read southwards.
        var run = line[^1] - line[0];
        using var path = PathOf(run.X > run.Z ? line : [.. Enumerable.Reverse(line)]);
        using var font = Typeface.Bold.AtSize(stretch.Street == StreetMap.Avenue ? 1.6f * NameSize : NameSize);
        using var ink = Fill(Lettering);
        // Moves the baseline down by about a third of the letter size, 2.8 for size 8, so that the
        // name sits around the centre line.
        var toBaseline = new SKPoint(0, font.Size * 0.35f);
        canvas.DrawTextOnPath(stretch.Street.Name, path, toBaseline, warpGlyphs: false, SKTextAlign.Center, font, ink);
    }

    static void Trace(SKCanvas canvas, Stretch stretch, uint color, float width)
    {
        using var path = PathOf(stretch.CentreLine);
        using var paint = Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Needs at least one point. The caller owns the returned path and must dispose of it.
    /// </summary>
    static SKPath PathOf(Vector3[] line)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(OnMap(line[0]));
        foreach (var point in line.Skip(1))
            path.LineTo(OnMap(point));
        return path.Detach();
    }

    static SKPoint OnMap(Vector3 point) => new(point.X, -point.Z);

    /// <summary>
    /// The colour constants hold no alpha, so full opacity is added here.
    /// </summary>
    static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    static SKPaint Fill(uint rgb) => new() { Color = Opaque(rgb), IsAntialias = true };

    static SKPaint Stroke(uint rgb, float width)
    {
        // Round caps run half the width past each end, which fills the corners where stretches
        // meet.
        var paint = Fill(rgb);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }
}
