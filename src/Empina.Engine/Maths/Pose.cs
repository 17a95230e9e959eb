/*
 * Treats a position and a rotation as one rigid move without scale: a point is turned first, then
 * shifted. Multiplying poses chains them, the right one acting first.
 */
namespace Empina.Engine.Maths;

/// <summary>A place and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float heading = 0) : this(position, Rotations.Euler(0, heading, 0))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Places <paramref name="inner"/>, which is given in the frame of <paramref name="outer"/>.</summary>
    public static Pose operator *(Pose outer, Pose inner) => new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static Vector3 operator *(Pose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    public static Pose Blend(Pose from, Pose to, float fraction) =>
        new(Scalar.Blend(from.Position, to.Position, fraction), Rotations.Blend(from.Rotation, to.Rotation, fraction));

    /// <summary>
    /// Solving q = p + R * v for v gives R⁻¹ * (q − p), so the new position is −p turned back.
    /// Inverse is a conjugate, so Rotation must have length 1.
    /// </summary>
    public Pose Inverse() => new(Rotation.Inverse() * -Position, Rotation.Inverse());
}
