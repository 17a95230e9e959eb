namespace Empina.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Holes where alpha is under a half: leaves, railings.</summary>
    Cutout,
    Transparent,

    /// <summary>Adds light to what is behind: flames, beams, pools of lamplight.</summary>
    Additive,
}

/// <summary>
/// How a mesh is drawn. Apps share static materials, so one that changes during play belongs to its object: copy it with
/// <c>with</c>.
/// </summary>
public sealed record Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>
    /// Light given off where the mesh's <see cref="Surface.Glow"/> allows, while <see cref="IsEmissive"/>. Above 1 it blooms.
    /// </summary>
    public Color Emission { get; set; } = Color.White;

    public bool IsEmissive { get; set; }

    /// <summary>Set on a material that can glow with heat.</summary>
    public HeatGlow? Heat { get; set; }

    /// <summary>Shows its own colour, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    public Blending Blending { get; init; }
}
