using System.Collections.Concurrent;

namespace Empina.Engine;

/// <summary>Brings awaits back into their app's frame, from whichever thread finished the work.</summary>
sealed class Continuations(Log log) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; a loop that yields thus goes round once a frame.</summary>
    public void Run()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var next); due--)
        {
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                log.Error(exception);
            }
        }
    }
}
