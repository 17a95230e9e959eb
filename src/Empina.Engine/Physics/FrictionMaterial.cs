namespace Empina.Engine.Physics;

/// <summary>How a surface grips while it holds and while it slides. Two surfaces meet with the mean of their values.</summary>
public sealed class FrictionMaterial(float staticFriction = FrictionMaterial.Ordinary, float dynamicFriction = FrictionMaterial.Ordinary)
{
    /// <summary>Both values of a collider that has no material.</summary>
    public const float Ordinary = 0.6f;

    public float StaticFriction { get; set; } = staticFriction;

    public float DynamicFriction { get; set; } = dynamicFriction;

    internal static float Between(FrictionMaterial? one, FrictionMaterial? other, bool isSliding) =>
        (Of(one, isSliding) + Of(other, isSliding)) / 2;

    static float Of(FrictionMaterial? material, bool isSliding) =>
        material is null ? Ordinary : isSliding ? material.DynamicFriction : material.StaticFriction;
}
