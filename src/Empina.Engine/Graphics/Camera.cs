namespace Empina.Engine.Graphics;

/// <summary>Looks along its object's forward axis. Of the running cameras, the one of highest priority is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>Top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 1500;

    public int Priority { get; set; }

    /// <summary>One bit for each object layer that this camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>A branch of which the camera sees only the shadow, such as a helmet that it is inside.</summary>
    public SceneObject? SeesThrough { get; set; }

    public static Camera? MainOf(Scene scene)
    {
        Camera? main = null;
        foreach (var camera in scene.Every<Camera>())
        {
            if (camera.IsRunning && (main is null || camera.Priority > main.Priority))
                main = camera;
        }

        return main;
    }

    /// <summary>Where a point shows, in window pixels from the bottom left; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = SceneObject.Pose.Inverse() * worldPoint;
        var size = Input.ScreenSize;
        float pixelsPerUnit = size.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / seen.Z;
        return new(size / 2 + new Vector2(seen.X, seen.Y) * pixelsPerUnit, seen.Z);
    }
}
