namespace Empina.Protocol;

/// <summary>A refusal. The server throws it to answer with its code, and the client throws it again for its caller.</summary>
public sealed class ServiceException(ErrorCode code, string message, Exception? cause = null) : Exception(message, cause)
{
    public ErrorCode Code => code;

    /// <summary>The code and the message, for a log.</summary>
    public string Report => $"{code} ({(int)code}): {Message}";
}
