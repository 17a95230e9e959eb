using Empina.Content.Effects;
using Empina.Content.Maps;
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Content.Sounds.Engines;
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.Cars;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Navigation;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles.Cars;
using Empina.Game.World.Police;

namespace Empina.Content.Police;

/// <summary>The two kinds of police car. They look alike; one wails and tails the player, the other yelps and may ram him.</summary>
public static class PoliceCars
{
    static readonly LayerMask Scenery = LayerMask.Only(Layers.Obstacle);
    static readonly LayerMask SceneryAndColleagues = LayerMask.Only(Layers.Obstacle, Layers.Police);
    static readonly MapPin Pin = new("Viatura", "car-side", Color.Hex(0x2860F0), Theme.Paper, Size: 20);

    public static Template Chase { get; } = new("Viatura", root => Build(root, AddChaser));

    public static Template SelfDriving { get; } = new("Blindado", root => Build(root, AddSelfDriver));

    static void Build(SceneObject root, Func<CarModel, PoliceUnit> addDriving)
    {
        var model = CarBuilder.Build(Fleet.PoliceCar, root);
        root.Layer = Layers.Police;
        root.With(new RouteRequester { Obstacles = Scenery }, new MapElement { MinimapIcon = Pin.Template }, Wreckage.Impacts(root));
        VehicleLights.AddOnPatrol(root, model.Lamps);
        Officer.Add(model);

        var unit = addDriving(model);
        unit.playerTag = Tags.Suspect;
        (unit.PreFireParticle, unit.ExplosionParticle) = (Wreckage.AddFire(root), Wreckage.AddExplosion(root));
    }

    // At 60 and 95 km/h it loses the faster bikes on the avenue, and nobody who lingers.
    static PoliceUnit AddChaser(CarModel model)
    {
        CarRig.Add(model, new() { Mass = 1350, Torque = 290, GearSpeeds = [13, 21, 30], FrontDrive = 0.6f, Grip = 1.4f });
        return model.Root.Add(new PoliceChaseVehicleAI
        {
            vehicleAI = model.Root.Add(new RouteDriver { Obstacles = SceneryAndColleagues }),
            SireneClip = Sfx.Siren,
            ViaturaAudioSource = VehicleLights.AddHorn(model.Root, Sfx.Siren),
            OnComplexPathVelocityLimit = 16.5f,
            OnStreightLinePathVelocityLimit = 26.5f,
        });
    }

    // Its weight suits the torques that it brakes and reverses with. Its hull is a little narrower than its looks, so that whatever
    // stops it lies within the box that it feels ahead with.
    static PoliceUnit AddSelfDriver(CarModel model)
    {
        var (root, engine) = (model.Root, EngineClips.Car.NewLayeredSound());
        var wheels = CarRig.AddChassis(model with { Design = model.Design with { HalfWidth = 0.76f } }, new() { Mass = 3400, Grip = 1.5f });
        var car = root.Add(new PoliceCarAI
        {
            frontLeftCollider = wheels[0],
            frontRightCollider = wheels[1],
            rearLeftCollider = wheels[2],
            rearRightCollider = wheels[3],
            frontLeftMesh = model.Wheels[0],
            frontRightMesh = model.Wheels[1],
            rearLeftMesh = model.Wheels[2],
            rearRightMesh = model.Wheels[3],
            centerOfMassOffset = Vector3.Zero,
            obstacleLayer = SceneryAndColleagues,
            maxMotorTorque = 1250,
            maxSteeringAngle = 44,
            steeringTurnSpeed = 260,
            minLookAhead = 4.5f,
            topSpeed = 21,
            lookAheadSpeedMultiplier = 0.6f,
            sensorLength = 3,
            avoidanceMultiplier = 14,
        });
        root.AddChild("Motor").Add(engine);
        VehicleLights.AddHorn(root, Sfx.Yelp).PlaysOnEnable = true;
        return root.Add(new SelfDrivingUnit(car, engine));
    }
}
