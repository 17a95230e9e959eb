using System.Globalization;
using System.Text;

namespace Empina.Protocol.Names;

/// <summary>
/// What is left of a name to the eye: two names with the same likeness cannot be told apart on a leaderboard. Compatibility
/// forms become plain letters (full-width, mathematical, circled), accents and invisible letters go, letters of other scripts
/// become the Latin ones they pass for, case does not count and a run of spaces is one.
/// </summary>
public static class Likeness
{
    public static string Of(string name)
    {
        var likeness = new StringBuilder(name.Length);
        bool isSpaceDue = false;
        foreach (var letter in name.Normalize(NormalizationForm.FormKD).EnumerateRunes())
        {
            if (IsInvisible(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
                continue;
            if (Rune.IsWhiteSpace(letter))
            {
                isSpaceDue = likeness.Length > 0;
                continue;
            }

            if (isSpaceDue)
                likeness.Append(' ');
            isSpaceDue = false;
            likeness.Append(Rune.ToLowerInvariant(Rune.ToUpperInvariant(LookAlikes.LatinFor(letter))));
        }

        return likeness.ToString();
    }

    /// <summary>Whether a letter draws as nothing.</summary>
    public static bool IsInvisible(Rune letter) => Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format || IsDefaultIgnorable(letter.Value);

    // The letters that a font is meant to draw as nothing, though some of them are not marked as formatting: fillers, variation
    // selectors and the like.
    static bool IsDefaultIgnorable(int code) => code is 0x00AD or 0x034F or 0x061C or 0x115F or 0x1160 or 0x17B4 or 0x17B5
        or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F)
        or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1BCA0 and <= 0x1BCA3)
        or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);
}
