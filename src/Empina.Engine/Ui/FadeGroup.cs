namespace Empina.Engine.Ui;

/// <summary>Fades its box and all below it. Faded out altogether, the branch lets the pointer through.</summary>
public sealed class FadeGroup : Widget
{
    public float Alpha { get; set; } = 1;
}
