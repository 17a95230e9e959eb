/*
 * Paints the repeating materials of walls, roofs, boards, rails and nets. Most methods lay a base,
 * then the pieces, then Weather over the whole, so that the wear crosses the joints instead of
 * stopping at them. Patterns tile because their steps divide the square evenly or because pieces
 * are repeated across the edge. Railing and Netting skip the base, and what lies between their
 * bars stays empty.
 */
using SkiaSharp;
using static Empina.Content.Textures.Brushes;

namespace Empina.Content.Textures;

/// <summary>What houses are made of. All of them tile, and the pale ones are meant to be tinted.</summary>
static class WallPictures
{
    public static void Plaster(SKCanvas canvas)
    {
        canvas.Wash(0xFFFFFF);
        canvas.Weather(size: 128, strength: 0.08f);
        canvas.Weather(size: 32, strength: 0.05f, stretchDown: 4);
        canvas.Speckle(900, 0.7f, 0x909090, 0xFFFFFF, 0.12f);
    }

    public static void Brick(SKCanvas canvas)
    {
        canvas.Wash(0xB4A898);
        // The outer function picks a brick's colour and returns its painter, so a brick painted
        // again at the opposite edge keeps its colour. Eight to a course and twelve courses make
        // cells of 32 by 21.3, and a patch of 29.5 by 18.6 leaves about 2.5 of mortar showing.
        canvas.Courses(8, 12, random =>
        {
            uint clay = Mix(0xC47040, 0xE49C68, random.NextSingle());
            return (x, y) =>
            {
                canvas.Patch(x + 1, y + 1, 29.5f, 18.6f, clay, rounding: 1);
                for (int rib = 1; rib < 4; rib++)
                    canvas.Patch(x + 1, y + rib * 5, 29.5f, 1, 0x6A3018, 0.2f);
            };
        });
        canvas.Weather(size: 128, strength: 0.18f);
    }

    public static void Stone(SKCanvas canvas)
    {
        canvas.Wash(0x7C7468);
        // Cells of 51.2 by 32 round a patch of 48.5 by 29.5 leave joints of about 2.6.
        canvas.Courses(5, 8, random =>
        {
            uint stone = Mix(0xA89E8E, 0xD8CDB8, random.NextSingle());
            return (x, y) => canvas.Patch(x + 1, y + 1, 48.5f, 29.5f, stone, rounding: 5);
        });
        canvas.Weather(size: 32, strength: 0.2f);
    }

    /// <summary>Half-round clay tiles in runs down the roof.</summary>
    public static void RoofTiles(SKCanvas canvas)
    {
        const int Runs = 10, Laps = 6;
        const float Width = (float)Side / Runs, Length = (float)Side / Laps;
        var random = new Random(7);
        for (int tile = 0; tile < Runs * Laps; tile++)
        {
            // The remainder picks the run and the quotient the lap. Tile 23 is in run 3 and lap 2,
            // at left = 76.8 and top = 85.3.
            float left = tile % Runs * Width, top = tile / Runs * Length;
            uint clay = Mix(Mix(0xC8663A, 0xE8935A, random.NextSingle()), 0x7A5540, random.Between(-1.2f, 0.5f));
            uint gutter = Mix(clay, 0x38180C, 0.6f);
            // Tiles are 25.6 wide, so their edges fall between pixels. Half a pixel extra all
            // round makes neighbours overlap, where thin seams could otherwise show. The colours
            // mirror about the middle, which gives the half-round look.
            canvas.Fade(left - 0.5f, top - 0.5f, Width + 1, Length + 1, [gutter, clay, Mix(clay, 0xFFE0C0, 0.15f), clay, gutter],
                sideways: true);
            // A band of shade at the top of each tile, as if cast by the lap above.
            canvas.Patch(left, top, Width, 3, 0x38180C, 0.35f);
        }

        canvas.Weather(size: 128, strength: 0.22f);
    }

    public static void Corrugated(SKCanvas canvas)
    {
        // Each wave begins and ends in the same grey, so waves join smoothly, also from one tile
        // of the texture to the next.
        for (int wave = 0; wave < Side; wave += 16)
            canvas.Fade(wave, 0, 16, Side, [0xB0B0B0, 0xFFFFFF, 0xB0B0B0], sideways: true);
        canvas.Patch(0, 0, Side, 2, 0, 0.25f);
        canvas.Weather(size: 64, strength: 0.25f, stretchDown: 2);
    }

    public static void Azulejos(SKCanvas canvas)
    {
        canvas.Wash(0xF4F4EE);
        for (int tile = 0; tile < 16; tile++)
        {
            float x = tile % 4 * 64 + 32, y = tile / 4 * 64 + 32;
            // Each dab runs through the centre, so four of them make eight petals. The short pale
            // ones lie at 0 and 90 degrees, the long dark ones at 45 and 135. A reach of 29 stays
            // within the half-tile of 32.
            for (int petal = 0; petal < 4; petal++)
                canvas.Dab(x, y, petal % 2 == 0 ? 17 : 29, 5, petal % 2 == 0 ? 0x6C9AD4u : 0x2A56A4u, turn: petal * 45);
            canvas.Dab(x, y, 6, 6, 0xF0C040);
        }
    }

    public static void Planks(SKCanvas canvas)
    {
        var random = new Random(8);
        canvas.Wash(0x585048);
        // Boards 30 high in steps of 32 let the dark base show as a gap of 2 between them.
        for (int plank = 0; plank < Side; plank += 32)
            canvas.Patch(0, plank + 1, Side, 30, Grey(random.Between(0.82f, 1)));
        // A stretch below 1 draws the grain out sideways, along the boards, where the other walls
        // draw it downwards.
        canvas.Weather(size: 64, strength: 0.25f, stretchDown: 0.125f);
    }

    /// <summary>Upright bars between two rails, with nothing between them.</summary>
    public static void Railing(SKCanvas canvas)
    {
        for (int bar = 12; bar < Side; bar += 32)
        {
            canvas.Patch(bar, 0, 8, Side, 0xFFFFFF);
            // The two diamonds fill the bays right and left of the bar. Inner bays are painted
            // twice in the same place, but at the edges both are needed: the last bar's reaches
            // from 240 to 272 and the first bar's from -16 to 16, two halves that meet when the
            // texture repeats.
            canvas.Shape($"M{bar + 4} 52l16-20 16 20-16 20zM{bar - 28} 52l16-20 16 20-16 20z", 0xFFFFFF, lineWidth: 5);
        }

        canvas.Patch(0, 0, Side, 18, 0xFFFFFF);
        canvas.Patch(0, Side - 22, Side, 22, 0xFFFFFF);
    }

    public static void Netting(SKCanvas canvas)
    {
        // The last cord at 236 is 32 short of the next tile's first, at 256 + 12, so the mesh
        // stays even across the edge.
        for (int cord = 12; cord < Side; cord += 32)
        {
            canvas.Patch(cord, 0, 6, Side, 0xFFFFFF);
            canvas.Patch(0, cord, Side, 6, 0xFFFFFF);
        }
    }
}
