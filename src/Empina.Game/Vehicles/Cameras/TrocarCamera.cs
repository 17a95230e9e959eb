using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Net;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Switches between the main camera and one bolted to the vehicle. It sits directly under the rider.</summary>
public sealed class TrocarCamera : NetComponent
{
    static readonly PerApp<bool> isMainChosen = new(true);

    public Camera? camera1;
    public Camera? camera2;

    public static bool isCamera1Active
    {
        get => isMainChosen.Value;
        private set => isMainChosen.Value = value;
    }

    /// <summary>The local player's, also while it lies on the road with a fallen rider.</summary>
    public static TrocarCamera? OwnIn(Scene scene) =>
        Array.Find(scene.FindAll<TrocarCamera>(includeInactive: true), found => found.IsOwner);

    public void SwitchCamera()
    {
        if (!InverseCamPositioner.isActive && SceneObject.Parent?.Get<RagdollController>() is not { IsRagdollActive: true })
            Choose(!isCamera1Active);
    }

    internal void ShowMainCamera() => Choose(main: true);

    /// <summary>Lets a third camera have the screen, or takes it back.</summary>
    internal void SetShown(bool isShown)
    {
        (isCamera1Active ? camera1 : camera2)?.Enabled = isShown;
        FirstChildOf(camera1)?.Get<Camera>()?.Enabled = isShown;
        FirstChildOf(camera2)?.Get<Camera>()?.Enabled = isShown;
    }

    // Not on another player's vehicle, whose arrival would throw this player back to the main camera.
    protected override void OnStart()
    {
        if (!IsOwner)
            return;

        camera1 ??= Scene.Find<MotoCamera>()?.SceneObject.Get<Camera>() ?? Camera.MainOf(Scene);
        Choose(main: true);
    }

    static SceneObject? FirstChildOf(Camera? camera) => camera?.SceneObject.Children is [var first, ..] ? first : null;

    void Choose(bool main)
    {
        isCamera1Active = main;
        FirstChildOf(camera1)?.SetActive(main);
        camera1?.Enabled = main;
        camera1?.SceneObject.Get<AudioListener>()?.Enabled = main;
        camera2?.SceneObject.SetActive(!main);

        // The vehicle arrives after the options have told the scene's cameras how far to see.
        if (camera1 is not null)
            camera2?.FarClip = camera1.FarClip;
    }
}
