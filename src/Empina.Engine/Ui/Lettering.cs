using System.Runtime.InteropServices;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A paragraph as Skia draws it fastest: one blob for each stretch of one style, kept until the text changes.</summary>
sealed class Lettering
{
    // Half the height of the font's capitals, in ems: a baseline this far below a line's middle centres them.
    const float HalfCapital = 0.364f;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    readonly List<ushort> glyphs = [];
    readonly List<SKPoint> places = [];
    LetterStyle style;
    float scale;

    /// <summary><paramref name="share"/> is how much of the spare room goes left of each line, and above the first.</summary>
    public void Set(Paragraph paragraph, Vector2 box, Vector2 share)
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        scale = paragraph.Scale;
        box /= scale;

        float top = (box.Y - paragraph.Size.Y) * share.Y;
        foreach (var line in paragraph.Lines)
        {
            var place = new Vector2((box.X - line.Width) * share.X, top + line.Height / 2 + line.Size * HalfCapital);
            for (int i = line.Start; i < line.End; i++)
                Add(paragraph.Letters[i], ref place);
            if (line.HasEllipsis)
                Add(paragraph.EllipsisOf(line), ref place);
            top += line.Height;
        }

        EndRun();
    }

    public void Paint(Pen pen, TextStyle look, Color color)
    {
        var faded = Color.White with { A = color.A };
        if (look.Shadow.A > 0)
            PaintAll(pen, look.ShadowOffset, Thickened(pen, look.Shadow * faded, look.OutlineWidth));
        if (look.OutlineWidth > 0)
            PaintAll(pen, Vector2.Zero, Thickened(pen, look.Outline * faded, look.OutlineWidth));
        foreach (var run in runs)
            pen.DrawText(run.Blob, 0, 0, pen.Fill(run.Color * faded ?? color));
    }

    static SKPaint Thickened(Pen pen, Color color, float margin)
    {
        var paint = pen.Stroke(color, 2 * margin);
        paint.Style = SKPaintStyle.StrokeAndFill;
        return paint;
    }

    void PaintAll(Pen pen, Vector2 offset, SKPaint paint)
    {
        foreach (var run in runs)
            pen.DrawText(run.Blob, offset.X, offset.Y, paint);
    }

    void Add(Letter letter, ref Vector2 place)
    {
        if (letter.Style != style)
            EndRun();

        style = letter.Style;
        glyphs.Add(letter.Glyph);
        places.Add(place * scale);
        place.X += letter.Advance;
    }

    void EndRun()
    {
        if (glyphs.Count == 0)
            return;

        using var font = style.Typeface.AtSize(style.Size * scale, style.Slant);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(places));
        runs.Add((builder.Build()!, style.Color));
        glyphs.Clear();
        places.Clear();
    }
}
