using Empina.Content.Jobs;
using Empina.Content.Screens;
using Empina.Content.Screens.Ads;
using Empina.Content.Town;
using Empina.Content.Vehicles.Templates;

namespace Empina.Content.Scenes;

/// <summary>The riding world, for local and online games alike.</summary>
static class WorldScene
{
    public static void Build(Scene scene)
    {
        // A first vehicle is modelled beside the town, so that what all vehicles and riders share is not made in the frame of the spawn.
        Parallel.Invoke(() => TownScene.Add(scene), () => _ = VehicleCatalogue.Templates[0].Specimen);
        RideCameras.Add(scene);
        SessionObjects.Add(scene, VehicleCatalogue.Templates);
        var hud = RideScreens.Add(scene);
        WorkingDay.Add(scene, hud);
        AdScreens.AddToRide(scene, hud);
        hud.Readouts.Holding(TownScene.EggCounter());
        PassengerStations.Add(scene, hud);
    }
}
