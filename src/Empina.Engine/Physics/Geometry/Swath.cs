namespace Empina.Engine.Physics.Geometry;

/// <summary>The space that a box along the axes passes through on a straight way. With no travel it is the box itself.</summary>
readonly struct Swath(Vector3 start, Vector3 halfSize, Vector3 travel = default)
{
    readonly Vector3 inverseTravel = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new(1e-9f)), travel);

    public Swath(Bounds box) : this(box.Centre, box.Size / 2)
    {
    }

    public Vector3 Start => start;

    public Vector3 Travel => travel;

    public bool IsLine => halfSize == Vector3.Zero;

    public Bounds Bounds => new(Vector3.Min(start, start + travel) - halfSize, Vector3.Max(start, start + travel) + halfSize);

    public Swath Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(start - halfSize, start + halfSize).Transformed(matrix);
        return new(box.Centre, box.Size / 2, Vector3.TransformNormal(travel, matrix));
    }

    public bool Crosses(in Bounds box)
    {
        // Without it a ray along the very edge of a flat box would miss.
        const float Slack = 1e-3f;

        var reach = halfSize + new Vector3(Slack);
        var (toMin, toMax) = ((box.Min - reach - start) * inverseTravel, (box.Max + reach - start) * inverseTravel);
        var (enters, leaves) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return enters.X <= leaves.Y && enters.X <= leaves.Z && enters.Y <= leaves.X && enters.Y <= leaves.Z
            && enters.Z <= leaves.X && enters.Z <= leaves.Y
            && Vector3.LessThanOrEqualAll(enters, Vector3.One) && Vector3.GreaterThanOrEqualAll(leaves, Vector3.Zero);
    }
}
