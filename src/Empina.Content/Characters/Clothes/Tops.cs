/*
 * Defines the tops a character can wear, each a Garment that pairs a cut with a set of painted
 * prints. A print comes from a family painter (Club, Sweatshirt or Courier) or goes straight to
 * Printed, which runs the painter on TopCut's chart and then adds the folds. Coordinates are
 * centimetres on that chart. Paint is laid in call order, so later shapes cover earlier ones, and
 * one painter serves front and back, telling them apart by IsBack.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>Shirts and jackets. On their chart the trunk is 40 cm wide, the neckline 148 cm up, and the sleeves hang beside it.</summary>
public static class Tops
{
    const uint White = 0xF1F0EB, Black = 0x1A1B1F, Gold = 0xF2C230, Reflector = 0xCDD3D8;
    /// <summary>
    /// Just outside the trunk's edge at x = 20, so a box from here to 40 colours a sleeve and
    /// leaves the trunk alone.
    /// </summary>
    const float SleeveSeam = 20.2f;
    const BodyRegion Trunk = BodyRegion.Chest | BodyRegion.Belly;

    /// <summary>
    /// Arms are left out of the covered regions because 19 cm sleeves leave skin in view. The third
    /// print's stripes start at -18, -8, 2 and 12, and the half-centimetre offset makes them
    /// symmetrical: -17.5 to -12.5 mirrors 12.5 to 17.5.
    /// </summary>
    public static Garment FootballShirt { get; } = new("Camisa de time", Trunk, new TopCut(Ease: 0.013f, Drape: 0.8f, Sleeve: 0.19f).Shape,
        Club("Estrela do Morro", Gold, trim: 0x12803C, "10", _ => { }),
        Club("Atlético Ladeira", 0x7A1630, trim: White, "9", shirt => shirt.Repeat(98, 142, 11, y => shirt.Band(0x16224A, y, y + 5.5f))),
        Club("União da Vila", White, trim: Black, "7", shirt =>
            shirt.Repeat(-18, 14, 10, x => shirt.Box(0x5FB4E5, x + 0.5f, 80, x + 5.5f, 160))),
        Club("Real Várzea", 0x14603A, trim: White, "11", shirt => shirt.Line(0xF07F1E, 7, (-15, 149), (17, 93))));

    public static Garment Hoodie { get; } = new("Moletom", Trunk | BodyRegion.Arms, new TopCut(0.022f, 1, 0.535f) { HasHood = true }.Shape,
        Sweatshirt("Moletom Empina", Black, lettering: Gold, "EMPINA"),
        Sweatshirt("Moletom Grau", 0xB9BCC0, lettering: 0xB4202A, "GRAU"),
        Sweatshirt("Moletom Quebrada", 0x5B3AA0, lettering: White, "ZONA SUL"));

    public static Garment Jacket { get; } = new("Jaqueta", Trunk | BodyRegion.Arms,
        new TopCut(0.018f, 0.6f, 0.535f) { CollarHeight = 0.028f }.Shape,
        Courier("Jaqueta Jájá", 0xE8561C, "JÁJÁ"),
        Courier("Jaqueta Corre", 0xB7E01E, "CORRE"),
        Courier("Jaqueta Voando", 0x1F62C9, "VOANDO"));

    /// <summary>
    /// In the sunset print the stripes start at 119, the lower edge of a sun centred at 128 with
    /// radius 9, and reuse the cloth's colour to slice it.
    /// </summary>
    public static Garment Singlet { get; } = new("Regata", BodyRegion.Belly, new TopCut(0.009f, 0.5f, Sleeve: 0).Shape,
        Printed("Regata branca", shirt => shirt.Fill(White).Text(Black, "GRAU", 0, 127, 7.5f).Text(0xC8242C, "É ARTE", 0, 121, 5.6f)),
        Printed("Regata pôr do sol", shirt => shirt.Fill(0x20265A).Oval(0xFF8A3C, 0, 128, 9, 9)
            .Repeat(119, 127, 2.4f, y => shirt.Band(0x20265A, y, y + 1))),
        Printed("Regata basquete", shirt => shirt.Fill(0xC8242C).BothSides(side => side.Box(White, 14.5f, 80, 40, 160))
            .Text(White, "32", 0, 117, 17)));

    public static Garment CropTop { get; } = new("Cropped", BodyRegion.Chest, new TopCut(0.008f, 0.2f, 0.15f) { IsCropped = true }.Shape,
        Printed("Cropped rosa", shirt => shirt.Fill(0xEC5C9C).Band(White, 100, 116.5f).Text(White, "BRABA", 0, 129, 5.6f)),
        Printed("Cropped listrado", shirt => shirt.Fill(White).Repeat(114, 146, 4, y => shirt.Band(Black, y, y + 1.6f))),
        Printed("Cropped verão", shirt => shirt.Fill(Gold).Band(0x12803C, 100, 116.5f).Collar(0x12803C)))
    { IsForWomenOnly = true };

    public static Garment PoliceShirt { get; } = new("Farda", Trunk, new TopCut(0.018f, 0.7f, 0.21f) { CollarHeight = 0.02f }.Shape,
        Printed("Farda", shirt =>
        {
            shirt.Fill(0x7C8B9C).Box(Black, -17.5f, 80, 17.5f, 139)
                .BothSides(side => side.Box(Black, 7.5f, 130, 14, 156).Box(Gold, 25, 131, 33, 136));
            // The front lettering sits 8 cm lower than the back's, clear of the crest, which
            // reaches down to 131.5.
            shirt.Band(0x0C0C0E, 90, 101).Box(Reflector, -17.5f, 112, 17.5f, 114.5f)
                .Text(White, "POLÍCIA", 0, shirt.IsBack ? 127 : 119, 6.4f);
            if (!shirt.IsBack)
                shirt.Crest(Gold).Box(Reflector, -2.5f, 96.5f, 2.5f, 100.5f);
        }));

    static Texture Club(string name, uint cloth, uint trim, string number, Action<Easel> pattern) => Printed(name, shirt =>
    {
        pattern(shirt.Fill(cloth));
        // Must follow the pattern, whose stripes would otherwise run on across the sleeves. The
        // trim then overlays the sleeve up to 126.5, leaving plain cloth from there to 142.
        shirt.Collar(trim).BothSides(side => side.Box(cloth, SleeveSeam, 80, 40, 142).Box(trim, SleeveSeam, 80, 40, 126.5f));
        if (shirt.IsBack)
            shirt.Text(trim, number, 0, 114, 23).Text(trim, name.Split(' ')[^1].ToUpperInvariant(), 0, 135.5f, 4.6f);
        else
            shirt.Crest(trim).Text(trim, number, -9, 133, 6).Text(trim, "PNEUS DO ZÉ", 0, 118, 3.9f);
    });

    static Texture Sweatshirt(string name, uint cloth, uint lettering, string word) => Printed(name, shirt =>
    {
        // Black at low opacity, so one ink darkens cloth of any colour.
        Ink ribbing = new(0, 0.22f);
        shirt.Fill(cloth).Box(ribbing, -SleeveSeam, 80, SleeveSeam, 99.5f).BothSides(side => side.Box(ribbing, SleeveSeam, 80, 40, 94));
        // Letters shrink as the word grows, to keep it on the trunk: GRAU gets 42 / 5 = 8.4,
        // EMPINA 42 / 7 = 6.
        shirt.Text(lettering, word, 0, shirt.IsBack ? 121 : 124, 42f / (word.Length + 1));
        if (shirt.IsBack)
            shirt.Line(lettering, 1.2f, (-11, 117), (11, 117));
        else
            shirt.BothSides(side => side.Line(White, 0.6f, (2.5f, 146), (3.2f, 140), (3, 134))
                .Polygon(ribbing, (0, 101), (12, 101), (12, 106), (8, 115), (0, 115)));
    });

    static Texture Courier(string name, uint colour, string firm) => Printed(name, jacket =>
    {
        // The firm's name is printed in the same black as the jacket, so it has to stay inside the
        // coloured band from 122 to 146.
        jacket.Fill(Black).Band(colour, 122, 146).Band(Reflector, 119, 121.6f)
            .BothSides(side => side.Box(Reflector, SleeveSeam, 100, 40, 102.5f));
        if (jacket.IsBack)
            jacket.Text(Black, firm, 0, 131, 7.2f).Text(Black, "ENTREGAS", 0, 125, 4.2f);
        else
            jacket.Line(Black, 1.6f, (0, 90), (0, 156)).Line(Reflector, 0.5f, (0, 90), (0, 156)).Text(Black, firm, 8.5f, 134, 3)
                .BothSides(side => side.Line(Reflector, 0.5f, (8, 113), (12, 104)));
    });

    static Texture Printed(string name, Action<Easel> paint) => TopCut.Chart.Paint(name, shirt =>
    {
        paint(shirt);
        // Folds come after the print so that they shade lettering and trim too. Strokes from x =
        // 21 outward fall on the sleeves, the others on the trunk.
        Ink fold = new(0, 0.11f, Blur: 0.7f);
        shirt.BothSides(side => side.Line(fold, 1.4f, (16, 130), (12, 123), (9, 112)).Line(fold, 1.2f, (17, 107), (10, 103), (2, 102))
            .Line(fold, 1.3f, (21, 116), (33, 113)).Line(fold, 1.3f, (21, 110), (33, 111)));
    });

    /// <summary>
    /// The oval is centred above the neckline and reaches down to 145.5 in front but only 148.3
    /// behind, so the collar dips deeper in front.
    /// </summary>
    static Easel Collar(this Easel shirt, uint colour) => shirt.Oval(colour, 0, 152.5f, 9.8f, shirt.IsBack ? 4.2f : 7);

    static Easel Crest(this Easel shirt, uint colour) =>
        shirt.Polygon(colour, (6.4f, 138), (11.6f, 138), (11.6f, 134), (9, 131.5f), (6.4f, 134))
            .Oval(new(0x808080, 0.6f), 9, 135.4f, 1.2f, 1.2f);
}
