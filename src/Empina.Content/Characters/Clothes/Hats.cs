using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>Hats, painted from the front and the back with the eyes at height 0.</summary>
public static class Hats
{
    const uint White = 0xF1F0EB, Black = 0x1A1B1F;

    static readonly Chart Chart = new(-16, 16, -6, 26, Pixels: 128, HasBack: true);
    static readonly Dome Crown = new(new(0, 0.04f, -0.004f), new(0.092f, 0.094f, 0.113f));

    public static Garment Cap { get; } = new("Boné", BodyRegion.Hair, () => CapShape(backwards: false),
        Badged("Boné preto", Black, White, "E"),
        Badged("Boné vermelho", 0xC8242C, White, "ZS"),
        Badged("Boné branco", White, 0x12803C, "BR"));

    public static Garment ReversedCap { get; } = new("Boné para trás", BodyRegion.Hair, () => CapShape(backwards: true),
        Badged("Aba reta azul", 0x1B3C94, 0xF2C230, "G"),
        Badged("Aba reta roxa", 0x5B3AA0, White, "E"));

    public static Garment BucketHat { get; } = new("Chapéu", BodyRegion.Hair, BucketShape,
        Chart.Paint("Chapéu areia", hat => hat.Fill(0xCDBB8E).Band(0x4C3B26, 5.4f, 7)),
        Chart.Paint("Chapéu tropical", hat => hat.Fill(0x14707F)
            .Scatter(40, new(-15, 0), new(15, 14), (x, y, _) => hat.Oval(0xF2C230, x, y, 1.1f, 0.6f))));

    static NearAndFar CapShape(bool backwards)
    {
        var cage = CrownCage(backwards ? new((0, 0.016f), (180, 0.052f)) : new((0, 0.046f), (180, 0.016f)));
        Crown.Brim(cage, [0, 22, 44, 66], backwards ? 0.024f : 0.048f, reach: new((0, 0.082f), (44, 0.085f), (66, 0.02f)),
            droop: backwards ? 0.2f : 0.05f);
        if (backwards)
        {
            var halfTurn = Rotations.Euler(0, 180, 0);
            for (int i = 0; i < cage.Points.Count; i++)
                cage.Points[i] =
                    cage.Points[i] with { Position = halfTurn * cage.Points[i].Position + Vector3.Forward * 2 * Crown.Centre.Z };
        }

        return cage.ToRoundedMeshes(Chart);
    }

    static NearAndFar BucketShape() => Crown
        .Brim(CrownCage(new((0, 0.044f))), [0, 30, 60, 90, 120, 150, 180], height: 0.05f, reach: new((0, 0.05f)), droop: 0.5f,
            pointsAhead: false)
        .ToRoundedMeshes(Chart);

    static Cage CrownCage(Curve edge) => Crown.Panel(new(), [0, 30, 60, 90, 120, 150, 180], edge, top: new((0, 1)), rows: 3, rim: 0.016f);

    static Texture Badged(string name, uint cloth, uint thread, string letters) => Chart.Paint(name, cap =>
    {
        cap.Fill(cloth).BothSides(side => side.Line(new(0x808080, 0.4f), 0.2f, (0, 13.4f), (4.6f, 10), (6, 5)));
        if (cap.IsBack)
            cap.Oval(0x1B1411, 0, 4, 3, 4).Box(thread, -3.4f, -6, 3.4f, 6.2f);
        else
            cap.Text(thread, letters, 0, 6.6f, 5);
    });
}
