namespace Empina.Engine.Physics;

/// <summary>A choice among the 32 layers of <see cref="SceneObject.Layer"/>. The default is all of them.</summary>
public readonly record struct LayerMask
{
    readonly uint leftOut;

    LayerMask(uint leftOut) => this.leftOut = leftOut;

    public static LayerMask None => new(uint.MaxValue);

    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~AllBut(layers).leftOut);

    public static LayerMask AllBut(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (leftOut >> layer & 1) == 0;
}
