using Empina.Engine.Animation;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>
/// Someone on a bike who can fall off it. The owner says when; every peer then plays the fall with its own physics.
/// While he is seated his limbs are not in the physics at all.
/// </summary>
public abstract class Faller : NetComponent
{
    // Twice what the fastest bike does. Another player could send a velocity that sweeps each limb through the whole town.
    const float FastestThrow = 100;

    public readonly NetVar<RagdollValues> ragdollActive = new();

    /// <summary>The hips.</summary>
    public required SceneObject RagdollRoot;

    public List<Collider> colliderExceptions = [];

    protected MotoController mt = null!;
    protected Animator animator = null!;
    protected List<Collider> ragdollColliders = [];
    protected List<Body> ragdollRbs = [];

    readonly List<Collider> touched = [];
    List<Joint> joints = [];
    SceneObject seatHolder = null!;
    Pose initialPose;
    bool isLimp, isTangled;

    public bool IsRagdollActive
    {
        get => ragdollActive.Value.IsActive;
        set => ragdollActive.Value = new(value, ThrowVelocity);
    }

    protected abstract Vector3 ThrowVelocity { get; }

    /// <summary>What places the limbs while he is seated.</summary>
    protected abstract Component? Poser { get; }

    protected virtual void OnFallen() { }

    protected virtual void OnSeated() { }

    protected override void OnCreate()
    {
        (mt, animator) = (SceneObject.GetInParents<MotoController>()!, SceneObject.Require<Animator>());
        (seatHolder, initialPose) = (SceneObject.Parent!, SceneObject.LocalPose);
        ragdollColliders = [.. RagdollRoot.AllInChildren<Collider>(includeInactive: true).Except(colliderExceptions)];
        (ragdollRbs, joints) = (RagdollRoot.AllInChildren<Body>(), RagdollRoot.AllInChildren<Joint>());
        ragdollActive.Changed += (_, now) => Follow(now);
        SwitchLimbs(limp: false, Vector3.Zero);
    }

    // Whoever joins during a fall missed the flight. The wait lets the bike's other components find the rider before he leaves it.
    protected override void OnStart()
    {
        if (IsRagdollActive)
            After(0, () => Follow(ragdollActive.Value with { LastVelocity = Vector3.Zero }));
    }

    protected override void OnPhysicsStep()
    {
        if (isTangled && !IsInsideAnotherBody())
            SetTangled(false);
    }

    void Follow(RagdollValues state)
    {
        if (state.IsActive == isLimp)
            return;

        isLimp = state.IsActive;
        if (isLimp)
            Fall(state.LastVelocity.NoLongerThan(FastestThrow));
        else
            SitBack();
    }

    void Fall(Vector3 velocity)
    {
        animator.Advance(0);
        animator.Enabled = false;
        Poser?.Enabled = false;
        SceneObject.SetParent(null);
        SwitchLimbs(limp: true, velocity);
        OnFallen();
    }

    void SitBack()
    {
        SwitchLimbs(limp: false, Vector3.Zero);
        SceneObject.SetParent(seatHolder, keepWorldPose: false);
        SceneObject.LocalPose = initialPose;
        Poser?.Enabled = true;
        animator.Enabled = true;
        animator.Rebind();
        animator.Advance(0);
        OnSeated();
    }

    void SwitchLimbs(bool limp, Vector3 velocity)
    {
        SetTangled(limp);
        foreach (var collider in ragdollColliders)
            collider.Enabled = limp;
        foreach (var body in ragdollRbs)
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (!limp, velocity, Vector3.Zero);
        foreach (var joint in joints)
            joint.Enabled = limp;
    }

    /// <summary>A fall begins inside the bike's collider, which would shoot the limbs out. They ignore it until all are clear.</summary>
    void SetTangled(bool tangled)
    {
        isTangled = tangled;
        foreach (var collider in ragdollColliders)
            collider.Group = tangled ? mt.SceneObject : SceneObject;
    }

    bool IsInsideAnotherBody()
    {
        touched.Clear();
        foreach (var limb in ragdollColliders)
            App.Physics.Overlap(limb, new(Ignoring: SceneObject), touched);
        return touched.Exists(static other => other.Body is not null);
    }
}
