using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>Helmets, painted as seen from the right with the middle of the skull at 0.</summary>
public static class Helmets
{
    const uint White = 0xF1F0EB, Black = 0x1A1B1F, Red = 0xC8242C;
    const BodyRegion Covered = BodyRegion.Hair | BodyRegion.Ears;

    static readonly Color ClearGlass = Color.Hex(0x9FB8C8, alpha: 0.16f), DarkGlass = Color.Hex(0x14100C, alpha: 0.6f);
    static readonly Fitting Camera = new("Câmera", HelmetShapes.Camera);
    static readonly Fitting SunVisor = new("Óculos de sol", HelmetShapes.SunVisor, OpenPitch: -36, DarkGlass);
    static readonly Fitting LongVisor = new("Viseira", () => HelmetShapes.Visor(bottom: -0.088f), OpenPitch: -66, ClearGlass);

    public static Garment Modular { get; } = new("Capacete articulado", Covered, HelmetShapes.Shell,
        Swept("Articulado vermelho", White, Red, Black),
        Swept("Articulado noite", Black, 0x3A3D45, 0xF2C230),
        Swept("Articulado rosa", 0xEC5C9C, White, 0x5B3AA0),
        Swept("Articulado bandeira", 0xF2C230, 0x12803C, 0x1B3C94))
    {
        Fittings =
        [
            new("Viseira", () => HelmetShapes.Visor(bottom: -0.056f), OpenPitch: -52, ClearGlass),
            new("Queixeira", HelmetShapes.ChinBar, OpenPitch: -88),
            SunVisor,
            new("Aerofólio", HelmetShapes.Spoiler),
            Camera,
        ],
    };

    public static Garment OpenFace { get; } = new("Capacete aberto", Covered, HelmetShapes.Shell,
        Hooped("Aberto retrô", 0xEADFC2, 0x7A1630),
        Hooped("Aberto preto", Black, 0xE8561C),
        Hooped("Aberto azul", 0x2E8FD8, White))
    { Fittings = [LongVisor, Camera] };

    public static Garment Trail { get; } = new("Capacete de trilha", Covered, HelmetShapes.TrailShell,
        Jagged("Trilha laranja", 0xE8561C, 0x16224A),
        Jagged("Trilha limão", Black, 0xB7E01E),
        Jagged("Trilha gelo", White, 0x1FB6C9))
    {
        Fittings = [new("Óculos", HelmetShapes.Goggles, OpenPitch: -26), new("Pala", () => HelmetShapes.Peak(0.105f, -0.18f)), Camera],
    };

    public static Garment Police { get; } = new("Capacete da polícia", Covered, HelmetShapes.Shell, Hooped("Polícia", White, 0x16224A))
    { Fittings = [SunVisor, new("Pala", () => HelmetShapes.Peak(0.06f, droop: 0.3f))] };

    static Texture Swept(string name, uint ground, uint sweep, uint line) => Painted(name, shell => shell.Fill(ground)
        .Blob(sweep, (16, 9), (4, 9.5f), (-6, 4), (-12, -5), (-19, -4), (-14, 9), (0, 17))
        .Line(line, 0.9f, (14, 6.4f), (3, 7.2f), (-5, 1.5f), (-10, -8))
        .Polygon(sweep, (22, -8.5f), (6, -8), (-3, -13), (22, -18))
        .Repeat(-11.5f, -8, 1.5f, y => shell.Box(Black, 13.6f, y, 24, y + 0.7f)));

    static Texture Hooped(string name, uint ground, uint hoop) => Painted(name, shell => shell.Fill(ground)
        .Band(hoop, 6.5f, 9).Band(hoop, 9.8f, 10.4f).Oval(hoop, -5, -3, 3.6f, 3.6f).Oval(ground, -5, -3, 2.4f, 2.4f));

    static Texture Jagged(string name, uint ground, uint bolt) => Painted(name, shell => shell.Fill(ground)
        .Polygon(bolt, (24, 14), (2, 7), (5, 12), (-16, 3), (-5, 3), (-17, -8), (-1, -1), (-2, 4), (24, 9))
        .Polygon(bolt, (24, -7), (8, -7.5f), (-4, -12), (10, -10.5f), (24, -12)));

    static Texture Painted(string name, Action<Easel> paint) => HelmetShapes.Chart.Paint(name, shell =>
    {
        paint(shell);
        shell.Oval(Black, 0, 0, 1.5f, 1.5f).Oval(0x9AA0A6, 0, 0, 0.5f, 0.5f);
    });
}
