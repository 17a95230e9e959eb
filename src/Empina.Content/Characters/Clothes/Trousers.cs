/*
 * Defines the legwear, each a Garment that joins a TrouserCut's shape to its prints. Denim and
 * Striped build on Printed, which paints on the chart that all the cuts share and then lays
 * waistband and creases over the result. Since short and long garments use the same centimetre
 * heights, a print made for full length also serves shorts.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>Trousers and shorts. On their chart the belt is 101 cm up and the knee 51 cm.</summary>
public static class Trousers
{
    const uint White = 0xF1F0EB, Black = 0x1A1B1F;
    /// <summary>
    /// Covered regions are left out of the body's mesh, so a garment should claim only what its hem
    /// reaches past: Shorts claim the pelvis alone and leave the thighs drawn.
    /// </summary>
    const BodyRegion ToKnees = BodyRegion.Pelvis | BodyRegion.Thighs, ToAnkles = ToKnees | BodyRegion.Shins;

    public static Garment Jeans { get; } = new("Calça", ToAnkles, new TrouserCut(Length: 0.805f, Narrowest: 0.052f).Shape,
        Denim("Jeans azul", 0x35547F),
        Denim("Jeans preto", 0x23252B),
        Denim("Jeans claro", 0x86A3C2),
        Printed("Calça camuflada", cloth => cloth.Fill(0x5B6140).Scatter(130, new(-26, 5), new(26, 105), (x, y, random) =>
            cloth.Oval(random.Pick<uint>([0x343B28, 0x8A8259, 0x45492F]), x, y, random.Between(2, 5), random.Between(1.5f, 3)))
                .Pockets(0x2B2F20)));

    /// <summary>
    /// Each flower is five petals, at turns of 0, 72, 144, 216 and 288 degrees; the next, 360, is
    /// past the limit of 300 and would repeat the first. The petal at 72 lies about 1.62 right of
    /// the flower's centre and 0.53 above it.
    /// </summary>
    public static Garment Bermudas { get; } = new("Bermuda", ToKnees, new TrouserCut(0.425f, 0.072f, Ease: 0.012f).Shape,
        Printed("Bermuda tactel", cloth => cloth.Fill(Black).Band(0x1FB6C9, 40, 58).Band(White, 58, 60).Band(0x14707F, 60, 66)),
        Printed("Bermuda florida", cloth => cloth.Fill(0xD8402E).Scatter(34, new(-24, 50), new(24, 100), (x, y, _) =>
            cloth.Repeat(0, 300, 72, turn => cloth.Oval(White, x + 1.7f * Scalar.Sin(turn), y + 1.7f * Scalar.Cos(turn), 1.2f, 1.2f)))),
        Printed("Bermuda cargo", cloth => cloth.Fill(0xB09A6C).Pockets(0x6E5E3C)
            .BothSides(side => side.Box(new(0, 0.16f), 14, 58, 26, 74))));

    public static Garment TrackPants { get; } = new("Calça esportiva", ToAnkles, new TrouserCut(0.775f, 0.036f, Ease: 0.006f).Shape,
        Striped("Esportiva preta", Black, White),
        Striped("Esportiva vinho", 0x6E1A2E, 0xF2C230),
        Striped("Esportiva cinza", 0x8C9096, 0x27D17F));

    /// <summary>
    /// With Narrowest at 0, TrouserCut.Loosened takes the leg's own size plus Ease at every
    /// section, so the shorts follow the thigh.
    /// </summary>
    public static Garment Shorts { get; } = new("Short", BodyRegion.Pelvis, new TrouserCut(0.2f, 0, Ease: 0.007f).Shape,
        Denim("Short jeans", 0x5C82B0),
        Striped("Short de corrida", 0xEC5C9C, White))
    { IsForWomenOnly = true };

    public static Garment PoliceTrousers { get; } = new("Calça da farda", ToAnkles, new TrouserCut(0.76f, 0.056f, Ease: 0.012f).Shape,
        Striped("Calça da farda", 0x39434F, Black));

    static Texture Denim(string name, uint colour) => Printed(name, cloth => cloth.Fill(colour)
        .BothSides(side => side.Oval(new(White, 0.14f, Blur: 2.5f), 11, 66, 3.5f, 19))
        .Scatter(900, new(-26, 5), new(26, 105), (x, y, _) => cloth.Box(new(White, 0.07f), x, y, x + 0.2f, y + 2))
        .Pockets(0xC09552));

    /// <summary>
    /// The outer edge, at 30, lies past the chart's limit of 26, so the stripe reaches the side
    /// seam without a gap.
    /// </summary>
    static Texture Striped(string name, uint colour, uint stripe) => Printed(name, cloth => cloth.Fill(colour)
        .BothSides(side => side.Polygon(stripe, (16, 103), (18.2f, 80), (16.8f, 52), (18.2f, 36), (17.4f, 5), (30, 5), (30, 103))));

    static Texture Printed(string name, Action<Easel> paint) => TrouserCut.Chart.Paint(name, cloth =>
    {
        paint(cloth);
        // Creases gather above and below the knee at 51, under the crotch and near the ankle. They
        // are drawn last, so they darken stripes and stitching as well.
        Ink fold = new(0, 0.16f, Blur: 0.6f);
        cloth.Band(new(0, 0.25f), 99.5f, 110).BothSides(side => side
            .Line(fold, 1.1f, (2, 85), (8, 86), (15, 90)).Line(fold, 1.1f, (5, 53), (12, 54.5f), (19, 53))
            .Line(fold, 1.1f, (6, 46), (12, 45), (19, 47)).Line(fold, 1.1f, (8, 20), (14, 18), (20, 21)));
    });

    /// <summary>
    /// The back gets two patch pockets, the front two slanted openings. The fly's seam stays
    /// outside BothSides because it must appear once, not mirrored.
    /// </summary>
    static Easel Pockets(this Easel cloth, uint thread) => cloth.IsBack
        ? cloth.BothSides(side => side.Polygon(new(0, 0.16f), (3.5f, 95), (14, 95), (13.5f, 87), (9, 84.5f), (4, 87))
            .Line(thread, 0.3f, (3.5f, 94), (14, 94)))
        : cloth.BothSides(side => side.Line(thread, 0.35f, (8.5f, 99), (11, 93.5f), (17, 92)))
            .Line(thread, 0.35f, (2.4f, 99), (2.4f, 90), (0, 87));
}
