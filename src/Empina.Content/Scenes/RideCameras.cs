using Empina.Engine.Audio;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Game.Interface.Utilities;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Content.Scenes;

/// <summary>The real cameras of a riding world, and what the HUD and the settings need of them.</summary>
/// <param name="Distance">The object that the settings move to choose how far off the camera follows.</param>
public sealed record RideCameras(Camera Main, CameraController Controller, InverseCamPositioner Front, SceneObject Distance)
{
    public static RideCameras Add(Scene scene)
    {
        var main = scene.Add("Main Camera", new(0, 30, 0)).Add<Camera>();
        main.SceneObject.With(
            new CameraBrain(),
            new MotoPerfectMouseLook { autoRotate = true },
            new MotoCamera { distance = 4.5f, height = 1.8f, lookAtHeight = 0.9f });

        // The ears stay behind the bike whichever camera is drawn, so that a glance back does not swap left and right.
        scene.Add("Ouvidos").With(new AudioListener(), new KeepInPlace { placeToKeep = main.SceneObject });

        var front = new Camera { Priority = 1 };
        var positioner = new InverseCamPositioner { distance = 3.6f, height = 1.1f, angleDown = 7 };
        scene.Add("FrontCamera").With(front, positioner, new KeepFov { thisCamera = front, cameraToKeep = main });

        var controller = scene.Add("CameraController").Add(new CameraController { MainCameraObj = main.SceneObject });
        return new(main, controller, positioner, scene.Add("CameraDistance", CameraDistance.Usual).With(new CameraDistance()));
    }
}
