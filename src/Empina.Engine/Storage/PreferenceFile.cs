using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Empina.Engine.Storage;

/// <summary>A stored integer, float or text. Each kind is blind to the others.</summary>
readonly record struct Stored(int? Int = null, float? Float = null, string? Text = null);

/// <summary>
/// The preferences on disk. A save writes a draft, turns the last save into the backup and then names the draft, so at every
/// moment either the file or, when it is missing, the backup is one whole save.
/// </summary>
sealed class PreferenceFile(IFolder folder)
{
    const string Current = "preferences.json", Backup = Current + ".backup", Draft = Current + ".new", Aside = ".damaged";

    // A file that could not be read, and is still in its place, must never become the backup: that may be the one good save left.
    bool isCurrentUnread;

    public Dictionary<string, Stored> Load(List<string> problems) => TryLoad(Current, problems) ?? TryLoad(Backup, problems) ?? [];

    public void Save(KeyValuePair<string, Stored>[] snapshot)
    {
        folder.Write(Draft, Encode(snapshot));
        if (folder.Has(Current))
            folder.Move(Current, isCurrentUnread ? Current + Aside : Backup);
        isCurrentUnread = false;
        folder.Move(Draft, Current);
    }

    Dictionary<string, Stored>? TryLoad(string name, List<string> problems)
    {
        try
        {
            if (!folder.Has(name))
                return null;

            isCurrentUnread |= name == Current;
            if (Read(name, problems) is { } values)
            {
                isCurrentUnread = false;
                return values;
            }

            folder.Move(name, name + Aside);
            isCurrentUnread &= name != Current;
        }
        catch (IOException failure)
        {
            problems.Add($"Não foi possível pôr {name} de lado: {failure.Message}");
        }

        return null;
    }

    /// <summary>The values of a whole file; null, with the reason told, for one that is damaged or cannot be read at all.</summary>
    Dictionary<string, Stored>? Read(string name, List<string> problems)
    {
        byte[] bytes;
        try
        {
            bytes = folder.Read(name);
        }
        catch (IOException failure)
        {
            problems.Add($"Não foi possível ler {name}, que foi posto de lado: {failure.Message}");
            return null;
        }

        var values = Decode(bytes);
        if (values is null)
            problems.Add($"O arquivo {name} está danificado e foi posto de lado.");
        return values;
    }

    // Floats are written as text, since JSON has no number for infinity.
    static byte[] Encode(KeyValuePair<string, Stored>[] snapshot)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        foreach (var (key, value) in snapshot)
        {
            json.WriteStartObject(key);
            if (value.Int is { } whole)
                json.WriteNumber("int", whole);
            else if (value.Float is { } real)
                json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
            else
                json.WriteString("text", value.Text);
            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    static Dictionary<string, Stored>? Decode(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Decode(entry.Value));
        }
        catch (Exception damage)
            when (damage is JsonException or InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    static Stored Decode(JsonElement value) =>
        value.TryGetProperty("int", out var whole) ? new(Int: whole.GetInt32())
        : value.TryGetProperty("float", out var real) ? new(Float: Finite(float.Parse(real.GetString()!, CultureInfo.InvariantCulture)))
        : new(Text: value.GetProperty("text").GetString());

    // No sum or comparison is any good with these, and nothing the game does can mend them once they are in.
    static float Finite(float real) => float.IsFinite(real) ? real : throw new FormatException($"{real} is no amount");
}
