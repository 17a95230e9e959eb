/*
 * Gestures only change the wanted yaw, pitch and distance; the camera itself moves in the late
 * frame, eased toward them. Enabling takes the angles from the camera's present view and switches
 * its brain off, and disabling switches the brain on again. OnFrame reads the wheel and the
 * touches, and OnLateFrame places the camera behind the target and notes when it has arrived. With
 * onlyUpdateWhenNeeded, that note lets later frames be skipped until something moves.
 */
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Garage;

/// <summary>
/// Orbits a camera round a target: a finger or the mouse turns it, a pinch or the wheel zooms. While it runs, the camera's brain does not.
/// </summary>
public sealed class DragCamera : Component
{
    const float PinchPixelsPerNotch = 35, TwoFingerTurnShare = 0.1f;
    const float Negligible = 0.0001f, SettledDegrees = 0.01f;

    /// <summary>The scene's main camera when unset.</summary>
    public Camera? cameraToControl;
    public SceneObject? target;
    public Vector3 targetOffset = new(0, 1.2f, 0);
    public float distance = 6, minDistance = 2.5f, maxDistance = 12;

    /// <summary>Metres and degrees for each pixel.</summary>
    public float pinchZoomSensitivity = 0.01f, rotateSpeed = 0.25f;
    public float minPitch = -20, maxPitch = 75;
    public float smoothTime = 0.06f;

    /// <summary>Where gestures may turn the camera. They zoom anywhere.</summary>
    public Box? customTouchArea;
    public bool useRightHalfAsRotateArea = true;
    public bool rotateOnFullScreen, onlyUpdateWhenNeeded, ignoreTouchesOverUI;
    public int targetFrameRate = 120;

    /// <summary>The squared distance that the target may move and still count as standing.</summary>
    public float idleEpsilon = 0.0005f;

    /// <summary>The angles that the camera is on its way to.</summary>
    public float yaw, pitch;

    SceneObject? eye;
    CameraBrain? silencedBrain;
    Vector3 velocity, lastTargetPosition, lastOrbit;
    float yawVelocity, pitchVelocity;
    bool isDragging;

    Vector3 Orbit => new(yaw, pitch, distance);

    protected override void OnEnable()
    {
        eye = (cameraToControl ?? Camera.MainOf(Scene))?.SceneObject;
        silencedBrain = eye?.Get<CameraBrain>();
        silencedBrain?.Enabled = false;
        if (eye is not null && target is not null)
            TakeAnglesOf(target.Position + targetOffset - eye.Position);
        (lastTargetPosition, lastOrbit) = (target?.Position ?? Vector3.Zero, Orbit);
        // A rate of 0 or less leaves the app's own frame rate as it is.
        if (targetFrameRate > 0)
            App.TargetFrameRate = targetFrameRate;
    }

    protected override void OnDisable() => silencedBrain?.Enabled = true;

    protected override void OnFrame()
    {
        if (!eye.IsAlive() || !target.IsAlive())
            return;

        // At the default sensitivity one notch counts as 35 pixels and brings the camera 0.35
        // metres closer.
        if (Input.WheelNotches != 0 && !(ignoreTouchesOverUI && App.Ui.IsOver(Input.PointerPosition)))
            Zoom(Input.WheelNotches * PinchPixelsPerNotch);

        // The order of the cases matters: a first finger on the interface rules out the pinch as
        // well as the turn. A single finger that fits no case leaves isDragging as it was, and
        // only a frame without touches clears it here.
        switch (Input.Touches)
        {
            case []:
                isDragging = false;
                break;
            case [var first, ..] when ignoreTouchesOverUI && App.Ui.IsOver(first):
                break;
            case [var first, var second, ..]:
                Pinch(first, second);
                break;
            case [{ Phase: TouchPhase.Moved or TouchPhase.Still } only] when MayTurnAt(only.Position):
                isDragging = true;
                Turn(only.Motion);
                break;
        }
    }

