using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>Footwear. On its chart the ankle is at 0 and the toes at 21 cm.</summary>
public static class Shoes
{
    const uint White = 0xF1F0EB, Black = 0x1A1B1F;

    public static Garment Trainers { get; } = new("Tênis", BodyRegion.Feet, () => ShoeShapes.Closed(shaft: 0.04f, soleHeight: 0.03f),
        Trainer("Tênis branco", White, trim: 0xC8242C),
        Trainer("Tênis preto", Black, trim: White),
        Trainer("Tênis neon", 0x1F62C9, trim: 0xB7E01E));

    public static Garment FlipFlops { get; } = new("Chinelo", BodyRegion.None, ShoeShapes.FlipFlops,
        FlipFlop("Chinelo azul", sole: White, strap: 0x2E8FD8),
        FlipFlop("Chinelo preto", sole: Black, strap: 0xC8242C),
        FlipFlop("Chinelo verão", sole: 0xF2C230, strap: 0x12803C));

    public static Garment Boots { get; } = new("Bota", BodyRegion.Feet, () => ShoeShapes.Closed(shaft: 0.13f, soleHeight: 0.034f),
        Boot("Bota preta", 0x222226),
        Boot("Bota de couro", 0x7A4A26),
        Boot("Bota de trilha", 0xC9A25A));

    static Texture Trainer(string name, uint upper, uint trim) => ShoeShapes.Chart.Paint(name, shoe => Laces(shoe.Fill(upper), trim)
        .Polygon(trim, (-10, 3), (-10, 14), (-4.5f, 14), (-3.5f, 3)).Polygon(trim, (-1, 4), (1, 7.5f), (3, 7), (1.4f, 4))
        .Polygon(trim, (3, 4), (4.4f, 6.6f), (6.2f, 6), (5.2f, 4)).Band(White, -1, 3.3f).Band(0x9A7B52, -1, 0.7f));

    static Texture Boot(string name, uint leather) => ShoeShapes.Chart.Paint(name, boot => Laces(boot.Fill(leather), 0x0E0E10)
        .Oval(new(0, 0.25f), 21, 3, 7, 6).Band(new(0, 0.35f), 19.5f, 33).Band(0x141416, -1, 3.6f));

    static Texture FlipFlop(string name, uint sole, uint strap) =>
        ShoeShapes.Chart.Paint(name, shoe => shoe.Fill(strap).Band(sole, 0.8f, 8));

    static Easel Laces(Easel shoe, uint colour) =>
        shoe.Repeat(0, 4, 1, lace =>
            shoe.Line(colour, 0.6f, (3.6f + 1.9f * lace, 9.2f - 0.9f * lace), (5.4f + 1.9f * lace, 12.4f - 0.9f * lace)));
}
