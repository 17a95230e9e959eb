using Empina.Content.Screens;
using Empina.Content.Town;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Garage;
using Empina.Game.Garage.Workshop;

namespace Empina.Content.Garage;

/// <summary>The menu's vehicle on its podium, and the cameras that go round it.</summary>
sealed class Showroom
{
    /// <summary>The way the camera faces, from the vehicle's own heading, to see its front and its right side.</summary>
    public const float BestBearing = -120;

    // For a two-wheeler. A car's podium and distances are larger by its size.
    const float Distance = 3.4f, LookDown = 4.5f, CarSize = 2;

    readonly Podium podium;
    readonly StageLens lens;
    float size = 1;

    public Showroom(Scene scene, MenuBackdrop backdrop, SelectMoto garage)
    {
        podium = new(backdrop.Stand);
        var place = garage.CarPlace = backdrop.Stand.AddChild("Vaga", Vector3.Up * Podium.Height);
        Workshop = scene.Add("OficinaSystem")
            .Add(new OficinaSystem { oficinaPlace = place, idlePlace = place, carPlace = place, freelook = new() });
        Orbit = new()
        {
            cameraToControl = backdrop.Camera,
            target = place,
            targetOffset = Vector3.Up * 0.58f,
            minPitch = -2,
            maxPitch = 55,
            smoothTime = 0.09f,
            rotateOnFullScreen = true,
            ignoreTouchesOverUI = true,
            onlyUpdateWhenNeeded = true,
            targetFrameRate = 60,
        };
        Resize(size);

        var turn = Rotations.Euler(LookDown, Heading + BestBearing, 0);
        var rig = backdrop.Camera.SceneObject.With(new CameraBrain(), Orbit);
        rig.Pose = new(place.Position + Orbit.targetOffset + turn * Vector3.Back * Distance, turn);

        var camera = new Camera { Priority = 1, NearClip = 0.1f };
        lens = scene.Add("Lente").With(camera).Add(new StageLens(rig, camera));
        garage.Displayed += vehicle => Resize(vehicle.isCar ? CarSize : 1);
    }

    public OficinaSystem Workshop { get; }

    public DragCamera Orbit { get; }

    /// <summary>Of whatever stands on the podium.</summary>
    public float Heading => Workshop.idlePlace!.Rotation.ToEuler().Y;

    /// <summary>The part of a page, inside these margins, in which the vehicle shows.</summary>
    public Box Stage(Padding margins)
    {
        var stage = Kit.Group("Palco").Filling().Sized(-margins.Total.X, -margins.Total.Y);
        stage.Position = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        ShowIn(stage);
        return stage;
    }

    public void ShowIn(Box stage) => lens.Stages.Add(stage);

    public void ShowBestSide() => (Orbit.yaw, Orbit.pitch, Orbit.distance) = (Heading + BestBearing, LookDown, Distance * size);

    void Resize(float newSize)
    {
        Orbit.distance *= newSize / size;
        size = newSize;
        podium.Fit(size);
        (Orbit.minDistance, Orbit.maxDistance) = (0.6f * Distance * size, 1.5f * Distance * size);
        Workshop.freelook!.Middle = new(Height: 0.3f * size, Radius: Distance * size);
    }
}
