/*
 * Paints the leaf and bark layers of the town's texture, in greys and near-whites that take their
 * colour from a tint. Foliage and Bark cover their whole square, while Spray, Frond and Blade
 * paint on a bare canvas and leave what surrounds the leaf empty. Seeded generators make the
 * scattered leaves repeat from run to run, so the order of the random calls is part of the
 * picture.
 */
using SkiaSharp;
using static Empina.Content.Textures.Brushes;

namespace Empina.Content.Textures;

/// <summary>Leaves in grey, to be tinted green or in the colour of a tree's blossom.</summary>
static class PlantPictures
{
    /// <summary>Leaves all over, tiling.</summary>
    public static void Foliage(SKCanvas canvas)
    {
        var random = new Random(11);
        canvas.Wash(0x9C9C9C);
        for (int leaf = 0; leaf < 1100; leaf++)
        {
            // Shade and turn are chosen outside the callback, so that every copy Wrapping paints
            // of a leaf crossing an edge matches. The margin of 10 covers the leaf's longer radius
            // of 9, whichever way it is turned.
            var (shade, turn) = (Grey(random.Between(0.62f, 1)), random.Between(0, 180));
            canvas.Wrapping(random.Between(0, Side), random.Between(0, Side), 10, (x, y) => canvas.Dab(x, y, 9, 4.5f, shade, turn: turn));
        }
    }

    /// <summary>A ragged round bunch of leaves on nothing.</summary>
    public static void Spray(SKCanvas canvas)
    {
        var random = new Random(12);
        for (int twig = 0; twig < 34; twig++)
        {
            // Turning 137.5 degrees per twig spreads them without visible spokes, and the square
            // root keeps their density even. Twig 0 lies at the rim, 96 out, and twig 33 about 16
            // from the middle, so the inner twigs are painted over the outer ones.
            float angle = twig * 137.5f, reach = 96 * MathF.Sqrt(1 - twig / 34f), light = random.Between(0.72f, 0.95f);
            var middle = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * reach + new Vector2(Side / 2f);
            for (int leaf = 0; leaf < 16; leaf++)
            {
                var offset = random.InsideSphere() * 22;
                // Y runs downwards, so leaves above the middle of their twig come out lighter and
                // those below it darker, which makes each bunch look round.
                canvas.Dab(middle.X + offset.X, middle.Y + offset.Y, 9, 4.5f, Grey(light - offset.Y / 130), turn: random.Between(0, 180));
            }
        }
    }

    /// <summary>One palm leaf, its tip at the top.</summary>
    public static void Frond(SKCanvas canvas)
    {
        var random = new Random(13);
        for (float y = Side - 20; y > 22; y -= 7)
        {
            // The angle runs from about 28 degrees near the tip to 160 at the base, so the sine
            // stays positive, as a fractional power requires. Leaflets are longest, 120, near the
            // middle of the leaf.
            float length = 120 * MathF.Pow(Scalar.Sin(12 + 160 * y / Side), 0.6f);
            canvas.Stroke(128, y, 128 - length, y - 18, 5.2f, Grey(random.Between(0.7f, 1)));
            canvas.Stroke(128, y, 128 + length, y - 18, 5.2f, Grey(random.Between(0.7f, 1)));
        }

        // The rib comes last to cover the joins where the leaflets meet.
        canvas.Stroke(128, Side, 128, 6, 9, 0xFFFFE0);
    }

    /// <summary>A banana leaf, its tip at the top.</summary>
    public static void Blade(SKCanvas canvas)
    {
        canvas.Shape("M128 230C-20 220-20 30 128 4C276 30 276 220 128 230z", 0xE4E4E4);
        for (int vein = 50; vein < 220; vein += 14)
            canvas.Shape($"M44 {vein - 8}L128 {vein}L212 {vein - 8}", 0xB0B0B0, lineWidth: 2);
        // It runs on below the blade, which ends at 230, and so forms the stalk.
        canvas.Stroke(128, Side, 128, 10, 10, 0xFFFFD8);
    }

    public static void Bark(SKCanvas canvas)
    {
        canvas.Wash(0xFFFFFF);
        canvas.Weather(size: 16, strength: 0.5f, stretchDown: 4);
    }
}
