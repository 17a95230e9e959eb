/*
 * Holds one painter per decal and runs them all once, when Texture is first read. Paint picks the
 * painter for a decal, which sets its own picture size through Brush.Sized and then draws in those
 * units. The layers share one pixel size, so pictures of other proportions are stored stretched. A
 * layer's index is its decal's numeric value, which is what PieceMeshes writes into the vertices.
 */
using Empina.Engine.Graphics;
using SkiaSharp;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>Paints every <see cref="Decal"/> into one texture that all vehicles share.</summary>
static class DecalArt
{
    const int Width = 384, Height = 192;
    const uint White = 0xFFFFFF, Ink = 0x121316, PlateBlue = 0x12349A;

    /// <summary>
    /// GetValues returns the decals in order of value, and these run from 0 without gaps, so layer
    /// n shows the decal with value n. Giving a member an explicit value that leaves a gap would
    /// shift the layers after it.
    /// </summary>
    static readonly Lazy<Texture> Painted = new(() =>
        Texture.Paint(Width, Height,
            [.. Enum.GetValues<Decal>().Select(decal => (Action<SKCanvas>)(canvas => Paint(new(canvas, new(Width, Height)), decal)))]));

    public static Texture Texture => Painted.Value;

    static void Paint(Brush brush, Decal decal)
    {
        // Names that carry an accent need their own arm, since an enum member is spelt without it.
        // The last arm prints the member's own name in capitals, so a new decal without an arm
        // shows up as lettering.
        Action<Brush> painter = decal switch
        {
            Decal.None => brush => brush.Canvas.Clear(SKColors.White),
            Decal.Tread => Tread,
            Decal.Disc => Disc,
            Decal.Sprocket => Sprocket,
            Decal.Chain => brush => brush.Sized(10, 10).Box(0x8A8578, 0, 0, 10, 10).Box(0x1E1D1B, 0, 6, 10, 4),
            Decal.Grille => Grille,
            Decal.Speedometer => brush => Dial(brush, "km/h", step: 20),
            Decal.RevCounter => brush => Dial(brush, "×1000", step: 1),
            Decal.Telltales => Telltales,
            Decal.SabiaPlate => MotorcyclePlate("GRA", "2U44"),
            Decal.PipocaPlate => MotorcyclePlate("PIP", "0C11"),
            Decal.CalangoPlate => MotorcyclePlate("TER", "3A00"),
            Decal.OncaPlate => MotorcyclePlate("FER", "4A65"),
            Decal.CarcaraPlate => MotorcyclePlate("VOA", "1K00"),
            Decal.RondaPlate => MotorcyclePlate("PMV", "0E19"),
            Decal.TatuPlate => MotorcyclePlate("TAT", "3U30"),
            Decal.TijoloPlate => CarPlate("TIJ0L18"),
            Decal.BaraoPlate => CarPlate("BAR4O41"),
            Decal.ViaturaPlate => CarPlate("PMV1E90"),
            Decal.Swoosh => Swoosh,
            Decal.Pinstripes => brush => brush.Sized(200, 100).Box(White, 1, 20, 198, 10).Box(White, 1, 42, 198, 34),
            Decal.Flames => Flames,
            Decal.Chequers => Chequers,
            Decal.Camouflage => Camouflage,
            Decal.Motto => brush => brush.Sized(160, 18).Text(White, "FÉ NO GRAU", 80, 10, 16),
            Decal.Police => brush => brush.Sized(200, 50).Text(White, "POLÍCIA", 100, 28, 46),
            Decal.Onca => brush => Name(brush, "ONÇA"),
            Decal.Sabia => brush => Name(brush, "SABIÁ"),
            Decal.Carcara => brush => Name(brush, "CARCARÁ"),
            _ => brush => Name(brush, decal.ToString().ToUpperInvariant()),
        };
        painter(brush);
    }

