using Empina.Content.Characters;
using Empina.Content.Characters.Riding;
using Empina.Content.Effects;
using Empina.Content.Screens.Online;
using Empina.Content.Vehicles.Cars;
using Empina.Engine.Physics;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Cars;
using Empina.Net;

namespace Empina.Content.Vehicles.Templates;

/// <summary>Puts a whole networked car together from its design: each line adds one of the things it can do.</summary>
public static class CarTemplate
{
    public static Template Of(CarDesign design, CarHandling handling) => new(design.Name, root =>
    {
        root.With(new NetObject(), new NetPose(), new PlayerTag());
        var model = CarBuilder.Build(design, root);
        CarRig.Add(model, handling).NamePlatePrefab = NamePlates.Plate;
        root.With(new MobileControllerCar(), new SuspensionSystem { Trunk = model.BootLid }, Dials.Speedometer(model.SpeedNeedle));
        AddTowBall(root, design);
        var driver = People.Player(root.AddChild("Driver")).Drive(model.Fit);
        VehicleCameras.Add(model, driver.Person.Root);
        VehicleLights.Add(root, model.Lamps);
        VehicleApps.Add(root, hasStereo: true, hasAdjustableSuspension: true);
    });

    /// <summary>It takes the first blow of a landing on the tail, and bends out of the way.</summary>
    static void AddTowBall(SceneObject root, CarDesign design) =>
        root.AddChild("TowBall", new(0, 0.14f, design.Tail + 0.15f))
            .With(new SphereCollider { Radius = 0.1f, Material = new(0.1f, 0.1f) }, new SuspensionDamper());
}
