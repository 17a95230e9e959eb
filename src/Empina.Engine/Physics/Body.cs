namespace Empina.Engine.Physics;

/// <summary>
/// Lets physics move its object. During a physics step the object stands exactly where the body is; during the rest of a frame it
/// stands between the last two steps, so that it is drawn smoothly. Setting the object's pose teleports the body, with all
/// that is jointed to it. Angular velocities are radians per second, in world axes.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 acceleration, angularAcceleration;
    Vector3? chosenCentre;

    public float Mass { get; set => Reweigh(ref field, value); } = 1;

    /// <summary>About the body's own axes. With none it is that of the box around the body's colliders.</summary>
    public Vector3? Inertia { get; set => Reweigh(ref field, value); }

    /// <summary>In the body's own axes. Until it is set, the middle of the body's colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? centre;
        set => Reweigh(ref chosenCentre, value);
    }

    public Vector3 WorldCentreOfMass => SceneObject.Pose * CentreOfMass;

    /// <summary>The share of its velocity that the body loses in a second, as a rate: 1 leaves 1/e.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its object is put, and stands firm against the others. Its velocities are only kept.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            FollowMode();
        }
    }

    public Freedoms Frozen { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated)
            return;

        var change = mode != ForceMode.Acceleration ? force / Mass : force;
        if (mode != ForceMode.Impulse)
            acceleration += change;
        else
            Velocity += change;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated)
            return;

        var change = mode != ForceMode.Acceleration
            ? SceneObject.Rotation * (SceneObject.ToLocalDirection(torque) / (Inertia ?? inertia))
            : torque;
        if (mode != ForceMode.Impulse)
            angularAcceleration += change;
        else
            AngularVelocity += change;
    }

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(SceneObject.Rotation * torque, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force), mode);
    }

    /// <summary>
    /// Gives this body and all that are jointed to it one velocity and no spin: with none, brings a whole vehicle to rest.
    /// </summary>
    public void Launch(Vector3 velocity)
    {
        (Velocity, AngularVelocity) = (velocity, Vector3.Zero);
        foreach (var joint in Dependants)
            joint.Body.Launch(velocity);
    }

    /// <summary>
    /// Turns the body about a point during a physics step, with all that is jointed to it. Unlike a teleport this counts
    /// as motion: it is drawn smoothly and contacts are kept.
    /// </summary>
    public void TurnTo(Quaternion rotation, Vector3 pivot)
    {
        if (!IsSimulated)
        {
            SceneObject.Rotation = rotation;
            return;
        }

        App.Physics.AdoptTeleports();
        Swing(Quaternion.Normalize(rotation * pose.Rotation.Inverse()), pivot);
        App.Physics.ShowBodies();
    }

    protected override void OnEnable() => FollowMode();

    protected override void OnDisable() => FollowMode();

    void Reweigh<T>(ref T setting, T value)
    {
        isWeighed &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
