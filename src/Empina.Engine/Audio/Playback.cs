namespace Empina.Engine.Audio;

/// <summary>One pass of a playhead over a clip.</summary>
struct Playback(AudioClip clip, float volume = 1)
{
    // Gains follow their targets with a time constant of 4 ms: too quick to hear as a fade, too slow to click.
    const float Glide = 1 / (0.004f * Mixer.SampleRate);

    // A loop played only once ends in mid-swing, so every ending is faded over a few milliseconds.
    const float EndingSamples = 96;

    public readonly AudioClip Clip = clip;
    public readonly float Volume = volume;

    /// <summary>In samples of the clip.</summary>
    public double Position;

    /// <summary>Left and right, as last heard.</summary>
    public Vector2 Gains;

    public readonly bool IsOver => Position >= Clip.SampleCount;

    /// <summary>Moves on by <paramref name="pairs"/> of output and adds them to the mix, which is empty when nobody listens.</summary>
    public void Play(Span<float> mix, int pairs, float pitch, bool loops, Vector2 gains)
    {
        double step = pitch * Clip.SampleRate / (double)Mixer.SampleRate;
        gains *= Volume;
        if (Position == 0)
            Gains = gains;

        if (!mix.IsEmpty && Clip.IsReady && (gains != Vector2.Zero || Gains.LengthSquared() > 1e-10f))
            Mix(mix, step, loops, gains);
        else
            Gains = Vector2.Zero;

        Position += step * pairs;
        if (loops)
            Position %= Clip.SampleCount;
    }

    void Mix(Span<float> mix, double step, bool loops, Vector2 target)
    {
        var samples = Clip.Samples;
        double position = Position;
        for (int i = 0; i < mix.Length; i += 2, position += step)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return;
                position %= samples.Length;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float ending = loops ? 1 : MathF.Min(1, (samples.Length - index) / EndingSamples);
            Add(mix, i, ending * float.Lerp(samples[index], next, (float)(position - index)), ref Gains, target);
        }
    }

    public static void Add(Span<float> mix, int at, float sample, ref Vector2 gains, Vector2 target)
    {
        gains += (target - gains) * Glide;
        mix[at] += sample * gains.X;
        mix[at + 1] += sample * gains.Y;
    }
}
