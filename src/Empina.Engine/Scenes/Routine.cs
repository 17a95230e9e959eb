namespace Empina.Engine.Scenes;

/// <summary>Work spread over frames: a method that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    // A wait of exactly n frames must not run into the next one through rounding.
    const float Rounding = 1e-4f;

    readonly IEnumerator<Wait> steps;
    readonly bool endsWhenSwitchedOff;
    Wait wait;
    long waitingSince;
    float remaining;
    bool isStopped;

    internal Routine(IEnumerator<Wait> steps, Component? owner, bool endsWhenSwitchedOff) =>
        (this.steps, Owner, this.endsWhenSwitchedOff) = (steps, owner, endsWhenSwitchedOff);

    public bool IsRunning => !isStopped && Owner is not { IsDestroyed: true };

    internal Component? Owner { get; }

    public void Stop() => isStopped = true;

    internal void StopIfSwitchedOff()
    {
        if (endsWhenSwitchedOff && Owner is { SceneObject.IsActive: false })
            Stop();
    }

    /// <summary>Counts this moment off the wait, and tells whether the wait is over.</summary>
    internal bool IsDue(Moment moment, Clock clock)
    {
        if (moment != wait.Moment)
            return false;
        if (moment != Moment.Frame)
            return true;
        if (clock.FrameCount == waitingSince)
            return false;

        remaining -= wait.IsRealTime ? clock.RealFrameTime : clock.FrameTime;
        return remaining <= Rounding && (wait.Condition?.Invoke() ?? true);
    }

    internal void Advance(Clock clock)
    {
        if (steps.MoveNext())
            (wait, waitingSince, remaining) = (steps.Current, clock.FrameCount, steps.Current.Duration);
        else
            Stop();
    }
}
