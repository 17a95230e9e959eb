using Empina.Content.Sounds;
using Empina.Content.Vehicles.Cars;
using Empina.Engine.Audio;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Cars;

namespace Empina.Content.Vehicles.Templates;

/// <summary>Makes a car's model drivable, by a player or by the computer: one body on four wheel colliders.</summary>
public static class CarRig
{
    /// <summary>The suspension distance at which a car stands as it was modelled.</summary>
    public const float Travel = 0.24f;

    // Over the ground. With the weight this low a car would tip at about 1.7 g, which no tyre gives.
    const float WeightHeight = 0.42f;

    // The hull is cut away below, so that it clears a kerb even on lowered springs, and meets a ramp with its wheels first.
    const float Clearance = 0.3f, OverhangClearance = 0.42f;

    const float RearGripBonus = 1.15f, DampingRatio = 0.45f;

    /// <summary>The whole car: its chassis, a controller that waits for input, and the parts and sounds that follow that.</summary>
    public static CarController Add(CarModel model, CarHandling handling)
    {
        var wheels = AddChassis(model, handling);
        var car = model.Root.Add(new CarController
        {
            FrontLeft = wheels[0],
            FrontRight = wheels[1],
            RearLeft = wheels[2],
            RearRight = wheels[3],
            Drivetrain = new() { PeakTorque = handling.Torque, GearSpeeds = handling.GearSpeeds, FrontShare = handling.FrontDrive },
        });
        model.Root.Add(new CarMovingParts(car)
        {
            Wheels = model.Wheels,
            SteeringWheel = model.SteeringWheel,
            RevNeedle = model.RevNeedle,
            NeedleDegreesPerRpm = Dials.DegreesPerRpm,
        });
        AddSounds(car, model.Design);
        return car;
    }

    /// <summary>Only the body, its hull and the wheel colliders, in the order of the model's wheels: for whatever drives them.</summary>
    public static WheelCollider[] AddChassis(CarModel model, CarHandling handling)
    {
        var design = model.Design;
        var centreOfMass = Vector3.Up * (WeightHeight - design.WheelRadius);
        model.Root.With(
            new Body { Mass = handling.Mass, CentreOfMass = centreOfMass, Drag = 0.04f, AngularDrag = 0.8f },
            new HullCollider([.. Hull(design)]) { Material = new(0.1f, 0.1f) });
        return [.. model.Wheels.Select(wheel => AddWheel(wheel, design, handling))];
    }

    static WheelCollider AddWheel(SceneObject wheel, CarDesign design, CarHandling handling)
    {
        // A mass m on a spring k bounces at ω = √(k ÷ m), and a damper of 2mω would just stop it from overshooting.
        float mass = handling.Mass / 4, bounce = MathF.Tau * handling.Firmness;
        return wheel.Parent!.AddChild($"{wheel.Name}Collider", wheel.LocalPosition + Vector3.Up * Travel / 2).Add(new WheelCollider
        {
            Radius = design.WheelRadius,
            SuspensionDistance = Travel,
            SprungMass = mass,
            Spring = mass * bounce * bounce,
            Damper = DampingRatio * 2 * mass * bounce,
            Grip = handling.Grip * (wheel.LocalPosition.Z > 0 ? 1 : RearGripBonus),
        });
    }

    /// <summary>The corners are cut off, so that a car glances off a wall where a box would catch on it.</summary>
    static IEnumerable<Vector3> Hull(CarDesign design)
    {
        const float Corner = 0.2f;

        float side = design.HalfWidth, end = side - Corner, bonnet = design.Belt - 0.15f;
        Vector3[] right =
        [
            new(side, Clearance, design.HalfWheelbase), new(side, Clearance, -design.HalfWheelbase),
            new(end, OverhangClearance, design.Nose), new(end, OverhangClearance, design.Tail),
            new(end, bonnet, design.Nose), new(end, design.Belt, design.Tail),
            new(side, bonnet, design.Nose - Corner), new(side, design.Belt, design.Tail + Corner),
            new(end, design.Roof, design.RoofFront), new(end, design.Roof, design.RoofBack),
        ];
        return right.Concat(right.Select(point => point with { X = -point.X })).Select(point => point + Vector3.Down * design.WheelRadius);
    }

    static void AddSounds(CarController car, CarDesign design)
    {
        var engine = design.Engine.NewLayeredSound();
        var squeal = new AudioSource { Clip = Sfx.Skid, Loop = true, SpatialBlend = 1, Volume = 0 };
        car.SceneObject.AddChild("Motor")
            .With(engine, squeal, new CarEngineSound(car, engine), new CarSkids(car, squeal, design.TyreWidth));
    }
}
