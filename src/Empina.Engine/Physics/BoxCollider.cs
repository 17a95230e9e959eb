/*
 * Builds a world-space box that turns with its object, from half its scaled size.
 */
using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Solid Shape() => Solid.RoundedBox(PoseAt(), Size * Scale / 2, radius: 0);
}
