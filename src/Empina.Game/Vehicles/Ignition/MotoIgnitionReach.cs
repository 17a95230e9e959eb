using Empina.Engine.Animation;
using Empina.Engine.Audio;
using Empina.Engine.Input;

namespace Empina.Game.Vehicles.Ignition;

/// <summary>
/// Brings the hand to the key by fading in a constraint of its own on the rider's right arm. The throttle stays free meanwhile.
/// </summary>
public sealed class MotoIgnitionReach : KeyReach
{
    public MotoIgnition? ignition;
    public TwoBoneConstraint? rightHandIK;
    public SceneObject? rightHandTargetGO;
    public Curve weightCurve = Curve.EaseInOut;
    public bool snapTargetToKey = true;
    public Key interactKey = Key.J;

    protected override Key Shortcut => interactKey;

    protected override void Reach()
    {
        if (ignition.IsAlive() && rightHandIK.IsAlive() && rightHandTargetGO.IsAlive() && keySocketGO.IsAlive())
        {
            Run(Co_ToggleWithReach(ignition, rightHandIK, rightHandTargetGO, keySocketGO));
            return;
        }

        Log.Warning("[MotoIgnitionReach] Referências faltando. Alternando sem animação.");
        ignition.IfAlive()?.ToggleEngine();
    }

    protected override void OnCreate()
    {
        ignition ??= SceneObject.Get<MotoIgnition>();
        sfxSource ??= SceneObject.Get<AudioSource>();
    }

    // The target's place is kept relative to its parent: in the world it would be left behind on the road.
    IEnumerable<Wait> Co_ToggleWithReach(MotoIgnition turned, TwoBoneConstraint arm, SceneObject target, SceneObject key)
    {
        var (origWeight, origPose) = (arm.Weight, target.LocalPose);
        if (snapTargetToKey)
            target.Pose = key.Pose;

        foreach (var wait in TurnKey(turned, reachDuration, weightCurve, share => arm.Weight = Scalar.Blend(origWeight, 1, share)))
            yield return wait;
        target.LocalPose = origPose;
    }
}
