namespace Empina.Protocol;

/// <summary>Why a call failed. The numbers travel, and games in the field act on them: never reuse one.</summary>
public enum ErrorCode
{
    /// <summary>The game was started with no services at all. Never sent.</summary>
    NoServices = 1,

    /// <summary>No answer came in time, or none that made sense. Never sent.</summary>
    Unreachable = 2,

    BadRequest = 1000,
    TooLarge = 1001,
    UnknownCall = 1002,
    NotSignedIn = 1003,
    Forbidden = 1004,
    TooManyRequests = 1005,
    ServerFault = 1006,
    NameNotAvailable = 1058,

    AllocationNotFound = 15001,

    LobbyNotFound = 16001,
    PlayerNotFound = 16002,
    LobbyFull = 16004,
    LobbyLocked = 16009,
}
