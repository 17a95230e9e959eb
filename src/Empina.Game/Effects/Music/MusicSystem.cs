/*
 * Keeps one song in step between the owner's copy of a vehicle and the others. The owner writes
 * three network variables, for the song, the playing state and the time, and their Changed
 * handlers apply them to the local audio source. The time goes out at intervals and at once after
 * a seek. Other copies may call the same methods, but then change only their own sound.
 */
using Empina.Engine.Audio;
using Empina.Net;

namespace Empina.Game.Effects.Music;

/// <summary>A vehicle's stereo. The owner picks, plays and seeks; the other copies follow, so all who are near hear the same bar.</summary>
public sealed class MusicSystem : NetComponent
{
    const float LargestDrift = 0.2f;

    public readonly NetVar<Progress> progress = new();
    public readonly NetVar<int> song_selected = new();
    public readonly NetVar<bool> isPlaying = new();

    public Song[] songs = [];
    public float progressSendInterval = 0.2f;

    AudioSource thisAudioSource = null!;
    float progressTimer;

    public Song? SongSelected { get; private set; }

    /// <summary>One before the first song is the last; anything past the last is the first.</summary>
    public int WrapIndex(int index) => index >= songs.Length ? 0 : index < 0 ? Math.Max(songs.Length - 1, 0) : index;

    /// <summary>
    /// A new index from the owner goes through song_selected, whose handler loads the song. The
    /// same index, or a call on another copy, is applied directly and starts the song over on this
    /// copy only.
    /// </summary>
    public void SelectSong(int index)
    {
        if (IsOwner && WrapIndex(index) != song_selected.Value)
            song_selected.Value = WrapIndex(index);
        else
            ApplySongByIndex(index);
    }

    /// <summary>Plays the song so many places on, from its beginning.</summary>
    public void Skip(int places)
    {
        // The song comes first, because loading it replaces the clip that the seek needs. The seek
        // to 0 then goes out as a manual change, which the other copies obey however small their
        // drift. From the last of five songs, 4 + 1 = 5 wraps to 0.
        SelectSong(song_selected.Value + places);
        PlaySong();
        SetSongProgress(0);
    }

    public void PlaySong() => SetPlaying(true);

    public void PauseSong() => SetPlaying(false);

    public void SetSongProgress(float fraction)
    {
        if (thisAudioSource.Clip is not { } clip)
            return;

        thisAudioSource.Time = Scalar.Clamp01(fraction) * clip.Length;
        if (IsOwner)
            Report(changedManually: true);
    }

    protected override void OnCreate() => thisAudioSource = SceneObject.Require<AudioSource>();

    protected override void OnStart()
    {
        song_selected.Changed += OnSongChanged;
        progress.Changed += OnProgressChanged;
        isPlaying.Changed += OnPlayStateChanged;
        ApplyFullNetworkState();
    }

    protected override void OnFrame()
    {
        if (!IsOwner || thisAudioSource.Clip is not { } clip)
            return;

        progressTimer += Clock.FrameTime;
        // A song that has reached its last sample while playing gives way to the next, which also
        // sends a report, so the timed one is left out in that frame.
        if (isPlaying.Value && thisAudioSource.TimeInSamples >= clip.SampleCount)
            Skip(1);
        else if (progressTimer >= progressSendInterval)
            Report(changedManually: false);
    }

    /// <summary>
    /// Each report restarts the timer, so a seek also puts off the next timed report by a full
    /// interval.
    /// </summary>
    void Report(bool changedManually) => (progress.Value, progressTimer) = (new(thisAudioSource.Time, changedManually), 0);

    void ApplyFullNetworkState()
    {
        // The song goes before the time, since applying a song sets the time back to 0.
        ApplySongByIndex(song_selected.Value);
        thisAudioSource.Time = progress.Value.progress;
    }

    void ApplySongByIndex(int index)
    {
        // With no songs the index wraps to 0 and finds nothing, which leaves both the song and the
        // clip null.
        SongSelected = songs.ElementAtOrDefault(WrapIndex(index));
        (thisAudioSource.Clip, thisAudioSource.Time) = (SongSelected?.SongAudio, 0);
        PlayOrPauseLocal(isPlaying.Value);
    }

    void OnSongChanged(int previous, int current) => ApplySongByIndex(current);

    void OnPlayStateChanged(bool previous, bool current) => PlayOrPauseLocal(current);

    void OnProgressChanged(Progress previous, Progress current)
    {
        // Small differences are left alone, since each correction is a jump in the sound. With the
        // owner at 31.0 seconds, a copy at 30.9 plays on and one at 30.7 jumps; a manual change is
        // followed at any distance.
        if (IsOwner || (!current.changedManually && MathF.Abs(current.progress - thisAudioSource.Time) <= LargestDrift))
            return;

        // This copy may have run off the end of a song that the owner has gone back into.
        thisAudioSource.Time = current.progress;
        PlayOrPauseLocal(isPlaying.Value);
    }

    void SetPlaying(bool playing)
    {
        PlayOrPauseLocal(playing);
        if (IsOwner)
            isPlaying.Value = playing;
    }

    void PlayOrPauseLocal(bool playing)
    {
        if (playing)
            thisAudioSource.Resume();
        else
            thisAudioSource.Pause();
    }
}
