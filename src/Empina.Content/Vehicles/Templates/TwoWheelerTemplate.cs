/*
 * Makes a template whose callback assembles one motorcycle on the root it is given. The model is
 * built first, then the rig that moves it, then the rider, and later steps take what earlier ones
 * returned, so the order of the lines matters. Parts that a design may lack, such as ignition,
 * crank, needle and pinwheel, come as null, and their steps are then skipped.
 */
using Empina.Content.Characters;
using Empina.Content.Characters.Riding;
using Empina.Content.Characters.Tricks;
using Empina.Content.Effects;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Physics;
using Empina.Game.Vehicles;
using Empina.Game.World;
using Empina.Net;

namespace Empina.Content.Vehicles.Templates;

/// <summary>Puts a whole networked motorcycle together from its design: each line adds one of the things it can do.</summary>
public static class TwoWheelerTemplate
{
    public static Template Of(TwoWheelerDesign design, Handling handling) => new(design.Name, root =>
    {
        root.With(new NetObject(), new NetPose(), new PlayerTag());
        var model = TwoWheelerBuilder.Build(design, root);
        var voice = BikeVoice.Of(design);
        var ignition = voice.HasIgnition ? BikeIgnition.Add(root) : null;
        var moto = TwoWheelerRig.Add(model, handling);
        if (model.Crank is { } crank)
            BicycleRig.Add(model, moto, crank);
        if (model.Needle is { } needle)
            root.Add(Dials.Speedometer(needle));
        model.Pinwheel?.Add(new CataventoRotacao { motoRigidbody = root.Require<Body>() });
        VehicleCameras.Add(model);
        var rider = RiderBuilder.Add(model);
        Crashes.Add(model, moto, rider);
        Pedestrian.LetOff(moto, rider, model.Stand);
        var pillion = PillionBuilder.Add(model, rider);
        TrickBuilder.Add(model, rider, pillion);
        HelmetFittings.Add(rider);
        voice.AddTo(moto);
        BikeEffects.Add(model, moto);
        VehicleLights.Add(root, model.Lamps);
        // The ignition is added near the start but connected only here, because Connect needs the
        // rider as well as the model.
        if (ignition is not null)
            BikeIgnition.Connect(ignition, model, rider);
        VehicleApps.Add(root, hasStereo: design.Engine == EngineLayout.Pedals);
    });
}
