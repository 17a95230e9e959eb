namespace Empina.Game.Vehicles.Rider;

// The pose of one physics step. Rates are shares of the way to the goal, for each second.
public sealed partial class MotoProceduralIKHandler
{
    const float GazeDistance = 10, SlideRate = 5, HandRate = 8, StrokeRate = 10, LiftRate = 7;

    /// <summary>Which pedal is down, −1..1.</summary>
    float t;

    /// <summary>How far a cyclist is out of the saddle, 0..1.</summary>
    float IOW = 1;

    /// <summary>The published values, as far as the pose has taken them up.</summary>
    float forward, sideways, pull;

    /// <summary>How closely the pose follows them, 0..1.</summary>
    float attention = 1;

    /// <summary>Since the pose was last moved on: a step, or more on a copy that is put off.</summary>
    float elapsed = Clock.StepTime;

    /// <summary>A trick leaves the rider as it found him, and the lean has moved on since: he catches up without a jerk.</summary>
    void FollowLean()
    {
        const float CatchUpRate = 2;

        attention = isEnabled ? Scalar.MoveToward(attention, 1, CatchUpRate * elapsed) : 0;
        forward = Scalar.Blend(forward, leanFowardAngle.Value, attention);
        sideways = Scalar.Blend(sideways, leanSidewaysAngle.Value, attention);
        pull = Scalar.Blend(pull, wheelieInitialPullIntensity.Value, attention);
    }

    void LookAhead()
    {
        var bike = motoController.SceneObject;
        headIKTarget.Position = bike.Position + Rotations.Euler(0, bike.EulerAngles.Y, 0) * Vector3.Forward * GazeDistance;
    }

    void PoseRider()
    {
        chestRange.Weight = hipRange.Weight = headRange.Weight = 1;
        if (motoController.isBike)
        {
            Pedal();
        }
        else
        {
            LeanChest(extraRoll: 0);
            hipIKTarget.LocalPosition = hipOffset;
            TwistThrottle();
            PressBrake();
        }

        PullBack();
        ShiftOnSeat();
    }

    void LeanChest(float extraRoll)
    {
        var lean = Rotations.Euler(forward, 0, sideways + extraRoll);
        chestIKTarget.LocalPose = new(lean * chestOffset, lean);
    }

    void PullBack()
    {
        if (pull <= 0.001f)
            return;

        chestIKTarget.LocalPosition += chestIKTarget.LocalRotation * Vector3.Back * (pull * initialPullChestBackwardOffset);
        chestIKTarget.Turn(Vector3.Right, pull * initialPullChestLean);
        hipIKTarget.LocalPosition += Vector3.Back * (pull * initialPullHipBackwardOffset);
    }

    void ShiftOnSeat()
    {
        var place = SceneObject.LocalPosition;
        place.Z = Scalar.Blend(place.Z, isOnWheelie.Value ? -MaxMin.X : -MaxMin.Y, SlideRate * elapsed);
        SceneObject.LocalPose = new(place, Rotations.Euler(forward, 0, sideways / 3));
    }

    void TwistThrottle()
    {
        var twist = Rotations.Euler(throttleTwistLocalAxis * ThrottleAngle());
        var goal = new Pose(rightHandInitialPos + gripPivotOffset - twist * gripPivotOffset, rightHandInitialRot * twist);
        rightHandIKTarget.LocalPose = Pose.Blend(rightHandIKTarget.LocalPose, goal, HandRate * elapsed);
    }

    float ThrottleAngle()
    {
        if (IsOwner && motoController.corteBtn is { buttonPressed: 1 })
            return throttleTwistMaxAngle;
        if (motoController.rawAccelerationAxisCustom > 0)
            return throttleTwistMaxAngle * MathF.Min(motoController.rawAccelerationAxisCustom, 1);
        return IsOwner && motoController.wheelieInput ? wheelieTwistMinAngle : 0;
    }

    void PressBrake()
    {
        float braking = MathF.Max(-motoController.rawAccelerationAxisCustom, 0);
        var goal = rightFootInitialRot * Rotations.Euler(-0.3f * braking * brakeFootRotationAngle, 0, 0);
        rightFootIKTarget.LocalPose =
            new(rightFootInitialPos, Rotations.Blend(rightFootIKTarget.LocalRotation, goal, brakeFootAnimationSpeed * elapsed));
    }

    /// <summary>At speed a cyclist stands on the pedals and rocks the bicycle under him, unless he is leaning into a bend.</summary>
    void Pedal()
    {
        bool isPedalling = motoController.isAccelerating.Value && !isOnWheelie.Value;
        t = Scalar.Blend(t, isPedalling && pl is not null ? pl.rotationAmount / 90 - 1 : 0, StrokeRate * elapsed);
        IOW = Scalar.Blend(IOW, isPedalling ? 1 : 0, LiftRate * elapsed);

        float effort = Scalar.Fraction(StartJiggling, EndJiggling, motoAnimController.speed.Value)
            * MathF.Abs(MathF.Abs(motoController.customLeanAxis.Value) - 1);
        float sway = effort * t, lift = effort * liftingAmount * (IOW - MathF.Abs(t) / 2);
        LeanChest(extraRoll: 7.5f * sway);
        hipIKTarget.LocalPose = new(Rotations.Euler(0, 0, -8 * sway) * hipOffset + Vector3.Up * lift, Rotations.Euler(0, 0, -12 * sway));
        motoController.MotoLeanOffset = 10 * sway;
    }
}
