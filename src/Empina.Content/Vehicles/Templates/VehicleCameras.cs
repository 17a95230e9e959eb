using Empina.Content.Vehicles.Cars;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Content.Vehicles.Templates;

/// <summary>The views that a vehicle offers its driver, in the order that the camera button goes through them.</summary>
static class VehicleCameras
{
    const string Holder = "Cameras";

    /// <param name="eye">Between the driver's eyes, with the vehicle's axes.</param>
    /// <param name="size">1 for a motorcycle: the views from outside stand so many times farther off.</param>
    /// <param name="lookDown">Degrees by which the driver's view dips, so that it takes in the dials.</param>
    public static void Add(SceneObject root, SceneObject eye, float size = 1, float lookDown = 17)
    {
        var views = root.AddChild(Holder);
        AddOrbiting(views, "Chase", Chase(size));
        AddOrbiting(views, "Flank", Flank(size));

        var firstPerson = views.AddChild("FirstPerson", root.ToLocal(eye.Position), Rotations.Euler(lookDown, 0, 0)).With(FirstPerson());
        firstPerson.Tag = Tags.FirstPersonCamera;
        firstPerson.SetActive(false);
        root.Add(new RemoveComponents { objects = [views] });
    }

    /// <summary>A crouching rider's hands are right under his chin: to keep them in view he looks further down, and wider.</summary>
    public static void Add(TwoWheelerModel bike)
    {
        const float UprightLean = 14, CrouchedLean = 38;
        float crouch = Scalar.Fraction(UprightLean, CrouchedLean, bike.Fit.TorsoLean);
        Add(bike.Root, bike.Fit.Eye, lookDown: 17 + 9 * crouch);
        bike.Root.Child($"{Holder}/FirstPerson")!.Require<VirtualCamera>().FieldOfView += 14 * crouch;
    }

    /// <summary>A car's. The driver's view is from inside his head, whose face falls short of the near plane, and is not tinted.</summary>
    public static void Add(CarModel car, SceneObject driver)
    {
        float length = car.Design.Nose - car.Design.Tail;
        Add(car.Root, car.Fit.Eye, size: 1 + length / 5.4f, lookDown: 8);
        var inside = car.Root.Child($"{Holder}/FirstPerson")!.Require<VirtualCamera>();
        (inside.FieldOfView, inside.NearClip) = (54, 0.22f);
        inside.SceneObject.Add(new CameraHideObjects { objetos = [car.Windscreen] });

        var overTheBoot = new Vector3(0, car.Design.Roof, car.Design.Tail + 0.3f);
        AddTailView(car.Root, driver, new(car.Design.HalfWidth + 0.65f, 0.4f, car.Design.Tail - 0.5f), overTheBoot);
        car.Root.Add(new FrontViewStandOff(car.Design.Nose));
    }

    /// <summary>A camera bolted on beside the rear wheel, where it clears the road in any lean or wheelie.</summary>
    public static void AddTailView(SceneObject bike, SceneObject rider) =>
        AddTailView(bike, rider, place: new(0.62f, 0.42f, -1), retreat: new(0, 0.95f, -0.7f));

    /// <param name="retreat">Where a wall pushes it.</param>
    static void AddTailView(SceneObject root, SceneObject rider, Vector3 place, Vector3 retreat)
    {
        var camera = new Camera { FieldOfView = 78, NearClip = 0.1f };
        var mount = root.Child(Holder)!.AddChild("TailView", place, Rotations.Euler(5, -12, 0));
        mount.With(camera, new RetractingMount(retreat)).SetActive(false);
        rider.AddChild("CameraSwitch").Add(new TrocarCamera { camera2 = camera });
    }

    /// <summary>Just high enough to see the road over the rider's head, and looking down no more than keeps the tyre in view.</summary>
    static FreeLookCamera Chase(float size)
    {
        // 5°, which leaves the skyline 25° of the picture.
        const float Dip = 0.09f;

        var rest = new Orbit(Height: 0.6f + 0.6f * size, Radius: 3.7f * size);
        return new()
        {
            Top = new(3.6f * size, 1.6f * size),
            Middle = rest,
            Bottom = new(-0.1f, 2.6f * size),
            AimHeight = rest.Height - Dip * rest.Radius,
            FieldOfView = 60,
            SpeedWidening = 12,
            SurgeStretch = 0.015f,
            HeadingDelay = 0.28f,
        };
    }

    /// <summary>Low and to the side of the exhaust, where a wheelie's angle can be judged and its tail seen to scrape.</summary>
    static FreeLookCamera Flank(float size) => new()
    {
        Top = new(3 * size, 2 * size),
        Middle = new(0.5f * size, 3.2f * size),
        Bottom = new(-0.3f, 2.8f * size),
        RestingAngle = -32,
        AimHeight = 0.42f,
        FieldOfView = 54,
        SpeedWidening = 10,
        SurgeStretch = 0.01f,
        HeadingDelay = 0.18f,
    };

    static VirtualCamera FirstPerson() =>
        new() { FieldOfView = 70, SpeedWidening = 12, NearClip = 0.1f, Levelling = 0.55f, IsCutTo = true };

    static void AddOrbiting(SceneObject views, string name, FreeLookCamera rig) =>
        views.AddChild(name).With(rig, new MobileFreeLookController { freeLookCamera = rig }).SetActive(false);
}
