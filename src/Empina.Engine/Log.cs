/*
 * Hands each message to the listeners of Written as a LogEntry, before the call returns; nothing
 * is stored, so an entry written while nobody listens is lost.
 */
namespace Empina.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// An exception's full text, with any stack trace, takes the place of Message.
    /// </summary>
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>One app's log. Written from its frame only, so listeners need no lock.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public void Error(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.Message, exception));
}
