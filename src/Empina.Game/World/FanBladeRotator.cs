namespace Empina.Game.World;

/// <summary>Turns a fan about its forward axis.</summary>
public sealed class FanBladeRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 500;

    protected override void OnFrame() => SceneObject.Turn(Vector3.Forward, rotationSpeed * Clock.FrameTime);
}
