using Empina.Content.Textures;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>One scene's own, since the night switches their emission on.</summary>
sealed class TownMaterials
{
    public static readonly Color Lamplight = new(1.55f, 1.32f, 0.98f);

    public Material Solid { get; } = new() { Texture = TownTexture.Shared, Emission = Lamplight };

    public Material Cutout { get; } = new() { Texture = TownTexture.Shared, Emission = Lamplight, Blending = Blending.Cutout };
}
