namespace Empina.Engine.Maths;

/// <summary>
/// Rotations in degrees. A positive turn about x lowers the nose, about y it turns right, about z it leans left.
/// In <c>a * b</c>, b is applied in the frame of a; <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f ? About(from.AnyPerpendicular(), 180) : Quaternion.Normalize(new(Vector3.Cross(from, to), w));
    }

    /// <summary>Spherical blend, by a fraction that is kept within 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

    /// <summary>The size of the turn between two rotations, 0..180 degrees.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = from.Inverse() * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would need, each in 0..360. Pointing straight up or down, z reads 0.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(-m.M32, level);
        var (y, z) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Positive(x), Positive(y), Positive(z));

        static float Positive(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360) % 360;
    }
}
