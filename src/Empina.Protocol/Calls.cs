using Empina.Protocol.Messages;

namespace Empina.Protocol;

/// <summary>
/// One operation of the services: a POST of a JSON request to <see cref="Path"/>, answered with a JSON reply or a refusal.
/// </summary>
public sealed record Call<TRequest, TReply>(string Name)
{
    public string Path { get; } = "/v1/" + Name;
}

/// <summary>Every call there is. All but the first two carry the caller's token as a bearer.</summary>
public static class Calls
{
    public const int DefaultPort = 27016;

    public static readonly Call<Nothing, Nothing> Ping = new("ping");
    public static readonly Call<SignInRequest, SignedIn> SignIn = new("sign-in");

    public static readonly Call<Nickname, Nickname> SetNickname = new("account/nickname");
    public static readonly Call<Score, Nothing> SubmitScore = new("scores/submit");
    public static readonly Call<LeaderboardQuery, Leaderboard> TopScores = new("scores/top");
    public static readonly Call<Statistic, Leaderboard> OwnPlace = new("scores/own");

    public static readonly Call<NewLobby, Lobby> CreateLobby = new("lobbies/create");
    public static readonly Call<LobbyQuery, LobbyPage> QueryLobbies = new("lobbies/query");
    public static readonly Call<Reference, Lobby> JoinLobbyById = new("lobbies/join");
    public static readonly Call<SecretCode, Lobby> JoinLobbyByCode = new("lobbies/join-by-code");
    public static readonly Call<Reference, Nothing> Heartbeat = new("lobbies/heartbeat");
    public static readonly Call<Membership, Nothing> RemovePlayer = new("lobbies/remove-player");
    public static readonly Call<Reference, Nothing> DeleteLobby = new("lobbies/delete");
    public static readonly Call<Nothing, string[]> JoinedLobbies = new("lobbies/joined");

    public static readonly Call<NewAllocation, RelayTicket> Allocate = new("relay/allocate");
    public static readonly Call<Reference, SecretCode> JoinCode = new("relay/join-code");
    public static readonly Call<SecretCode, RelayTicket> JoinRelay = new("relay/join");
    public static readonly Call<Reference, RelayTicket> JoinVoice = new("voice/join");
}
