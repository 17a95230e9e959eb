/*
 * Paints the flat pictures that are stretched over windows, doors and shop fronts. TownTexture
 * gives each public method a layer of its own, and the buildings choose the layer by its Motif. A
 * window is Glass or Curtains with Bars on top, while the shop interiors are built from the back
 * wall forwards, so whatever stands nearest is drawn last. Each picture ends in Reveal, directly
 * or through Bars, because that translucent shade has to lie over everything else. Many
 * coordinates are literal pixels on a square of 256 and would not follow a change of Side.
 */
using SkiaSharp;
using static Empina.Content.Textures.Brushes;

namespace Empina.Content.Textures;

/// <summary>
/// Windows and doors, each stretched once over its opening. At night a picture glows in its own colours, so a window that can be
/// lit has pale curtains behind darker bars.
/// </summary>
static class OpeningPictures
{
    /// <summary>
    /// Dark glass behind pale bars is the unlit state. Building.Window swaps in CurtainedSash, with
    /// the same 3 by 4 panes, when a window is lit, so the two need to keep the same grid.
    /// </summary>
    public static void Sash(SKCanvas canvas)
    {
        Glass(canvas);
        Bars(canvas, columns: 3, rows: 4, 0xF4F1E8);
    }

    public static void CurtainedSash(SKCanvas canvas)
    {
        Curtains(canvas);
        Bars(canvas, columns: 3, rows: 4, 0x6A5444);
    }

    public static void Casement(SKCanvas canvas)
    {
        Glass(canvas);
        Bars(canvas, columns: 2, rows: 1, 0xC8CCD0);
    }

    public static void CurtainedCasement(SKCanvas canvas)
    {
        Curtains(canvas);
        Bars(canvas, columns: 2, rows: 1, 0x585A60);
    }

    public static void Shutters(SKCanvas canvas)
    {
        canvas.Wash(0xF0F0F0);
        // Odd and even slats fall in the right and left leaf, and slat / 2 is the row. Slat 5
        // lands at x = 18 + 124 = 142 and y = 16 + 2 * 16 = 48. The 14 rows end at 240, leaving a
        // margin of 16 below as above.
        for (int slat = 0; slat < 28; slat++)
            canvas.Fade(18 + slat % 2 * 124, 16 + slat / 2 * 16, 96, 16, [0x707070, 0xE0E0E0, 0xFFFFFF]);
        canvas.Patch(126, 0, 4, Side, 0x404040);
        Reveal(canvas);
    }

    public static void Door(SKCanvas canvas)
    {
        canvas.Wash(0xF0F0F0);
        // Three rows of panels, and the inner loop gives each a left (24) and a right (148) copy.
        // The pale patch is inset by 9 at the sides, 5 above and 3 below, so the darker one shows
        // as a moulded edge.
        foreach (var (top, height) in (ReadOnlySpan<(int, int)>)[(16, 44), (72, 92), (176, 62)])
        {
            for (int left = 24; left < Side; left += 124)
            {
                canvas.Patch(left, top, 84, height, 0x989898);
                canvas.Patch(left + 9, top + 5, 69, height - 8, 0xDCDCDC);
            }
        }

        canvas.Patch(126, 0, 4, Side, 0x404040);
        canvas.Dab(140, 146, 6, 3, 0x303030);
        Reveal(canvas);
    }

    public static void RollerDoor(SKCanvas canvas)
    {
        for (int slat = 0; slat < Side; slat += 8)
            canvas.Fade(0, slat, Side, 8, [0xFFFFFF, 0xE0E0E0, 0x989898]);
        // Weathering comes after the slats, so it runs across them as one surface, and before the
        // handle, which keeps its plain colour.
        canvas.Weather(size: 64, strength: 0.2f);
        canvas.Patch(116, 238, 24, 5, 0x303030);
        Reveal(canvas);
    }

    /// <summary>Shelves of goods seen through an open front.</summary>
    public static void Shelves(SKCanvas canvas)
    {
        uint[] goods = [0xD8382C, 0xF2C230, 0x2C78C8, 0x3C9C50, 0xF4F0E4, 0xE87828, 0x8848A0];
        // The fixed seed makes the shelves come out the same on every run. Adding or moving a
        // random call changes everything drawn after it.
        var random = new Random(9);
        canvas.Fade(0, 0, Side, Side, [0x8C7C64, 0xD8C8A4, 0x9C8C74]);
        for (int shelf = 76; shelf < 200; shelf += 36)
        {
            // Steps of 13 to 19 against goods 11 wide leave a gap of 2 to 8 between neighbours.
            for (float x = 14; x < Side - 24; x += random.Between(13, 19))
            {
                // Goods stand on the shelf line and grow upwards. At most 27 high, they clear the
                // board above, whose underside is 36 - 5 = 31 away.
                float height = random.Between(14, 27);
                canvas.Patch(x, shelf - height, 11, height, Mix(random.Pick(goods), 0x70604C, 0.25f), rounding: 2);
            }

            canvas.Patch(8, shelf, Side - 16, 5, 0x5C4630);
        }

        canvas.Fade(0, 196, 150, 60, [0x9C7048, 0x5C3C24]);
        canvas.Patch(0, 192, 156, 7, 0xE8E0D0);
        // A white strip for a lamp. ShopFront gives this picture a glow, so the palest parts shine
        // strongest at night.
        canvas.Patch(70, 22, 116, 5, 0xFFFFFF, rounding: 2);
        // One column and one row leave just the outer frame, with no bar across the goods.
        Bars(canvas, columns: 1, rows: 1, 0x3C3A38);
    }

