using Empina.Engine.Graphics;

namespace Empina.Engine.Cameras;

/// <summary>
/// Gives the camera on its object the view of the live virtual camera, and glides from one view to the next. It works once a frame,
/// on poses that already lie between physics steps. With no virtual camera running it leaves the camera alone.
/// </summary>
public sealed class CameraBrain : Component
{
    Camera camera = null!;

    // The old view as seen from the new one: kept that way, a glide keeps pace with a moving vehicle.
    Shot departure;
    float progress = 1;

    public float BlendTime { get; set; } = 0.5f;

    public VirtualCamera? Live { get => field.IfAlive(); private set; }

    protected override void OnCreate() => camera = SceneObject.Require<Camera>();

    protected override void OnDisable() => (Live, camera.SeesThrough) = (null, null);

    protected override void OnCameras()
    {
        var previous = Live;
        Live = Choose();
        camera.SeesThrough = Live?.SeesThrough;
        if (Live is null)
            return;

        if (Live != previous)
            Live.Rewind();
        var shot = Live.Shoot(Clock.FrameTime);
        if (Live != previous)
            Depart(previous, shot);

        progress += Clock.RealFrameTime / BlendTime;
        (SceneObject.Pose, camera.FieldOfView, camera.NearClip) = Blended(shot);
    }

    VirtualCamera? Choose()
    {
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var candidate in Scene.Every<VirtualCamera>())
        {
            if (candidate.IsRunning && (best is null || candidate.Priority > best.Priority))
                best = candidate;
        }

        return best;
    }

    void Depart(VirtualCamera? previous, Shot arrival)
    {
        if (previous is null or { IsCutTo: true } || Live!.IsCutTo)
        {
            progress = 1;
            return;
        }

        var left = Blended(previous.Shoot(Clock.FrameTime));
        (departure, progress) = (left with { Pose = arrival.Pose.Inverse() * left.Pose }, 0);
    }

    Shot Blended(Shot shot)
    {
        if (progress >= 1)
            return shot;

        float share = Scalar.Smooth(progress);
        var pose = Pose.Blend(shot.Pose * departure.Pose, shot.Pose, share);
        var level = pose with { Rotation = Rotations.Look(pose.Rotation * Vector3.Forward) };
        return new(level, Scalar.Blend(departure.FieldOfView, shot.FieldOfView, share), shot.NearClip);
    }
}
