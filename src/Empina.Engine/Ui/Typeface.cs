using System.Collections.Concurrent;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>One of the game's typefaces, shared by all apps and threads. Also for lettering that is painted into textures.</summary>
[SharedByGames]
public sealed class Typeface
{
    // Large enough that the font's own rounding does not show in the advances.
    const float MeasuringSize = 1024;

    readonly Lazy<SKTypeface> typeface;
    readonly bool isThickened;
    readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = [];

    Typeface(Lazy<SKTypeface> typeface, bool isThickened = false) => (this.typeface, this.isThickened) = (typeface, isThickened);

    public static Typeface Regular { get; } = new(new(() => FontFiles.Inter("Medium")));

    public static Typeface Bold { get; } = new(new(() => FontFiles.Inter("Bold")));

    /// <summary>Bolder than the font's boldest, for headlines.</summary>
    public static Typeface Heavy { get; } = new(Bold.typeface, isThickened: true);

    public static Typeface Icons { get; } = new(new(FontFiles.Icons));

    /// <summary>A new font, for the caller to dispose. <paramref name="slant"/> leans it to the right.</summary>
    public SKFont AtSize(float size, float slant = 0) => new(typeface.Value, size, skewX: -slant)
    {
        Embolden = isThickened,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    /// <summary>A character's glyph, 0 when the face has none, and its width in ems.</summary>
    internal (ushort Id, float Advance) Measure(int character) => glyphs.GetOrAdd(character, static (character, face) =>
    {
        using var font = face.AtSize(MeasuringSize);
        ushort id = font.GetGlyph(character);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }, this);
}
