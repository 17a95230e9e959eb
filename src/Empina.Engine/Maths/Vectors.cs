namespace Empina.Engine.Maths;

/// <summary>The axes (x right, y up, z forward) and what <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    /// <summary>The same way at length 1, or zero for a vector too short to point anywhere.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 OnPlane(this Vector3 vector, Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

    public static Vector3 NoLongerThan(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public static Vector3 AnyPerpendicular(this Vector3 vector) =>
        Vector3.Cross(MathF.Abs(vector.Normalized().Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized();

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float longestMove) => from + (to - from).NoLongerThan(longestMove);

    /// <summary>The angle between two vectors, 0..180 degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from.Length() * to.Length() < 1e-15f
            ? 0
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

    /// <summary>The angle between two vectors, negative when the turn about <paramref name="axis"/> is.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
