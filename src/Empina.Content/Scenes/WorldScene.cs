using Empina.Content.Screens;
using Empina.Content.Town;
using Empina.Content.Vehicles.Templates;

namespace Empina.Content.Scenes;

/// <summary>The riding world, for local and online games alike.</summary>
static class WorldScene
{
    public static void Build(Scene scene)
    {
        TownScene.Add(scene);
        RideCameras.Add(scene);
        SessionObjects.Add(scene, VehicleCatalogue.Templates);
        RideScreens.Add(scene);
    }
}
