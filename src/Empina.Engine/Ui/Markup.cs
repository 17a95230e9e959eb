using System.Globalization;
using System.Text;

namespace Empina.Engine.Ui;

/// <summary>A character ready to be set. <paramref name="Index"/> is its place in the text; with no colour it takes the label's.</summary>
readonly record struct Letter(int Index, int Character, ushort Glyph, float Advance, LetterStyle Style);

readonly record struct LetterStyle(Typeface Typeface, float Size, float Slant, Color? Color);

/// <summary>
/// Rich text: the tags b, i, color (#RRGGBB, #RRGGBBAA or a name) and size (units or %). Anything else in brackets is plain
/// text.
/// </summary>
public static class Markup
{
    /// <summary>The zero-width space.</summary>
    public const char Invisible = '\u200B';

    const float ItalicSlant = 0.2f;

    /// <summary>Makes a player's words safe to put inside rich text: they look the same, and no tag in them is one.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Invisible}");

    /// <summary>The text without the colour tags that rich text would read in it; its other tags stay as they are.</summary>
    public static string WithoutColours(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (int index = 0; index < text.Length; index++)
        {
            int end = text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (end > 0 && IsColour(text.AsSpan(index + 1, end - index - 1)))
                index = end;
            else
                plain.Append(text[index]);
        }

        return plain.ToString();
    }

    internal static void Read(string text, TextStyle look, bool isRich, List<Letter> letters)
    {
        var style = new LetterStyle(look.Typeface, look.Size, look.Slant, Color: null);
        Stack<LetterStyle>? outer = null;
        letters.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = isRich && text[index] == '<' ? text.IndexOf('>', index) - index + 1 : 0;
            if (length > 0 && Apply(text.AsSpan(index + 1, length - 2), ref style, outer ??= []))
                continue;

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
            if (character.Value == '\n' || !DrawsAsNothing(character))
                letters.Add(Shape(index, (look.IsCapitals ? Rune.ToUpperInvariant(character) : character).Value, style, look.Spacing));
        }
    }

    internal static Letter Shape(int index, int character, LetterStyle style, float spacing)
    {
        if (character == '\n')
            return new(index, character, style.Typeface.Measure(' ').Id, 0, style);

        // The text font has ornaments of its own in the private range, where the icons live.
        bool isPrivate = character is >= 0xE000 and <= 0xF8FF;
        if ((isPrivate || style.Typeface.Measure(character).Id == 0) && Typeface.Icons.Measure(character).Id != 0)
            style = style with { Typeface = Typeface.Icons, Slant = 0 };

        var (glyph, advance) = style.Typeface.Measure(character);
        return new(index, character, glyph, (advance + spacing) * style.Size, style);
    }

    static bool DrawsAsNothing(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            || character.Value is >= 0xFE00 and <= 0xFE0F;

    static bool Apply(ReadOnlySpan<char> tag, ref LetterStyle style, Stack<LetterStyle> outer)
    {
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            style = outer.TryPop(out var before) ? before : style;
            return true;
        }

        if (Opened(tag, style) is not { } inner)
            return false;

        outer.Push(style);
        style = inner;
        return true;
    }

    static bool IsColour(ReadOnlySpan<char> tag) =>
        tag is "/color" || tag.StartsWith("color=") && ColorOf(tag["color=".Length..].Trim('"')) is not null;

    static LetterStyle? Opened(ReadOnlySpan<char> tag, LetterStyle style) => tag switch
    {
        "b" => style.Typeface == Typeface.Regular ? style with { Typeface = Typeface.Bold } : style,
        "i" => style with { Slant = ItalicSlant },
        _ when tag.StartsWith("color=") && ColorOf(tag["color=".Length..].Trim('"')) is { } color => style with { Color = color },
        _ when tag.StartsWith("size=") && SizeOf(tag["size=".Length..], style.Size) is { } size => style with { Size = size },
        _ => null,
    };

    static float? SizeOf(ReadOnlySpan<char> value, float present) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size is > 0 and < 1000
            ? value.EndsWith('%') ? present * size / 100 : size
            : null;

    static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0xA0A0A0),
        "red" => Color.Hex(0xFF4538),
        "orange" => Color.Hex(0xFF8A1F),
        "yellow" => Color.Hex(0xFFD91A),
        "green" => Color.Hex(0x35D97B),
        "cyan" => Color.Hex(0x2FD8F0),
        "blue" => Color.Hex(0x4D94FF),
        "purple" => Color.Hex(0xB866FF),
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits) =>
            digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 255) / 255f),
        _ => null,
    };
}
