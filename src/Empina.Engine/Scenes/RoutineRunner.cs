/*
 * Start runs a routine's first step at once and lists it; Resume advances those due at a given
 * moment. The stopping methods take nothing off the list: only Resume does, after its pass.
 */
namespace Empina.Engine.Scenes;

/// <summary>Resumes an app's routines in the order they began. One that throws is logged and ends.</summary>
sealed class RoutineRunner(Clock clock, Log log)
{
    readonly List<Routine> routines = [];

    public Routine Start(IEnumerable<Wait> steps, Component? owner, bool endsWhenSwitchedOff)
    {
        var routine = new Routine(steps.GetEnumerator(), owner, endsWhenSwitchedOff);
        routines.Add(routine);
        routine.StopIfSwitchedOff();
        // With null there is no due test, so the first step runs before Start returns, unless the
        // line above has stopped the routine.
        Advance(routine, onlyIfDueAt: null);
        return routine;
    }

    public void Resume(Moment moment)
    {
        // The count is fixed first: a routine started during the pass has already had its first
        // step and waits for the next Resume.
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i], moment);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void StopSwitchedOff()
    {
        foreach (var routine in routines)
            routine.StopIfSwitchedOff();
    }

    void Advance(Routine routine, Moment? onlyIfDueAt)
    {
        try
        {
            if (routine.IsRunning && (onlyIfDueAt is not { } moment || routine.IsDue(moment, clock)))
                routine.Advance(clock);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.Error(exception);
        }
    }
}
