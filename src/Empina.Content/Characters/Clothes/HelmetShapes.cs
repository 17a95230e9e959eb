using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>The shell of a helmet and what is fitted to it, measured from the middle of the skull, about which everything hinges.</summary>
static class HelmetShapes
{
    const float BrowHeight = 0.042f;

    static readonly Dome Egg = new(new(0, 0.004f, -0.002f), new(0.117f, 0.146f, 0.143f));
    static readonly Finish Paint = new(new(Color.White, Gloss: 0.8f)), Glass = new(new(Color.White, Gloss: 1));

    public static Chart Chart { get; } = new(-20, 24, -19, 25, Pixels: 256);

    /// <summary>Open from the brow to the chin.</summary>
    public static NearAndFar Shell() => ShellCage().ToRoundedMeshes(Chart);

    /// <summary>With a fixed guard that juts out before the chin.</summary>
    public static NearAndFar TrailShell() => ChinBar(ShellCage(), jut: 0.052f, pivotTop: -0.05f).ToRoundedMeshes(Chart);

    public static NearAndFar ChinBar() => ChinBar(new() { Finish = Paint }, jut: 0.026f, pivotTop: 0.022f).ToRoundedMeshes(Chart);

    /// <param name="bottom">How far down it reaches in front.</param>
    public static NearAndFar Visor(float bottom)
    {
        float[] bearings = [0, 20, 42, 64, 82, 98];
        Curve lower = new((0, bottom), (50, bottom + 0.006f), (98, -0.012f)), upper = new((0, 0.056f), (64, 0.05f), (98, 0.016f));
        return Egg.Panel(new() { Finish = Glass }, bearings, lower, upper, rows: 2, lift: new((0, 0.02f), (98, 0.015f)))
            .ToRoundedMeshes(Chart);
    }

    /// <summary>Dark glasses that slide up inside the shell.</summary>
    public static NearAndFar SunVisor()
    {
        Curve lower = new((0, -0.004f), (12, -0.03f), (36, -0.028f), (62, 0));
        return Egg.Panel(new() { Finish = Glass }, [0, 12, 36, 62], lower, Level(0.05f), rows: 1, lift: Level(-0.012f))
            .ToRoundedMeshes(Chart);
    }

    public static NearAndFar Goggles()
    {
        Curve lower = new((0, -0.018f), (14, -0.04f), (40, -0.036f), (60, -0.022f));
        var lens = new Cage { Finish = new(new(Color.Hex(0xF29A2E), Gloss: 0.95f, Metal: 0.8f), IsPlain: true) };
        return Egg.Panel(lens, [0, 14, 40, 58, 62], lower, Level(0.036f), rows: 2, lift: Level(0.008f), rim: 0.045f).ToRoundedMeshes(Chart);
    }

    public static NearAndFar Peak(float length, float droop) => Egg
        .Brim(new() { Finish = Paint }, [0, 22, 44, 66, 84], height: 0.082f, reach: new((0, length), (44, length * 1.05f), (84, 0.01f)),
            droop)
        .ToRoundedMeshes(Chart);

    public static NearAndFar Spoiler()
    {
        var cage = new Cage { Finish = Finish.Plain(0x1C1D21, gloss: 0.7f) };
        float[] bearings = [126, 140, 160, 180];
        int[][] rows = [Row(0.055f, -0.004f, 0), Row(0.082f, 0.01f, 0.045f), Row(0.092f, 0.01f, 0.048f), Row(0.128f, -0.002f, 0)];
        for (int row = 1; row < rows.Length; row++)
            cage.Strip(rows[row - 1], rows[row]);
        return cage.ToRoundedMeshes(Chart);

        int[] Row(float height, float lift, float overhang) => Array.ConvertAll(bearings, bearing =>
            cage.Add(bearing == bearings[0] ? Egg.At(bearing, height, -0.004f) : Egg.At(bearing, height, lift) + Vector3.Back * overhang));
    }

    /// <summary>The little camera that riders film their wheelies with, on the left of the shell where no visor sweeps.</summary>
    public static NearAndFar Camera()
    {
        var (place, body) = (new Vector3(-0.142f, 0.035f, -0.04f), new Surface(Color.Hex(0x24262B), Gloss: 0.4f));
        var mesh = new MeshBuilder();
        mesh.Box(place, new(0.036f, 0.04f, 0.058f), body);
        mesh.Box(place + new Vector3(0.025f, -0.008f, 0), new(0.03f, 0.016f, 0.024f), body);
        mesh.Cylinder(place, place + Vector3.Forward * 0.04f, 0.014f, new(Color.Hex(0x0A1220), Gloss: 1), sides: 8);
        var built = mesh.Build();
        return new(built, built);
    }

    static Cage ShellCage()
    {
        Curve edge = new((0, BrowHeight), (46, BrowHeight - 0.004f), (56, -0.03f), (60, -0.112f), (84, -0.116f), (180, -0.082f));
        return Egg.Panel(new() { Finish = Paint }, [0, 22, 46, 56, 60, 84, 112, 146, 180], edge, Level(1), rows: 4, rim: 0.042f);
    }

    static Cage ChinBar(Cage cage, float jut, float pivotTop)
    {
        Curve lower = new((0, -0.142f), (50, -0.13f), (80, -0.1f), (104, pivotTop - 0.05f));
        Curve upper = new((0, -0.046f), (20, -0.054f), (58, -0.046f), (80, pivotTop - 0.01f), (104, pivotTop));
        return Egg.Panel(cage, [0, 16, 38, 60, 80, 104], lower, upper, rows: 2, lift: new((0, jut), (38, jut * 0.6f), (70, 0.008f)),
            rim: 0.016f);
    }

    static Curve Level(float value) => new((0, value));
}
