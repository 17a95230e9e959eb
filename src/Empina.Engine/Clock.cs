namespace Empina.Engine;

/// <summary>Game time, which <see cref="TimeScale"/> slows or stops, and real time, which nothing does. All in seconds.</summary>
public sealed class Clock(TimeProvider calendar)
{
    /// <summary>The length of a physics step.</summary>
    public const float StepTime = 0.02f;

    // Game time keeps up with real time down to three frames a second, which a weak machine may well show for a while. Longer
    // frames are a stall, such as a scene being loaded: past this the game slows down rather than owe more steps than the next
    // frame can pay. Every step owed is paid in the frame that owes it.
    const float LongestFrame = 1 / 3f;

    // Frames that add up to a step on paper must make one in floating point too.
    const double Rounding = 1e-6;

    double time, realTime, unstepped;

    public float TimeScale { get; set; } = 1;

    public float Time => (float)time;

    public float RealTime => (float)realTime;

    public float FrameTime { get; private set; }

    public float RealFrameTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, 0..1.</summary>
    public float StepFraction => Scalar.Clamp01((float)unstepped / StepTime);

    public DateTimeOffset Now => calendar.GetLocalNow();

    internal void Advance(float seconds)
    {
        FrameCount++;
        RealFrameTime = seconds;
        FrameTime = MathF.Min(seconds, LongestFrame) * TimeScale;
        realTime += RealFrameTime;
        time += FrameTime;
        unstepped += FrameTime;
    }

    internal bool TakeStep()
    {
        if (unstepped < StepTime - Rounding)
            return false;

        unstepped -= StepTime;
        return true;
    }
}
