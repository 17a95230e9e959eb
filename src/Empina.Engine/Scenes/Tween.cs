namespace Empina.Engine.Scenes;

public static class Tween
{
    /// <summary>A routine that reports each frame how much of a stretch of game time has passed, and ends by reporting exactly 1.</summary>
    public static IEnumerable<Wait> Over(Clock clock, float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += clock.FrameTime)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        show(1);
    }
}
