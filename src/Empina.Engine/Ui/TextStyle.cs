namespace Empina.Engine.Ui;

/// <summary>How a label's letters look, but for their colour.</summary>
public sealed record TextStyle
{
    public Typeface Typeface { get; init; } = Typeface.Regular;

    public float Size { get; init; } = 18;

    /// <summary>Leans the letters to the right, by this many units for each of height.</summary>
    public float Slant { get; init; }

    /// <summary>Added between letters, in ems.</summary>
    public float Spacing { get; init; }

    /// <summary>Draws the text in capitals, whatever it holds.</summary>
    public bool IsCapitals { get; init; }

    /// <summary>Keeps text over the 3D view readable.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }

    /// <summary>Right and down.</summary>
    public Vector2 ShadowOffset { get; init; }
}
