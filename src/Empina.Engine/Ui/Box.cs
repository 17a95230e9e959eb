namespace Empina.Engine.Ui;

/// <summary>
/// An object's rectangle, in canvas units with y up. It hangs from anchors in its parent's rectangle, unless the parent has a
/// <see cref="Layout"/> that places it. The object's scale and its turn about z apply around the pivot, and move nothing else.
/// </summary>
public sealed partial class Box : Widget
{
    /// <summary>As fractions of the parent. Where the two anchors differ, the box stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Of the pivot, from the anchors. In a layout, an offset from the place that it gives.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>0 means as large as the content. On a stretched axis it is added to the distance between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>This box's share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Makes the box a mask: what its children have outside it is neither drawn nor touched.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Rounds the mask's corners.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Keeps the pointer from what lies behind. A box with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    public Canvas? Canvas => SceneObject.GetInParents<Canvas>();

    /// <summary>The box around this one; none for that of a canvas.</summary>
    public Box? Parent => SceneObject.Get<Canvas>() is null ? SceneObject.Parent?.Get<Box>() : null;

    /// <summary>The size that the layout gave it.</summary>
    public Vector2 ActualSize
    {
        get
        {
            Canvas?.LayOut();
            return Extent;
        }
    }

    /// <summary>Where it is, in window pixels.</summary>
    public Area WindowArea => Area.Around(ActualSize, ToWindow);

    /// <summary>As much of <see cref="WindowArea"/> as the masks around it and the window leave.</summary>
    public Area VisibleArea
    {
        get
        {
            var area = WindowArea.Intersect(new(Vector2.Zero, Input.ScreenSize));
            for (var outer = Parent; outer is not null; outer = outer.Parent)
                area = outer.ClipsChildren ? area.Intersect(outer.WindowArea) : area;
            return area;
        }
    }

    /// <summary>From this box's bottom left corner to its parent's.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var (scale, turn, pivot) = (SceneObject.LocalScale, SceneObject.LocalRotation, Pivot * Extent);
            var transform = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            if (turn.Z != 0)
                transform *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), pivot);
            transform.Translation += corner;
            return transform;
        }
    }

    Matrix3x2 ToWindow => Parent is { } parent ? ToParent * parent.ToWindow : Canvas?.ToWindow ?? Matrix3x2.Identity;

    /// <summary>A window point as fractions of this box, from its bottom left corner.</summary>
    public Vector2 FractionAt(Vector2 windowPoint) => ToLocal(windowPoint) / Vector2.Max(Extent, Vector2.One) + Pivot;

    public Vector2 WindowPointAt(Vector2 fraction) => Vector2.Transform(fraction * ActualSize, ToWindow);

    /// <summary>A window point in canvas units from this box's pivot.</summary>
    public Vector2 ToLocal(Vector2 windowPoint)
    {
        var pivot = Pivot * ActualSize;
        return Matrix3x2.Invert(ToWindow, out var fromWindow) ? Vector2.Transform(windowPoint, fromWindow) - pivot : Vector2.Zero;
    }

    /// <summary>The box of a child that is shown as part of this one. A canvas further down stands on its own.</summary>
    internal Box? ShownChild(int index) =>
        SceneObject.Children[index] is { IsSwitchedOn: true } child && child.Get<Canvas>() is null ? child.Get<Box>() : null;

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();
}
