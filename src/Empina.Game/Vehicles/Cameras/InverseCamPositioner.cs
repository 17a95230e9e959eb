using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>A camera that travels ahead of the local vehicle and looks back at it.</summary>
public sealed class InverseCamPositioner : Component
{
    static readonly PerApp<bool> isChosen = new();

    public float distance = 10;
    public float height = 2;
    public float angleDown;

    /// <summary>Lasts from one ride to the next.</summary>
    public static bool isActive
    {
        get => isChosen.Value;
        private set => isChosen.Value = value;
    }

    public void SwitchCam()
    {
        if (Vehicle.Owner is null)
            return;

        isActive = !isActive;
        SceneObject.Require<Camera>().Enabled = isActive;
        TrocarCamera.OwnIn(Scene)?.SetShown(!isActive);
    }

    // A ride that begins with the front camera still chosen must show it, or the other switch would be refused for no visible reason.
    protected override void OnCreate() => SceneObject.Require<Camera>().Enabled = isActive;

    protected override void OnFrame()
    {
        if (!isActive || Vehicle.Owner?.SceneObject is not { } vehicle)
            return;

        float yaw = vehicle.EulerAngles.Y;
        SceneObject.Pose = new(new Pose(vehicle.Position, yaw) * new Vector3(0, height, distance), Rotations.Euler(angleDown, yaw + 180, 0));
    }
}
