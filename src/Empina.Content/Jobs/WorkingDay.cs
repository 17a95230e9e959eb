/*
 * Puts the maps, the jobs and the fuel station into a scene and joins them to the HUD. Add creates
 * the town object first, because the map navigator, the job places and the pumps all hang on it,
 * and one audio source that the job and fuel screens share.
 */
using Empina.Content.Maps;
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Engine.Audio;
using Empina.Engine.Physics;
using Empina.Game.World;
using Empina.Game.World.Fuel;
using Empina.Game.World.Jobs;
using Empina.Game.World.Maps;

namespace Empina.Content.Jobs;

/// <summary>The jobs that earn money, the station that takes it and the maps that show the way, with their screens.</summary>
public static class WorkingDay
{
    public static void Add(Scene scene, Hud hud)
    {
        var town = scene.Add("Cidade");
        // Without a passage in the scene, the town object simply gets no NearestCopy.
        if (scene.Find<TeleportToOtherSide>(includeInactive: true) is { } passage)
            town.Add(new NearestCopy(passage.defaultMap, passage.otherMap));

        var chime = scene.Add("Caixa").Add(new AudioSource { Volume = 0.8f });
        MapScreens.Add(scene, hud, town);
        AddJobs(scene, hud, town, chime);
        AddStation(hud, town, chime);
    }

    static void AddJobs(Scene scene, Hud hud, SceneObject town, AudioSource chime)
    {
        var catalogue = new JobCatalogue(town);
        var deliveries = new DeliverySystem { deliveryTypes = catalogue.Deliveries(), valuePerMeter = JobCatalogue.DeliveryRate };
        var rides = new MotoTaxiSystem { motoTaxiTypes = catalogue.Rides(), valuePerMeter = JobCatalogue.RideRate };
        // AddTo runs while the arguments are evaluated, so both systems have their cards and lists
        // before they are attached.
        scene.Add("Trabalho").With(deliveries, rides, JobApp.AddTo(hud.Phone, deliveries, rides));
        scene.Find<TeleportToOtherSide>(includeInactive: true)?.deliverySystem = deliveries;
        JobHud.Add(hud, deliveries, rides, chime);
    }

    static void AddStation(Hud hud, SceneObject town, AudioSource chime)
    {
        var pumps = new BoxCollider { Size = Stations.FuelArea.Size, IsTrigger = true };
        // The collider listed here is the same one attached to the pumps' object below.
        var station = new WorkshopAndFuelStation { FuelAreas = [pumps] };
        town.AddChild("Bombas", Stations.FuelArea.Centre).With(pumps, station);
        FuelScreens.Add(hud, station, chime);
    }
}
