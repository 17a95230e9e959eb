/*
 * Builds a scene from code alone, with meshes, painted textures, lights, a heated pipe and a
 * canvas. Build puts it together from the helpers below it, which make one mesh or object each.
 * The lamp and the portrait start disabled, so whoever uses the stage has to switch them on. The
 * places of sign and pipe are public, for a camera to aim at.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Tour;

/// <summary>A small stage with one of everything that the renderer draws.</summary>
static class SampleStreet
{
    public static readonly Vector3 SignCentre = new(0, 3, 4), PipeStart = new(-1, 0.25f, -2.4f);

    /// <summary>
    /// In the order of the balls along x; the second one also covers the pipe.
    /// </summary>
    static readonly Surface[] Finishes =
    [
        new(Color.Hex(0xD01818), Gloss: 0.9f),
        new(Color.Hex(0xE8E8E8), Gloss: 0.95f, Metal: 1),
        new(Color.Hex(0x202020), Gloss: 0.2f),
        new(Color.Hex(0xA0A0A8), Gloss: 0.5f, Metal: 1),
        new(Color.Hex(0xFF2010), Glow: 1),
    ];

    public static void Build(Scene scene)
    {
        scene.Add("Camera", new(0, 1.8f, -6), Rotations.Euler(5, 0, 0)).Add(new Camera());
        scene.Add("Sun", rotation: Rotations.Euler(42, 50, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Lamp", new(2, 5, 1), Rotations.Euler(90, 0, 0)).Add(new Light(LightKind.Spot) { SpotAngle = 120, Enabled = false });
        scene.Add("Effects").Add(PostVolume.Usual());
        scene.Add("Street").Add(new MeshRenderer(Street(), new() { Texture = Texture.Paint(256, 256, PaintSlabs) }) { IsStatic = true });
        scene.Add(Balls()).Position = new(0, 0.5f, 0);
        scene.Add(Sign()).Position = SignCentre;
        // The axis length equals that of the cylinder in Pipe, which runs from 0 to 2 along x;
        // change both together.
        scene.Add("Pipe", PipeStart).Add(new MeshRenderer(Pipe(), new() { Heat = new() { AxisLength = 2 } }));

        var inset = scene.Add("Canvas").With(new Canvas()).AddChild("Portrait")
            .With(new Box { Position = new(-480, -280), Size = new(256, 96) });
        // Gets the method and not an object, so the portrait has balls of its own. Its 256 by 96
        // match the box around it.
        inset.Add(new Image { Sprite = new Portrait(Balls, 256, 96), Enabled = false });
    }

    static Mesh Street()
    {
        // One metre thick and centred half a metre down, so the ground's surface lies at y = 0,
        // where the houses stand.
        var street = new MeshBuilder().Box(new(0, -0.5f, 0), new(900, 1, 900), new Surface(Color.Hex(0x8A8680), Tile: 2));
        // Thirty pairs, 8 metres long and 10 apart, which leaves gaps of 2 and reaches far enough
        // to show distance. The road between them is 12 wide, from x = -6 to 6.
        for (int house = 0; house < 30; house++)
        {
            street.Box(new(-9, 3, house * 10), new(6, 6, 8), new Surface(Color.Hex(0xE8C060), Tile: 2));
            street.Box(new(9, 2, house * 10), new(6, 4, 8), new Surface(Color.Hex(0x60A0D0), Tile: 2));
        }

        return street.Build();
    }

    static void PaintSlabs(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var joints = new SKPaint { Color = SKColors.DarkGray, IsStroke = true, StrokeWidth = 2 };
        // Four by four slabs of 64 fill the 256 pixels. Slab 6 is in column 2 of row 1, so it is
        // drawn at (128, 64).
        for (int slab = 0; slab < 16; slab++)
            canvas.DrawRect(slab % 4 * 64, slab / 4 * 64, 64, 64, joints);
    }

    static SceneObject Balls()
    {
        var balls = new MeshBuilder();
        // The five lie at -3, -1.8, -0.6, 0.6 and 1.8, and the glass ball at 3 continues the row.
        for (int i = 0; i < Finishes.Length; i++)
            balls.Ellipsoid(new(i * 1.2f - 3, 0, 0), new(0.5f), Finishes[i], sides: 32);
        // A mesh apart from the others, because blending belongs to the material and the rest are
        // opaque.
        var glass = new MeshBuilder()
            .Ellipsoid(new(3, 0, 0), new(0.5f), new Surface(Color.Hex(0x80A0C0, alpha: 0.25f), Gloss: 1), sides: 32);
        return new SceneObject("Balls").With(
            new MeshRenderer(balls.Build(), new() { IsEmissive = true, Emission = Color.White * 2 }),
            new MeshRenderer(glass.Build(), new() { Blending = Blending.Transparent }));
    }

    // Red in the top left quarter of its picture only, which tells whether it is shown mirrored or upside down.
    static SceneObject Sign()
    {
        var picture = Texture.Paint(64, 64, canvas =>
        {
            canvas.Clear(SKColors.White);
            // Clear keeps to the clip, so the second one paints just this quarter red and leaves
            // the rest white.
            canvas.ClipRect(new(0, 0, 32, 32));
            canvas.Clear(SKColors.Red);
        });
        var panel = new MeshBuilder().Panel(Vector3.Zero, new(2), Color.White).Build();
        return new SceneObject("Sign").With(new MeshRenderer(panel, new() { Texture = picture, IsUnlit = true }));
    }

    static Mesh Pipe() => new MeshBuilder().Cylinder(Vector3.Zero, new(2, 0, 0), 0.08f, Finishes[1]).Build();
}
