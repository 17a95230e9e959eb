namespace Empina.Desktop.Rendering.Gpu;

/// <summary>Each is a <c>#define</c> of its name in capitals, so that a draw pays only for what it uses.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Skinned = 1 << 1,
    Cutout = 1 << 2,
    Transparent = 1 << 3,
    Additive = 1 << 4,
    Unlit = 1 << 5,
    Heat = 1 << 6,
    Shadows = 1 << 7,
    SoftShadows = 1 << 8,
    Lamps = 1 << 9,
    Matt = 1 << 10,
    Stars = 1 << 11,
    Smoothing = 1 << 12,
    Bloom = 1 << 13,
    Occlusion = 1 << 14,
    Defocus = 1 << 15,
    Quads = 1 << 16,

    /// <summary>No fog, which spares a surface the sums that come to nothing.</summary>
    ClearAir = 1 << 17,

    /// <summary>No bloom, so a surface's alpha need not tell how much it glows.</summary>
    Unmarked = 1 << 18,
}

/// <summary>Where a texture is bound. A shader's sampler is named after its slot: <c>uPicture</c>, <c>uShadows</c>.</summary>
enum TextureSlot
{
    Picture,
    Shadows,
    Depth,
    Bloom,
    Occlusion,
    Defocus,
}

/// <summary>Where a uniform block is bound, by its name in the shaders.</summary>
enum BlockSlot : uint
{
    Environment,
    Cascades,
    Skeleton,
}
