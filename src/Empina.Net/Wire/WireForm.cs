/*
 * Pairs the code that writes a type's values with the code that reads them back; the two must
 * agree byte for byte. Usual gets its form from WireForms.Of: a type that implements IWireRecord
 * brings its own, and others are looked up in Plain. Strings have no usual form, because their
 * reader needs a limit, so Text makes one for a given limit.
 */
using System.Reflection;

namespace Empina.Net.Wire;

delegate T ReadValue<T>(ref WireReader reader);

/// <summary>How values of one type travel. <paramref name="Fit"/> cuts a value down to what the form can hold.</summary>
sealed record WireForm<T>(Action<WireWriter, T> Write, ReadValue<T> Read, Func<T, T>? Fit = null)
{
    /// <summary>
    /// Looked up once for each T, as a generic type has separate static fields per argument. A
    /// missing form stays null until Usual is asked for it.
    /// </summary>
    static readonly WireForm<T>? usual = (WireForm<T>?)WireForms.Of(typeof(T));

    public static WireForm<T> Usual => usual ?? throw new NotSupportedException($"{typeof(T).Name} has no wire form.");
}

static class WireForms
{
    static readonly object[] Plain =
    [
        new WireForm<bool>((writer, value) => writer.Bool(value), (ref reader) => reader.Bool()),
        new WireForm<int>((writer, value) => writer.PackedInt(value), (ref reader) => reader.PackedInt()),
        new WireForm<ulong>((writer, value) => writer.Packed(value), (ref reader) => reader.Packed()),
        new WireForm<float>((writer, value) => writer.Float(value), (ref reader) => reader.Float()),
        new WireForm<Vector3>((writer, value) => writer.Vector(value), (ref reader) => reader.Vector()),
        new WireForm<Color>(
            (writer, value) => writer.Float(value.R).Float(value.G).Float(value.B).Float(value.A),
            (ref reader) => new(reader.Float(), reader.Float(), reader.Float(), reader.Float())),
    ];

    /// <summary>
    /// Only Fit shortens the text: the writer sends what it is given, and the reader refuses more
    /// than maxBytes.
    /// </summary>
    public static WireForm<string> Text(int maxBytes) =>
        new((writer, value) => writer.Text(value), (ref reader) => reader.Text(maxBytes), value => Cut(value, maxBytes));

    public static object? Of(Type type) =>
        type.GetInterface(typeof(IWireRecord<>).Name) is null
            ? Array.Find(Plain, form => form.GetType().GenericTypeArguments[0] == type)
            : typeof(WireForms).GetMethod(nameof(OfRecord), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).Invoke(null, null);

    static WireForm<T> OfRecord<T>() where T : IWireRecord<T> => new((writer, value) => value.Write(writer), T.Read);

    /// <summary>Never through the middle of a character.</summary>
    static string Cut(string text, int maxBytes)
    {
        // The limit counts UTF-8 bytes, the cut counts UTF-16 units. With maxBytes 2, "aé" needs 1
        // + 2 bytes, so the loop stops at length 1 and "a" is returned.
        int bytes = 0, length = 0;
        foreach (var character in text.EnumerateRunes())
        {
            bytes += character.Utf8SequenceLength;
            if (bytes > maxBytes)
                break;
            length += character.Utf16SequenceLength;
        }

        return text[..length];
    }
}
