/*
 * Each physics step turns the rider's lean and wheelie state into a pose for the passenger's IK
 * targets and seat. FollowRider has to come first, because it moves the two smoothed angles that
 * PoseTrunk and ShiftOnSeat then read. The trunk, hands and feet are set from local poses recorded
 * in OnCreate, so their lean does not add up from step to step, while the seat and the gaze ease
 * on from where they last were.
 */
using Empina.Engine.Animation;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Rider;
using Empina.Net;

namespace Empina.Game.Vehicles.Pillion;

/// <summary>Sways the passenger with the rider on every copy, a little less and a little later.</summary>
public sealed class GarupaProceduralIKHandler : NetComponent
{
    const float GazeDistance = 10, SlideRate = 3, GazeEagerness = 1.5f;

    /// <summary>False while a trick has the limbs.</summary>
    public bool isEnabled = true;

    /// <summary>
    /// The share of the remaining gap closed per second: in a step of 0.02 s, 3.5 closes 7% of it.
    /// LookAhead multiplies it by GazeEagerness, so raising it quickens the head too.
    /// </summary>
    public float reactionSpeed = 3.5f;

    /// <summary>The share of the rider's sideways lean that he takes over.</summary>
    public float leanMultiplier = 0.75f;

    /// <summary>Degrees that he leans further forward on a wheelie.</summary>
    public float wheelieChestOffset = 15;

    /// <summary>How far he slides back: x on a wheelie, y off it.</summary>
    public Vector2 MaxMin;

    public MotoProceduralIKHandler? driverIK;
    public MotoController? motoController;
    public SceneObject? hipIKTarget, chestIKTarget, headIKTarget, leftFootIKTarget, rightFootIKTarget, leftHandIKTarget, rightHandIKTarget;
    public TwoBoneConstraint? chestRange;
    public MultiParentConstraint? hipRange;
    public MultiAimConstraint? headRange;

    /// <summary>
    /// Smoothed angles in degrees, carried from step to step. They keep their values while
    /// isEnabled is false, so the sway resumes from the last lean.
    /// </summary>
    public float currentLeanSideways, currentLeanFoward;

    Vector3 initialRootPos, hipOffset, chestOffset;
    (SceneObject Target, Pose Initial)[] handsAndFeet = [];

    protected override void OnCreate()
    {
        motoController ??= SceneObject.GetInParents<MotoController>();
        initialRootPos = SceneObject.LocalPosition;
        (hipOffset, chestOffset) = (hipIKTarget?.LocalPosition ?? default, chestIKTarget?.LocalPosition ?? default);
        // OfType drops the targets that are null, so an unassigned hand or foot is left out of the
        // loop in OnPhysicsStep.
        SceneObject?[] targets = [leftFootIKTarget, rightFootIKTarget, leftHandIKTarget, rightHandIKTarget];
        handsAndFeet = [.. targets.OfType<SceneObject>().Select(target => (target, target.LocalPose))];
    }

    protected override void OnPhysicsStep()
    {
        if (!isEnabled || !motoController.IsAlive())
            return;

        // Without a driverIK the wheelie flag comes from the bike, and FollowRider takes both of
        // the rider's angles as zero.
        bool isOnWheelie = driverIK?.isOnWheelie.Value ?? motoController.isOnWheelie;
        FollowRider(isOnWheelie);
        PoseTrunk();
        ShiftOnSeat(isOnWheelie);
        LookAhead();
        // Written back each step, so that a pose left on hands or feet by something else, such as
        // a trick, does not last.
        foreach (var (target, initial) in handsAndFeet)
            target.LocalPose = initial;
    }

    void FollowRider(bool isOnWheelie)
    {
        // With the default values, a rider leaning 20° sideways and 5° forward on a wheelie gives
        // goals of 15° and 20°.
        float sideways = (driverIK?.leanSidewaysAngle.Value ?? 0) * leanMultiplier;
        float forward = (driverIK?.leanFowardAngle.Value ?? 0) + (isOnWheelie ? wheelieChestOffset : 0);
        currentLeanSideways = Scalar.Blend(currentLeanSideways, sideways, reactionSpeed * Clock.StepTime);
        currentLeanFoward = Scalar.Blend(currentLeanFoward, forward, reactionSpeed * Clock.StepTime);
    }

    void PoseTrunk()
    {
        chestRange?.Weight = 1;
        hipRange?.Weight = 1;
        headRange?.Weight = 1;

        // Turning the offset along with the chest swings it on an arc about its parent's origin,
        // while the hips stay at their recorded place.
        var lean = Rotations.Euler(currentLeanFoward, 0, currentLeanSideways);
        chestIKTarget?.LocalPose = new(lean * chestOffset, lean);
        hipIKTarget?.LocalPosition = hipOffset;
    }

    void ShiftOnSeat(bool isOnWheelie)
    {
        var goal = initialRootPos + Vector3.Back * (isOnWheelie ? MaxMin.X : MaxMin.Y);
        // Only the position is blended here, since the angles are smoothed already. Leans of 20°
        // forward and 15° sideways tilt the whole body by 10° and 5°.
        SceneObject.LocalPose = new(
            Scalar.Blend(SceneObject.LocalPosition, goal, SlideRate * Clock.StepTime),
            Rotations.Euler(currentLeanFoward / 2, 0, currentLeanSideways / 3));
    }

    void LookAhead()
    {
        if (headIKTarget is null || SceneObject.Parent is not { } holder)
            return;

        // Taking the head target's own height keeps it level, so the blend moves it only
        // horizontally.
        var ahead = (holder.Position + holder.Forward * GazeDistance) with { Y = headIKTarget.Position.Y };
        headIKTarget.Position = Scalar.Blend(headIKTarget.Position, ahead, GazeEagerness * reactionSpeed * Clock.StepTime);
    }
}
