using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A symbol of Font Awesome's free solid set, in the image's colour.</summary>
public sealed partial record Icon : Sprite
{
    const float Em = 64;

    // The set's symbols are an em high, and stand an eighth of it below the baseline.
    const float Baseline = Em * 7 / 8;

    static readonly Lazy<Dictionary<string, int>> Codes = new(ReadCodes);
    static readonly ConcurrentDictionary<string, Icon> Made = [];

    readonly Lazy<SKTextBlob> blob;
    readonly float width;

    Icon(int code)
    {
        Text = char.ConvertFromUtf32(code);
        width = Typeface.Icons.Measure(code).Advance * Em;
        blob = new(() =>
        {
            using var font = Typeface.Icons.AtSize(Em);
            return SKTextBlob.Create(Text, font)!;
        });
    }

    /// <summary>The symbol as a character, for use inside a label's text.</summary>
    public string Text { get; }

    /// <summary>By the set's own name, such as "gas-pump".</summary>
    public static Icon Named(string name) => Made.GetOrAdd(name, static name =>
        Codes.Value.TryGetValue(name, out int code) && Typeface.Icons.Measure(code).Id != 0
            ? new(code)
            : throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name)));

    public override void Paint(Pen pen, SKRect frame, Color tint)
    {
        int saved = pen.Canvas.Save();
        pen.Canvas.Translate(frame.MidX, frame.MidY);
        pen.Canvas.Scale(MathF.Min(frame.Width / width, frame.Height / Em));
        pen.DrawText(blob.Value, -width / 2, Baseline - Em / 2, pen.Fill(tint));
        pen.Canvas.RestoreToCount(saved);
    }

    static Dictionary<string, int> ReadCodes()
    {
        Dictionary<string, int> codes = [];
        foreach (Match rule in StyleRule().Matches(Encoding.UTF8.GetString(FontFiles.Read("icons.css"))))
        {
            foreach (Capture name in rule.Groups["name"].Captures)
                codes[name.Value] = int.Parse(rule.Groups["code"].ValueSpan, NumberStyles.HexNumber);
        }

        return codes;
    }

    [GeneratedRegex("""(\.fa-(?<name>[\w-]+)::?before[,\s]*)+\{\s*content:\s*"\\(?<code>[0-9a-f]+)""")]
    private static partial Regex StyleRule();
}
