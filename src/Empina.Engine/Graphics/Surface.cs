namespace Empina.Engine.Graphics;

/// <summary>
/// The look of a stretch of mesh. It is stored in the vertices, so rubber, chrome, plaster and glass can share one mesh, one
/// material and one draw.
/// </summary>
/// <param name="Color">Multiplies the material's colour and texture.</param>
/// <param name="Gloss">0 is chalk, 1 a mirror finish.</param>
/// <param name="Metal">0 is paint or plastic, 1 bare metal.</param>
/// <param name="Glow">The share of the material's emission that shows here, tinted by the surface's own colour and texture.</param>
/// <param name="Layer">Which picture of the material's texture.</param>
/// <param name="Tile">The metres that one repeat of the picture covers; 0 stretches it once over each face.</param>
public readonly record struct Surface(Color Color, float Gloss = 0.1f, float Metal = 0, float Glow = 0, int Layer = 0, float Tile = 0)
{
    public static implicit operator Surface(Color color) => new(color);
}
