namespace Empina.Engine.Audio;

/// <summary>Where the player's ears are. Without one they are at the main camera.</summary>
public sealed class AudioListener : Component;