    /// <summary>A snack bar: a chalked menu, bottles, and stools at a counter.</summary>
    public static void Counter(SKCanvas canvas)
    {
        var random = new Random(14);
        canvas.Fade(0, 0, Side, Side, [0x6C5440, 0xD8B888, 0x786048]);
        canvas.Patch(24, 50, 84, 70, 0x6C4424);
        canvas.Patch(28, 54, 76, 62, 0x26342C);
        // Five lines of chalk start together at 36 and end at differing places, short of the
        // menu's edge at 104.
        for (int line = 64; line < 112; line += 11)
            canvas.Stroke(36, line, random.Between(70, 96), line, 2.5f, 0xE8E8D8, 0.8f);
        for (int bottle = 0; bottle < 18; bottle++)
        {
            // Whole-number division puts nine bottles on each of two shelves. Bottle 11 stands at
            // x = 136 + 2 * 12 = 160 on the shelf at 84 + 38 = 122.
            float x = 136 + bottle % 9 * 12, shelf = 84 + bottle / 9 * 38;
            canvas.Shape($"M{x} {shelf}v-16l3-4v-8h2v8l3 4v16z", random.Pick<uint>([0x2C6030, 0x6C3414, 0xD8A030, 0xB82820]));
            // Each piece of shelf is 14 wide but the bottles are 12 apart, so the pieces overlap
            // by 2 and read as one unbroken board.
            canvas.Patch(x - 3, shelf, 14, 4, 0x4C3018);
        }

        canvas.Fade(0, 164, Side, 72, [0xC8D4D4, 0x7C8888]);
        canvas.Patch(0, 156, Side, 9, 0x40342C);
        canvas.Patch(30, 134, 64, 22, 0xF8E0A0, rounding: 4);
        for (int stool = 44; stool < Side; stool += 56)
        {
            // The offset grows with the stool, which spaces these dabs 63 apart over stools 56
            // apart, so they do not line up. The first, at 45.5, falls inside the lit case and
            // takes the darker colour.
            canvas.Dab(stool - 4 + stool / 8f, 149, 6, 4, stool < 90 ? 0xC87828u : 0xF4F0E8u);
            canvas.Patch(stool - 2, 192, 4, 58, 0x34343A);
            canvas.Patch(stool - 15, 186, 30, 9, 0xC02C24, rounding: 4);
        }

        canvas.Dab(128, 30, 13, 7, 0xFFF8D8);
        Bars(canvas, columns: 1, rows: 1, 0x3C3A38);
    }

    /// <summary>Crates of fruit in tiers.</summary>
    public static void Produce(SKCanvas canvas)
    {
        var random = new Random(15);
        canvas.Fade(0, 0, Side, Side, [0x48503C, 0xA8A880, 0x504830]);
        for (int crate = 0; crate < 12; crate++)
        {
            // Four crates to a tier and three tiers. Crate 6 is third in the second tier, at left
            // = 14 + 2 * 58 = 130 and top = 116 + 46 = 162.
            float left = 14 + crate % 4 * 58, top = 116 + crate / 4 * 46;
            uint fruit = random.Pick<uint>([0xF08C1C, 0xD83024, 0xF0D030, 0x68A830, 0x7C3478]);
            // The fruit goes down before the crate's front, which then hides the lower part of the
            // heap. Centres from 6 to 48 with a radius of 5.5 keep each piece within the crate's
            // width of 54.
            for (int piece = 0; piece < 22; piece++)
                canvas.Dab(left + random.Between(6, 48), top - random.Between(0, 16), 5.5f, 5.5f,
                    Mix(fruit, 0x302010, random.Between(0, 0.35f)));
            canvas.Fade(left, top, 54, 22, [0xD0A870, 0x8C6838]);
        }

        for (int bunch = 40; bunch < Side; bunch += 58)
            canvas.Shape($"M{bunch} 14v24q-20 12-12 34q4-16 11-22q-5 16 2 26q5-12 2-26q8 8 11 22q7-24-12-34v-24z", 0xF0CC30);
        Bars(canvas, columns: 1, rows: 1, 0x3C3A38);
    }

