namespace Empina.Net;

/// <summary>Makes its object on the other peers follow the owner's, smoothly and a moment behind.</summary>
public sealed class NetPose : NetComponent
{
    /// <summary>Shares the pose within the parent, for a moving part of a networked object, instead of the pose in the world.</summary>
    public bool IsLocal { get; init; }

    internal Pose Shared
    {
        get => IsLocal ? SceneObject.LocalPose : SceneObject.Pose;
        set
        {
            if (IsLocal)
                SceneObject.LocalPose = value;
            else
                SceneObject.Pose = value;
        }
    }

    /// <summary>The owner says that the object was put here, and did not travel. A long jump is noticed without being told.</summary>
    public void Teleport() => NetObject?.Motion?.MarkJump();
}
