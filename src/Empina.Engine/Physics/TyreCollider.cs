namespace Empina.Engine.Physics;

/// <summary>A sphere made to roll fast: it never feels the seams of a road, and climbs a kerb instead of being thrown by it.</summary>
public sealed class TyreCollider : SphereCollider;
