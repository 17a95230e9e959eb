using Empina.Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;
using NWaves.Transforms;

namespace Empina.Driver.Hearing;

/// <summary>A stretch of the mixer's output, and what can be measured on it. Loudness is the root mean square.</summary>
public sealed class Recording(float[] interleaved)
{
    public float[] Left { get; } = [.. interleaved.Where((_, i) => i % 2 == 0)];

    public float[] Right { get; } = [.. interleaved.Where((_, i) => i % 2 == 1)];

    public float Loudness => RootMeanSquare(interleaved);

    public float LeftLoudness => RootMeanSquare(Left);

    public float RightLoudness => RootMeanSquare(Right);

    public float Peak => interleaved.Max(MathF.Abs);

    /// <summary>The largest jump from one sample to the next: a click shows here.</summary>
    public float SharpestStep => Left.Zip(Left.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>In hertz.</summary>
    public float StrongestFrequency => Spectrum().MaxBy(line => line.Power).Frequency;

    /// <summary>
    /// How many times a second, from 10 to 400, the sound repeats itself: an engine's beat, whatever its exhaust makes of it.
    /// </summary>
    public float Pitch
    {
        get
        {
            const int window = Mixer.SampleRate / 4, shortest = Mixer.SampleRate / 400, longest = Mixer.SampleRate / 10;
            var likeness = Enumerable.Range(shortest, longest - shortest).Select(lag => (Lag: lag, Value: Likeness(lag, window))).ToList();

            // What repeats after one period repeats after two as well, so the first good match is the one.
            float good = 0.85f * likeness.Max(match => match.Value);
            var firstPeak = likeness.SkipWhile(match => match.Value < good).TakeWhile(match => match.Value >= good);
            return Mixer.SampleRate / (float)firstPeak.MaxBy(match => match.Value).Lag;
        }
    }

    public void SaveAsWave(string path)
    {
        using var file = File.Create(path);
        new WaveFile([new DiscreteSignal(Mixer.SampleRate, Left), new DiscreteSignal(Mixer.SampleRate, Right)]).SaveTo(file);
    }

    (float Frequency, float Power)[] Spectrum()
    {
        int size = 1 << BitOperations.Log2((uint)Left.Length);
        float[] windowed = [.. Enumerable.Range(0, size).Select(i => (Left[i] + Right[i]) * (1 - MathF.Cos(MathF.Tau * i / size)))];
        float[] power = new float[size / 2 + 1];
        new RealFft(size).PowerSpectrum(windowed, power);
        return [.. power.Select((value, line) => (line * (float)Mixer.SampleRate / size, value))];
    }

    float Likeness(int lag, int window)
    {
        float sum = 0;
        for (int i = 0; i < window; i += 4)
            sum += Left[i] * Left[i + lag];
        return sum;
    }

    static float RootMeanSquare(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
