using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>Which of a piece's materials a surface belongs to.</summary>
enum Coat
{
    Trim,
    Paint,
    Accent,
    Glass,
}

/// <summary>
/// What vehicles are made of. While a piece is being sketched, a surface's layer holds both its <see cref="Coat"/> and its
/// <see cref="Decal"/>, so that one drawing can be sorted into materials afterwards.
/// </summary>
static class Finish
{
    const int Coats = 4;

    /// <summary>The piece's first colour, which the workshop can change.</summary>
    public static readonly Surface Paint = new(Color.White, Gloss: 0.85f, Metal: 0.12f, Layer: (int)Coat.Paint);

    /// <summary>The piece's second colour.</summary>
    public static readonly Surface Accent = Paint with { Layer = (int)Coat.Accent };

    public static readonly Surface
        PaintedMetal = Paint with { Gloss = 0.7f, Metal = 0.6f },
        AccentMetal = Accent with { Gloss = 0.7f, Metal = 0.6f },
        Glass = new(Color.Hex(0x1C2A30, 0.28f), Gloss: 1, Layer: (int)Coat.Glass),
        Chrome = new(Color.Hex(0xE4E7EA), Gloss: 0.92f, Metal: 1),
        Alloy = new(Color.Hex(0xB4B7BB), Gloss: 0.55f, Metal: 0.7f),
        Steel = new(Color.Hex(0x74767A), Gloss: 0.5f, Metal: 0.8f),
        Gold = new(Color.Hex(0xD9A441), Gloss: 0.75f, Metal: 0.85f),
        Graphite = new(Color.Hex(0x45474C), Gloss: 0.5f, Metal: 0.45f),
        Enamel = new(Color.Hex(0x1D1E21), Gloss: 0.65f),
        Plastic = new(Color.Hex(0x28292C), Gloss: 0.3f),
        Vinyl = new(Color.Hex(0x232325), Gloss: 0.38f),
        Rubber = new(Color.Hex(0x212122), Gloss: 0.15f),
        Hollow = new(Color.Hex(0x09090A), Gloss: 0),
        Print = new(Color.White, Gloss: 0.5f),
        ClearLens = Lens(0xE9EEF2),
        RedLens = Lens(0xC4100E),
        AmberLens = Lens(0xF58A0C),
        BlueLens = Lens(0x1746E8);

    /// <summary>Glossy paint that the workshop leaves alone.</summary>
    public static Surface Lacquer(Color color) => new(color, Gloss: 0.75f, Metal: 0.15f);

    public static Surface Showing(this Surface surface, Decal decal) => surface with { Layer = surface.Layer % Coats + (int)decal * Coats };

    public static Coat CoatOf(in Vertex vertex) => (Coat)(vertex.Layer % Coats);

    public static Decal DecalOf(in Vertex vertex) => (Decal)(vertex.Layer / Coats);

    static Surface Lens(uint rgb) => new(Color.Hex(rgb), Gloss: 0.9f, Glow: 1);
}
