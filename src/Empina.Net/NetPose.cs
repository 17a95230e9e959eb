using Empina.Engine.Physics;

namespace Empina.Net;

/// <summary>
/// Makes its object on the other peers follow the owner's, smoothly and a moment behind. There its bodies are kinematic, and pass
/// through everyone else's: two peers never agree on where both were, so they could never agree on a collision.
/// </summary>
public sealed class NetPose : NetComponent
{
    Body? followingBody;

    /// <summary>Shares the pose within the parent, for a moving part of a networked object, instead of the pose in the world.</summary>
    public bool IsLocal { get; init; }

    internal Pose Shared => IsLocal ? SceneObject.LocalPose : SceneObject.Pose;

    /// <summary>The owner says that the object was put here, and did not travel. A long jump is noticed without being told.</summary>
    public void Teleport() => NetObject?.Motion?.MarkJump();

    /// <summary>The copy's body is told how fast it goes, for what sounds, spins or skids with speed.</summary>
    internal void Follow(Pose pose, Vector3 velocity)
    {
        if (IsLocal)
        {
            SceneObject.LocalPose = pose;
            return;
        }

        SceneObject.Pose = pose;
        followingBody?.Velocity = velocity;
    }

    protected override void OnSpawn()
    {
        if (IsOwner)
            return;

        followingBody = SceneObject.Get<Body>();
        foreach (var body in SceneObject.AllInChildren<Body>(includeInactive: true))
            body.IsKinematic = true;
        foreach (var collider in SceneObject.AllInChildren<Collider>(includeInactive: true))
            collider.IsPhantom = true;
    }
}
