/*
 * CopyRagdoll walks the source hips' branch, pairs each bone with its namesake under the target
 * hips, and lets CopyBone transfer whichever of body, capsule and joint the source bone has.
 * Existing bodies and capsules are overwritten and joints replaced, so it can be run again after
 * the source has changed.
 */
using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>For authoring: gives one skeleton the bodies, capsules and ball joints of another, bone by bone of the same name.</summary>
public sealed class RagdollCopier : Component
{
    public SceneObject? sourceHips, targetHips;

    public void CopyRagdoll()
    {
        if (!sourceHips.IsAlive() || !targetHips.IsAlive())
        {
            Log.Error("Referências não atribuídas!");
            return;
        }

        foreach (var source in sourceHips.Branch(includeInactive: true))
        {
            // A bone without a namesake is passed over silently, and the closing success message
            // appears all the same.
            if (Namesake(source, under: targetHips) is { } target)
                CopyBone(source, target);
        }

        Log.Info("Ragdoll copiado com sucesso!");
    }

    /// <summary>
    /// Names must match exactly, case included. Where several bones share a name, the first one
    /// found is taken.
    /// </summary>
    static SceneObject? Namesake(SceneObject bone, SceneObject under) => under.Branch().Find(candidate => candidate.Name == bone.Name);

    static void CopyBone(SceneObject source, SceneObject target)
    {
        if (source.Get<Body>() is { } body)
            Copy(body, target.GetOrAdd<Body>());
        if (source.Get<CapsuleCollider>() is { } capsule)
            Copy(capsule, target.GetOrAdd<CapsuleCollider>());
        // The joint needs a body to hang from, looked up from the target's root because it may lie
        // outside the hips' branch. If that namesake has no Body at this moment, the joint is left
        // out; bones visited earlier in the walk have been given theirs.
        if (source.Get<BallJoint>() is { } joint && Namesake(joint.Connected.SceneObject, under: target.Root)?.Get<Body>() is { } connected)
            Copy(joint, target, connected);
    }

    static void Copy(Body from, Body to)
    {
        (to.Mass, to.Drag, to.AngularDrag) = (from.Mass, from.Drag, from.AngularDrag);
        (to.UsesGravity, to.IsKinematic) = (from.UsesGravity, from.IsKinematic);
    }

    /// <summary>
    /// The figures are copied unscaled: a radius of 0.1 stays 0.1 on a smaller skeleton.
    /// </summary>
    static void Copy(CapsuleCollider from, CapsuleCollider to) =>
        (to.Centre, to.Radius, to.Height, to.Axis) = (from.Centre, from.Radius, from.Height, from.Axis);

    static void Copy(BallJoint from, SceneObject target, Body connected)
    {
        // The connected body is handed over in the constructor, so an old joint is replaced, not
        // updated.
        target.Get<BallJoint>()?.Destroy();
        target.Add(new BallJoint(connected)
        {
            Axis = from.Axis,
            SwingLimit = from.SwingLimit,
            TwistLimit = from.TwistLimit,
            Neutral = from.Neutral,
        });
    }
}
