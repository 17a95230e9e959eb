/*
 * Describes a ball as a rounded box of zero size.
 */
using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

public class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// The largest scale wins, keeping it round: 0.5 at (1, 3, 2) gives 1.5.
    /// </summary>
    internal sealed override Solid Shape() =>
        Solid.RoundedBox(PoseAt(), Vector3.Zero, Radius * MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z)));
}
