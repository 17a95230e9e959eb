/*
 * Frees the car when its nose is held against an obstacle. CheckStuck runs after Drive and sets
 * isReversing; from the next physics step Reverse runs in Drive's place until it calls
 * StopReversing. No new route is requested meanwhile.
 */
namespace Empina.Game.World.Police;

// Noticing that the nose is against something, and backing away from it.
public sealed partial class PoliceCarAI
{
    const float BumperHeight = 0.7f, BumperReach = 2.2f;

    public bool isReversing;

    float stuckTimer, reverseTimer;

    bool IsBlockedAhead =>
        App.Physics.OverlapBox(SceneObject.Pose * new Pose(new(0, BumperHeight, BumperReach)), size: new(1.6f, 0.8f, 1), Obstacles);

    void CheckStuck()
    {
        bool hasSomewhereToGo = isAggressive || DistanceToTarget > stoppingDistance + 3;
        // A single step of moving or having a clear nose restarts the count, so the second must be
        // unbroken. A cautious car within 9 m of its target counts as arrived, not stuck.
        stuckTimer = hasSomewhereToGo && rb.Speed < 1 && IsBlockedAhead ? stuckTimer + Clock.StepTime : 0;
        if (stuckTimer > 1)
            (isReversing, reverseTimer, stuckTimer) = (true, 0, 0);
    }

    void Reverse()
    {
        const float StraightFor = 0.5f, ShortestTime = 1.2f, LongestTime = 4, Torque = 1500;

        reverseTimer += Clock.StepTime;
        if (IsBlockedBehind(side: 0) || (reverseTimer > ShortestTime && !IsBlockedAhead) || reverseTimer > LongestTime)
        {
            StopReversing();
            return;
        }

        // Backing with the wheels turned away from the target swings the nose towards it.
        int side = reverseTimer < StraightFor ? 0
            : IsBlockedBehind(side: 1) ? -1
            : IsBlockedBehind(side: -1) ? 1
            : -SideOf(target!.Position);
        SetSteering(side * maxSteeringAngle);
        Accelerate(-Torque);
    }

    void StopReversing() => (isReversing, reverseTimer) = (false, 0);

    bool IsBlockedBehind(int side) => App.Physics.Raycast(
        SceneObject.ToWorld(new(0, BumperHeight, -BumperReach)), SceneObject.Right * side - SceneObject.Forward, out _, 3, Obstacles);
}
