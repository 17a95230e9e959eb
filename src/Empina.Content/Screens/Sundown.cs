/*
 * Paints the poster in layers, back to front: two sky gradients, the sun, the town, the rider and
 * a flat road band. Poster places the layers from the bottom edge upwards by RoadHeight, which
 * other screens also use to fit text into the band. The town and the rider are drawn in code on
 * canvases of their own, in units that Poster then scales or places.
 */
using Empina.Engine.Ui;
using SkiaSharp;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The poster behind the start and loading screens: a rider on one wheel against the sun, below a hill of houses.</summary>
static class Sundown
{
    /// <summary>The dark band along the bottom, free for text.</summary>
    public const float RoadHeight = 170;

    // Wide enough for a 32:9 window.
    const int TownWidth = 2560, TownHeight = 300;
    /// <summary>
    /// In the rider's own units, with the rear axle at zero. The wheel and the fork's foot follow
    /// Wheelbase, but the other points are plain numbers, such as the front mudguard's 146 to 192,
    /// and must be moved by hand with it.
    /// </summary>
    const float WheelRadius = 40, Wheelbase = 170, WheelieAngle = 40;

    static readonly Drawing Town = new(TownWidth, TownHeight, DrawTown);
    static readonly Picture Rider = new(300, 300, DrawRider);

    /// <summary>
    /// Both sky halves are Dusk where they meet, so no edge shows. The sun starts 30 below the
    /// road's top, the town 1 and the rider 2, and the road comes last to cover those strips, which
    /// leaves no gap along the horizon.
    /// </summary>
    public static Box Poster() => Group("Poster",
        Figure(Plate.Plain with { Fill = Color.Hex(0x2B1140), FadesTo = Theme.Dusk }).Between(Anchor.Left, Anchor.TopRight),
        Figure(Plate.Plain with { Fill = Theme.Dusk, FadesTo = Color.Hex(0xFFA020) }).Between(Anchor.BottomLeft, Anchor.Right).Sized(0, 2),
        Figure(Plate.Round with { Fill = Color.Hex(0xFFE680), FadesTo = Theme.Flame }, 470, 470).At(Anchor.Bottom, 320, RoadHeight - 30),
        Figure(Town, TownWidth, TownHeight).At(Anchor.Bottom, 0, RoadHeight - 1),
        Figure(Rider, 380, 380).At(Anchor.Bottom, 340, RoadHeight - 2),
        Figure(Plate.Plain).Colored(Theme.Ink).Between(Anchor.BottomLeft, Anchor.BottomRight).Tall(RoadHeight)).Filling().Blocking();

    static void DrawTown(SKCanvas canvas)
    {
        // A fixed seed gives the same skyline at each drawing. The rows share the generator, so
        // one more or one fewer random call changes every house after it. The tallest and lightest
        // row goes first, and the lower, darker ones cover its foot.
        var random = new Random(7);
        DrawHouses(canvas, random, Color.Hex(0x8F1F55), tallest: 200);
        DrawHouses(canvas, random, Color.Hex(0x5C1747), tallest: 130);
        DrawHouses(canvas, random, Color.Hex(0x33122F), tallest: 64);
    }

    /// <summary>The hills fall away where the sun and the rider stand.</summary>
    static void DrawHouses(SKCanvas canvas, Random random, Color color, float tallest)
    {
        // The valley lies at 1280 + 330 = 1610, between the sun's 320 and the rider's 340 right of
        // centre.
        const float Valley = TownWidth / 2 + 330, HillSpacing = 1700;
        using var wall = new SKPaint { Color = Pen.ToSkia(color) };
        using var lamp = new SKPaint { Color = Pen.ToSkia(Color.Blend(color, Theme.Sun, 0.7f)) };
        for (float left = 0, width; left < TownWidth; left += width)
        {
            width = random.Next(26, 56);
            // The squared sine is 0 in the valley and 1 at 850 to either side, half of
            // HillSpacing, so at 760 and 2460. It never goes negative, so both sides rise.
            float hill = MathF.Pow(MathF.Sin((left - Valley) / HillSpacing * MathF.PI), 2);
            // A house keeps a tenth of its height in the valley: with tallest 200 it stands 16 to
            // 22 high there, and 160 to 220 on a hilltop, which still fits the 300 of the canvas
            // with a tank on the roof.
            float roof = TownHeight - tallest * (0.1f + 0.9f * hill) * random.Between(0.8f, 1.1f);
            // The last argument is a height, not a bottom edge, so the wall runs on past the
            // canvas, where it doesn't show.
            canvas.DrawRect(left, roof, width, TownHeight, wall);
            canvas.DrawRect(left - 2, roof, width + 4, 3, wall);
            if (random.Happens(0.5f))
                canvas.DrawRect(left + 6, roof - 8, 12, 10, wall); // The water tank.
            // Windows start 10 below the roof and stop short of the ground. A house 24 high or
            // less gets none, since its first storey would already be at 286.
            for (float storey = roof + 10; storey < TownHeight - 14; storey += 20)
            {
                // The narrowest house is 26 wide, so a window starts 5 to 15 in and ends by 20.
                // Widths under 15 would make Next throw, its lower bound being above its upper.
                if (random.Happens(0.4f))
                    canvas.DrawRect(left + random.Next(5, (int)width - 10), storey, 5, 7, lamp);
            }
        }
    }