    // One repeat of the pattern: x runs around the tyre, y from bead to bead.
    static void Tread(Brush brush)
    {
        const uint Groove = 0x08080A;
        // The band from 25 to 75 is a lighter crown, with a thin groove along its middle at 50.
        brush.Sized(100, 100).Box(0x232325, 0, 0, 100, 100).Box(0x2B2B2D, 0, 25, 100, 50).Box(Groove, 0, 49.3f, 100, 1.4f);
        // Starting at -50 makes the pattern join up where it repeats: the groove that begins at x
        // 75 runs on to 103, and the one that begins at -25 brings the missing 3 units in at the
        // left edge.
        for (int x = -50; x <= 100; x += 50)
            brush.Shape(Groove, $"M{x} 46 q14 -6 24 -21 h4 q-10 16 -24 21z M{x + 25} 54 q14 6 24 21 h4 q-10 -16 -24 -21z");
    }

    static void Disc(Brush brush)
    {
        brush.Sized(200, 200).Dot(0xD2D4D8, 100, 100, 98).Dot(0x2A2B2F, 100, 100, 72);
        // The holes cycle through radii 79, 85 and 91, which gives slanting rows inside the ring
        // between 72 and 98.
        for (int i = 0; i < 30; i++)
            brush.Dot(null, Polar(i * 12, 79 + i % 3 * 6), 2.8f);
        // Windows reach from radius 32 to 68, within the dark carrier. The gold buttons sit
        // halfway between them and straddle its edge at 72.
        for (int i = 0; i < 6; i++)
            brush.Dot(null, Polar(i * 60, 50), 18).Dot(0xD9A441, Polar(i * 60 + 30, 71), 5);
    }

    static void Sprocket(Brush brush)
    {
        brush.Sized(200, 200).Dot(0x9A9CA0, 100, 100, 98);
        // Holes centred at 97 break through the rim at 98 and leave teeth. They are 9° apart,
        // about 15 units, and 11 wide, so a tooth is about 4 wide.
        for (int i = 0; i < 40; i++)
            brush.Dot(null, Polar(i * 9, 97), 5.5f);
        for (int i = 0; i < 6; i++)
            brush.Dot(null, Polar(i * 60, 58), 19);
    }

    static void Grille(Brush brush)
    {
        brush.Sized(100, 60).Box(0x060607, 0, 0, 100, 60);
        // Six bars, at 3, 13 and so on to 53; the last ends at 57, inside the picture.
        for (int y = 3; y < 60; y += 10)
            brush.Box(0x3A3C41, 0, y, 100, 4);
    }

    // Zero is at eight o'clock, and each step to the next numeral takes 30°.
    static void Dial(Brush brush, string unit, int step)
    {
        brush.Sized(200, 200).Dot(0xB8BBC0, 100, 100, 99).Dot(Ink, 100, 100, 95).Text(0x9AA0A8, unit, 100, 160, 18);
        // Seventeen marks cover 240° clockwise, from 210° to -30°. Even marks are larger and carry
        // a numeral: mark 6 lies at 120° and reads 60 with a step of 20. Marks from 13 on are red,
        // which is 6.5 on the rev counter. Fittings.Needle rests 120° from upright, which is this
        // same 210°, so the two must change together.
        for (int mark = 0; mark <= 16; mark++)
        {
            float degrees = 210 - mark * 15;
            var numeral = Polar(degrees, 66);
            brush.Dot(mark >= 13 ? 0xFF3A14 : White, Polar(degrees, 88), mark % 2 == 0 ? 4 : 2.2f);
            if (mark % 2 == 0)
                brush.Text(White, $"{mark / 2 * step}", numeral.X, numeral.Y, 18);
        }
    }

    static void Telltales(Brush brush) =>
        brush.Sized(170, 56).Dot(0x2BD14A, 14, 16, 7).Dot(0x2F6BFF, 14, 40, 7).Dot(0xF5A312, 156, 16, 7).Dot(0xE02A1A, 156, 40, 7);

