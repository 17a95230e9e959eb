namespace Empina.Engine.Ui;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and the size of the largest.</summary>
readonly record struct Line(int Start, int End, float Width, float Size, bool HasEllipsis = false)
{
    public float Height => Size * 1.25f;
}

/// <summary>Breaks letters into lines, and makes them fit a box: by shrinking first, then by cutting.</summary>
sealed class Paragraph
{
    const float ShrinkStep = 0.96f;

    // Sums of advances differ in their last digits, and the leading above and below a text may stick out unseen.
    const float WidthSlack = 0.5f, HeightSlack = 4;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The size of a line without letters.</summary>
    public float BaseSize { get; set; }

    /// <summary>What <see cref="Fit"/> shrank the text by. Letters and lines keep their unshrunk measures.</summary>
    public float Scale { get; private set; } = 1;

    public bool IsCut { get; private set; }

    public Vector2 Size
    {
        get
        {
            var size = Vector2.Zero;
            foreach (var line in Lines)
                size = new(MathF.Max(size.X, line.Width), size.Y + line.Height);
            return size;
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        for (int start = 0; start <= Letters.Count;)
        {
            int end = EndOfLine(start, width + WidthSlack);
            Lines.Add(Measure(start, end));
            start = end == Letters.Count || Letters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    public void Fit(Vector2 box, bool wraps, float smallestScale)
    {
        for (Scale = 1; ; Scale = MathF.Max(Scale * ShrinkStep, smallestScale))
        {
            Break(wraps ? box.X / Scale : float.PositiveInfinity);
            var size = Size * Scale;
            IsCut = size.X > box.X + WidthSlack || size.Y > box.Y + HeightSlack;
            if (!IsCut || Scale <= smallestScale)
                break;
        }

        if (IsCut)
            Cut(box / Scale);
    }

    public Letter EllipsisOf(Line line) => Markup.Shape(0, '…', Letters[Math.Clamp(line.End - 1, 0, Letters.Count - 1)].Style, spacing: 0);

    int EndOfLine(int start, float width)
    {
        int lastSpace = -1;
        for (int i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Character == '\n')
                return i;
            if (Letters[i].Character == ' ')
                lastSpace = i;
            width -= Letters[i].Advance;
            if (width < 0 && i > start)
                return lastSpace > start ? lastSpace : i;
        }

        return Letters.Count;
    }

    Line Measure(int start, int end)
    {
        float width = 0, size = start == end ? BaseSize : 0;
        for (int i = start; i < end; i++)
            (width, size) = (width + Letters[i].Advance, MathF.Max(size, Letters[i].Style.Size));
        return new(start, end, width, size);
    }

    void Cut(Vector2 box)
    {
        int count = Lines.Count;
        while (Lines.Count > 1 && Size.Y > box.Y + HeightSlack)
            Lines.RemoveAt(Lines.Count - 1);

        for (int i = 0; i < Lines.Count && Letters.Count > 0; i++)
        {
            if (Lines[i].Width > box.X + WidthSlack || (i == Lines.Count - 1 && Lines.Count < count))
                Lines[i] = WithEllipsis(Lines[i], box.X);
        }
    }

    Line WithEllipsis(Line line, float room)
    {
        var (end, width) = (line.End, line.Width + EllipsisOf(line).Advance);
        while (end > line.Start && width > room)
            width -= Letters[--end].Advance;
        return line with { End = end, Width = width, HasEllipsis = true };
    }
}
