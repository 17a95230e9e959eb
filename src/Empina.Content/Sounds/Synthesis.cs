using Empina.Engine.Audio;
using NWaves.Filters.BiQuad;

namespace Empina.Content.Sounds;

/// <summary>A sound as a function of seconds, asked once for each sample in order, so it may keep filters and phases.</summary>
delegate float Wave(float time);

/// <summary>Turns waves into clips, and supplies the pieces that waves are made of.</summary>
static class Synthesis
{
    public const int Rate = 32000;

    const float EdgeFade = 0.004f, LoopOverlap = 0.05f;

    // Long enough for every filter and pipe to forget that it began in silence.
    const float RunUp = 0.25f;

    /// <summary>A clip that is played once, scaled to a loudness (root mean square).</summary>
    public static AudioClip Once(string name, float seconds, float loudness, Func<Wave> make) => new(name, seconds, samples =>
    {
        var wave = make();
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)Rate;
            samples[i] = wave(time) * Scalar.Clamp01(time / (EdgeFade / 8)) * Scalar.Clamp01((seconds - time) / EdgeFade);
        }

        Level(samples, loudness);
    }, Rate);

    /// <summary>
    /// A clip whose end runs into its beginning: the wave goes on past the end, and that overhang fades out over the start.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Func<Wave> make) => new(name, seconds, samples =>
    {
        var wave = make();
        for (int i = -(int)(RunUp * Rate); i < 0; i++)
            wave(i / (float)Rate);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = wave(i / (float)Rate);

        int overlap = (int)(LoopOverlap * Rate);
        for (int i = 0; i < overlap; i++)
            samples[i] = float.Lerp(wave((samples.Length + i) / (float)Rate), samples[i], i / (float)overlap);
        Level(samples, loudness);
    }, Rate);

    /// <summary>Scales to a loudness, rounding off whatever would then stick out beyond ±1.</summary>
    public static void Level(float[] samples, float loudness)
    {
        float gain = loudness / MathF.Sqrt(samples.Average(sample => sample * sample) + 1e-12f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain);
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>1 at time 0, falling to a third within <paramref name="life"/>; nothing before.</summary>
    public static float Decay(float time, float life) => time < 0 ? 0 : MathF.Exp(-time / life);

    /// <summary>A struck thing's tone.</summary>
    public static float Ring(float time, float hertz, float life) => Sine(hertz * time) * Decay(time, life);

    public static Func<float, float> LowPass(float hertz, float q = 0.7f) => new LowPassFilter(hertz / Rate, q).Process;

    public static Func<float, float> HighPass(float hertz, float q = 0.7f) => new HighPassFilter(hertz / Rate, q).Process;

    public static Func<float, float> BandPass(float hertz, float q) => new BandPassFilter(hertz / Rate, q).Process;

    /// <summary>White noise in −1..1, the same on every run.</summary>
    public static Func<float> Noise(int seed = 1)
    {
        var random = new Random(seed);
        return () => random.Between(-1, 1);
    }

    public static Func<float> Noise(Func<float, float> filter, int seed = 1)
    {
        var noise = Noise(seed);
        return () => filter(noise());
    }

    /// <summary>Counts the cycles of a tone whose frequency changes from sample to sample.</summary>
    public static Func<float, float> Cycles()
    {
        double cycles = 0;
        return hertz => (float)((cycles += hertz / Rate) % 1);
    }
}
