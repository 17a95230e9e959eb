/*
 * Builds a capsule as a core line along the axis, rounded by the radius.
 */
using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of its length, in its object's axes.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.Up;

    internal override Solid Shape()
    {
        var axis = Axis.Normalized();
        float radius = Radius * (Scale * axis.AnyPerpendicular()).Length();
        // Each cap takes one radius off the half height: unscaled, height 2 and radius 0.5 leave
        // 0.5. At zero, when the height is within two radii, the shape is a sphere.
        float halfCore = MathF.Max(Height * (Scale * axis).Length() / 2 - radius, 0);
        return Solid.RoundedBox(PoseAt() * new Pose(Vector3.Zero, Rotations.FromTo(Vector3.Up, axis)), new(0, halfCore, 0), radius);
    }
}
