namespace Empina.Content.Textures;

/// <summary>The layers of the <see cref="TownTexture"/>.</summary>
enum Motif
{
    Plain,
    Asphalt,
    Cobbles,
    Mosaic,
    Slabs,
    Turf,
    Earth,
    Canopy,
    Plaster,
    Brick,
    Stone,
    RoofTiles,
    Corrugated,
    Azulejos,
    Planks,
    Railing,
    Netting,
    Sash,
    CurtainedSash,
    Casement,
    CurtainedCasement,
    Shutters,
    Door,
    RollerDoor,
    Shelves,
    Showcase,
    ToolWall,
    Foliage,
    Spray,
    Frond,
    Blade,
    Bark,
    ClockFace,
    WarmMurals,
    CoolMurals,

    /// <summary>The first of as many as the signs need.</summary>
    Signs,
}
