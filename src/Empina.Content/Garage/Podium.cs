using Empina.Content.Screens;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Graphics;

namespace Empina.Content.Garage;

/// <summary>The round platform that the menu's vehicle stands on, with its lamps.</summary>
sealed class Podium
{
    public const float Height = 0.1f;

    const float Radius = 1.28f;
    const int Sides = 72;

    static readonly Lazy<Mesh> Disc = new(BuildDisc), Cradle = new(BuildCradle), Shade = new(BuildShade);

    readonly SceneObject stage, cradle, shade;

    public Podium(SceneObject ground)
    {
        stage = ground.AddChild("Plataforma")
            .With(new MeshRenderer(Disc.Value, new() { IsEmissive = true, Emission = Color.White * 1.25f }));
        cradle = ground.AddChild("Cavalete", new(0, Height, -TwoWheelerDesign.HalfWheelbase)).With(new MeshRenderer(Cradle.Value, new()));
        shade = stage.AddChild("Sombra", Vector3.Up * (Height + 0.003f))
            .With(new MeshRenderer(Shade.Value, new() { IsUnlit = true, Blending = Blending.Transparent }) { CastsShadow = false });

        // The low sun does the right side. These lift the front and the left, which the camera also visits.
        AddLamp("Luz", new(0.6f, 2.1f, 1.7f), Color.Hex(0xFFF4E6), intensity: 0.45f);
        AddLamp("Contraluz", new(-1.7f, 1.6f, -0.9f), Color.Hex(0xC8DCFF), intensity: 0.6f);
    }

    /// <param name="size">1 for a two-wheeler, which is also held upright.</param>
    public void Fit(float size)
    {
        stage.LocalScale = new(size, 1, size);
        shade.LocalScale = new(size == 1 ? 0.42f : 0.72f, 1, Radius - 0.05f);
        cradle.SetActive(size == 1);
        foreach (var lamp in stage.AllInChildren<Light>())
            lamp.Range = 4.2f * size;
    }

    void AddLamp(string name, Vector3 place, Color color, float intensity) =>
        stage.AddChild(name, place).Add(new Light(LightKind.Point) { Color = color, Intensity = intensity });

    static Mesh BuildDisc()
    {
        const float Lip = Radius - 0.03f, Ring = Radius - 0.1f, RingWidth = 0.025f;
        Surface deck = new(Color.Hex(0x57535E), Gloss: 0.45f), steel = new(Color.Hex(0xB4B7BB), Gloss: 0.7f, Metal: 0.8f);
        var disc = new MeshBuilder()
            .Lathe([new(Ring - RingWidth, Height), new(0, Height)], Sides, deck)
            .Lathe([new(Ring, Height), new(Ring - RingWidth, Height)], Sides, new(Theme.Sun, Glow: 1))
            .Lathe([new(Lip - 0.02f, Height), new(Ring, Height)], Sides, deck with { Color = Theme.Asphalt })
            .Lathe([new(Radius, Height - 0.025f), new(Lip, Height), new(Lip - 0.02f, Height)], Sides, steel);

        // The flank is striped like a racing kerb, two sides to a stripe.
        for (int side = 0; side < Sides; side++)
        {
            var (left, right) = (OnRim(side + 1), OnRim(side));
            var top = Vector3.Up * (Height - 0.025f);
            disc.Quad(left, left + top, right + top, right, new(side / 2 % 2 == 0 ? Theme.Sun : Theme.Ink, Gloss: 0.5f));
        }

        return disc.Build();

        static Vector3 OnRim(int side) => Rotations.Euler(0, 360f * side / Sides, 0) * Vector3.Forward * Radius;
    }

    /// <summary>The sky's light that a vehicle keeps from the deck. Without it the vehicle seems to float.</summary>
    static Mesh BuildShade()
    {
        var shade = new MeshBuilder()
            .Lathe([.. Enumerable.Range(0, 9).Select(ring => new Vector2(1 - ring / 8f, 0))], sides: 32, Color.Black);
        foreach (ref var vertex in shade.Vertices)
            vertex.Color = (Color.Black with { A = 0.62f * Scalar.Smooth(1.9f * (1 - vertex.Position.Length())) }).ToBytes();
        return shade.Build();
    }

    /// <summary>Two hoops that hold the rear tyre between them.</summary>
    static Mesh BuildCradle()
    {
        const float HalfWidth = 0.115f, Top = 0.085f;
        var cradle = new MeshBuilder();
        Vector3[] hoop = [new(HalfWidth, 0, -0.24f), new(HalfWidth, Top, -0.17f), new(HalfWidth, Top, 0.17f), new(HalfWidth, 0, 0.24f)];
        return cradle.BothSides(() => cradle.Tube(hoop, radius: 0.013f, new(Theme.Sun, Gloss: 0.7f))).Build();
    }
}
