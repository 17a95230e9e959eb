/*
 * Paints ground textures in layers: a wash replaces whatever was on the canvas, then come stones,
 * strokes or dots, and in most pictures a last uneven darkening over them. Random choices use
 * fixed seeds, so a picture comes out the same each time, but an added draw changes all that
 * follow it.
 */
using SkiaSharp;
using static Empina.Content.Textures.Brushes;

namespace Empina.Content.Textures;

/// <summary>What one rides on. All of them tile.</summary>
static class GroundPictures
{
    public static void Asphalt(SKCanvas canvas)
    {
        canvas.Wash(0x737274);
        // The count is also Speckle's seed, so changing it moves every dot.
        canvas.Speckle(5000, 0.9f, 0x4C4B4C, 0xA5A29C, 0.4f);
        canvas.Weather(size: 128, strength: 0.13f);
        // Cracks, the short one branching off at 50,66. They stay clear of the edges and so need
        // no wrapping.
        canvas.Shape("M30 40l14 9 6 17 15 5 4 14M50 66l-12 12M170 180l17-4 9 10 20 2 8 12", 0x3C3B3E, 0.3f, lineWidth: 0.8f);
    }

    public static void Cobbles(SKCanvas canvas)
    {
        canvas.Wash(0x5B544C);
        // An even number of rows keeps the half-stone shift alternating across the seam between
        // top and bottom.
        canvas.Courses(10, 14, random =>
        {
            // Chosen once per stone, outside the returned action, because that action may run
            // again for a copy beyond an edge and both must match.
            uint stone = Mix(Mix(0x7E7A76, 0xABA59C, random.NextSingle()), 0xB09474, random.Between(-0.5f, 0.5f));
            float slip = random.Between(-1.2f, 1.2f), width = random.Between(22, 24.5f), rounding = random.Between(4, 7);
            return (x, y) =>
            {
                canvas.Patch(x + slip, y + slip / 2, width, 16.4f, stone, rounding: rounding);
                canvas.Patch(x + slip + 3, y + 2, width - 7, 8, 0xFFFFFF, 0.08f, rounding: 4);
            };
        });
        canvas.Speckle(1500, 0.8f, 0x504A44, 0xD0C8BC, 0.25f);
        canvas.Weather(size: 128, strength: 0.14f);
    }

    /// <summary>Waves of black and white stones.</summary>
    public static void Mosaic(SKCanvas canvas)
    {
        const float Stone = Side / 32f;
        canvas.Wash(0x9A948A);
        canvas.Courses(32, 32, random =>
        {
            float shade = random.NextSingle();
            return (x, y) =>
            {
                // Bands repeat every 128 pixels and the sine turns once over the height, so
                // wrapped copies get the same colour. At y 0 the stones from x 0 to 48 are dark;
                // at y 64 the band has moved 46 to the left.
                bool isDark = Scalar.Repeat(x + 46 * Scalar.Sin(y * 360 / Side), Side / 2f) < 50;
                canvas.Patch(x, y, Stone - 0.7f, Stone - 0.7f, isDark ? Mix(0x3A3A40, 0x58565A, shade) : Mix(0xD8D2C4, 0xF2EDE0, shade),
                    rounding: 1.5f);
            };
        });
    }

    public static void Slabs(SKCanvas canvas)
    {
        var random = new Random(4);
        canvas.Wash(0x9C988E);
        // Slabs 0 to 3 fill two columns and two rows; the one-pixel margin around each makes
        // joints two pixels wide, also where tiles meet.
        for (int slab = 0; slab < 4; slab++)
            canvas.Patch(slab % 2 * 128 + 1, slab / 2 * 128 + 1, 126, 126, Mix(0xD0CBC0, 0xE2DED4, random.NextSingle()));
        canvas.Speckle(1800, 0.8f, 0x8A867E, 0xFFFFFF, 0.25f);
        canvas.Weather(size: 64, strength: 0.13f);
    }

    /// <summary>Pale, to be tinted as grass, earth or forest.</summary>
    public static void Turf(SKCanvas canvas)
    {
        var random = new Random(5);
        canvas.Wash(0xDCDCD0);
        for (int tuft = 0; tuft < 4000; tuft++)
        {
            float x = random.Between(0, Side), y = random.Between(0, Side);
            canvas.Stroke(x, y, x + random.Between(-2, 2), y + random.Between(-3, 3), 1.1f, Mix(0x98A090, 0xFFFFE0, random.NextSingle()),
                0.6f);
        }

        canvas.Weather(size: 64, strength: 0.1f);
    }

    public static void Earth(SKCanvas canvas)
    {
        canvas.Wash(0xBE8558);
        canvas.Speckle(2600, 1, 0x84542F, 0xE2B488, 0.5f);
        // Blotches come out about 64 pixels wide and 128 tall.
        canvas.Weather(size: 64, strength: 0.1f, stretchDown: 2);
    }

    /// <summary>Tree tops as seen from far off, pale to be tinted.</summary>
    public static void Canopy(SKCanvas canvas)
    {
        var random = new Random(6);
        canvas.Wash(0x8C9690);
        for (int tree = 0; tree < 620; tree++)
        {
            float radius = random.Between(4, 9);
            // The product of two random numbers averages a quarter, so darker leaves prevail.
            uint leaves = Mix(0xA0B0A4, 0xF4F0C8, random.NextSingle() * random.NextSingle());
            // The reach of 12 just covers the largest shadow, radius 10 set off by 2; bigger trees
            // need more.
            canvas.Wrapping(random.Between(0, Side), random.Between(0, Side), 12, (x, y) =>
            {
                canvas.Dab(x + 1, y + 2, radius + 1, radius + 1, 0x46545A, 0.4f);
                canvas.Dab(x, y, radius, radius, leaves);
                canvas.Dab(x - 1, y - 1.5f, radius * 0.6f, radius * 0.6f, 0xFFFFE0, 0.25f);
            });
        }
    }
}
