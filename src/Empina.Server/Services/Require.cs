using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Empina.Protocol;

namespace Empina.Server.Services;

/// <summary>Checks on what a request says. Each refuses it by throwing.</summary>
static class Require
{
    public static void That([DoesNotReturnIf(false)] bool condition, string field)
    {
        if (!condition)
            throw new ServiceException(ErrorCode.BadRequest, $"Valor inválido: {field}.");
    }

    /// <summary>One line of text. Control characters are out: PostgreSQL cannot even hold U+0000.</summary>
    public static string Text(string text, int shortest, int longest, string field)
    {
        That(text.Length >= shortest && text.Length <= longest && text.EnumerateRunes().All(IsPrintable), field);
        return text;
    }

    public static string Id(string id) => Text(id, 0, 64, "id");

    /// <summary>The form in which two names that differ only in case or in the encoding of their accents are one.</summary>
    public static string NameKey(string name) => name.Normalize().ToUpperInvariant();

    static bool IsPrintable(Rune letter) => Rune.GetUnicodeCategory(letter)
        is not (UnicodeCategory.Control or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