    /// <summary>Clothes on show behind glass.</summary>
    public static void Showcase(SKCanvas canvas)
    {
        canvas.Fade(0, 0, Side, Side, [0x7C8890, 0xD8DCD4, 0xA8A498]);
        foreach (var (x, cloth) in (ReadOnlySpan<(int, uint)>)[(46, 0xD83C50), (100, 0xF0C030), (196, 0x2C88B8)])
        {
            // The stand is drawn first and the cloth hangs over it to y = 170, so the pole shows
            // from there down to the floor painted at 218.
            canvas.Patch(x - 2, 150, 4, 70, 0x484440);
            canvas.Dab(x, 76, 8, 10, 0xF4ECE0);
            canvas.Shape($"M{x - 9} 90h18l15 14-7 9-7-5 9 62h-38l9-62-7 5-7-9z", cloth);
        }

        canvas.Patch(0, 218, Side, 38, 0x58544E);
        // Two slanting streaks of glare lie over the clothes and the floor but under the frame,
        // which places the glass between them.
        canvas.Shape("M150 0h50L60 256H10zM215 0h14L89 256H75z", 0xFFFFFF, 0.16f);
        Bars(canvas, columns: 2, rows: 1, 0x34363A);
    }

    /// <summary>A wall of tools and tyres over a bench.</summary>
    public static void ToolWall(SKCanvas canvas)
    {
        var random = new Random(10);
        canvas.Fade(0, 0, Side, Side, [0x4C463E, 0xA89C84, 0x686054]);
        canvas.Patch(22, 62, 140, 92, 0xC8A870);
        for (int tool = 0; tool < 22; tool++)
        {
            // Two rows of eleven. The longest tool in the upper row ends at 72 + 30 = 102, above
            // the lower row's pegs at 114, and the lower row stops at 144 on a board that ends at
            // 154.
            float x = 32 + tool % 11 * 12, y = 72 + tool / 11 * 42;
            canvas.Stroke(x, y, x, y + random.Between(14, 30), 3, random.Pick<uint>([0x40444C, 0xC82C24, 0x70767E]));
            canvas.Dab(x, y, 4, 3.5f, 0x585E66);
        }

        // Three tyres, 54 high and 58 apart. The hole is a second dab in a wall-like colour, not a
        // cut through the picture.
        for (int y = 74; y < 240; y += 58)
        {
            canvas.Dab(208, y, 25, 27, 0x1C1C1E);
            canvas.Dab(208, y, 14, 16, 0x8C826E);
        }

        canvas.Patch(18, 176, 150, 9, 0x6C4828);
        canvas.Patch(24, 185, 70, 71, 0xB82820);
        for (int drawer = 198; drawer < Side; drawer += 15)
            canvas.Patch(30, drawer, 58, 2.5f, 0xE0E0E0);
        canvas.Patch(156, 185, 7, 71, 0x40342A);
        canvas.Patch(70, 26, 116, 5, 0xFFFFFF, rounding: 2);
        Reveal(canvas);
    }

    static void Glass(SKCanvas canvas)
    {
        canvas.Fade(0, 0, Side, Side, [0x22323F, 0x4C6E8C, 0x86A8C0]);
        canvas.Shape("M150 0h60L70 256H10z", 0xFFFFFF, 0.1f);
    }

    static void Curtains(SKCanvas canvas)
    {
        // Both edges of a fold have the same colour, so neighbouring folds join without a seam.
        for (int fold = 0; fold < Side; fold += 32)
            canvas.Fade(fold, 0, 32, Side, [0xC8B48C, 0xF0E0B8, 0xC8B48C], sideways: true);
        // The dark gap between the curtains starts as a point at the top and widens to 72 to 184
        // at the foot.
        canvas.Shape("M128 0Q124 150 72 256H184Q132 150 128 0z", 0x8C7450);
    }

    /// <summary>
    /// Columns and rows count panes, so one more bar than that is drawn each way. Both must be at
    /// least 1, since they are divisors. Spreading the bars over Side less a bar's thickness puts
    /// the last one flush with the edge: three columns give 0, 81.3, 162.7 and 244.
    /// </summary>
    static void Bars(SKCanvas canvas, int columns, int rows, uint paint)
    {
        for (int column = 0; column <= columns; column++)
            canvas.Patch(column * (Side - 12f) / columns, 0, 12, Side, paint);
        for (int row = 0; row <= rows; row++)
            canvas.Patch(0, row * (Side - 9f) / rows, Side, 9, paint);
        Reveal(canvas);
    }

    // The shade that the thickness of the wall throws, which sets a flat picture back into it.
    static void Reveal(SKCanvas canvas)
    {
        // The top shade is deeper and darker than the sides, as if lit from above, and the foot
        // has none. The patches are translucent, so a second call on the same picture would darken
        // it again.
        canvas.Patch(0, 0, Side, 13, 0, 0.35f);
        canvas.Patch(0, 0, 8, Side, 0, 0.3f);
        canvas.Patch(Side - 8, 0, 8, Side, 0, 0.3f);
    }
}
