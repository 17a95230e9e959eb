using Jitter2.Dynamics.Constraints;

namespace Empina.Engine.Physics;

/// <summary>
/// Hangs the <see cref="Physics.Body"/> of its object on another. It holds while neither is kinematic, and its limits are measured
/// from how the two stood when the joint was created. Give jointed colliders one <see cref="Collider.Group"/> if they overlap.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Pose rest;
    (int Own, int Connected) fittedTo;

    private protected Joint(Body connected) => Connected = connected;

    public Body Connected { get; }

    public Body Body => field ??= SceneObject.Require<Body>();

    /// <summary>
    /// For a limb, whose place on the body above it changes with the pose: the joint is anchored wherever the limb is when it takes
    /// hold, and its limits are measured from this rotation, in the axes of the connected body.
    /// </summary>
    public Quaternion? Neutral { get; init; }

    /// <summary>The body's pose in the axes of the connected one, as it was built.</summary>
    private protected Pose Rest => rest;

    protected sealed override void OnCreate() => rest = Connected.SceneObject.Pose.Inverse() * SceneObject.Pose;

    protected sealed override void OnEnable()
    {
        Connected.Dependants.Add(this);
        App.Physics.Joints.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Connected.Dependants.Remove(this);
        App.Physics.Joints.Remove(this);
        Release();
    }

    /// <summary>Brings the solver's constraints up to date, once both bodies are loaded.</summary>
    internal void Load()
    {
        if (Body.Rigid is null || Connected.Rigid is null)
            return;

        if (constraints.Count == 0)
            TakeHold();
        if (fittedTo != (Body.Revision, Connected.Revision))
            FitAtRest();
        Adjust();
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
            constraint.Body1.World.Remove(constraint);
        constraints.Clear();
        fittedTo = default;
    }

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var constraint = Connected.Rigid!.World.CreateConstraint<T>(Connected.Rigid, Body.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected abstract void Create();

    /// <summary>Sets anchors and limits, with the body standing at its rest pose, <paramref name="at"/>.</summary>
    private protected abstract void Fit(Pose at);

    /// <summary>For settings that may change with every step.</summary>
    private protected virtual void Adjust()
    {
    }

    void TakeHold()
    {
        if (Neutral is { } neutral)
            rest = new(Connected.StepPose.Inverse() * Body.StepPose.Position, neutral);
        Create();
    }

    // The solver takes anchors and zero angles from where the bodies stand, so the body is put at rest for a moment.
    void FitAtRest()
    {
        var at = Connected.StepPose * rest;
        Body.PlaceRigid(at);
        Fit(at);
        Body.PlaceRigid(Body.StepPose);
        fittedTo = (Body.Revision, Connected.Revision);
    }
}
