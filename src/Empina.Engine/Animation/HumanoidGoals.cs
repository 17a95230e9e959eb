namespace Empina.Engine.Animation;

/// <summary>Poses a figure by saying where its hands and feet are to be and what it looks at, in the world.</summary>
/// <param name="trunkGaze">Follows the same object as <paramref name="headGaze"/>.</param>
public sealed class HumanoidGoals(
    (TwoBoneConstraint Left, TwoBoneConstraint Right) hands,
    (TwoBoneConstraint Left, TwoBoneConstraint Right) feet,
    MultiAimConstraint trunkGaze,
    MultiAimConstraint headGaze)
{
    public void SetHand(Side side, Pose goal, float weight) => Set(side == Side.Left ? hands.Left : hands.Right, goal, weight);

    public void SetFoot(Side side, Pose goal, float weight) => Set(side == Side.Left ? feet.Left : feet.Right, goal, weight);

    /// <param name="bodyShare">How much of the turn the trunk makes, 0..1.</param>
    public void LookAt(Vector3 point, float weight, float bodyShare)
    {
        headGaze.Sources[0].Object.Position = point;
        (headGaze.Weight, trunkGaze.Weight) = (weight, weight * bodyShare);
    }

    static void Set(TwoBoneConstraint limb, Pose goal, float weight) => (limb.Target.Pose, limb.Weight) = (goal, weight);
}
