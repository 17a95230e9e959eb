namespace Empina.Engine.Physics;

/// <summary>Which colliders a cast or an overlap sees. The default is every solid one.</summary>
/// <param name="Ignoring">A branch to pass through, such as the vehicle that is looking.</param>
public readonly record struct CastFilter(LayerMask Layers = default, SceneObject? Ignoring = null, bool SeesTriggers = false)
{
    /// <summary>Sees only what belongs to no body: the ground and the walls.</summary>
    public static CastFilter Scenery => new() { SkipsBodies = true };

    bool SkipsBodies { get; init; }

    internal Among Among => SeesTriggers ? Among.All : Among.Solids;

    internal bool Sees(Collider collider) =>
        (SeesTriggers || !collider.IsTrigger)
        && !collider.IsPhantom
        && !(SkipsBodies && collider.Body is not null)
        && Layers.Has(collider.SceneObject.Layer)
        && (Ignoring is null || !collider.SceneObject.IsWithin(Ignoring));
}