    /// <summary>Drawn level, from the rear axle with y up, and then lifted about that axle.</summary>
    static void DrawRider(SKCanvas canvas)
    {
        // Round caps shape the short strokes: the helmet is a line barely 2 long and 37 wide,
        // which only the caps turn into a ball.
        using var ink = new SKPaint { IsAntialias = true, Color = Pen.ToSkia(Theme.Ink) };
        (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Points are turned first, then flipped, then moved. The front axle at (170, 0) rises to
        // about (130, 109) and lands at (250, 151) on the canvas, while the rear tyre still
        // touches the bottom edge. Without the flip the same angle would push the front wheel
        // down.
        canvas.Translate(120, 300 - WheelRadius);
        canvas.Scale(1, -1);
        canvas.RotateDegrees(WheelieAngle);

        DrawWheel(canvas, ink, 0);
        DrawWheel(canvas, ink, Wheelbase);
        (float Width, bool IsSolid, SKPoint[] Points)[] shapes =
        [
            (7, false, [new(Wheelbase, 0), new(133, 88), new(120, 98)]), // Fork and handlebar.
            (2, false, [new(126, 96), new(128, 114), new(124, 120)]), // Mirror.
            (5, false, [new(146, 42), new(168, 49), new(192, 43)]), // Front mudguard.
            (6, true, [new(140, 84), new(153, 81), new(157, 64), new(144, 63)]), // Headlamp.
            (9, false, [new(0, 0), new(60, 4)]), // Swing arm.
            (5, false, [new(8, 2), new(24, 54)]), // Shock.
            (11, false, [new(-26, 16), new(34, -4)]), // Silencer.
            (8, true, [new(56, -6), new(104, -6), new(116, 20), new(112, 40), new(52, 40)]), // Engine.
            (8, true, [new(-40, 70), new(10, 66), new(62, 62), new(86, 78), new(116, 78), new(132, 66), new(118, 48),
                new(40, 40), new(0, 54)]), // Tail, seat and tank.
            (4, false, [new(-34, 66), new(-50, 40)]), // Plate.
            (20, false, [new(40, 78), new(88, 56)]), // Thigh.
            (14, false, [new(88, 56), new(68, 10), new(84, 6)]), // Shin and foot.
            (30, false, [new(38, 84), new(62, 128)]), // Back.
            (11, false, [new(68, 132), new(92, 110), new(118, 99)]), // Arm.
            (37, false, [new(76, 154), new(78, 153)]), // Helmet.
            (9, false, [new(78, 140), new(93, 138)]), // Chin guard.
        ];
        foreach (var (width, isSolid, points) in shapes)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly(points, close: isSolid);
            using var path = outline.Detach();
            (ink.Style, ink.StrokeWidth) = (isSolid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke, width);
            canvas.DrawPath(path, ink);
        }
    }

    static void DrawWheel(SKCanvas canvas, SKPaint ink, float axle)
    {
        const float Tyre = 11;
        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, Tyre);
        // A stroke straddles its circle, so radius 34.5 covers 29 to 40 and the tyre ends exactly
        // at WheelRadius. The hub's 5.5 covers 0 to 11, a full disc. The spokes stop at 29, and
        // the paint is left 3 wide for the caller to set again.
        canvas.DrawCircle(axle, 0, WheelRadius - Tyre / 2, ink);
        canvas.DrawCircle(axle, 0, Tyre / 2, ink);
        ink.StrokeWidth = 3;
        for (float angle = 0; angle < 360; angle += 60)
            canvas.DrawLine(axle, 0, axle + Scalar.Cos(angle) * (WheelRadius - Tyre), Scalar.Sin(angle) * (WheelRadius - Tyre), ink);
    }
}
