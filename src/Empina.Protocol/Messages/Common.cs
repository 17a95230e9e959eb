namespace Empina.Protocol.Messages;

/// <summary>The request or reply of a call that has nothing to say.</summary>
public sealed record Nothing
{
    public static readonly Nothing AtAll = new();
}

/// <summary>Names a lobby, an allocation or a voice channel.</summary>
public sealed record Reference(string Id);

/// <summary>A lobby's code or an allocation's join code.</summary>
public sealed record SecretCode(string Code)
{
    public override string ToString() => nameof(SecretCode);
}

/// <summary>The body of every answer that is not a success.</summary>
public sealed record Refusal(ErrorCode Code, string Message);
