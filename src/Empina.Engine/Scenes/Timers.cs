/*
 * Both are lazy iterators, so nothing in them runs until they are stepped.
 */
namespace Empina.Engine.Scenes;

/// <summary>Routines that only wait and call.</summary>
public static class Timers
{
    public static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public static IEnumerable<Wait> Repeating(float firstAfter, float interval, Action action)
    {
        yield return Wait.Seconds(firstAfter);
        // Ends only when it is no longer stepped, or when the action throws.
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }
}