    protected override void OnLateFrame()
    {
        if (!eye.IsAlive() || !target.IsAlive() || (onlyUpdateWhenNeeded && IsAtRest(target.Position)))
            return;

        // Turn adds to the pitch without a limit, so it is held in range here, before it is used.
        pitch = Math.Clamp(pitch, minPitch, maxPitch);
        var angles = eye.Rotation.ToEuler();
        // The position is worked out from the eased rotation, not the final one, so the camera
        // swings round on its orbit instead of cutting across it. By default it aims for 6 metres
        // behind a point 1.2 metres above the target.
        var rotation = Rotations.Euler(Eased(angles.X, pitch, ref pitchVelocity), Eased(angles.Y, yaw, ref yawVelocity), 0);
        var wanted = target.Position + targetOffset - rotation * Vector3.Forward * distance;
        eye.Pose = new(Eased(eye.Position, wanted), rotation);

        // A finger that lets go, or a turn of the wheel, leaves the camera under way: it rests only once it has arrived.
        float degreesLeft = Rotations.Angle(rotation, Rotations.Euler(pitch, yaw, 0));
        if (degreesLeft < SettledDegrees && Vector3.DistanceSquared(eye.Position, wanted) < Negligible)
            (lastTargetPosition, lastOrbit, isDragging) = (target.Position, Orbit, false);
    }

    void TakeAnglesOf(Vector3 view)
    {
        // A camera that stands on the point it should look at has no direction to read, and keeps
        // the angles already set.
        if (view.Normalized() != Vector3.Zero)
        {
            // The X angle is made a signed turn before the clamp: 350 degrees becomes -10, which
            // is within the limits, where 350 itself would be cut to 75.
            var angles = Rotations.Look(view).ToEuler();
            (pitch, yaw) = (Scalar.TurnBetween(0, angles.X), angles.Y);
        }

        pitch = Math.Clamp(pitch, minPitch, maxPitch);
    }

    void Pinch(Touch first, Touch second)
    {
        isDragging = true;
        var span = first.Position - second.Position;
        // Taking each finger's motion back gives the span of the frame before, so Zoom gets the
        // growth in pixels. Fingers that spread from 200 to 300 pixels bring the distance from 6
        // to 5.
        Zoom(span.Length() - (span - first.Motion + second.Motion).Length());
        // The mean of the two motions cancels out when the fingers move apart evenly, so a plain
        // pinch does not turn the camera. Both moving 40 pixels sideways count as 4, which is 1
        // degree.
        if (MayTurnAt(first.Position) || MayTurnAt(second.Position))
            Turn((first.Motion + second.Motion) / 2 * TwoFingerTurnShare);
    }

    void Zoom(float pixels) => distance = Math.Clamp(distance - pixels * pinchZoomSensitivity, minDistance, maxDistance);

    void Turn(Vector2 pixels) => (yaw, pitch) = (yaw + pixels.X * rotateSpeed, pitch - pixels.Y * rotateSpeed);

    /// <summary>
    /// An active custom area overrules the two flags; an unset or inactive one leaves the choice to
    /// them. On a screen 1920 wide, the right half begins at 960.
    /// </summary>
    bool MayTurnAt(Vector2 point) => customTouchArea is { SceneObject.IsActive: true }
        ? customTouchArea.WindowArea.Contains(point)
        : rotateOnFullScreen || !useRightHalfAsRotateArea || point.X >= Input.ScreenSize.X / 2;

    /// <summary>
    /// Compares with the values of the last arrival, not of the last frame, so slow movement adds
    /// up. The default limit is about 2.2 centimetres: a target that creeps 1 centimetre a frame
    /// wakes the camera on the third.
    /// </summary>
    bool IsAtRest(Vector3 targetPosition) =>
        !isDragging
        && Vector3.DistanceSquared(targetPosition, lastTargetPosition) <= idleEpsilon
        && (Orbit - lastOrbit).Length() <= Negligible;

    /// <summary>
    /// The yaw grows without bound as the player keeps turning, so the spring is given the shortest
    /// turn from the present angle: from 350 to 10 it goes on to 370 and not back through 180.
    /// </summary>
    float Eased(float angle, float wanted, ref float speed) =>
        Scalar.Spring(angle, angle + Scalar.TurnBetween(angle, wanted), ref speed, smoothTime, Clock.FrameTime);

    Vector3 Eased(Vector3 position, Vector3 wanted) => new(
        Scalar.Spring(position.X, wanted.X, ref velocity.X, smoothTime, Clock.FrameTime),
        Scalar.Spring(position.Y, wanted.Y, ref velocity.Y, smoothTime, Clock.FrameTime),
        Scalar.Spring(position.Z, wanted.Z, ref velocity.Z, smoothTime, Clock.FrameTime));
}
