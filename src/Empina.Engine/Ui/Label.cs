namespace Empina.Engine.Ui;

/// <summary>Text. What does not fit its box is shrunk, and then cut with an ellipsis. Nothing is measured until it is shown.</summary>
public sealed class Label : Graphic
{
    readonly Paragraph paragraph = new();
    Lettering? lettering;
    Vector2? letteredFor;
    bool isRead;

    public string Text { get; set => Reword(ref field, value); } = "";

    public TextStyle Style { get; set => Reword(ref field, value); } = new();

    /// <summary>Reads <see cref="Markup"/>. Off unless asked for, so that a player's words are never taken for it.</summary>
    public bool IsRich { get; set => Reword(ref field, value); }

    public bool Wraps { get; set => Reword(ref field, value); }

    public Align Horizontal { get; set => Reword(ref field, value); }

    public Align Vertical { get; set => Reword(ref field, value); } = Align.Center;

    /// <summary>How far the text may shrink before it is cut.</summary>
    public float SmallestScale { get; set => Reword(ref field, value); } = 0.7f;

    /// <summary>Says that an ellipsis here is no fault of the screen: the text is someone's name, say.</summary>
    public bool MayBeCut { get; set; }

    public bool IsCut => Fitted(Box.ActualSize).IsCut;

    /// <summary>The text without its mark-up and invisible characters.</summary>
    public string PlainText =>
        string.Concat(Read().Letters.Select(letter => Text.Substring(letter.Index, letter.Character > char.MaxValue ? 2 : 1)));

    /// <summary>The part of the box that the letters take up, in window pixels.</summary>
    public Area InkArea
    {
        get
        {
            var size = Vector2.Max(Box.ActualSize, Vector2.One);
            var taken = Fitted(size).Size * paragraph.Scale / size;
            var start = (Vector2.One - taken) * new Vector2(Shares.X, 1 - Shares.Y);
            return new(Box.WindowPointAt(start), Box.WindowPointAt(start + taken));
        }
    }

    Vector2 Shares => new(Layout.Share(Horizontal), Layout.Share(Vertical));

    /// <summary>How far along a single line the character at that place of the text begins.</summary>
    internal float OffsetOf(int index)
    {
        float offset = 0;
        foreach (var letter in Read().Letters)
            offset += letter.Index < index ? letter.Advance : 0;
        return offset;
    }

    /// <summary>The place between two characters that is nearest to a point along a single line.</summary>
    internal int IndexAt(float offset)
    {
        foreach (var letter in Read().Letters)
        {
            if (offset < letter.Advance / 2)
                return letter.Index;
            offset -= letter.Advance;
        }

        return Text.Length;
    }

    protected internal override float MeasureWidth() => Measure(float.PositiveInfinity).X;

    protected internal override float MeasureHeight(float width) => Measure(Wraps ? width : float.PositiveInfinity).Y;

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        lettering ??= new();
        if (letteredFor != size)
            lettering.Set(Fitted(size), size, Shares);
        letteredFor = size;
        lettering.Paint(pen, Style, ShownColor);
    }

    internal override void Describe(Appearance appearance)
    {
        appearance.Add(Text);
        appearance.Add(Style);
        appearance.Add(ShownColor);
        appearance.Add(IsRich);
        appearance.Add(Wraps);
        appearance.Add((long)Horizontal << 8 | (long)Vertical);
        appearance.Add(SmallestScale);
    }

    // Letters are fitted into the box, but may lean out of it.
    internal override Vector2 PaintsBeyond(Vector2 size) =>
        new Vector2(Style.Size * MathF.Abs(Style.Slant), 0) + new Vector2(Style.OutlineWidth + 1) + Vector2.Abs(Style.ShadowOffset);

    void Reword<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            (isRead, letteredFor) = (false, null);
    }

    Paragraph Read()
    {
        if (!isRead)
            Markup.Read(Text, Style, IsRich, paragraph.Letters);
        (isRead, paragraph.BaseSize) = (true, Style.Size);
        return paragraph;
    }

    Vector2 Measure(float width)
    {
        Read().Break(width);
        return paragraph.Size;
    }

    Paragraph Fitted(Vector2 size)
    {
        Read().Fit(size, Wraps, SmallestScale);
        return paragraph;
    }
}
