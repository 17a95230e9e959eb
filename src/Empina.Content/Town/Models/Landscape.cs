/*
 * Covers the terrain's triangles with a surface and colours their corners. Cover picks one surface
 * from a triangle's middle, by way of SurfaceOf where a yard is paved, then tints each corner by
 * noise or through GrassAt. The same three points go into the Terrain mesh and the Ground mesh, so
 * what is seen and what is ridden on keep one shape.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Gives the terrain its grass, forest and paving.</summary>
static class Landscape
{
    /// <summary>The <see cref="Relief.Remoteness"/> beyond which the land is too far off for single blades of grass.</summary>
    const float Wilds = 1.14f;

    static readonly Color Lush = Color.Hex(0x6C9448), Dry = Color.Hex(0x9CA460), Clay = Color.Hex(0xB88458), Forest = Color.Hex(0x4C7C3C);

    public static void Cover(Site site, Terrain terrain, IEnumerable<(int A, int B, int C)> triangles)
    {
        foreach (var (a, b, c) in triangles)
        {
            var middle = (terrain.Points[a] + terrain.Points[b] + terrain.Points[c]) / 3;
            var paving = Yard.At(middle)?.Paving;
            var surface = paving is { } kind ? SurfaceOf(kind)
                : Relief.Remoteness(middle) > Wilds ? Finishes.Of(Motif.Canopy, tile: 150)
                : Finishes.Of(Motif.Turf, tile: 5);
            site.Terrain.AddTriangle(Corner(a), Corner(b), Corner(c));
            site.Ground.Triangle(terrain.Points[a], terrain.Points[b], terrain.Points[c], surface);

            // Corners are added afresh for each triangle, since a neighbour may need another
            // surface at the same point. Texture coordinates come from X and Z, so a picture runs
            // on between triangles of one surface.
            int Corner(int number)
            {
                var point = terrain.Points[number];
                var color = paving is null ? GrassAt(point) : surface.Color * (0.85f + 0.15f * Noise.At(point, 11));
                return site.Terrain.AddVertex(point, terrain.Normals[number], new Vector2(point.X, point.Z) / surface.Tile,
                    surface with { Color = color });
            }
        }
    }

    static Surface SurfaceOf(Paving paving) => paving switch
    {
        Paving.Asphalt => Finishes.Asphalt,
        Paving.Concrete => Finishes.Concrete,
        Paving.Mosaic => Finishes.Mosaic with { Tile = 4.5f },
        Paving.Earth => Finishes.Earth,
        _ => Finishes.Of(Motif.Turf, 0x6C9C4C, tile: 5),
    };

    static Color GrassAt(Vector3 point)
    {
        var grass = Color.Blend(Lush, Dry, 1.5f * Noise.At(point, 45) - 0.45f);
        // Clay begins at a lower noise in Morro: 0.65 is halfway from 0.35 to 0.95 there, but
        // short of the 0.7 where it begins elsewhere.
        float trodden = Scalar.Fraction(Quarters.At(point) == Quarter.Morro ? 0.35f : 0.7f, 0.95f, Noise.At(point, 17));
        var wild = Color.Blend(Color.Blend(Lush, Dry, 0.5f), Forest, Planting.Woods(point));
        // The blend ends at Wilds, where Cover changes turf for canopy, so the colours have
        // already met there.
        return Color.Blend(Color.Blend(grass, Clay, trodden), wild, Scalar.Fraction(1, Wilds, Relief.Remoteness(point)));
    }
}
