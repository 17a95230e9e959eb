namespace Empina.Net.Wire;

/// <summary>A peer sent what is malformed, or what it has no right to send.</summary>
public sealed class BadMessageException(string reason) : Exception(reason)
{
    /// <summary>How gravely the refusal is logged.</summary>
    internal LogLevel Level { get; init; } = LogLevel.Warning;
}
