namespace Empina.Protocol.Messages;

/// <summary>The device's random secret is the account: the first sign-in with it creates one.</summary>
public sealed record SignInRequest(string DeviceSecret)
{
    public override string ToString() => nameof(SignInRequest);
}

public sealed record SignedIn(string PlayerId, string Token, string? Nickname)
{
    public override string ToString() => $"{nameof(SignedIn)} {PlayerId}";
}

public sealed record Nickname(string Name)
{
    public const int Shortest = 3, Longest = 15;
}
