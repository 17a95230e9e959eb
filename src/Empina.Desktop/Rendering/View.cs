/*
 * Turns a pose and a lens into the matrix and frustum for drawing, worked out once in the
 * constructor. Angle and distances are brought into range first, so Near and Far may differ from
 * what was asked.
 */
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>From where, and through what lens, a picture is taken.</summary>
readonly struct View
{
    public View(Pose pose, float fieldOfView, float aspect, float near, float far)
    {
        // 90 degrees gives tan 45° = 1, and with an aspect of 1.5 a Spread of (1.5, 1).
        float halfHeight = MathF.Tan(fieldOfView.Within(1, 170) / 2 * Scalar.DegreesToRadians);
        (Pose, Spread, Near) = (pose, new(halfHeight * aspect, halfHeight), near.Within(0.01f, 100));
        // Kept beyond Near, as the matrix divides by Far - Near.
        Far = far.Within(Near + 1, 100_000);
        // M34 makes w the distance ahead, so depth over w runs from -1 at Near to 1 at Far.
        ToClip = pose.Inverse().Matrix * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        Frustum = new(ToClip);
    }

    public Pose Pose { get; }

    public Vector3 Eye => Pose.Position;

    public Vector3 Forward => Pose.Rotation * Vector3.Forward;

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; }

    public float Near { get; }

    public float Far { get; }

    public Matrix4x4 ToClip { get; }

    public Frustum Frustum { get; }

    public static View Of(Camera camera, PixelSize size) =>
        new(camera.SceneObject.Pose, camera.FieldOfView, size.Aspect, camera.NearClip, camera.FarClip);
}
