using Empina.Engine.Animation;

namespace Empina.Content.Characters.Riding;

/// <summary>
/// The constraints that hold a person on a vehicle, in the order they are evaluated. Each is on its own child of <see cref="Rig"/>. The
/// targets of the hips and the chest go with the person; those of the hands and the feet are below what they hold and stand on.
/// </summary>
public sealed record SeatedRig(
    Person Person,
    SceneObject Rig,
    MultiParentConstraint Hips,
    TwoBoneConstraint Chest,
    MultiAimConstraint Head,
    TwoBoneConstraint LeftFoot,
    TwoBoneConstraint RightFoot,
    TwoBoneConstraint LeftHand,
    TwoBoneConstraint RightHand)
{
    public SceneObject HipsTarget => Hips.Sources[0].Object;

    public SceneObject GazeTarget => Head.Sources[0].Object;

    /// <summary>The one on the grip, whatever the hand has been lent to.</summary>
    public SceneObject RightHandTarget { get; } = RightHand.Target;

    /// <summary>
    /// Makes the right hand follow a new target that rests on the one before. Each errand takes its own target away and brings it
    /// back, so however they overlap, the hand ends on the grip.
    /// </summary>
    public SceneObject LendRightHand(string name) => RightHand.Target = RightHand.Target.AddChild(name);
}
