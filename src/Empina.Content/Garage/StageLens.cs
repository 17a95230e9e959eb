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
    static readonly Vector2 Extent = new(0.84f, 0.55f);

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

    /// <summary>Turns, keeping the horizon level, until the rig's line of sight runs through the stage's middle.</summary>
    void Aim(Vector3 toStage)
    {
        // The ray through the stage lies above the lens's axis by its lift, and must dip below the horizon as far as the rig does.
        var angles = pose.Rotation.ToEuler();
        float ahead = float.Hypot(toStage.Y, toStage.Z), lift = MathF.Atan2(toStage.Y, toStage.Z);
        float dip = MathF.Asin(Math.Clamp(Scalar.Sin(angles.X) * toStage.Length() / ahead, -1, 1));
        var turn = new Vector3(lift + dip, -MathF.Atan2(toStage.X, ahead * MathF.Cos(dip)), 0) * Scalar.RadiansToDegrees;
        SceneObject.Pose = pose with { Rotation = Rotations.Euler(turn.X, angles.Y + turn.Y, 0) };
        camera.FieldOfView = 2 * MathF.Atan2(0.5f, toStage.Z) * Scalar.RadiansToDegrees;
    }
}
