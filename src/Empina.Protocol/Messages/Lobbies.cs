namespace Empina.Protocol.Messages;

/// <summary>A room as its reader may see it: only members get its <see cref="Code"/> and its members-only data.</summary>
public sealed record Lobby(string Id, string Name, string? Code, int Capacity, int PlayerCount, IReadOnlyDictionary<string, string> Data)
{
    public const int MostPlayers = 16;

    /// <summary>The text under one of <see cref="LobbyKeys"/>, if the room has it.</summary>
    public string? Entry(string key) => Data.GetValueOrDefault(key);

    public override string ToString() => $"{nameof(Lobby)} {Id}";
}

public static class LobbyKeys
{
    /// <summary>The relay's join code. Never shown to anyone but members, whatever the host asks.</summary>
    public const string StartKey = "START_KEY";

    public const string Version = "VERSION";
    public const string Device = "DEVICE";
    public const string IsNight = "IS_NIGHT";

    /// <summary>With "1", the room is listed but can be joined by its code alone.</summary>
    public const string IsLocked = "IS_LOCKED";
}

public sealed record LobbyEntry(string Value, bool MembersOnly = false);

public sealed record NewLobby(string Name, int Capacity, IReadOnlyDictionary<string, LobbyEntry> Data);

/// <summary>Asks for rooms, newest first. Letter case does not matter to <see cref="NameContains"/>.</summary>
public sealed record LobbyQuery(int Count, string? NameContains = null, string? ContinuationToken = null)
{
    public const int LargestPage = 100;
}

public sealed record LobbyPage(Lobby[] Results, string? ContinuationToken);

public sealed record Membership(string LobbyId, string PlayerId);