    /// <summary>
    /// Returns a painter instead of painting, because the switch in Paint needs an action that
    /// takes the brush later.
    /// </summary>
    static Action<Brush> MotorcyclePlate(string letters, string number) =>
        brush => Plate(brush, 200, 170).Text(Ink, letters, 100, 70, 66).Text(Ink, number, 100, 132, 66);

    static Action<Brush> CarPlate(string number) => brush => Plate(brush, 400, 130).Text(Ink, number, 200, 82, 76);

    /// <summary>
    /// The dark box shows as a border 3 wide around the pale one. The flag is measured from the
    /// right edge, so it fits both plate widths: its centre is at width - 24, or 176 on a
    /// motorcycle and 376 on a car.
    /// </summary>
    static Brush Plate(Brush brush, float width, float height) => brush.Sized(width, height)
        .Box(Ink, 0, 0, width, height).Box(0xF4F4F2, 3, 3, width - 6, height - 6).Box(PlateBlue, 3, 3, width - 6, 30)
        .Text(White, "BRASIL", width / 2, 18, 20).Box(0x1FA84A, width - 38, 8, 28, 20)
            .Shape(0xF5D312, $"M{width - 36} 18 l12 -8 l12 8 l-12 8z").Dot(PlateBlue, width - 24, 18, 4);

    static void Swoosh(Brush brush) => brush.Sized(200, 100)
        .Shape(White, $"M2 40 Q90 38 198 8 L186 36 Q100 52 2 40z")
        .Shape(White, $"M36 56 Q110 60 182 44 L172 58 Q110 68 36 56z")
        .Shape(White, $"M84 74 Q126 74 167 66 L158 78 Q124 82 84 74z");

    /// <summary>
    /// Line breaks are plain separators in SVG path data, so the outline may be wrapped.
    /// </summary>
    static void Flames(Brush brush) => brush.Sized(200, 100).Shape(White,
        $"""
        M198 10 C160 -4 130 22 84 8 C104 28 128 20 138 30 C110 46 70 14 24 30 C60 32 76 52 112 50 C84 66 44 44 2 58
        C44 58 66 80 122 68 C112 84 84 78 56 88 C110 98 170 98 198 84z
        """);

    static void Chequers(Brush brush)
    {
        brush.Sized(200, 100);
        for (int square = 0; square < 48; square++)
        {
            // Counts down each of 16 columns of three. Each row starts 3 further left, matching
            // the slant of the square above: square 4 is column 1, row 1, has an even sum and
            // starts at x 17, y 38.
            var (column, row) = int.DivRem(square, 3);
            if ((column + row) % 2 == 0)
                brush.Shape(White, $"M{8 + column * 12 - row * 3} {14 + row * 24} h12 l-3 24 h-12z");
        }
    }

    static void Camouflage(Brush brush)
    {
        // The fixed seed repeats the same shards on every run. Adding, removing or reordering a
        // call to Next changes the shards that follow.
        Random random = new(7);
        brush.Sized(200, 100);
        for (int shard = 0; shard < 26; shard++)
        {
            int x = random.Next(2, 160), y = random.Next(24, 74), rise = random.Next(8, 22);
            brush.Shape(White, $"M{x} {y} l{random.Next(8, 26)} -{rise} l{random.Next(4, 14)} 18 l-{random.Next(6, 20)} 24z");
        }
    }

    static void Name(Brush brush, string name)
    {
        // The picture grows by 34 units a letter, so a longer name is squeezed harder into the
        // layer: four letters make it 152 wide with the middle at 76.
        brush.Sized(name.Length * 34 + 16, 60);
        float middle = name.Length * 17 + 8;
        // The dark copy goes first, as its stroke also spreads inward and would cover the white
        // letters.
        brush.Text(Ink, name, middle, 32, 46, slant: 0.25f, outline: 7).Text(White, name, middle, 32, 46, slant: 0.25f);
    }

    /// <summary>A point of a round picture 200 across.</summary>
    static Vector2 Polar(float degrees, float radius) => new(100 + radius * Scalar.Cos(degrees), 100 - radius * Scalar.Sin(degrees));
}
