namespace Empina.Engine.Ui;

/// <summary>A rim of colour around the image on its object.</summary>
public sealed class Halo : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How far it reaches, in canvas units.</summary>
    public float Distance { get; set; } = 3;
}
