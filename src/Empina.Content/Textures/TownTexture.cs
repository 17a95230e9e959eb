/*
 * Joins all pictures into one layered texture and tells which layer and band hold a given sign.
 * The motifs come first, one layer each in the order of their enum values, followed by the signs
 * in groups of four. Motif.Signs is therefore both the end of the motifs and the number of the
 * first sign layer. Painting waits until Shared is first read, while Find works from the list of
 * signs alone.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using SkiaSharp;

namespace Empina.Content.Textures;

/// <summary>Every picture of the town in one texture, so that a whole piece of it is one draw.</summary>
static class TownTexture
{
    /// <summary>
    /// The position in this array decides a sign's layer and band. Painting and Find both read it,
    /// so its order must not change between them.
    /// </summary>
    static readonly Shop[] signs = [.. Shop.All, .. Notices.All];
    static readonly Lazy<Texture> texture = new(() => Texture.Paint(Brushes.Side, Brushes.Side,
    [
        .. Enum.GetValues<Motif>().SkipLast(1).Select(PainterOf),
        .. signs.Chunk(SignPictures.SignsPerPicture).Select(Action<SKCanvas> (four) => canvas => SignPictures.Boards(canvas, four)),
    ]));

    /// <summary>
    /// The first read paints every layer, and later reads return the same texture.
    /// </summary>
    public static Texture Shared => texture.Value;

    /// <summary>The layer that holds a sign, and which of its bands, from the top.</summary>
    public static (int Layer, int Band) Find(Shop sign)
    {
        // The quotient is the picture and the remainder the band. The sign at index 6 gives
        // picture 1 and band 2, the third board on the second sign layer. The sign has to be in
        // the array.
        var (picture, band) = Math.DivRem(Array.IndexOf(signs, sign), SignPictures.SignsPerPicture);
        return ((int)Motif.Signs + picture, band);
    }

    /// <summary>
    /// A motif without an arm, such as Plain, gets an all-white layer, so a surface that uses it
    /// shows its own colour.
    /// </summary>
    static Action<SKCanvas> PainterOf(Motif motif) => motif switch
    {
        Motif.Asphalt => GroundPictures.Asphalt,
        Motif.Cobbles => GroundPictures.Cobbles,
        Motif.Mosaic => GroundPictures.Mosaic,
        Motif.Slabs => GroundPictures.Slabs,
        Motif.Turf => GroundPictures.Turf,
        Motif.Earth => GroundPictures.Earth,
        Motif.Canopy => GroundPictures.Canopy,
        Motif.Plaster => WallPictures.Plaster,
        Motif.Brick => WallPictures.Brick,
        Motif.Stone => WallPictures.Stone,
        Motif.RoofTiles => WallPictures.RoofTiles,
        Motif.Corrugated => WallPictures.Corrugated,
        Motif.Azulejos => WallPictures.Azulejos,
        Motif.Planks => WallPictures.Planks,
        Motif.Railing => WallPictures.Railing,
        Motif.Netting => WallPictures.Netting,
        Motif.Sash => OpeningPictures.Sash,
        Motif.CurtainedSash => OpeningPictures.CurtainedSash,
        Motif.Casement => OpeningPictures.Casement,
        Motif.CurtainedCasement => OpeningPictures.CurtainedCasement,
        Motif.Shutters => OpeningPictures.Shutters,
        Motif.Door => OpeningPictures.Door,
        Motif.RollerDoor => OpeningPictures.RollerDoor,
        Motif.Shelves => OpeningPictures.Shelves,
        Motif.Counter => OpeningPictures.Counter,
        Motif.Produce => OpeningPictures.Produce,
        Motif.Showcase => OpeningPictures.Showcase,
        Motif.ToolWall => OpeningPictures.ToolWall,
        Motif.Foliage => PlantPictures.Foliage,
        Motif.Spray => PlantPictures.Spray,
        Motif.Frond => PlantPictures.Frond,
        Motif.Blade => PlantPictures.Blade,
        Motif.Bark => PlantPictures.Bark,
        Motif.ClockFace => SignPictures.ClockFace,
        Motif.WarmMurals => SignPictures.Murals("GRAU É ARTE", "EMPINA!", 0xF0A020, 0xD8385C, 0xF8D840, 0x7838A0),
        Motif.CoolMurals => SignPictures.Murals("PAZ NO MORRO", "SÓ ALEGRIA", 0x1C9C68, 0x2478D0, 0xF8D840, 0x50D0D8),
        _ => canvas => canvas.Wash(0xFFFFFF),
    };
}
