/*
 * Sets the position each frame from the fixed startPos and a sine of the time, so the bobbing
 * cannot drift, while the spin is added turn by turn. startPos is taken once, in the space that
 * useLocalSpace names at the start; switching that later would mix local and world positions.
 */
namespace Empina.Game.World;

/// <summary>Bobs and spins, to catch the eye.</summary>
public sealed class FloatingMarker : Component
{
    public enum Mode
    {
        None,
        Move,
        Rotate,
        MoveAndRotate,
    }

    public Mode mode = Mode.Move;
    public bool useLocalSpace = true;
    public Vector3 moveAxis = Vector3.Up;
    public float moveHeight = 0.5f;

    /// <summary>Radians a second.</summary>
    public float moveSpeed = 2;
    public Vector3 rotationAxis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    Vector3 startPos;

    protected override void OnStart() => startPos = useLocalSpace ? SceneObject.LocalPosition : SceneObject.Position;

    protected override void OnFrame()
    {
        if (mode is Mode.Move or Mode.MoveAndRotate)
            Bob();
        if (mode is Mode.Rotate or Mode.MoveAndRotate)
            SceneObject.Turn(rotationAxis, rotationSpeed * Clock.FrameTime);
    }

    void Bob()
    {
        // The axis is normalized so that moveHeight alone sets the reach: at 0.5 the marker swings
        // from 0.5 below its start to 0.5 above.
        var position = startPos + moveAxis.Normalized() * moveHeight * (float)Math.Sin(Clock.Time * moveSpeed);
        if (useLocalSpace)
            SceneObject.LocalPosition = position;
        else
            SceneObject.Position = position;
    }
}
