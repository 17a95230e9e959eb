namespace Empina.Protocol.Messages;

public sealed record Statistic(string Name)
{
    /// <summary>The one statistic that the backend keeps: each player's best wheelie.</summary>
    public const string Wheelie = "PontosGrauTempo";
}

public sealed record Score(string Statistic, int Value);

public sealed record LeaderboardQuery(string Statistic, int Start, int Count)
{
    /// <summary>How many places from the top can be listed.</summary>
    public const int Depth = 100;
}

/// <summary>The best score has position 0. Of equal scores, the earlier ranks higher.</summary>
public sealed record LeaderboardEntry(int Position, string? Nickname, int Value);

public sealed record Leaderboard(LeaderboardEntry[] Entries);
