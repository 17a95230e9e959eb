using System.Diagnostics;
using static SDL.SDL3;

namespace Empina.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than the game asks, where the screen's own refresh does not.</summary>
public sealed class FramePacer
{
    // Waking this early leaves the last word to the refresh, when the two rates are the same.
    const double Slack = 0.001;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame, due;

    /// <summary>Returns the seconds since the frame before. A rate of 0 or less sets no limit.</summary>
    public float WaitForNext(int framesPerSecond)
    {
        double now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (due - Slack > now)
            SDL_DelayNS((ulong)((due - Slack - now) * 1e9));

        double before = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - before);
    }
}
