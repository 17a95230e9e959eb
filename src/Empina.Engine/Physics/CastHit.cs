namespace Empina.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider; the distance is how far the cast had gone.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
