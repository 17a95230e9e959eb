using Empina.Content.Town.Models;
using Empina.Engine.Graphics;
using Empina.Game.World;

namespace Empina.Content.Town;

/// <summary>The sun and the sky over the town, by day and by night.</summary>
static class Heavens
{
    static readonly Sky Day = new(Color.Hex(0x3C78CC), Color.Hex(0xC8DCF0), Color.Hex(0x9C8C74));

    static readonly Sky Night = new(Color.Hex(0x0A1230), Color.Hex(0x283458), Color.Hex(0x302828))
    {
        Clouds = 0.25f,
        CloudColor = Color.Hex(0x404C70),
        Stars = 1,
    };

    public static void Add(Scene scene, TownMaterials materials)
    {
        scene.Atmosphere.Sky = Day;
        scene.Atmosphere.FogDistance = 1900;

        // From the south-west: behind whoever rides off along the avenue, and on the front of the church.
        var sun = scene.Add("Sol", rotation: Rotations.Euler(43, 52, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Efeitos").Add(PostVolume.Usual());
        scene.Add("TimeOfDayManager").Add(new TimeOfDayManager
        {
            directionalLight = sun,
            daySkybox = Day,
            nightSkybox = Night,
            dayLightColor = new(1, 0.96f, 0.88f),
            dayAmbientIntensity = 1.15f,
            litByNight = [materials.Solid, materials.Cutout],
        });
    }
}
