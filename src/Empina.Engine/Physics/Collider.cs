using Empina.Engine.Physics.Geometry;

namespace Empina.Engine.Physics;

/// <summary>
/// A shape that takes part in collisions, triggers and casts. It belongs to the nearest <see cref="Physics.Body"/> on or above its
/// object; without one it is scenery, which nothing pushes but which may be moved, scaled and switched.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing: it only tells the <see cref="ITriggerListener"/>s on both sides.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>A phantom, such as a part of another player's vehicle, meets nothing but scenery, and no cast sees it.</summary>
    public bool IsPhantom { get; set => Reshape(ref field, value); }

    public FrictionMaterial? Material { get; set; }

    /// <summary>The layers that this collider meets. Two colliders meet only if each has the other's layer.</summary>
    public LayerMask Meets { get; set; }

    /// <summary>Colliders of one group, such as the limbs of a ragdoll, pass through each other.</summary>
    public object? Group { get; set; }

    /// <summary>The shape's middle in its object's axes.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body => SceneObject.GetInParents<Body>();

    public Bounds Bounds => Shape().Bounds;

    /// <summary>Its record in the world's index, while it is running.</summary>
    internal ColliderEntry? Entry { get; set; }

    /// <summary>The point itself when it is inside. For a mesh, the box around it counts.</summary>
    public Vector3 NearestTo(Vector3 point) => Shape().NearestTo(point);

    protected sealed override void OnEnable() => App.Physics.Colliders.Add(this);

    protected sealed override void OnDisable() => App.Physics.Remove(this);

    /// <summary>The shape where its object is now. For a mesh, the box around it.</summary>
    internal abstract Solid Shape();

    private protected Pose PoseAt(Vector3 offset = default) => new(SceneObject.ToWorld(Centre + offset), SceneObject.Rotation);

    private protected Vector3 Scale => Vector3.Abs(SceneObject.Scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Entry?.Outdate();
    }
}
