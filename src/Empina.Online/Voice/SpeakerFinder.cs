namespace Empina.Online.Voice;

/// <summary>Where the game shows a player, by the id the services know them by; null while it shows them nowhere.</summary>
public delegate Vector3? SpeakerFinder(string playerId);
