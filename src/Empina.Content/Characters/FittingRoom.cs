using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Game.Garage.Skins;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Content.Characters;

/// <summary>The skin screen's character on a podium, with lamps and a camera of its own, well away from the rest of the menu.</summary>
static class FittingRoom
{
    const float Radius = 7, Height = 6;

    static readonly Lazy<Mesh> Walls = new(BuildWalls), Podium = new(BuildPodium);

    /// <summary>Returns the character.</summary>
    public static SceneObject Add(SceneObject parent, SkinSelectorUIController picker)
    {
        var room = parent.AddChild("Provador", new(0, -200, 0));
        room.Add(new MeshRenderer(Walls.Value, new() { IsUnlit = true }));
        room.Add(new MeshRenderer(Podium.Value, new() { IsEmissive = true }));
        room.AddChild("Luz", new(-1.6f, 2.2f, -2.6f))
            .Add(new Light(LightKind.Point) { Color = Color.Hex(0xFFF4E6), Range = 14, Intensity = 1.25f });
        room.AddChild("Contraluz", new(1.8f, 2, 1.6f)).Add(new Light(LightKind.Point) { Color = Theme.Flame, Range = 8, Intensity = 1.1f });

        // Short-sighted, so that the town overhead is not drawn behind the walls.
        var camera = new Camera { FieldOfView = FittingCamera.FieldOfView, Priority = 100 };
        room.AddChild("Camera").With(camera, new FittingCamera(picker), new OverrideViewDistance());

        var character = room.AddChild("Manequim", default, Rotations.Euler(0, 195, 0));
        People.Player(character).PutOnFoot();
        picker.skinSelector = character.Add(new SkinSelector { customizations = character.Require<SkinController>().customizations });
        picker.genderController = character.Require<CharSkinSwitchController>();
        return character;
    }

    /// <summary>A closed drum painted like the sky at sundown, which also keeps the menu's sun off the clothes.</summary>
    static Mesh BuildWalls()
    {
        var wine = Color.Hex(0x3A1230);
        (Vector2 Profile, Color Colour)[] rings =
        [
            (new(0, Height), Theme.Ink), (new(Radius, Height), Theme.Ink), (new(Radius, 2.6f), wine), (new(Radius, 1), Theme.Dusk),
            (new(Radius, -0.1f), Color.Blend(Theme.Dusk, Theme.Flame, 0.6f)), (new(2.5f, -0.1f), wine), (new(0, -0.1f), Theme.Ink),
        ];
        var walls = new MeshBuilder().Lathe(Array.ConvertAll(rings, ring => ring.Profile), sides: 24, Color.White);
        for (int i = 0; i < walls.VertexCount; i++)
            walls.Vertices[i].Color = rings[i * rings.Length / walls.VertexCount].Colour.ToBytes();
        return walls.Build();
    }

    static Mesh BuildPodium() => new MeshBuilder()
        .Cylinder(new(0, -0.1f, 0), Vector3.Zero, radius: 0.62f, new(Theme.Kerb, Gloss: 0.3f), sides: 48)
        .Cylinder(new(0, -0.05f, 0), new(0, -0.025f, 0), radius: 0.63f, new(Theme.Sun, Glow: 1), sides: 48)
        .Build();
}
