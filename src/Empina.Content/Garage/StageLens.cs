using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Content.Garage;

/// <summary>
/// The camera that the menu is drawn with. It glides after the rig, which looks straight at the vehicle, and turns and zooms so that
/// the vehicle fills the room that the open page leaves free, in a window of any shape.
/// </summary>
sealed class StageLens(SceneObject rig, Camera camera) : Component
{
    const float Rate = 11;

    /// <summary>What a stage must show, in metres across and up for each metre of the camera's distance.</summary>
    static readonly Vector2 Extent = new(0.9f, 0.56f);

    Pose pose;

    // The stage's middle from the window's, and the focal length, all in window heights.
    Vector3? framing;

    /// <summary>One box on each page that shows the vehicle.</summary>
    public List<Box> Stages { get; } = [];

    protected override void OnCameras()
    {
        if (Stages.Find(static stage => stage.IsRunning) is not { } stage)
            return;

        var (area, window) = (stage.WindowArea, Input.ScreenSize);
        var fit = area.Size / Extent;
        var wanted = new Vector3(area.Center - window / 2, MathF.Min(fit.X, fit.Y)) / window.Y;
        float share = framing is null ? 1 : Rate * Clock.RealFrameTime;
        pose = framing is null ? rig.Pose : Pose.Blend(pose, rig.Pose, share);
        framing = Scalar.Blend(framing ?? wanted, wanted, share);
        Aim(framing.Value);
    }

    void Aim(Vector3 frame)
    {
        var angles = pose.Rotation.ToEuler();
        SceneObject.Pose = pose with { Rotation = Rotations.Euler(angles.X + Degrees(frame.Y), angles.Y - Degrees(frame.X), 0) };
        camera.FieldOfView = 2 * Degrees(0.5f);

        float Degrees(float offCentre) => MathF.Atan2(offCentre, frame.Z) * Scalar.RadiansToDegrees;
    }
}
