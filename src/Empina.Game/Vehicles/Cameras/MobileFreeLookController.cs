/*
 * Turns drags into orbit by writing the rig's two axes directly. OnCreate first silences the rig's
 * own input, so that it does not compete with Orbit. Each frame OnFrame passes either the captured
 * mouse or the touches to Orbit, which also stamps tempoUltimoToque. That stamp and
 * dedoDaCameraId, the finger that holds the camera, then decide whether the rig may recentre.
 */
using Empina.Engine.Cameras;
using Empina.Engine.Input;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Orbits a free-look camera by dragging a finger or the mouse, and lets it swing back behind the bike when left alone.</summary>
public sealed class MobileFreeLookController : Component
{
    // The mouse's axes count in tenths of what a drag does.
    const float PixelsPerAxis = 10;
    const float DeadAxis = 0.01f;

    public FreeLookCamera? freeLookCamera;
    public float sensibilidadeX = 0.2f;
    public float sensibilidadeY = 0.002f;
    public float tempoParaCentralizar = 3;

    float tempoUltimoToque;

    // The mouse's left button is a finger too.
    int? dedoDaCameraId;

    protected override void OnCreate()
    {
        CameraInput.Axis = _ => 0;
        tempoUltimoToque = Clock.Time;
        if (freeLookCamera is { } rig)
            (rig.RecentresHeading, rig.RecentresVertically, rig.HorizontalInput, rig.VerticalInput) = (false, false, "", "");
    }

    protected override void OnDisable() => dedoDaCameraId = null;

    protected override void OnFrame()
    {
        if (!freeLookCamera.IsAlive())
            return;

        if (Input.IsPointerCaptured)
            FollowCapturedMouse(freeLookCamera);
        else
            FollowTouches(freeLookCamera);

        bool isLeftAlone = dedoDaCameraId is null && Clock.Time - tempoUltimoToque > tempoParaCentralizar;
        freeLookCamera.RecentresHeading = freeLookCamera.RecentresVertically = isLeftAlone;
    }

    void FollowTouches(FreeLookCamera rig)
    {
        foreach (var touch in Input.Touches)
        {
            // A finger that lands on the UI cannot take the camera, and a second one cannot take
            // it from the first.
            if (touch.Phase == TouchPhase.Began && !App.Ui.IsOver(touch.Start))
                dedoDaCameraId ??= touch.Finger;
            if (touch.Finger != dedoDaCameraId)
                continue;

            Orbit(rig, touch.Motion);
            if (touch.IsOver)
                dedoDaCameraId = null;
        }
    }

    void FollowCapturedMouse(FreeLookCamera rig)
    {
        // Touches are not read in this mode, so a finger still held would never be released and
        // would block recentring.
        dedoDaCameraId = null;
        var axes = new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y"));
        // Orbit restarts the wait even for no motion, so a resting mouse must not reach it.
        if (MathF.Abs(axes.X) > DeadAxis || MathF.Abs(axes.Y) > DeadAxis)
            Orbit(rig, axes * PixelsPerAxis);
    }

    void Orbit(FreeLookCamera rig, Vector2 pixels)
    {
        rig.HorizontalAxis += pixels.X * sensibilidadeX;
        rig.VerticalAxis -= pixels.Y * sensibilidadeY;
        tempoUltimoToque = Clock.Time;
    }
}
