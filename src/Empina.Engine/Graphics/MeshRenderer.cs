namespace Empina.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    Bounds? keptBounds;

    public Mesh Mesh
    {
        get;
        set => (field, keptBounds) = (value, null);
    } = mesh;

    public Material Material { get; set; } = material;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A simpler mesh to cast the shadow with.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>A promise that the object stays where it is, so that its bounds and its shadow can be kept.</summary>
    public bool IsStatic { get; init; }

    /// <summary>False while its <see cref="LodGroup"/> shows another level.</summary>
    public bool IsInChosenLevel { get; internal set; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => IsStatic && IsRunning ? keptBounds ??= MeasureBounds() : MeasureBounds();

    protected virtual Bounds MeasureBounds() => Mesh.Bounds.Transformed(SceneObject.Matrix);
}
