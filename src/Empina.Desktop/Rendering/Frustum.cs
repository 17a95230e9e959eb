namespace Empina.Desktop.Rendering;

/// <summary>The space that a picture or a shadow map shows, open at the near end: what stands before a map casts into it.</summary>
readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds bounds) =>
        Reaches(bounds, left) && Reaches(bounds, right) && Reaches(bounds, bottom) && Reaches(bounds, top) && Reaches(bounds, far);

    static bool Reaches(in Bounds bounds, Vector4 plane)
    {
        var inward = plane.AsVector3();
        return Vector3.Sum(Vector3.MaxNative(inward * bounds.Min, inward * bounds.Max)) + plane.W >= 0;
    }
}
