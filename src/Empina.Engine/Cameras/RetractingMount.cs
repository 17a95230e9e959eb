namespace Empina.Engine.Cameras;

/// <summary>For a camera that is bolted to its parent: draws it in when scenery would come between the two.</summary>
/// <param name="anchor">What it is drawn toward, in the parent's axes: a point that the parent's own bulk keeps out of walls.</param>
public sealed class RetractingMount(Vector3 anchor) : Component
{
    // Bolted cameras ride a hand above the road, and have a near plane to match.
    readonly Boom boom = new() { Clearance = 0.16f, HighestLift = 0 };

    Vector3 rest;

    protected override void OnCreate() => rest = SceneObject.LocalPosition;

    protected override void OnEnable() => boom.Rewind();

    protected override void OnCameras()
    {
        if (SceneObject.Parent is { } parent)
            SceneObject.Position = boom.Reach(App.Physics, parent.ToWorld(anchor), parent.ToWorld(rest), Clock.FrameTime);
    }
}
