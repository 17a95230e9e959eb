namespace Empina.Engine.Physics;

/// <summary>Two colliders touching, as seen from one of them.</summary>
/// <param name="Normal">Points from the other collider to the own one.</param>
/// <param name="RelativeVelocity">Of the other against the own one, before the contact slowed them.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
