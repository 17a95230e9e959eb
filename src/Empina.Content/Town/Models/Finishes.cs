/*
 * Names the town's materials as combinations of motif, tint and tile size, all of which go through
 * Of. A property makes its surface anew when read, so a caller may vary one using a with
 * expression and leave the others as they are.
 */
using Empina.Content.Textures;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>The surfaces that the town is made of. Colours are 0xRRGGBB.</summary>
static class Finishes
{
    public const uint White = 0xF6F2E8;

    public static Surface Asphalt => Of(Motif.Asphalt, tile: 6);

    public static Surface Cobbles => Of(Motif.Cobbles, tile: 2.4f);

    public static Surface Mosaic => Of(Motif.Mosaic, tile: 2.6f);

    public static Surface Concrete => Of(Motif.Slabs, 0xD4D0C8, tile: 3);

    public static Surface Earth => Of(Motif.Earth, 0xD8D4D4, tile: 7);

    public static Surface Stone => Of(Motif.Stone, tile: 2.4f);

    public static Surface Cement => Plaster(0xA49E94);

    public static Surface Iron => Paint(0x24282C);

    public static Surface Steel => Paint(0xA4A9AE);

    public static Surface Rubber => Paint(0x232325);

    /// <summary>
    /// Lamplight.Bake keeps the greater of two glows, so at full glow a bulb is not dimmed by it.
    /// </summary>
    public static Surface Bulb => Paint(0xFFFFFF) with { Glow = 1 };

    /// <summary>
    /// The motif's numeric value is the texture layer, so the order of Motif's members matters.
    /// Sprays and leaves leave the tile at 0 and bring their own texture coordinates.
    /// </summary>
    public static Surface Of(Motif motif, uint tint = 0xFFFFFF, float tile = 0) =>
        new(Color.Hex(tint), Gloss: 0.05f, Layer: (int)motif, Tile: tile);

    public static Surface Paint(uint color) => Of(Motif.Plain, color);

    public static Surface Plaster(uint color) => Of(Motif.Plaster, color, tile: 5);

    public static Surface Brick(uint tint = 0xFFFFFF) => Of(Motif.Brick, tint, tile: 2.4f);

    public static Surface RoofTiles(uint tint = 0xFFFFFF) => Of(Motif.RoofTiles, tint, tile: 2.6f);

    public static Surface Corrugated(uint color) => Of(Motif.Corrugated, color, tile: 3);

    public static Surface Planks(uint color) => Of(Motif.Planks, color, tile: 2);
}
