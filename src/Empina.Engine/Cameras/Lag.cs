namespace Empina.Engine.Cameras;

/// <summary>
/// A number that trails its goal. The goal is taken to move evenly within a frame, and the trailing is solved exactly for that, so
/// the result is the same at any frame rate and does not judder when frames are uneven.
/// </summary>
struct Lag
{
    float lastGoal;

    public float Value { get; private set; }

    public void JumpTo(float goal) => Value = lastGoal = goal;

    /// <param name="delay">Seconds by which it trails a goal that keeps moving.</param>
    public float Follow(float goal, float delay, float seconds)
    {
        if (seconds <= 0)
            return Value;

        float trail = (goal - lastGoal) / seconds * delay;
        Value = goal - trail + (Value - lastGoal + trail) * Remaining(delay, seconds);
        lastGoal = goal;
        return Value;
    }

    /// <summary>The same for an angle, which goes the short way round.</summary>
    public float FollowAngle(float goal, float delay, float seconds) =>
        Follow(lastGoal + Scalar.TurnBetween(lastGoal, goal), delay, seconds);

    /// <summary>The share of a gap that is still open after a while.</summary>
    public static float Remaining(float delay, float seconds) => delay > 0 ? MathF.Exp(-seconds / delay) : 0;
}
