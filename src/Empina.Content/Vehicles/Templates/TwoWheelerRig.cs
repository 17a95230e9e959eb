using Empina.Content.Screens.Online;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Suspension;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Content.Vehicles.Templates;

/// <summary>Makes a model rideable: a frame and two sprung wheels as bodies, and the controller that drives them.</summary>
static class TwoWheelerRig
{
    // The frame's weight settles the springs by about the droop, so the bike stands as it was modelled.
    const float Droop = 0.045f, Bump = 0.13f;

    // The drive curve is in fifths of a newton, which is what the drift's braking was tuned against.
    const float DriveScale = 5;

    const float RevsAfterShift = 9500;

    /// <summary>Full lock by speed: bends of 4, 11 and 37 m at 5, 10 and 20 m/s, which is about what the tyres hold.</summary>
    static readonly (float Speed, float Degrees)[] SteeringLock =
        [(0, 34), (5, 19), (10, 6.9f), (15, 3.45f), (20, 2.05f), (30, 1), (45, 0.45f)];

    public static MotoController Add(TwoWheelerModel model, Handling handling)
    {
        var root = model.Root;
        var frame = root.Add(new Body { Mass = 100, Inertia = new(42, 42, 20), Drag = 0.05f, AngularDrag = 2 });
        root.Add(new BoxCollider { Size = new(0.5f, 0.7f, 1.5f), Centre = new(0, 0.4f, 0), Group = root });

        var grip = new WheelFrictionSettings { fFriction = new(2, 1.8f), rFriction = new(2.4f, 2.2f) };
        var (ahead, aside) = (Vector3.Forward * TwoWheelerDesign.HalfWheelbase, Vector3.Right * model.Design.FrontHalfTrack);
        var geometry = new MotoGeometry
        {
            handles = model.Handlebar,
            fVisualWheel = model.FrontWheel,
            rVisualWheel = model.RearWheel,
            fPhysicsWheel = AddWheel(frame, "F_PhysicsWheel", ahead - aside, grip.fPhysicMaterial),
            rPhysicsWheel = AddWheel(frame, "R_PhysicsWheel", -ahead, grip.rPhysicMaterial),
            secondaryFVisualWheel = model.SecondFrontWheel,
            secondaryFPhysicsWheel = model.SecondFrontWheel is null
                ? null
                : AddWheel(frame, "F2_PhysicsWheel", ahead + aside, grip.fPhysicMaterial),
        };

        var moto = root.Add(Controller(model, handling, geometry, grip));
        root.With(new WheelHubs(moto), new StandingSpin(moto), Suspension(model, handling), new MobileController0(), new SistemaDeGrau());
        return moto;
    }

    static SceneObject AddWheel(Body frame, string name, Vector3 axle, FrictionMaterial rubber) =>
        frame.SceneObject.AddChild(name, axle).With(
            new Body { Mass = 8, Inertia = new(0.2f), AngularDrag = 0 },
            new TyreCollider { Radius = TwoWheelerDesign.WheelRadius, Material = rubber, Group = frame.SceneObject },
            new WheelJoint(frame) { Droop = Droop, Bump = Bump },
            new IsColliding());

    static MotoController Controller(TwoWheelerModel model, Handling handling, MotoGeometry geometry, WheelFrictionSettings grip) => new()
    {
        motoGeometry = geometry,
        NamePlatePrefab = NamePlates.Plate,
        wheelFrictionSettings = grip,
        engineSettings = Engine(handling),
        centerOfMassOffset = new(0, 0.05f, -handling.RearBias),
        RotationAxis = model.SteeringAxis,
        steerAngle = new([.. SteeringLock.Select(key => (key.Speed, key.Degrees * handling.Agility))]),
        leanCurve = new((-1, -handling.Lean), (1, handling.Lean)),
        steerControls = new(2, 4),
        rotationOffsetOnWhelie = 10,
        maxLeansideAngleOnWheelie = 12,
        driftRearFriction = 0.72f,
        driftFrontFriction = 0.4f,
        driftRotationTorque = 550,
        minSpeedForDrift = 6,
    };

    static EngineSettings Engine(Handling handling) => new()
    {
        numOfGears = handling.Gears,
        topSpeed = handling.TopSpeed,
        rpmAfterShiftUp = RevsAfterShift,
        rpmIncreaseRate = RevRate(handling),
        rpmDecreaseRate = 7000,
        acelerationMultiplier = DriveScale,
        accelerationCurve = new(
            (-1, handling.Brakes / DriveScale),
            (0, 0.56f * handling.Power / DriveScale),
            (1, handling.Power / DriveScale)),
    };

    /// <summary>
    /// Revs climb by the clock, gear n at an nth of this rate. It is chosen so that top gear comes as the bike nears its top speed:
    /// after the first gear's whole range and one shift's drop in each of the gears between.
    /// </summary>
    static float RevRate(Handling handling)
    {
        const float MovingMass = 116, ShareLeftByDrag = 0.7f;

        var usual = new EngineSettings();
        float firstGear = usual.rpmToShiftUp - usual.idleRPM;
        float middleGears = Enumerable.Range(2, Math.Max(handling.Gears - 2, 0)).Sum() * (usual.rpmToShiftUp - RevsAfterShift);
        return (firstGear + middleGears) / (handling.TopSpeed * MovingMass / (handling.Power * ShareLeftByDrag));
    }

    static MotoSuspensionManager Suspension(TwoWheelerModel model, Handling handling)
    {
        float perFrontWheel = handling.Firmness / (model.SecondFrontWheel is null ? 1 : 2);
        model.ForkSliders.LocalPosition -= model.SteeringAxis * Droop / model.SteeringAxis.Y;
        model.SwingArm.Turn(Vector3.Right, -Droop / model.RearWheel.LocalPosition.Length() * Scalar.RadiansToDegrees);
        return new()
        {
            enable = true,
            fSuspension = model.ForkSliders,
            fSuspensionDirection = model.SteeringAxis,
            frontSuspensionMesh = model.ForkSliders,
            rSuspension = model.SwingArm,
            spring = GearedDown(model.Shock),
            frontSpring = 10000 * perFrontWheel,
            frontDamper = 700 * perFrontWheel,
            rearSpring = 12000 * handling.Firmness,
            rearDamper = 900 * handling.Firmness,
        };
    }

    /// <summary>
    /// Full travel takes 1 off the spring's scale. Stretched fourfold in a mount that shrinks it as much, it loses a quarter.
    /// </summary>
    static SceneObject GearedDown(SceneObject spring)
    {
        var mount = spring.Parent!.AddChild("ShockMount", spring.LocalPosition, spring.LocalRotation);
        mount.LocalScale = new(1, 0.25f, 1);
        spring.SetParent(mount);
        return spring;
    }
}
