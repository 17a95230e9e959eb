namespace Empina.Engine.Graphics;

/// <summary>Shows quads that are laid out anew for every picture, such as particles and skid marks. They cast no shadow.</summary>
public abstract class QuadRenderer(Material material) : Component
{
    public Material Material { get; set; } = material;

    /// <summary>Called only when a picture is drawn, so it must change nothing.</summary>
    public abstract void AddQuads(QuadBatch batch);
}
