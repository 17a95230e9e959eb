namespace Empina.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    Bounds? keptBounds;
    bool isFollowed;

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
    public Bounds Bounds => IsRunning && (IsStatic || isFollowed) ? keptBounds ??= MeasureBounds() : MeasureBounds();

    /// <summary>Whether the bounds follow from the mesh and the object's pose alone, so that they can be kept until it moves.</summary>
    protected virtual bool FollowsItsObject => true;

    protected virtual Bounds MeasureBounds() => Mesh.Bounds.Transformed(SceneObject.Matrix);

    // Most of what can move stands still in most frames, as the cones and the parked bikes do.
    protected override void OnEnable()
    {
        if (IsStatic || !FollowsItsObject)
            return;

        keptBounds = null;
        SceneObject.Displaced += ForgetBounds;
        isFollowed = true;
    }

    protected override void OnDisable()
    {
        if (!isFollowed)
            return;

        SceneObject.Displaced -= ForgetBounds;
        isFollowed = false;
    }

    void ForgetBounds() => keptBounds = null;
}
