namespace Empina.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that the first point included becomes the whole box.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 NearestTo(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => NearestTo(point) == point;

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}
