namespace Empina.Engine.Animation;

/// <summary>
/// Leans and twists the trunk just enough to bring the targets of its limbs within their reach. It goes before those limbs.
/// </summary>
public sealed class ReachConstraint(SceneObject trunk, params TwoBoneConstraint[] limbs) : RigConstraint
{
    // Reaching with one arm draws the other shoulder a little off, so the limbs take turns.
    const int Rounds = 6;
    const float ComfortableStretch = 0.97f;

    protected override void Apply(float weight)
    {
        bool moved = true;
        for (int round = 0; moved && round < Rounds; round++)
        {
            moved = false;
            foreach (var limb in limbs)
                moved |= LeanFor(limb, weight * limb.Influence);
        }
    }

    bool LeanFor(TwoBoneConstraint limb, float weight)
    {
        var toTarget = limb.Target.Position - limb.Root.Position;
        float shortfall = (toTarget.Length() - limb.Length * ComfortableStretch) * weight;
        if (shortfall <= 0)
            return false;

        var lever = limb.Root.Position - trunk.Position;
        trunk.Rotation = Rotations.FromTo(lever, lever + toTarget.Normalized() * shortfall) * trunk.Rotation;
        return true;
    }
}
