using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Gives one camera the field of view of another.</summary>
public sealed class KeepFov : Component
{
    public Camera? thisCamera;
    public Camera? cameraToKeep;

    protected override void OnFrame()
    {
        if (thisCamera.IsAlive() && cameraToKeep.IsAlive())
            thisCamera.FieldOfView = cameraToKeep.FieldOfView;
    }
}
