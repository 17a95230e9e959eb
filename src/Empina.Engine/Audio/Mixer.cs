using Empina.Engine.Graphics;

namespace Empina.Engine.Audio;

/// <summary>
/// Adds up an app's sources once a frame, on the frame's thread, so sound needs no locks and repeats exactly under test.
/// Without a speaker it only moves the playheads on.
/// </summary>
public sealed class Mixer(ISpeaker? speaker)
{
    public const int SampleRate = 48000;

    const int LongestBlock = SampleRate / 2;
    const float Ceiling = 0.95f;

    // The limiter gives volume back over about a fifth of a second, slowly enough not to buzz on low notes.
    const float LimiterRelease = 1 - 1 / (0.2f * SampleRate);

    readonly Dictionary<string, float> levels = [];
    readonly float[] block = speaker is null ? [] : new float[2 * LongestBlock];
    float peak;

    public float MasterVolume { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Sets a group's level, by its parameter, in decibels: 0 is full and −80 silent.</summary>
    public void SetLevel(string parameter, float decibels) =>
        levels[parameter] = decibels > -80 ? MathF.Pow(10, MathF.Min(decibels, 0) / 20) : 0;

    /// <summary>The factor that a group's level stands for.</summary>
    public float GainOf(AudioGroup group) => levels.GetValueOrDefault(group.Parameter, 1);

    internal void Play(Scene scene, float seconds)
    {
        int pairs = Math.Min(speaker?.Appetite(seconds) ?? (int)MathF.Round(seconds * SampleRate), LongestBlock);
        if (pairs <= 0)
            return;

        var mix = speaker is null ? [] : block.AsSpan(0, 2 * pairs);
        mix.Clear();
        var ears = speaker is null ? Pose.Identity : Ears(scene);
        foreach (var source in scene.Every<AudioSource>())
        {
            if (source.IsRunning && source.HasSomethingToPlay)
                source.Render(mix, pairs, ears, MasterVolume * GainOf(source.Group));
        }

        Limit(mix);
        speaker?.Play(mix);
    }

    static Pose Ears(Scene scene)
    {
        foreach (var listener in scene.Every<AudioListener>())
        {
            if (listener.IsRunning)
                return listener.SceneObject.Pose;
        }

        return Camera.MainOf(scene)?.SceneObject.Pose ?? Pose.Identity;
    }

    /// <summary>Turns the whole mix down just enough to stay under the ceiling, however many engines roar.</summary>
    void Limit(Span<float> mix)
    {
        for (int i = 0; i < mix.Length; i += 2)
        {
            peak = MathF.Max(MathF.Max(peak * LimiterRelease, Ceiling), MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1])));
            mix[i] *= Ceiling / peak;
            mix[i + 1] *= Ceiling / peak;
        }
    }
}
