namespace Empina.Game.Interface.Utilities;

/// <summary>Turns its object slowly about the upright.</summary>
public sealed class RotateInYAxis : Component
{
    /// <summary>Each unit is 2π degrees a second, not a whole turn.</summary>
    public float rotationsPerSecond = 1;
    public float angle;

    protected override void OnFrame()
    {
        SceneObject.EulerAngles = SceneObject.EulerAngles with { Y = angle };
        angle = (angle + Clock.FrameTime * rotationsPerSecond * MathF.Tau) % 360;
    }
}
