using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Photo;

// The camera's controls. They go by real time, as the game's is stopped.
public sealed partial class PhotoMode
{
    const float DeadWheel = 0.0001f;

    // The mouse and the wheel tell a distance, not a speed: scaled by the real frame, they would go wild on a slow machine.
    const float UsualFrame = 1 / 60f;

    public Joystick? leftJoystick, rightJoystick;

    /// <summary>Follows the field of view, however that is changed. The scene binds it to <see cref="SetFOV01"/>.</summary>
    public Slider? fovSlider;
    public bool ignoreTouchOverUI = true;
    public float moveSpeed = 8, fastMoveMultiplier = 2;

    /// <summary>Degrees a second for each unit of a stick, a mouse axis or the wheel.</summary>
    public float rotationSpeed = 120, scrollZoomSpeed = 400;

    /// <summary>Degrees a pixel.</summary>
    public float touchRotationSpeed = 0.2f, pinchZoomSpeed = 0.2f;
    public float fovMin = 20, fovMax = 90;

    public void SetFOV01(float fraction) => photoCamera?.FieldOfView = Scalar.Blend(fovMin, fovMax, fraction);

    void HandleCamera(Camera camera)
    {
        float seconds = Clock.RealFrameTime;
        Fly(camera.SceneObject, seconds);
        Turn(camera.SceneObject, (rightJoystick?.Direction ?? Vector2.Zero) * rotationSpeed * seconds);
        if (Input.IsHeld(Key.MouseRight))
            Turn(camera.SceneObject, new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")) * rotationSpeed * UsualFrame);
        FollowTouches(camera);

        float wheel = Input.Axis("Mouse ScrollWheel");
        if (MathF.Abs(wheel) > DeadWheel)
            ZoomIn(camera, wheel * scrollZoomSpeed * UsualFrame);
    }

    void Fly(SceneObject flyer, float seconds)
    {
        var keys = Input.Keyboard;
        var push = (leftJoystick?.Direction ?? Vector2.Zero) + new Vector2(keys.RawAxis("Horizontal"), keys.RawAxis("Vertical"));
        float speed = moveSpeed * (keys.IsHeld(Key.LeftShift) || keys.IsHeld(Key.RightShift) ? fastMoveMultiplier : 1);
        flyer.Position += (flyer.Right * push.X + flyer.Forward * push.Y).NoLongerThan(1) * speed * seconds;
    }

    void FollowTouches(Camera camera)
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } dragging, ..] && IsOnPicture(dragging))
            Turn(camera.SceneObject, dragging.Motion * touchRotationSpeed);

        // Two thumbs on the sticks are no pinch.
        if (Input.Touches is [var first, var second, ..] && IsOnPicture(first) && IsOnPicture(second))
        {
            var span = second.Position - first.Position;
            var spanBefore = span - (second.Motion - first.Motion);
            ZoomIn(camera, (span.Length() - spanBefore.Length()) * pinchZoomSpeed);
        }
    }

    bool IsOnPicture(Touch touch) => !(ignoreTouchOverUI && App.Ui.IsOver(touch));

    /// <param name="degrees">To the right, and up.</param>
    static void Turn(SceneObject flyer, Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
            return;

        flyer.Turn(flyer.ToLocalDirection(Vector3.Up), degrees.X);
        flyer.Turn(Vector3.Right, -degrees.Y);
    }

    void ZoomIn(Camera camera, float degrees) => SetFieldOfView(camera, Math.Clamp(camera.FieldOfView - degrees, fovMin, fovMax));

    void SetFieldOfView(Camera camera, float degrees)
    {
        camera.FieldOfView = degrees;
        fovSlider?.SetSilently(Scalar.Fraction(fovMin, fovMax, degrees));
    }
}
