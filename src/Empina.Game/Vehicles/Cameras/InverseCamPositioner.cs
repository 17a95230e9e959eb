using Empina.Engine.Cameras;
using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>
/// A camera that travels ahead of the local vehicle and looks back at it. Scenery in its way pushes it closer and higher.
/// </summary>
public sealed class InverseCamPositioner : Component
{
    static readonly PerApp<bool> isChosen = new();

    readonly Boom boom = new();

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
        boom.Rewind();
        SceneObject.Require<Camera>().Enabled = isActive;
        TrocarCamera.OwnIn(Scene)?.SetShown(!isActive);
    }

    // A ride that begins with the front camera still chosen must show it, or the other switch would be refused for no visible reason.
    protected override void OnCreate() => SceneObject.Require<Camera>().Enabled = isActive;

    protected override void OnFrame()
    {
        if (!isActive || Vehicle.Owner?.SceneObject is not { } vehicle)
            return;

        // The boom stands on the point of the vehicle that the middle of the picture shows.
        var footing = new Pose(vehicle.Position, vehicle.EulerAngles.Y);
        var aim = footing * (Vector3.Up * (height - distance * MathF.Tan(angleDown * Scalar.DegreesToRadians)));
        var eye = boom.Reach(App.Physics, aim, footing * new Vector3(0, height, distance), Clock.FrameTime);
        float dip = MathF.Atan2(eye.Y - aim.Y, (eye - aim).Flat().Length()) * Scalar.RadiansToDegrees;
        SceneObject.Pose = new(eye, footing.Rotation * Rotations.Euler(dip, 180, 0));
    }
}
