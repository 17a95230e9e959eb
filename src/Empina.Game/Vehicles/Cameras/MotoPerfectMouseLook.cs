/*
 * Mouse motion is smoothed into _smoothMouse and summed in _mouseAbsolute, an offset in degrees
 * from the rest pose in targetDirection. While movement holds, Turn rebuilds the rotation from
 * that rest pose and offset; otherwise TakeDirection makes the object's present pose the new rest.
 * MotoCamera reads movement to decide whether to spring its heading.
 */
namespace Empina.Game.Vehicles.Cameras;

/// <summary>Turns its object by the mouse, smoothly. The chase camera does not turn while this reports movement.</summary>
public sealed class MotoPerfectMouseLook : Component
{
    const float FullTurn = 360;

    public Vector2 clampInDegrees = new(FullTurn, 180);
    public Vector2 sensitivity = new(2, 2);
    public Vector2 smoothing = new(3, 3);

    /// <summary>Lets go of the object whenever the mouse is at rest.</summary>
    public bool autoRotate;
    public Vector2 targetDirection;
    public bool movement;

    Vector2 _mouseAbsolute, _smoothMouse;

    protected override void OnCreate() => TakeDirection();

    protected override void OnLateFrame()
    {
        var raw = new Vector2(Input.RawAxis("Mouse X"), Input.RawAxis("Mouse Y")) * sensitivity * smoothing;
        // With smoothing 3 and sensitivity 2, a one-frame nudge of 1 gives a raw 6, then steps of
        // 2, 1.33, 0.89 and so on, which add up to 6.
        _smoothMouse += (raw - _smoothMouse) * Vector2.Clamp(Vector2.One / smoothing, Vector2.Zero, Vector2.One);
        _mouseAbsolute += _smoothMouse;

        movement = !autoRotate || _smoothMouse.LengthSquared() >= 1e-10f;
        if (movement)
            Turn();
        else
            TakeDirection();
    }

    void TakeDirection()
    {
        var angles = SceneObject.LocalEulerAngles;
        (targetDirection, _mouseAbsolute) = (new(angles.X, angles.Y), Vector2.Zero);
    }

    void Turn()
    {
        // Limiting the stored sum, not just the result, lets the object turn back as soon as the
        // mouse does.
        _mouseAbsolute = new(Limited(_mouseAbsolute.X, clampInDegrees.X), Limited(_mouseAbsolute.Y, clampInDegrees.Y));
        var rest = Rotations.Euler(targetDirection.X, targetDirection.Y, 0);
        SceneObject.LocalRotation = Rotations.About(rest * Vector3.Right, -_mouseAbsolute.Y) * rest;
        SceneObject.Turn(SceneObject.ToLocalDirection(Vector3.Up), _mouseAbsolute.X);
    }

    static float Limited(float angle, float range) => range < FullTurn ? Math.Clamp(angle, -range / 2, range / 2) : angle;
}
