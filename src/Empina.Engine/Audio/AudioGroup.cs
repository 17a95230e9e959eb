namespace Empina.Engine.Audio;

/// <summary>Sounds that share a level in the mixer, which knows it by <paramref name="Parameter"/>.</summary>
public sealed record AudioGroup(string Parameter)
{
    public static AudioGroup Effects { get; } = new("SFXVolume");

    public static AudioGroup Music { get; } = new("MusicVolume");

    public static AudioGroup Voice { get; } = new("VoiceVolume");
}
