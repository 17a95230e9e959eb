using System.Runtime.InteropServices;

namespace Empina.Engine.Audio;

/// <summary>Plays one clip, or a stream, and any number of one-shots over it. It runs on real time, and stops when switched off.</summary>
public sealed class AudioSource : Component
{
    const int MostOneShots = 16;
    const float HighestPitch = 8;

    // Even a sound hard to one side reaches the other ear.
    const float WidestPan = 0.8f;

    readonly List<Playback> oneShots = [];
    Playback main, fading;
    StreamPlayback? stream;

    /// <summary>Another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => main.Clip;
        set
        {
            if (value == main.Clip)
                return;

            Pause();
            main = value is null ? default : new(value);
        }
    }

    /// <summary>Heard for as long as it is set.</summary>
    public IAudioStream? Stream
    {
        get => stream?.Stream;
        set => stream = value is null ? null : new(value);
    }

    public bool Loop { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Kept within 0..1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, HighestPitch); } = 1;

    /// <summary>0 is heard the same from anywhere, 1 from the object's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume up to here; beyond, the volume falls inversely with distance.</summary>
    public float NearDistance { get; set; } = 6;

    /// <summary>Silent from here on.</summary>
    public float FarDistance { get; set; } = 120;

    public AudioGroup Group { get; set; } = AudioGroup.Effects;

    /// <summary>Whether the clip plays; one-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. One that has played to its end stays there.</summary>
    public float Time
    {
        get => Clip is null ? 0 : (float)(main.Position / Clip.SampleRate);
        set => Seek(value * (double)(Clip?.SampleRate ?? 0));
    }

    public int TimeInSamples
    {
        get => (int)main.Position;
        set => Seek(value);
    }

    /// <summary>Starts the clip from where <see cref="Time"/> was put, or from the beginning if it is playing or over.</summary>
    public void Play()
    {
        if (Clip is not null && (IsPlaying || main.IsOver))
            Seek(0);
        Resume();
    }

    public void Play(AudioClip clip, bool loop = false)
    {
        (Clip, Loop) = (clip, loop);
        Play();
    }

    public void Resume() => IsPlaying = Clip is not null && IsSwitchedOn;

    public void Pause()
    {
        FadeOut();
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        main.Position = 0;
    }

    /// <summary>Plays a clip once over whatever else plays, at this source's pitch and a share of its volume.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (!IsSwitchedOn)
            return;
        if (oneShots.Count == MostOneShots)
            oneShots.RemoveAt(0);
        oneShots.Add(new(clip, volume));
    }

    /// <summary>Plays a clip once at a place, from an object that then removes itself.</summary>
    public static void PlayAt(Scene scene, AudioClip clip, Vector3 position, float volume = 1)
    {
        var source = scene.Add(clip.Name, position).Add(new AudioSource { SpatialBlend = 1, Volume = volume });
        source.Play(clip);
        source.Run(Timers.Once(Wait.Until(() => !source.IsPlaying), source.SceneObject.Destroy));
    }

    // True already while the object's components are being created, when this one may not have been enabled yet.
    bool IsSwitchedOn => Enabled && SceneObject is { IsActive: true };

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        oneShots.Clear();
        fading = default;
    }

    internal bool HasSomethingToPlay => IsPlaying || stream is not null || oneShots.Count > 0 || fading.Clip is not null;

    internal void Render(Span<float> mix, int pairs, Pose ears, float level)
    {
        var gains = mix.IsEmpty || IsMuted ? Vector2.Zero : Volume * level * Vector2.Lerp(Vector2.One, GainsAt(ears), SpatialBlend);
        stream?.Play(mix, pairs, gains);
        if (IsPlaying)
        {
            Render(ref main, mix, pairs, Loop, gains);
            IsPlaying = !main.IsOver;
            main.Position = Math.Min(main.Position, main.Clip.SampleCount);
        }

        if (fading.Clip is not null)
        {
            Render(ref fading, mix, pairs, loops: true, Vector2.Zero);
            if (fading.Gains.LengthSquared() < 1e-6f)
                fading = default;
        }

        foreach (ref var oneShot in CollectionsMarshal.AsSpan(oneShots))
            Render(ref oneShot, mix, pairs, loops: false, gains);
        oneShots.RemoveAll(static oneShot => oneShot.IsOver);
    }

    void Render(ref Playback playback, Span<float> mix, int pairs, bool loops, Vector2 gains)
    {
        if (!mix.IsEmpty)
            playback.Clip.Order(App);
        playback.Play(mix, pairs, Pitch, loops, gains);
    }

    Vector2 GainsAt(Pose ears)
    {
        var heard = ears.Inverse() * SceneObject.Position;
        float distance = heard.Length();
        if (!(distance < FarDistance))
            return Vector2.Zero;

        // The last quarter of the range fades what the inverse law leaves, so that nothing cuts out.
        float loudness = NearDistance / MathF.Max(distance, NearDistance) * Scalar.Fraction(FarDistance, 0.75f * FarDistance, distance);
        float pan = WidestPan * heard.X / MathF.Max(distance, 1);
        return loudness * Vector2.SquareRoot(new(1 - pan, 1 + pan));
    }

    void Seek(double sample)
    {
        if (Clip is null || double.IsNaN(sample))
            return;

        FadeOut();
        main.Position = Math.Clamp(sample, 0, Clip.SampleCount);
    }

    // A wave cut in mid-swing clicks, so what was sounding is left to die away over a few milliseconds.
    void FadeOut()
    {
        if (IsPlaying && main.Gains != Vector2.Zero)
            fading = main;
        main.Gains = Vector2.Zero;
    }
}
