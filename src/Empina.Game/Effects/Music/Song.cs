using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Net.Wire;

namespace Empina.Game.Effects.Music;

public sealed record Song(string SongName, string ArtistName, Sprite SongImg, AudioClip SongAudio);

/// <summary>Seconds into the song, and whether the player moved it there.</summary>
public readonly record struct Progress(float progress, bool changedManually) : IWireRecord<Progress>
{
    public static Progress Read(ref WireReader reader) => new(reader.Float(), reader.Bool());

    public void Write(WireWriter writer) => writer.Float(progress).Bool(changedManually);
}
